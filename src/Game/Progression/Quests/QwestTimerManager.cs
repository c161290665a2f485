/*
 * Counts down for one timed quest at a time and shows the time left. StartCountdown takes the
 * quest on, OnStep lowers the time and fails the quest when it has run out, and EndCountdown
 * clears it. CurrentQwest is null while nothing is timed, and OnStep then does nothing.
 */
namespace Brightport.Game.Progression;

/// <summary>The countdown of the timed quest.</summary>
public sealed class QwestTimerManager : Component
{
    private const float OfferBelowSeconds = 5;

    public Label TimerText = null!;

    /// <summary>
    /// Stays at the starting time when time is added, so a share of 0.25 of a 120-second quest is
    /// 30 seconds each time.
    /// </summary>
    private float maxTimerValue;

    // What the text shows; -1 before anything is shown.
    private float displayedMin = -1;
    private float displayedSec = -1;

    public static QwestTimerManager Instance =>
        Sole<QwestTimerManager>.Current ?? throw new InvalidOperationException("Qwest Timer Manager not found!");

    public Qwest? CurrentQwest { get; private set; }
    public float CurrentTimerValue { get; private set; }

    public void StartCountdown(float timerValue, Qwest qwest)
    {
        (CurrentQwest, CurrentTimerValue, maxTimerValue) = (qwest, timerValue, timerValue);
        (displayedMin, displayedSec) = (-1, -1);
        // Needs the -1 values set just before: they match no real time, so the text is written
        // even if the same time was shown last.
        RefreshText();
        TimerText.Object.SetActive(true);
    }

    public void AddAdditionalTime(float value) => CurrentTimerValue += value;

    /// <param name="procent">A share of the time that the quest began with.</param>
    public void AddAdditionalTimeOfProcentMaxTime(float procent)
    {
        AddAdditionalTime(maxTimerValue * procent);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.AddQuestTime, $"{(int)(maxTimerValue * procent)}");
    }

    public void EndCountdown()
    {
        (CurrentQwest, CurrentTimerValue, TimerText.Text) = (null, 0, "");
        (displayedMin, displayedSec) = (0, 0);
        TimerText.Object.SetActive(false);
    }

    public void QwestCanceled(Qwest qwest)
    {
        if (qwest == CurrentQwest)
            EndCountdown();
    }

    protected override void OnCreate() => Sole<QwestTimerManager>.Replace(this);

    protected override void OnStep()
    {
        if (CurrentQwest is not { } qwest)
            return;
        // Checked before time is taken off, so a countdown that reaches 0 fails only at the next
        // step. Time added in between still saves the quest.
        if (CurrentTimerValue <= 0)
        {
            GameEventManager.Instance.QwestFailed(qwest);
            EndCountdown();
            return;
        }
        CurrentTimerValue = MathF.Max(0, CurrentTimerValue - Clock.Delta);
        // The offer is made at each step below the limit, not just once.
        if (CurrentTimerValue < OfferBelowSeconds)
            Sole<HelpfullAdsManager>.Current?.OfferAssistance(HelpfullAdsType.Time, null);
        RefreshText();
    }

    private void RefreshText()
    {
        // 125.7 seconds give 2 and 5, shown as 02:05. Whole numbers let the check below skip the
        // text until the second changes.
        var (minutes, seconds) = (MathF.Floor(CurrentTimerValue / 60), MathF.Floor(CurrentTimerValue % 60));
        if (minutes == displayedMin && seconds == displayedSec)
            return;
        (displayedMin, displayedSec) = (minutes, seconds);
        TimerText.Text = $"{minutes:00}:{seconds:00}";
    }
}
