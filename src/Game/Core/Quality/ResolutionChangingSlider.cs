namespace Brightport.Game.Core;

/// <summary>Sets the share of the window's pixels that the world is drawn with. The window keeps its size.</summary>
public sealed class ResolutionChangingSlider : Component
{
    public const float LeastFactor = 0.2f;

    public Slider Slider = null!;
    public Label ResolutionDownraiseFactorText = null!;

    public void ChangeResolution()
    {
        if (Slider.Value is < LeastFactor or > 1)
            return;
        Screen.RenderScale = Slider.Value;
        ResolutionDownraiseFactorText.Text = $"{Slider.Value:0.00}";
    }

    protected override void OnCreate() => Log.Info($"ResolutionChangingSlider {Object}");

    protected override void OnEnable()
    {
        Slider.Value = Screen.RenderScale;
        ChangeResolution();
    }
}
