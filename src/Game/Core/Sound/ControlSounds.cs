namespace Brightport.Game.Core;

/// <summary>Answers every button, toggle and slider that the player works, on its object's sound source.</summary>
public sealed class ControlSounds : Component
{
    public SoundClip? ClickSound;
    public SoundClip? ToggleSound;

    protected override void OnEnable() => Control.Used += Answer;

    protected override void OnDisable() => Control.Used -= Answer;

    private void Answer(Control control) =>
        Require<SoundSource>().PlayOnce(control is Toggle ? ToggleSound : ClickSound);
}
