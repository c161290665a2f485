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
    private float activatedAt;

    public static DangerIndicator Instance => Sole<DangerIndicator>.Located;

    public bool IsActive { get; private set; }

    /// <summary>The first message stays until the banner is deactivated.</summary>
    public void Activate(string message)
    {
        if (IsActive)
            return;
        (IsActive, activatedAt, Text.Text) = (true, Clock.Time, message);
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

    protected override void OnFrame()
    {
        if (IsActive)
            panelImage?.FadeTo(
                Scalar.Blend(MaxAlpha, MinAlpha, Scalar.Bounce((Clock.Time - activatedAt) / Duration, 1))
            );
    }
}
