/*
 * Times named segments between Start and Stop and lists them in the order in which they were first
 * started. A segment still running reports its time so far.
 */
namespace Brightport.Game.Cameras.Utils;

/// <summary>Named stopwatches.</summary>
public static class Profiler
{
    private static readonly OrderedDictionary<string, (long Started, TimeSpan? Taken)> TimeSegments = [];

    public static void Start(string key) => TimeSegments[key] = (Clock.Source.GetTimestamp(), null);

    /// <summary>
    /// Needs an earlier Start for the key, or the lookup throws. A second Stop keeps the first
    /// result, because Elapsed prefers a stored time.
    /// </summary>
    public static void Stop(string key) => TimeSegments[key] = (TimeSegments[key].Started, Elapsed(key));

    public static string[] GetResults() => [.. TimeSegments.Keys.Select(key => Describe(key, Elapsed(key)))];

    private static TimeSpan Elapsed(string key) =>
        TimeSegments[key].Taken ?? Clock.Source.GetElapsedTime(TimeSegments[key].Started);

    /// <summary>
    /// Both figures are the whole duration, cut to integers: 1.5 ms reads as 1 [ms] and 1500 [us].
    /// </summary>
    private static string Describe(string key, TimeSpan time) =>
        $"{key} {(long)time.TotalMilliseconds} [ms] | {(long)time.TotalMicroseconds} [us]";
}
