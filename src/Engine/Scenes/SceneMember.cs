using System.Diagnostics.CodeAnalysis;

namespace Brightport.Engine.Scenes;

/// <summary>
/// An object or a component: something that can be destroyed while others still refer to it. Ask
/// <see cref="Existence.Exists"/> before using one that may be gone; comparing one with null does not compile.
/// </summary>
public abstract class SceneMember
{
    private const string NullAdvice = "A destroyed object is not null: ask Exists()";

    private static readonly Queue<SceneMember> Doomed = [];
    private static int lastId;

    /// <summary>Unique within the run.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    public bool IsDestroyed { get; private protected set; }

    protected SceneMember() => MemberCensus.Note(this);

    [Obsolete(NullAdvice, error: true)]
    public static bool operator ==(SceneMember? member, DBNull? nothing) => member is null;

    [Obsolete(NullAdvice, error: true)]
    public static bool operator !=(SceneMember? member, DBNull? nothing) => member is not null;

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy() => Doomed.Enqueue(this);

    public void DestroyAfter(float seconds) => DelayedCalls.Add(this, Destroy, seconds);

    public abstract void DestroyNow();

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => Id;

    internal static void DestroyDoomed()
    {
        if (Doomed.Count == 0)
            return;
        while (Doomed.TryDequeue(out var member))
            member.DestroyNow();
        MemberSlots.ForgetDestroyed();
    }
}

public static class Existence
{
    /// <summary>False for null and for a destroyed object or component, also when it is held as an interface.</summary>
    public static bool Exists<T>([NotNullWhen(true)] this T? member)
        where T : class => member is not (null or SceneMember { IsDestroyed: true });

    /// <summary>Null in place of a destroyed member, for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? member)
        where T : class => member.Exists() ? member : null;
}
