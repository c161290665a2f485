namespace Brightport.Game.Progression;

/// <summary>The countdown of the timed quest.</summary>
public sealed class QwestTimerManager : Component
{
    private const float OfferBelowSeconds = 5;

    public Label TimerText = null!;

    private float maxTimerValue;
    private int displayedSeconds;

    public static QwestTimerManager Instance =>
        Sole<QwestTimerManager>.Current ?? throw new InvalidOperationException("Qwest Timer Manager not found!");

    public Qwest? CurrentQwest { get; private set; }
    public float CurrentTimerValue { get; private set; }

    public void StartCountdown(float timerValue, Qwest qwest)
    {
        (CurrentQwest, CurrentTimerValue, maxTimerValue, displayedSeconds) = (qwest, timerValue, timerValue, -1);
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
        if (CurrentTimerValue <= 0)
        {
            GameEventManager.Instance.QwestFailed(qwest);
            EndCountdown();
            return;
        }
        CurrentTimerValue = MathF.Max(0, CurrentTimerValue - Clock.Delta);
        if (CurrentTimerValue < OfferBelowSeconds)
            Sole<HelpfullAdsManager>.Current?.OfferAssistance(HelpfullAdsType.Time, null);
        RefreshText();
    }

    private void RefreshText()
    {
        if (displayedSeconds == (int)CurrentTimerValue)
            return;
        displayedSeconds = (int)CurrentTimerValue;
        TimerText.Text = $"{displayedSeconds / 60:00}:{displayedSeconds % 60:00}";
    }
}
