namespace Brightport.Engine.Scenes;

/// <summary>
/// Once started, keeps a weak note of every object and component made, so that a long run can name by kind what was
/// destroyed and is still held in memory: what keeps a closed scene alive.
/// </summary>
public static class MemberCensus
{
    private static readonly Lock Guard = new();
    private static List<WeakReference<SceneMember>>? made;

    public static void Start()
    {
        lock (Guard)
            made ??= [];
    }

    /// <summary>After a full collection, the destroyed members that something still holds, counted by kind.</summary>
    public static Dictionary<string, int> HeldAfterDestruction()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var held = new Dictionary<string, int>();
        lock (Guard)
        {
            made?.RemoveAll(reference => !reference.TryGetTarget(out _));
            foreach (var reference in made ?? [])
            {
                if (reference.TryGetTarget(out var member) && member.IsDestroyed)
                    held[member.GetType().Name] = held.GetValueOrDefault(member.GetType().Name) + 1;
            }
        }
        return held;
    }

    internal static void Note(SceneMember member)
    {
        if (made is null)
            return;
        lock (Guard)
            made.Add(new(member));
    }
}
