/*
 * Checks how the benchmark turns test scores into a quality level, and when it stops early or
 * gives up. Start builds a PerformanceDetecting over groups of tests, and FixedScore stands in for
 * a real measurement by reporting a preset score after a preset time. Simulated seconds then pass,
 * and the tests read the chosen level, the result panel and IsDetected.
 */
using Brightport.Engine.Interface;
using Brightport.Game.Core;
using Brightport.Game.Ui;

namespace Brightport.Tests.Game.Core;

public sealed class BenchmarkTests : EngineTest
{
    /// <summary>
    /// The cases sit on the limits. An average of 95.01 gives Ultra but (100 + 90) / 2 = 95 gives
    /// High; a score of 50 lets the second group run but 49 stops after the first; 20.01 still
    /// gives Low, while 20 counts as no detection and shows the result panel.
    /// </summary>
    [Theory]
    [InlineData(new[] { 95.01f }, QualityLvls.Ultra, 1)]
    [InlineData(new[] { 100, 90f }, QualityLvls.High, 2)]
    [InlineData(new[] { 50, 90f }, QualityLvls.Mid, 2)]
    [InlineData(new[] { 49, 100f }, QualityLvls.Low, 1)]
    [InlineData(new[] { 20.01f }, QualityLvls.Low, 1)]
    [InlineData(new[] { 20f }, null, 1)]
    [InlineData(new float[0], null, 0)]
    public void TheAverageChoosesTheLevel(float[] scores, QualityLvls? expected, int groupsRun)
    {
        var tests = scores.Select(score => Scoring(score, seconds: 1)).ToArray();
        var benchmark = Start([.. tests.Select(test => new PerformanceDetecting.TestGroup(test))]);
        RunSeconds(3);

        Assert.Equal(groupsRun, tests.Count(test => test.IsEnd));
        Assert.Equal(expected ?? QualityLvls.Low, QualityManager.QualityLvl);
        Assert.Equal(
            (expected is null, expected is not null),
            (benchmark.ResultPanel.IsActive, PerformanceDetecting.IsDetected)
        );
        Assert.Equal("100%", benchmark.ProgressText.Text);
    }

    [Fact]
    public void AGroupIsAwaitedUnlessAScoreIsLow()
    {
        var unscored = Scoring(0, seconds: 2);
        // Without this flag its 0 would count as a low score and end the run at 2 seconds.
        unscored.IsNotReturnResults = true;
        Start([new(Scoring(60, 1), unscored), new(Scoring(30, 1), Scoring(100, 5))]);

        // The first group lasts 2 seconds, as long as its slowest test. The 30 arrives about 1
        // second later and ends the run without waiting for the test of 5 seconds.
        RunSeconds(2.9f);
        Assert.False(PerformanceDetecting.IsDetected);
        RunSeconds(0.3f);
        Assert.True(PerformanceDetecting.IsDetected);
        RunSeconds(5);
        Assert.Equal(QualityLvls.Low, QualityManager.QualityLvl);
    }

    [Fact]
    public void TooLittleMemorySkipsTheTests()
    {
        var test = Scoring(100, 1);
        var benchmark = Start([new(test)]);
        // Set before a frame has run, so the memory check already sees it.
        benchmark.MinRam = float.MaxValue;
        RunSeconds(2);

        Assert.Equal(
            (false, true, false),
            (test.IsEnd, benchmark.ResultPanel.IsActive, PerformanceDetecting.IsDetected)
        );
    }

    [Fact]
    public void AnInstantiationThatAlwaysFailsStillEndsItsTest()
    {
        var test = SceneObject
            .Create("Test")
            .Add(
                new InstantiateTest
                {
                    DetectingTime = 1,
                    InstantiateObjectsCount = 4,
                    Result = 100,
                }
            );
        test.Init();
        RunSeconds(1);

        Assert.Equal((true, 60), (test.IsEnd, test.Result));
    }

    private static FixedScore Scoring(float score, float seconds) =>
        SceneObject.Create("Test").Add(new FixedScore { Result = score, DetectingTime = seconds });

    private static PerformanceDetecting Start(PerformanceDetecting.TestGroup[] groups)
    {
        var home = SceneObject.Create("Benchmark");
        var result = home.AddChild("Result");
        // Starts hidden, so that finding it active proves the benchmark opened it.
        result.SetActive(false);
        return home.Add(
            new PerformanceDetecting
            {
                TestGroups = groups,
                ResultPanel = result,
                MainMenuLoader = home.Add(new LoadSceneController { Delay = 100 }),
                ProgressBar = SceneObject.Template("Bar").Add<Slider>(),
                ProgressText = new Label(),
                Test = new Label(),
            }
        );
    }

    private sealed class FixedScore : PerformanceTest
    {
        public override void Init() => CallLater(EndTesting, DetectingTime);

        public override void EndTesting() => CallEndTestingEvent(Result, this);
    }
}
