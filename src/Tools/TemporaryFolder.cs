namespace Brightport.Tools;

/// <summary>A folder of its own for a run's files, removed with all that is in it once the run is over.</summary>
public sealed class TemporaryFolder : IDisposable
{
    private const int Attempts = 5;
    private static readonly TimeSpan BetweenAttempts = TimeSpan.FromMilliseconds(200);

    public string Path { get; } = Directory.CreateTempSubdirectory("brightport-").FullName;

    /// <summary>
    /// A file still being written, such as a save that a failed run left under way, can refill the folder while it
    /// goes, so it is tried again. A folder that will not go is left and named: the outcome of the run still stands.
    /// </summary>
    public void Dispose()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                if (Directory.Exists(Path))
                    Directory.Delete(Path, recursive: true);
                return;
            }
            catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
            {
                if (attempt == Attempts)
                {
                    Console.Error.WriteLine($"The temporary folder {Path} is left behind: {refusal.Message}");
                    return;
                }
                Thread.Sleep(BetweenAttempts);
            }
        }
    }
}
