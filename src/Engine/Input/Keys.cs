namespace Brightport.Engine.Input;

/// <summary>The keys and mouse buttons as they stand for this frame.</summary>
public static class Keys
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Changed = [];
    private static readonly HashSet<Key> Consumed = [];

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; internal set; } = "";

    public static bool AnyWentDown => Changed.Count > 0 && Changed.Any(WentDown);

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WentDown(Key key) => Changed.Contains(key) && IsHeld(key) && !Consumed.Contains(key);

    public static bool WentUp(Key key) => Changed.Contains(key) && !IsHeld(key);

    /// <summary>Like <see cref="WentDown"/>, but only the first to ask is told, so that one press does one thing.</summary>
    public static bool Consume(Key key) => WentDown(key) && Consumed.Add(key);

    /// <summary>-1, 0 or +1 from a pair of opposed keys.</summary>
    public static float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    internal static void BeginFrame()
    {
        Changed.Clear();
        Consumed.Clear();
        Typed = "";
    }

    /// <summary>False when the key has already changed in this frame, and this change must wait for the next.</summary>
    internal static bool TrySet(Key key, bool held)
    {
        if (key == Key.None || held == IsHeld(key))
            return true;
        return Changed.Add(key) && (held ? Held.Add(key) : Held.Remove(key));
    }

    internal static void ReleaseAll()
    {
        Changed.UnionWith(Held);
        Held.Clear();
    }
}
