using Brightport.Engine.Storage;

namespace Brightport.Tests.Engine.Storage;

public sealed class LogFileTests : FolderTest
{
    [Fact]
    public void TheLastRunsAreKeptEachCutOffAtItsLargestSize()
    {
        for (var run = 0; run < LogFile.KeptRuns + 2; run++)
        {
            using var log = new LogFile(Folder);
            Log.Info($"run {run}");
            if (run == 0)
            {
                for (var i = 0; i < LogFile.LargestFile / 1000 + 10; i++)
                    Log.Warning(new string('x', 1000));
            }
        }
        Log.Info("after the last run");

        var kept = Enumerable.Range(0, LogFile.KeptRuns + 1).Select(n => LogFile.PathOf(Folder, n)).ToArray();
        Assert.Equal(LogFile.KeptRuns, kept.Count(File.Exists));
        Assert.Equal(
            Enumerable.Range(2, LogFile.KeptRuns).Reverse().Select(run => $"Info: run {run}"),
            kept.Where(File.Exists).Select(path => File.ReadLines(path).First()[10..])
        );
        Assert.DoesNotContain("after", File.ReadAllText(kept[0]));
    }

    [Fact]
    public void ALargeLogStopsGrowingAndSaysSo()
    {
        using (new LogFile(Folder))
        {
            for (var i = 0; i < LogFile.LargestFile / 1000 + 10; i++)
                Log.Warning(new string('x', 1000));
        }
        var path = LogFile.PathOf(Folder, 0);
        Assert.InRange(new FileInfo(path).Length, LogFile.LargestFile - 2000, LogFile.LargestFile + 2000);
        Assert.Contains("cut off", File.ReadLines(path).Last());
    }
}
