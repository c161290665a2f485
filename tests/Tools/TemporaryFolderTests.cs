/*
 * Tests that disposing a temporary folder removes it even while another task writes into it, and
 * accepts a folder that is already gone.
 */
using Brightport.Tools;

namespace Brightport.Tests.Tools;

public sealed class TemporaryFolderTests
{
    /// <summary>As a save that a failed run left under way goes on writing beside the removal.</summary>
    [Fact]
    public async Task AFolderThatIsStillBeingWrittenToGoesOnceTheWritingStops()
    {
        var folder = new TemporaryFolder();
        // Disposal starts after about 50 ms, so the writer goes on for some 250 ms beside it.
        using var stop = new CancellationTokenSource(TimeSpan.FromMilliseconds(300));
        var writer = Task.Run(() =>
        {
            for (var file = 0; !stop.IsCancellationRequested; file++)
            {
                // Once the folder is gone each write throws; swallowing that keeps the writer
                // going until its time is up.
                try
                {
                    File.WriteAllText(Path.Combine(folder.Path, $"save-{file}.json"), "{}");
                }
                catch (DirectoryNotFoundException) { }
            }
        });
        await Task.Delay(50);

        folder.Dispose();

        // With the writer finished, nothing can change the folder before the check.
        await writer;
        Assert.False(Directory.Exists(folder.Path));
    }

    [Fact]
    public void AFolderThatIsAlreadyGoneIsNoFault()
    {
        var folder = new TemporaryFolder();
        Directory.Delete(folder.Path);

        folder.Dispose();

        Assert.False(Directory.Exists(folder.Path));
    }
}
