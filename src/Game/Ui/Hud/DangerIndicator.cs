namespace Brightport.Game.Ui;

/// <summary>A banner that pulses for as long as a danger lasts.</summary>
public sealed class DangerIndicator : Component
{
    public SceneObject Panel = null!;
    public Label Text = null!;

    /// <summary>Seconds from one extreme of the pulse to the other.</summary>
    public float Duration = 1;
    public float MaxAlpha = 1;
    public float MinAlpha;

    private Image? panelImage;
    private float fadeStartedAt;

    /// <summary>The pulse is on its way to <see cref="MaxAlpha"/>.</summary>
    private bool increase = true;

    public static DangerIndicator Instance => Sole<DangerIndicator>.Located;

    public bool IsActive { get; private set; }

    /// <summary>The first message stays until the banner is deactivated.</summary>
    public void Activate(string message)
    {
        if (IsActive)
            return;
        (IsActive, Text.Text) = (true, message);
        (fadeStartedAt, increase) = (Clock.Time, false);
        Panel.SetActive(true);
    }

    public void Deactivate()
    {
        IsActive = false;
        Panel.SetActive(false);
    }

    protected override void OnCreate()
    {
        Sole<DangerIndicator>.Claim(this);
        panelImage = Panel.Get<Image>();
        if (panelImage is null)
            Log.Error("Set panel for danger indicator and check that panel have component 'Image'");
        Deactivate();
    }

    /// <summary>Each fade runs for <see cref="Duration"/>, and at its end the next one turns back.</summary>
    protected override void OnFrame()
    {
        if (!IsActive || panelImage is null)
            return;
        var progress = Scalar.Clamp01((Clock.Time - fadeStartedAt) / Duration);
        if (progress >= 1)
            (fadeStartedAt, increase, progress) = (Clock.Time, !increase, 0);
        var (from, to) = increase ? (MinAlpha, MaxAlpha) : (MaxAlpha, MinAlpha);
        panelImage.FadeTo(Scalar.Blend(from, to, progress));
    }
}
