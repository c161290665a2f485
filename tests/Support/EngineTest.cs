[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Brightport.Tests;

/// <summary>Gives each test a fresh engine, and fails it when an error was logged that it did not expect.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> errors = [];

    protected EngineTest()
    {
        Loop.Reset();
        Log.Written += Record;
    }

    protected List<string> Warnings { get; } = [];

    public virtual void Dispose()
    {
        Loop.Reset();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors.Take(3)));
    }

    /// <summary>Runs frames that are one physics step long, unless told otherwise.</summary>
    protected static void RunFrames(int count = 1, float length = Clock.StepLength)
    {
        for (var i = 0; i < count; i++)
            Loop.RunFrame(length);
    }

    protected static void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / Clock.StepLength));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}");

    /// <summary>Checks that an error with this text was logged, and forgives it.</summary>
    protected void ExpectError(string text) =>
        Assert.True(errors.RemoveAll(error => error.Contains(text)) > 0, $"No error mentions \"{text}\"");

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
        else if (level == LogLevel.Warning)
            Warnings.Add(message);
    }
}
