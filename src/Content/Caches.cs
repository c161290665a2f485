namespace Brightport.Content;

/// <summary>For things that are made once, when they are first asked for.</summary>
internal static class Caches
{
    internal static TValue GetOrMake<TKey, TValue>(
        this Dictionary<TKey, TValue> made,
        TKey key,
        Func<TKey, TValue> make
    )
        where TKey : notnull => made.TryGetValue(key, out var known) ? known : made[key] = make(key);
}
