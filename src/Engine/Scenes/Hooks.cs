/*
 * Keeps one call list per recurring hook and runs it on demand. A component that joins before it
 * has started waits in a queue. Run first drains that queue, which puts each running component in
 * the lists of the hooks it overrides and starts it, and then calls the requested list. Components
 * store their own positions in the lists, so leaving needs no search.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brightport.Engine.Scenes;

/// <summary>
/// The values index both Hooks.Lists and HookSlots, so their order and number must match there.
/// </summary>
internal enum Hook
{
    Input,
    Step,
    Frame,
    AfterFrame,
    Overlay,
}

/// <summary>A component's place in each hook's list, counted from 1; 0 when it is not in that list.</summary>
[InlineArray(5)]
internal struct HookSlots
{
    private int first;
}

/// <summary>Calls the recurring hooks. Only components that override a hook are listed for it.</summary>
internal static class Hooks
{
    private static readonly HookList[] Lists =
    [
        new(Hook.Input, nameof(Component.OnInput), static component => component.OnInput()),
        new(Hook.Step, nameof(Component.OnStep), static component => component.OnStep()),
        new(Hook.Frame, nameof(Component.OnFrame), static component => component.OnFrame()),
        new(Hook.AfterFrame, nameof(Component.OnAfterFrame), static component => component.OnAfterFrame()),
        new(Hook.Overlay, nameof(Component.OnOverlay), static component => component.OnOverlay()),
    ];

    private static readonly Queue<Component> Unstarted = [];
    private static readonly Dictionary<Type, HookList[]> ListsByKind = [];

    public static void Join(Component component)
    {
        if (!component.IsStarted)
        {
            Unstarted.Enqueue(component);
            return;
        }
        foreach (var list in ListsOf(component.GetType()))
            list.Add(component);
    }

    public static void Leave(Component component)
    {
        foreach (var list in Lists)
            list.Remove(component);
    }

    public static void Run(Hook hook)
    {
        RunStarts();
        Lists[(int)hook].Run();
    }

    public static void Clear()
    {
        Unstarted.Clear();
        foreach (var list in Lists)
            list.Members.Clear();
    }

    private static void RunStarts()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            // Leave does not touch the queue, so a component that left and joined again while
            // waiting is queued twice; the second entry is skipped here.
            if (!component.IsRunning || component.IsStarted)
                continue;
            // Set before Join, which would otherwise put the component back in the queue.
            component.IsStarted = true;
            Join(component);
            Log.Guard(component, static component => component.OnStart());
        }
    }

    private static HookList[] ListsOf(Type kind)
    {
        if (!ListsByKind.TryGetValue(kind, out var lists))
            ListsByKind[kind] = lists = FindListsOf(kind);
        return lists;
    }

    private static HookList[] FindListsOf(Type kind) => [.. Lists.Where(list => list.IsOverriddenBy(kind))];

    private sealed class HookList(Hook hook, string methodName, Action<Component> call)
    {
        private bool hasGaps;

        public List<Component?> Members { get; } = [];

        /// <summary>
        /// Reflection finds the most derived version, so a declaring type other than Component
        /// means that some class below it replaced the hook.
        /// </summary>
        public bool IsOverriddenBy(Type kind) =>
            kind.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, []) is { } method
            && method.DeclaringType != typeof(Component);

        public void Add(Component component)
        {
            Members.Add(component);
            component.Slots[(int)hook] = Members.Count;
        }

        public void Remove(Component component)
        {
            ref var slot = ref component.Slots[(int)hook];
            if (slot == 0)
                return;
            // The entry is blanked rather than removed, so that a Run in progress keeps its
            // indexes.
            Members[slot - 1] = null;
            (slot, hasGaps) = (0, true);
        }

        public void Run()
        {
            if (hasGaps)
                CloseGaps();
            // Members added by a call wait for the next run, since the count is taken once.
            for (int i = 0, count = Members.Count; i < count; i++)
            {
                if (Members[i] is { } component)
                    Log.Guard(component, call);
            }
        }

        /// <summary>
        /// Of A, null, C, the last moves to index 1 and its slot changes from 3 to 2.
        /// </summary>
        private void CloseGaps()
        {
            hasGaps = false;
            Members.RemoveAll(static member => member is null);
            for (var i = 0; i < Members.Count; i++)
                Members[i]!.Slots[(int)hook] = i + 1;
        }
    }
}
