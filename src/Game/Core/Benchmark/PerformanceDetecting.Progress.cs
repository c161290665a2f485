/*
 * Shows how far the benchmark has come. StartProgress plans the total time, and each physics step
 * counts it down into the bar and the percentage. Concluding the tests sets detectingTime to 0,
 * which completes the bar even when they stop early.
 */
namespace Brightport.Game.Core;

public sealed partial class PerformanceDetecting
{
    public bool IsDebug;
    public Slider ProgressBar = null!;
    public Label ProgressText = null!;

    /// <summary>Shows the machine's memory in megabytes.</summary>
    public Label Test = null!;

    /// <summary>The seconds of planned testing that are left.</summary>
    private float detectingTime;

    protected override void OnStep()
    {
        detectingTime -= Clock.Delta;
        var isOver = detectingTime <= 0;
        // With 30 of 40 seconds left this is 0.25, shown as 25%.
        ProgressBar.Fraction = isOver ? 1 : 1 - detectingTime / ProgressBar.Max;
        ProgressBar.Object.SetActive(!isOver);
        ProgressText.Text = $"{(isOver ? 100 : (int)(ProgressBar.Fraction * 100))}%";
    }

    protected override void OnOverlay()
    {
        if (!IsDebug)
            return;
        Overlay.Box(new Rect(15, 60, 500, 200));
        DrawDebugLine($"Result: {CalcResult()}", 60);
        DrawDebugLine($"Test ended: {testResults.Count}", 120);
        DrawDebugLine($"RAM: {Test.Text}", 180);
    }

    private static void DrawDebugLine(string text, float top)
    {
        // The larger black copy is drawn first, so it outlines the white text.
        Overlay.Label(new Rect(22, top, 1000, 100), text, Anchor.TopLeft, size: 62, Color.Black);
        Overlay.Label(new Rect(20, top, 1000, 100), text, Anchor.TopLeft, size: 60, Color.White);
    }

    private void StartProgress()
    {
        Test.Text = $"{App.MemoryMegabytes}";
        // A group's tests run together, so it lasts as long as its longest: groups of 5 and 8
        // seconds, then 4, take 12. An empty group makes Max throw.
        detectingTime = TestGroups.Sum(group => group.PerformanceTests.Max(test => test.DetectingTime));
        ProgressBar.Max = detectingTime;
    }
}
