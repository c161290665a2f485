namespace Brightport.Game.Progression;

/// <summary>Fades the cutscene panel's image, ever faster, from one colour to another.</summary>
public sealed class AnimatePanel : Cutscene
{
    public Color StartColor;
    public Color EndColor;
    public float TimeOut;
    public float Speed = 1;

    private float timer;

    private static Image Veil => CutscenePanel.Instance.CutsceneAnimator.Require<Image>();

    public override void StartScene()
    {
        base.StartScene();
        (timer, Veil.Color) = (0, StartColor);
    }

    protected override void CleanUp() => Veil.Color = Color.Clear;

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        timer += Clock.Delta;
        Veil.Color = Color.Blend(Veil.Color, EndColor, Clock.Delta * timer * Speed);
        if (timer > TimeOut)
            EndScene(true);
    }
}
