namespace Brightport.Engine.Scenes;

/// <summary>
/// A long-lived place for one object or component, such as a manager's static instance. It lets go of what it holds
/// once that is destroyed, so that no static slot keeps a closed scene alive until it is next asked.
/// </summary>
public sealed class MemberSlot<T> : MemberSlots.ISlot
    where T : SceneMember
{
    private T? member;

    public MemberSlot() => MemberSlots.Add(this);

    /// <summary>What it holds, or null once that is destroyed.</summary>
    public T? Value
    {
        get => member.OrNull();
        set => member = value;
    }

    void MemberSlots.ISlot.ForgetDestroyed()
    {
        if (member is { IsDestroyed: true })
            member = null;
    }
}

/// <summary>Every <see cref="MemberSlot{T}"/>, and every other long-lived hold on members, swept after each destruction.</summary>
public static class MemberSlots
{
    private static readonly List<WeakReference<ISlot>> All = [];
    private static readonly Lock Guard = new();

    /// <summary>A long-lived hold on members, which lets go of those that are destroyed when it is swept.</summary>
    public interface ISlot
    {
        void ForgetDestroyed();
    }

    /// <summary>Sweeps the slot after each destruction for as long as something else keeps it.</summary>
    public static void Add(ISlot slot)
    {
        lock (Guard)
            All.Add(new(slot));
    }

    /// <summary>Drops what the slots hold of destroyed members, and the slots that are themselves gone.</summary>
    internal static void ForgetDestroyed()
    {
        lock (Guard)
        {
            All.RemoveAll(reference => !reference.TryGetTarget(out _));
            foreach (var reference in All)
            {
                if (reference.TryGetTarget(out var slot))
                    slot.ForgetDestroyed();
            }
        }
    }
}
