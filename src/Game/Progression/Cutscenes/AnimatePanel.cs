namespace Brightport.Game.Progression;

/// <summary>Fades the cutscene panel's image, ever faster, from one colour to another.</summary>
public sealed class AnimatePanel : Cutscene
{
    public Color StartColor;
    public Color EndColor;

    /// <summary>The colour on show, on its way to <see cref="EndColor"/>.</summary>
    public Color CurrentColor;
    public float TimeOut;
    public float Speed = 1;

    private float timer;

    private static Image Veil => CutscenePanel.Instance.CutsceneAnimator.Require<Image>();

    public override void StartScene()
    {
        base.StartScene();
        (timer, CurrentColor, Veil.Color) = (0, StartColor, StartColor);
    }

    protected override void CleanUp() => Veil.Color = Color.Clear;

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        timer += Clock.Delta;
        CurrentColor = Color.Blend(CurrentColor, EndColor, Clock.Delta * timer * Speed);
        Veil.Color = CurrentColor;
        if (timer > TimeOut)
            EndScene(true);
    }
}
