namespace Brightport.Desktop.Rendering;

/// <summary>What has been uploaded for each source. Whatever goes unused for a while is freed.</summary>
internal sealed class GpuCache<TSource, TUpload>(Func<TSource, TUpload> make)
    where TSource : notnull
    where TUpload : IDisposable
{
    private const int FramesBetweenSweeps = 900;

    /// <summary>Room for what a busy street draws, so that the two tables, which trade places, do not grow in play.</summary>
    private const int Room = 1024;

    private Dictionary<TSource, TUpload> fresh = new(Room);
    private Dictionary<TSource, TUpload> stale = new(Room);
    private int frames;

    public TUpload this[TSource source]
    {
        get
        {
            if (!fresh.TryGetValue(source, out var upload))
                fresh[source] = upload = stale.Remove(source, out var kept) ? kept : make(source);
            return upload;
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;
        // Not by its values, whose view each table would make at its first sweep.
        foreach (var (_, upload) in stale)
            upload.Dispose();
        stale.Clear();
        (fresh, stale) = (stale, fresh);
    }
}
