namespace Brightport.Game.Core;

/// <summary>Runs groups of tests one after another, and chooses the quality level from the average of their scores.</summary>
public sealed partial class PerformanceDetecting : Component
{
    public float ResultToUltraQuality = 95;
    public float ResultToHighQuality = 70;

    /// <summary>An average below this also ends the testing early.</summary>
    public float ResultToMidQuality = 50;
    public float ResultToLowQuality = 20;

    /// <summary>In megabytes.</summary>
    public float MinRam = 600;

    public TestGroup[] TestGroups = [];
    public SceneObject ResultPanel = null!;
    public LoadSceneController MainMenuLoader = null!;
    public LoadSceneController BonusGameLoader = null!;

    private readonly Dictionary<PerformanceTest, float> testResults = [];
    private int index;
    private bool testEnd;
    private int usualFrameRate;

    public static bool IsDetected
    {
        get => BaseProfile.ResolveValue(nameof(SystemSettingsList.PerformanceDetected), false);
        set => BaseProfile.StoreValue(value, nameof(SystemSettingsList.PerformanceDetected));
    }

    /// <summary>True when the machine has too little memory.</summary>
    public bool MinimumRequirements() => App.MemoryMegabytes < MinRam;

    public void PlayAnyway() => LeaveByChoice(MainMenuLoader);

    /// <summary>Its loader leads to the menu too, so the machine is marked, or the benchmark would start over.</summary>
    public void PlayBonusGame() => LeaveByChoice(BonusGameLoader);

    public void EndTest(float result, PerformanceTest test)
    {
        if (testEnd)
            return;
        if (!test.IsNotReturnResults)
            testResults[test] = result;
        if (!IsTooSlow() && !TestGroups[index].PerformanceTests.All(member => member.IsEnd))
            return;
        index++;
        StartTestGrop();
    }

    // A cap on the frame rate would be all that the frame count measures.
    protected override void OnCreate() =>
        (usualFrameRate, Clock.TargetFrameRate) = (Clock.TargetFrameRate, Clock.Uncapped);

    protected override void OnStart() => Init();

    protected override void OnDestroy() => Clock.TargetFrameRate = usualFrameRate;

    private void Init()
    {
        StartProgress();
        if (MinimumRequirements())
            Сonclude(0);
        else
            StartTestGrop();
    }

    /// <summary>Null while there is no score, which is neither below nor above any threshold.</summary>
    private float? CalcResult() => testResults.Count > 0 ? testResults.Values.Average() : null;

    private bool IsTooSlow() => CalcResult() < ResultToMidQuality;

    private void StartTestGrop()
    {
        if (index >= TestGroups.Length || IsTooSlow())
        {
            Сonclude(CalcResult());
            return;
        }
        foreach (var test in TestGroups[index].PerformanceTests)
        {
            test.Init();
            test.EndTestingEvent += EndTest;
        }
    }

    private void Сonclude(float? res)
    {
        (testEnd, detectingTime) = (true, 0);
        var level = LevelFor(res);
        QualityManager.ChangeQuality(level ?? QualityLvls.Low, setNow: false);
        if (level is null)
            ResultPanel.SetActive(true);
        else
            Leave(MainMenuLoader);
    }

    private QualityLvls? LevelFor(float? average) =>
        average > ResultToUltraQuality ? QualityLvls.Ultra
        : average > ResultToHighQuality ? QualityLvls.High
        : average > ResultToMidQuality ? QualityLvls.Mid
        : average > ResultToLowQuality ? QualityLvls.Low
        : null;

    private void LeaveByChoice(LoadSceneController loader)
    {
        AdsManager.ShowFullscreenAd();
        Leave(loader);
    }

    private void Leave(LoadSceneController loader)
    {
        ResultPanel.SetActive(false);
        IsDetected = true;
        loader.Load();
    }

    /// <summary>Tests that run at the same time.</summary>
    public sealed record TestGroup(params PerformanceTest[] PerformanceTests);
}
