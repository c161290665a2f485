namespace Brightport.Engine.Storage;

/// <summary>Writes snapshots off the main thread, one at a time. Of those that pile up only the newest is written.</summary>
internal sealed class BackgroundSaver(PreferenceFile file)
{
    private static readonly object Written = new();

    private KeyValuePair<string, string>[]? waiting;
    private object? outcome;
    private Task work = Task.CompletedTask;

    public void Submit(KeyValuePair<string, string>[] snapshot)
    {
        if (Interlocked.Exchange(ref waiting, snapshot) is null)
            work = work.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
    }

    public void Wait() => work.Wait();

    /// <summary>How the last write since the last call went: null for none, or whether it failed, and why.</summary>
    public (bool Wrote, Exception? Failure)? TakeOutcome() =>
        Interlocked.Exchange(ref outcome, null) switch
        {
            null => null,
            Exception failure => (false, failure),
            _ => (true, null),
        };

    private void WriteWaiting()
    {
        try
        {
            file.Write(Interlocked.Exchange(ref waiting, null)!);
            Volatile.Write(ref outcome, Written);
        }
        catch (Exception refusal)
        {
            Volatile.Write(ref outcome, refusal);
        }
    }
}
