namespace Brightport.Engine.Assets;

/// <summary>Assets and templates by resource path. Each is made on first request and kept for the run.</summary>
public static class Library
{
    private static readonly Dictionary<string, Func<object>> Makers = [];
    private static readonly Dictionary<string, object> Made = [];

    public static IEnumerable<string> Paths => Makers.Keys;

    public static void Provide(string path, Func<object> make)
    {
        Makers[path] = make;
        Made.Remove(path);
    }

    /// <summary>The asset at the path, or null when there is none of that kind.</summary>
    public static T? Find<T>(string path)
        where T : class
    {
        if (Made.TryGetValue(path, out var asset))
            return asset as T;
        if (!Makers.TryGetValue(path, out var make))
            return null;

        Made[path] = asset = make();
        if (asset is DataAsset data)
            Log.Guard(data, static data => data.OnEnable());
        return asset as T;
    }

    /// <summary>The asset at the path, which is provided by <paramref name="make"/> if it is not yet known.</summary>
    public static T Obtain<T>(string path, Func<T> make)
        where T : class
    {
        Makers.TryAdd(path, make);
        return Find<T>(path) ?? throw new InvalidOperationException($"\"{path}\" is not a {typeof(T).Name}");
    }

    internal static void Clear()
    {
        foreach (var data in Made.Values.OfType<DataAsset>().ToList())
            Log.Guard(data, static data => data.OnDisable());
        Made.Clear();
        Makers.Clear();
    }
}
