/*
 * Shows one power-up that its owner hands over through Init, which must come before anything else
 * is used. Between the ticks of the real charge it counts down by itself on each frame, and goes
 * back to the real value when the two drift too far apart. Refresh then updates the ring and, when
 * needed, the text.
 */
namespace Brightport.Game.Progression;

/// <summary>One running power-up: its icon, a countdown and a ring that fills as the charge goes.</summary>
public sealed class PowerUpTimeStatusItem : Widget
{
    /// <summary>The charge falls in ticks while the display runs smoothly; this is how far they may part.</summary>
    private const float MaxTimeDiff = 4;
    private const float DescriptionShowedTime = 3;
    private const int Minute = 60;

    public Image ShowedImage = null!;
    public Image Filler = null!;
    public Label TimerText = null!;
    public bool ShowDescriptionOnClick;

    private float remainingTime;
    /// <summary>
    /// The number now on the label, or null before the first one is written.
    /// </summary>
    private int? writtenSeconds;

    public GameItemPowerUp CurrentPowerUp { get; private set; } = null!;

    private int WholeSeconds => Math.Max(0, (int)remainingTime);

    public void Init(GameItemPowerUp powerUp)
    {
        CurrentPowerUp = powerUp;
        ShowedImage.Sprite = powerUp.ShopVariables.ItemIcon;
        remainingTime = powerUp.RemainingDuration;
        Refresh();
    }

    public void ShowDescription()
    {
        if (!ShowDescriptionOnClick)
            return;
        // 125 seconds are shown as 02:05.
        var (minutes, seconds) = Math.DivRem(WholeSeconds, Minute);
        UIDescriptor.Instance.ShowInfo(
            Box,
            $"{CurrentPowerUp.ShopVariables.Description} ({minutes:00}:{seconds:00})",
            DescriptionShowedTime
        );
    }

    protected override void OnFrame()
    {
        if (!CurrentPowerUp.Exists())
            return;
        remainingTime -= Clock.Delta;
        // The charge drops by 3 at a time, so a smooth countdown normally strays by about that
        // much. The wider limit leaves it alone then, and still catches a pause or a refill.
        if (MathF.Abs(remainingTime - CurrentPowerUp.RemainingDuration) > MaxTimeDiff)
            remainingTime = CurrentPowerUp.RemainingDuration;
        Refresh();
    }

    private void Refresh()
    {
        // Measured against one unit's Duration, not the full capacity: with a Duration of 60, a
        // charge of 120 leaves the ring empty until less than 60 remains.
        Filler.FillAmount = 1 - Scalar.Clamp01(remainingTime / CurrentPowerUp.Duration);
        if (writtenSeconds == WholeSeconds)
            return;
        writtenSeconds = WholeSeconds;
        // 125 gives "2m", 45 gives "45" and 5 gives "05".
        TimerText.Text = WholeSeconds >= Minute ? $"{WholeSeconds / Minute}m" : $"{WholeSeconds:00}";
    }
}
