namespace Brightport.Engine.Timing;

/// <summary>Game time, real time and the calendar, in seconds. Inside a physics step, game time is the step's.</summary>
public static class Clock
{
    public const float StepLength = 0.02f;

    /// <summary>A longer frame slows the game down instead of piling up physics steps.</summary>
    public const float LongestFrame = 0.2f;

    public const int Uncapped = -1;

    private const double ExactStep = 0.02;
    private const double Rounding = 1e-7;

    private static double frameTime;
    private static double realTime;
    private static double sceneLoadedAt;
    private static float frameDelta;

    /// <summary>Where the calendar and precise measurements come from. The host injects it.</summary>
    public static TimeProvider Source { get; set; } = new SimulatedTime();

    /// <summary>Game seconds per real second; at 0 there are no physics steps.</summary>
    public static float Scale
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    public static int TargetFrameRate { get; set; } = Uncapped;
    public static int FrameCount { get; private set; }
    public static long StepCount { get; private set; }
    public static bool InStep { get; private set; }
    public static float RealDelta { get; private set; }

    public static float Delta => InStep ? StepLength : frameDelta;
    public static float Time => (float)ExactTime;
    public static float RealTime => (float)realTime;
    public static float SinceSceneLoad => (float)Math.Max(0, ExactTime - sceneLoadedAt);
    public static DateTime Now => Source.GetLocalNow().DateTime;

    /// <summary>How far the frame lies past the last physics step, as a fraction of a step.</summary>
    public static float StepBlend => Scalar.Clamp01((float)((frameTime - StepTime) / ExactStep));

    internal static double ExactTime => InStep ? StepTime : frameTime;
    internal static double ExactRealTime => realTime;

    private static double StepTime => StepCount * ExactStep;

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDelta = realSeconds;
        realTime += realSeconds;
        frameDelta = MathF.Min(realSeconds, LongestFrame) * Scale;
        frameTime += frameDelta;
    }

    internal static bool BeginStep()
    {
        InStep = Scale > 0 && StepTime + ExactStep <= frameTime + Rounding;
        if (InStep)
            StepCount++;
        return InStep;
    }

    internal static void EndStep() => InStep = false;

    internal static void MarkSceneLoaded() => sceneLoadedAt = frameTime;

    internal static void Reset()
    {
        frameTime = realTime = sceneLoadedAt = frameDelta = RealDelta = StepCount = FrameCount = 0;
        (Scale, TargetFrameRate, InStep, Source) = (1, Uncapped, false, new SimulatedTime());
    }
}
