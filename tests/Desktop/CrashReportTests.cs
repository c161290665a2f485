/*
 * Checks the text files written when the game fails, both directly through CrashReport.Write and
 * through a CrashWatch, which reports a fault that ends the run or a component that keeps failing.
 * Each test loads an empty scene called Harbour, so that a report has a scene to name, and writes
 * to a temporary folder of its own, deleted at the end.
 */
using Brightport.Desktop;

namespace Brightport.Tests.Desktop;

public sealed class CrashReportTests : EngineTest
{
    [Fact]
    public void AReportNamesTheGameTheSystemTheSceneAndTheStack()
    {
        var folder = Directory.CreateTempSubdirectory("brightport-").FullName;
        Stage.Define("Harbour", _ => { });
        Stage.Load("Harbour");
        RunFrames();

        var report = CrashReport.Write(folder, Thrown(), "the frame loop", saved: true);
        // The same fault written twice in quick succession must get two paths, or the second
        // report would replace the first.
        var next = CrashReport.Write(folder, Thrown(), "the frame loop", saved: true);

        var text = File.ReadAllText(report!);
        Assert.Equal(folder, Path.GetDirectoryName(report));
        Assert.NotEqual(report, next);
        // The method's name can be found in the text because the exception's stack trace passes
        // through Thrown.
        foreach (
            var part in new[] { "Game: Brightport ", "System: ", "Scenes: Harbour", "Progress: saved", nameof(Thrown) }
        )
            Assert.Contains(part, text);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AFaultThatEndsTheRunIsReportedWithTheScenesItHappenedIn()
    {
        var folder = Directory.CreateTempSubdirectory("brightport-").FullName;
        Stage.Define("Harbour", _ => { });
        Stage.Load("Harbour");
        RunFrames();

        using (var watch = new CrashWatch(folder, runFrame: () => false))
            Assert.Equal(CrashWatch.CrashCode, watch.End(Thrown(), "the frame loop"));

        // Single fails unless there is exactly one report, and hands back its path.
        var text = File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "crash-*.txt")));
        Assert.Contains("Scenes: Harbour", text);
        Assert.Contains("Where: the frame loop", text);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void APartThatFailsAgainAndAgainLeavesAReportAndTheGamePlaysOn()
    {
        var folder = Directory.CreateTempSubdirectory("brightport-").FullName;
        Stage.Define("Harbour", _ => { });
        Stage.Load("Harbour");
        RunFrames();

        using (new CrashWatch(folder, runFrame: () => false))
        {
            SceneObject.Create("Broken").Add<Broken>();
            // One frame beyond the limit shows that a further failure adds no second report.
            RunFrames(Log.RepeatLimit + 1);
        }

        var text = File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "crash-*.txt")));
        Assert.Contains($"which has failed {Log.RepeatLimit} times", text);
        Assert.Contains("broken on purpose", text);
        Assert.NotNull(Stage.Find("Notice"));
        ExpectError("broken on purpose");
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Fails on every frame it is given, which drives the count of repeats up to the limit.
    /// </summary>
    private sealed class Broken : Component
    {
        protected internal override void OnFrame() => throw new InvalidOperationException("broken on purpose");
    }

    /// <summary>
    /// An exception has no stack trace until it is thrown, so it is thrown and caught here instead
    /// of just being made.
    /// </summary>
    private static InvalidOperationException Thrown()
    {
        try
        {
            throw new InvalidOperationException("the fault");
        }
        catch (InvalidOperationException failure)
        {
            return failure;
        }
    }
}
