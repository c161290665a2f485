namespace Brightport.UsefulTools.Performance;

/// <summary>Two savings for weak machines, each made at most once in a run.</summary>
public sealed class BoostPerformanceManager : Component
{
    private static bool didChangeResolution;
    private static bool didChangeFps;

    public int TargetFrameRate = 30;
    public float ResolutionDownraiseFactor = 0.725f;
    public int MinWidth = 640;
    public int MinHeight = 480;

    public void ChangeFpsTo30()
    {
        if (!didChangeFps)
            Clock.TargetFrameRate = TargetFrameRate;
        didChangeFps = true;
    }

    /// <summary>Draws the world with fewer pixels, but with no fewer than the least width and height.</summary>
    public void ChangeResolution()
    {
        if (didChangeResolution)
            return;
        didChangeResolution = true;
        var least = MathF.Max((float)MinWidth / Screen.Width, (float)MinHeight / Screen.Height);
        Screen.RenderScale = ResolutionDownraiseFactor = MathF.Max(ResolutionDownraiseFactor, least);
    }

    protected override void OnCreate() => Log.Info($"BoostPerformanceManager {Object}");
}
