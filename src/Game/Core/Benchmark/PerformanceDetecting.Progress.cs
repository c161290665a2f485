using Brightport.Engine.Interface;

namespace Brightport.Game.Core;

public sealed partial class PerformanceDetecting
{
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
        ProgressBar.Fraction = isOver ? 1 : 1 - detectingTime / ProgressBar.Max;
        ProgressBar.Object.SetActive(!isOver);
        ProgressText.Text = $"{(isOver ? 100 : (int)(ProgressBar.Fraction * 100))}%";
    }

    private void StartProgress()
    {
        Test.Text = $"{App.MemoryMegabytes}";
        detectingTime = TestGroups.Sum(group => group.PerformanceTests.Max(test => test.DetectingTime));
        ProgressBar.Max = detectingTime;
    }
}
