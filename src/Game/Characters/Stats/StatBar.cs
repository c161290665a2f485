/*
 * Draws the stat as a slider position and signals changes through an animator that blinks an
 * image. Creation paints the fill if asked, finds the blinker, and only then lets the base class
 * start its timer. A blink asked for while the bar is not running is remembered in delayedBlink
 * and played by OnEnable.
 */
namespace Brightport.Game.Characters;

/// <summary>Shows a stat on a slider, and blinks when it changes.</summary>
public sealed class StatBar : CharacterStatDisplay
{
    public bool DoSetColor;
    public Color BarColor = Color.White;

    /// <summary>The slider's value for a full stat.</summary>
    public float FillAmountPercent = 1;

    public bool DoBlink = true;
    public Animator? BlinkingAnimator;

    private Slider? slider;
    private Image? fillImage;
    private Image? blinkingImage;
    private bool delayedBlink;

    private Slider? Slider => slider ??= FindWidget<Slider>("Can't find Slider");

    /// <summary>
    /// Max starts at 100 and SetMax refuses anything not above zero, so the division holds. With
    /// Current 50, Max 200 and FillAmountPercent 0.5 the slider gets 0.25 * 0.5 = 0.125.
    /// </summary>
    public override void UpdateDisplayValue() => Slider?.Value = Scalar.Clamp01(Current / Max) * FillAmountPercent;

    public override void OnChanged(float amount)
    {
        if (DoBlink)
            Blink(BarColor);
    }

    public void BlinkRed() => Blink(Color.Red);

    public void BlinkGreen() => Blink(Color.Green);

    /// <summary>A hidden bar blinks when it is next shown.</summary>
    public void Blink(Color color)
    {
        if (!BlinkingAnimator.Exists() || !blinkingImage.Exists())
            return;
        // Alpha starts at 0, so the image stays invisible until the animation raises it.
        if (DoSetColor)
            blinkingImage.Color = color with { A = 0 };
        delayedBlink = !IsRunning;
        if (IsRunning)
            BlinkingAnimator.SetTrigger("Blink");
    }

    protected override void OnCreate()
    {
        if (DoSetColor)
            PaintFill();
        FindBlinker();
        base.OnCreate();
    }

    /// <summary>A blink that is cut short would leave the bar pale.</summary>
    protected override void OnDisable() => blinkingImage?.Color.A = 0;

    protected override void OnEnable()
    {
        // With DoSetColor the image still holds the colour of the postponed blink, so it serves as
        // the memory of it.
        if (delayedBlink && blinkingImage.Exists())
            Blink(blinkingImage.Color);
    }

    private void PaintFill()
    {
        if (Slider is null)
            Log.Error("Can't set the color because fillRect is null");
        else if ((fillImage = Slider.Fill) is not null)
            fillImage.Color = BarColor;
        else
            Log.Error("Can't set the color because can't find Image");
    }

    private void FindBlinker()
    {
        BlinkingAnimator ??= Object.GetBelow<Animator>();
        blinkingImage = BlinkingAnimator?.Get<Image>();
        if (blinkingImage is null)
            Log.Info(BlinkingAnimator is null ? "Can't find blinkingAnimator" : "Can't find blinkingImage");
    }
}
