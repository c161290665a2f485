namespace Brightport.Game.Core;

public static partial class BaseProfile
{
    public const string ArrayLengthInteline = "Length";

    /// <summary>The elements and their count go to the disk in one save, so an interruption cannot part them.</summary>
    public static void StoreArray<T>(T[] values, string key)
    {
        for (var i = 0; i < values.Length; i++)
            Put(values[i], key + i);
        StoreValue(values.Length, key + ArrayLengthInteline);
    }

    public static void StoreLastElementOfArray<T>(T value, string key)
    {
        var count = CountElements(key);
        Put(value, key + count);
        StoreValue(count + 1, key + ArrayLengthInteline);
    }

    /// <summary>
    /// Null for an array that is missing or was stored empty. An unreadable element is left empty in its place, so that
    /// arrays stored side by side stay in step; after damage they may still differ in length.
    /// </summary>
    public static T[]? ResolveArray<T>(string key)
    {
        if (StoredCount(key) == 0)
            return null;
        var values = new T[CountElements(key)];
        for (var i = 0; i < values.Length; i++)
            values[i] = TryReadOrWarn<T>(key + i, out var element) ? element : default!;
        return values;
    }

    public static void ClearArray(string key)
    {
        for (var i = CountElements(key) - 1; i >= 0; i--)
            ClearValue(key + i);
        StoreValue(0, key + ArrayLengthInteline);
    }

    private static int StoredCount(string key) => ResolveValue(key + ArrayLengthInteline, 0);

    /// <summary>The stored count, cut back to the last element that is really there.</summary>
    private static int CountElements(string key)
    {
        var stored = StoredCount(key);
        if (stored > Preferences.Count)
            Log.Warning(
                $"BaseProfile: the array with key = {key} claims {stored:N0} elements, more than the store holds"
            );
        var count = Math.Clamp(stored, 0, Preferences.Count);
        while (count > 0 && !HasKey(key + (count - 1)))
            count--;
        return count;
    }
}
