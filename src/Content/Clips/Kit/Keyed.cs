using System.Runtime.InteropServices;

namespace Brightport.Content.Clips;

/// <summary>
/// A struct of floats over time. Each flows through its keys without overshooting, and comes to rest at a key where
/// it turns back or stays.
/// </summary>
internal sealed class Keyed<T>
    where T : unmanaged
{
    private readonly Curve[] curves;

    /// <param name="keys">In rising order of time.</param>
    /// <param name="period">For a loop, its length.</param>
    public Keyed(IEnumerable<(float Time, T Value)> keys, float? period)
    {
        float[] shifts = period is { } lap ? [-lap, 0, lap] : [0];
        var rows = shifts.SelectMany(shift => keys.Select(key => (key.Time + shift, Floats(key.Value)))).ToList();
        curves =
        [
            .. Floats(default).Select((_, i) => Curve.Smooth([.. rows.Select(row => (row.Item1, row.Item2[i]))])),
        ];
    }

    public T At(float time) => MemoryMarshal.Cast<float, T>(Array.ConvertAll(curves, curve => curve.At(time)))[0];

    private static float[] Floats(T value) => [.. MemoryMarshal.Cast<T, float>(new ReadOnlySpan<T>(in value))];
}
