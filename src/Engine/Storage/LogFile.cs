namespace Brightport.Engine.Storage;

/// <summary>
/// The log of a run, in a file beside the saves. Starting a run moves the logs of the runs before it down by one, and
/// the oldest beyond <see cref="KeptRuns"/> goes. A file stops growing at <see cref="LargestFile"/>.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const int KeptRuns = 5;
    public const long LargestFile = 2 << 20;

    private const string Cut = "(the log of this run is cut off here, at its largest size)";

    private readonly object gate = new();
    private readonly StreamWriter writer;
    private long written;

    public LogFile(string folder)
    {
        Directory.CreateDirectory(folder);
        for (var run = KeptRuns - 1; run > 0; run--)
        {
            if (File.Exists(PathOf(folder, run - 1)))
                File.Move(PathOf(folder, run - 1), PathOf(folder, run), overwrite: true);
        }
        Path = PathOf(folder, 0);
        writer = new StreamWriter(Path, append: false) { AutoFlush = true };
        Log.Written += Write;
    }

    public string Path { get; }

    /// <summary>The log of a new run, or null where the folder cannot be written; the log then goes only to the host.</summary>
    public static LogFile? TryOpen(string folder)
    {
        try
        {
            return new LogFile(folder);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log cannot be kept in {folder}: {refusal.Message}");
            return null;
        }
    }

    /// <summary>The log of the run that is <paramref name="runsAgo"/> before the newest.</summary>
    public static string PathOf(string folder, int runsAgo) =>
        System.IO.Path.Combine(folder, runsAgo == 0 ? "brightport.log" : $"brightport.{runsAgo}.log");

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            written = long.MaxValue;
            writer.Dispose();
        }
    }

    /// <summary>Any thread may log; a line is whole in the file before the call returns.</summary>
    private void Write(LogLevel level, string message)
    {
        var line = $"{Clock.RealTime, 9:0.000} {level}: {message}";
        lock (gate)
        {
            if (written > LargestFile)
                return; // cut off, or closed
            written += line.Length + 1;
            writer.WriteLine(written > LargestFile ? Cut : line);
        }
    }
}
