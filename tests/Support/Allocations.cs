using System.Runtime;

namespace Brightport.Tests;

public static class Allocations
{
    /// <summary>More than any measured piece of work makes, so that no collection comes in the middle.</summary>
    private const long Budget = 16 << 20;

    /// <summary>
    /// The bytes that the work allocates on this thread. The runtime hands a thread its memory a buffer of some
    /// kilobytes at a time, and counts a buffer's unused rest as allocated when it takes the buffer back, which it may
    /// do at any moment on a busy machine. So the count starts from an empty buffer, and the work alone is counted.
    /// </summary>
    public static long By(Action work)
    {
        // Starting the region takes every buffer back, and holds off collections until it ends.
        Assert.True(GC.TryStartNoGCRegion(Budget), "a fresh allocation buffer to count from");
        try
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        finally
        {
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                GC.EndNoGCRegion();
        }
    }
}
