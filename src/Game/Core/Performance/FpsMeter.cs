namespace Brightport.Game.Core;

/// <summary>Shows the frame rate, and counts the frames that fell below 5, 10, 15 and 20 a second.</summary>
public sealed class FpsMeter : Component
{
    private const int SpikeBandWidth = 5;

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
    public int FpsSamplesCount = 10;
    public float FpsViewUpdateRate = 0.1f;
    public float TimePassedViewUpdateRate = 1;
    public float SpikesUpdateRate = 0.1f;

    private readonly int[] spikesCounts = new int[4];
    private float[] lastDeltaTimes = [];
    private SlowUpdateProc[] views = [];
    private int totalSamplesCount;
    private float totalDeltaTime;
    private float startTime;

    public void UpdateFpsView()
    {
        FpsCurrentText.Text = Rate(FpsSamplesCount, lastDeltaTimes.Sum());
        FpsSpikeText.Text = Rate(1, lastDeltaTimes.Max());
        FpsAverageText.Text = Rate(totalSamplesCount, totalDeltaTime);
    }

    public void UpdateTimePassedView() => TimePassedText.Text = $"{(Clock.Time - startTime) / 60:0.000}";

    public void UpdateSpikesText()
    {
        ReadOnlySpan<Label> texts = [SpikesText5, SpikesText10, SpikesText15, SpikesText20];
        for (var band = 0; band < texts.Length; band++)
            texts[band].Text = $"{spikesCounts[band]}";
    }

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
        if (GameplayUtils.OnPause)
            return;
        // Real time, because game time caps the very frames that this is here to catch.
        var seconds = Clock.RealDelta;
        lastDeltaTimes[totalSamplesCount++ % lastDeltaTimes.Length] = seconds;
        totalDeltaTime += seconds;
        var band = 1 / seconds / SpikeBandWidth;
        if (band < spikesCounts.Length)
            spikesCounts[(int)band]++;
    }

    private static string Rate(int frames, float seconds) => $"{(seconds > 0 ? frames / seconds : 0):0}";
}
