namespace Brightport.Engine.Storage;

/// <summary>Writes snapshots off the main thread, one at a time. Of those that pile up only the newest is written.</summary>
internal sealed class BackgroundSaver(PreferenceFile file)
{
    private KeyValuePair<string, string>[]? waiting;
    private Exception? failure;
    private Task work = Task.CompletedTask;

    public void Submit(KeyValuePair<string, string>[] snapshot)
    {
        if (Interlocked.Exchange(ref waiting, snapshot) is null)
            work = work.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
    }

    public void Wait() => work.Wait();

    public Exception? TakeFailure() => Interlocked.Exchange(ref failure, null);

    private void WriteWaiting()
    {
        try
        {
            file.Write(Interlocked.Exchange(ref waiting, null)!);
        }
        catch (Exception refusal)
        {
            Volatile.Write(ref failure, refusal);
        }
    }
}
