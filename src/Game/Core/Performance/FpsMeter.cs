/*
 * Measures each unpaused frame in OnFrame and shows the results from OnStep through three views,
 * each with its own update rate. A ring of recent frame lengths gives the current and the slowest
 * rate, while running totals give the average since the start. OnCreate must run first, as it
 * makes the ring and the views and notes the start time.
 */
namespace Brightport.UsefulTools.Performance;

/// <summary>Shows the frame rate, and counts the frames that fell below 5, 10, 15 and 20 a second.</summary>
public sealed class FpsMeter : Component
{
    public Label FpsCurrentText = null!;
    public Label FpsSpikeText = null!;
    public Label FpsAverageText = null!;
    public Label TimePassedText = null!;
    public Label HeightText = null!;
    public Label WidthText = null!;
    public Label SpikesText5 = null!;
    public Label SpikesText10 = null!;
    public Label SpikesText15 = null!;
    public Label SpikesText20 = null!;
    /// <summary>
    /// Must be at least 1 and stay unchanged after OnCreate, which sizes the ring by it, while
    /// OnFrame wraps the index by it.
    /// </summary>
    public int FpsSamplesCount = 10;
    public float FpsViewUpdateRate = 0.1f;
    public float TimePassedViewUpdateRate = 1;
    public float SpikesUpdateRate = 0.1f;

    private float[] lastDeltaTimes = [];
    private int lastDeltaTimesIndex;
    private SlowUpdateProc[] views = [];
    private int totalSamplesCount;
    private float totalDeltaTime;
    private float fpsCurrent;
    private float fpsSpike;
    private float fpsAverage;
    private float startTime;
    /// <summary>
    /// Running counts, never set back.
    /// </summary>
    private int spikesCount5;
    private int spikesCount10;
    private int spikesCount15;
    private int spikesCount20;

    public void UpdateFpsView() =>
        (FpsCurrentText.Text, FpsSpikeText.Text, FpsAverageText.Text) = (
            $"{fpsCurrent:0}",
            $"{fpsSpike:0}",
            $"{fpsAverage:0}"
        );

    /// <summary>
    /// Shown in minutes: 90 seconds read as 1.500.
    /// </summary>
    public void UpdateTimePassedView() => TimePassedText.Text = $"{(Clock.Time - startTime) / 60:0.000}";

    public void UpdateSpikesText() =>
        (SpikesText5.Text, SpikesText10.Text, SpikesText15.Text, SpikesText20.Text) = (
            $"{spikesCount5}",
            $"{spikesCount10}",
            $"{spikesCount15}",
            $"{spikesCount20}"
        );

    protected override void OnCreate()
    {
        startTime = Clock.Time;
        lastDeltaTimes = new float[FpsSamplesCount];
        (WidthText.Text, HeightText.Text) = ($"{Screen.Width}", $"{Screen.Height}");
        views =
        [
            new(UpdateFpsView, FpsViewUpdateRate),
            new(UpdateTimePassedView, TimePassedViewUpdateRate),
            new(UpdateSpikesText, SpikesUpdateRate),
        ];
    }

    protected override void OnStep()
    {
        foreach (var view in views)
            view.ProceedOnFixedUpdate();
    }

    protected override void OnFrame()
    {
        // Paused frames stay out of the ring, the totals and the spike counts.
        if (GameplayUtils.OnPause)
            return;
        // The frame's real length: the game's own time stops at a fifth of a second, and so would every slow frame.
        var dt = Clock.RealDelta;
        lastDeltaTimes[lastDeltaTimesIndex] = dt;
        // With ten samples, index 9 is followed by 0, so the oldest length is overwritten.
        lastDeltaTimesIndex = (lastDeltaTimesIndex + 1) % FpsSamplesCount;
        var longest = lastDeltaTimes.Max();
        var sum = lastDeltaTimes.Where(time => time > float.Epsilon).Sum();
        totalDeltaTime += dt;
        totalSamplesCount++;
        CountSpike(1 / dt);
        // One frame of 0.1 seconds among faster ones gives 10 until it leaves the ring.
        fpsSpike = 1 / longest;
        fpsCurrent = FpsSamplesCount / sum;
        // Frames over total time, not the mean of the rates: frames of 0.1 and 0.3 seconds give 2
        // / 0.4 = 5.
        fpsAverage = totalSamplesCount / totalDeltaTime;
    }

    /// <summary>
    /// Each frame counts only in the lowest band that fits: a rate of 12 raises spikesCount15 but
    /// not spikesCount20, and 20 or more raises none.
    /// </summary>
    private void CountSpike(float rate)
    {
        if (rate < 5)
            spikesCount5++;
        else if (rate < 10)
            spikesCount10++;
        else if (rate < 15)
            spikesCount15++;
        else if (rate < 20)
            spikesCount20++;
    }
}
