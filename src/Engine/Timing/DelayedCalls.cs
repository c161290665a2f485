/*
 * Keeps a list of actions with due times in game seconds. RunDue runs those that are due, in the
 * order they were added, and then drops the finished ones. Cancel only marks a call, so an action
 * may cancel others while RunDue is walking the list.
 */
namespace Brightport.Engine.Timing;

/// <summary>Calls on game time that go on while their owner is inactive, and end with it.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> All = [];

    public static void Add(SceneMember owner, Action action, float delay, float? period = null) =>
        All.Add(new Call(owner, action, period) { Due = Clock.ExactTime + delay });

    public static void Cancel(SceneMember owner, Action? action)
    {
        foreach (var call in All)
            call.IsCancelled |= call.Matches(owner, action);
    }

    public static bool IsPending(SceneMember owner, Action? action)
    {
        foreach (var call in All)
        {
            if (call.IsPending && call.Matches(owner, action))
                return true;
        }
        return false;
    }

    public static void RunDue()
    {
        // The count is taken first, so a call added by an action waits for the next RunDue, even
        // with no delay.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i].IsPending && All[i].Due <= Clock.ExactTime)
                All[i].Run();
        }
        All.RemoveAll(static call => !call.IsPending);
    }

    public static void Clear() => All.Clear();

    private sealed class Call(SceneMember owner, Action action, float? period)
    {
        public double Due;
        public bool IsCancelled;

        public bool IsPending => !IsCancelled && !owner.IsDestroyed;

        public bool Matches(SceneMember member, Action? wanted) =>
            owner == member && (wanted is null || wanted == action);

        public void Run()
        {
            // The next time counts from the last due time, not from now, so lateness does not add
            // up: due at 1.0 with a period of 0.5 and run at 1.02, it is next due at 1.5.
            if (period is { } seconds)
                Due += seconds;
            else
                IsCancelled = true;
            Log.Guard(action, static action => action());
        }
    }
}
