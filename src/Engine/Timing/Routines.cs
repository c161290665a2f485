/*
 * Lists the running routines and moves them on. Start and Restart both go through Begin, which
 * runs the body up to its first wait; Resume then advances each listed routine that is due at the
 * given point. Stopping only clears a flag, so the list keeps its places during a pass, and ended
 * routines leave it in the EndOfFrame pass.
 */
namespace Brightport.Engine.Timing;

internal static class Routines
{
    private static readonly List<Routine> All = [];

    public static Routine Start(Component owner, IEnumerator<Wait> body)
    {
        var routine = new Routine(owner, body);
        Begin(routine);
        return routine;
    }

    public static void Restart(Routine routine)
    {
        routine.Rewind();
        Begin(routine);
    }

    public static void Resume(ResumePoint point)
    {
        for (int i = 0, count = All.Count; i < count; i++)
            Run(All[i], point);
        if (point == ResumePoint.EndOfFrame)
            Unlist();
    }

    public static void StopAll(Component owner)
    {
        if (!owner.MayHaveRoutines)
            return;
        owner.MayHaveRoutines = false;
        foreach (var routine in All)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    /// <summary>
    /// Does not stop the routines; resetting IsListed lets Restart list one again.
    /// </summary>
    public static void Clear()
    {
        foreach (var routine in All)
            routine.IsListed = false;
        All.Clear();
    }

    private static void Begin(Routine routine)
    {
        var owner = routine.Owner;
        if (owner.IsDestroyed || !owner.Object.IsActive)
        {
            Log.Warning($"{owner}: a routine cannot start on an inactive object");
            routine.Stop();
            return;
        }
        // A routine restarted in the frame it ended may still be listed; a second entry would let
        // it be advanced twice in one pass.
        if (!routine.IsListed)
            All.Add(routine);
        routine.IsListed = true;
        owner.MayHaveRoutines = true;
        Run(routine, null);
    }

    /// <summary>Drops the routines that have ended, keeping the order of the rest.</summary>
    private static void Unlist()
    {
        // Moves the running ones forward in place: of A, B and C with B ended, C moves to index 1
        // and the last slot is cut.
        var kept = 0;
        for (var i = 0; i < All.Count; i++)
        {
            var routine = All[i];
            if (routine.IsRunning)
                All[kept++] = routine;
            else
                routine.IsListed = false;
        }
        All.RemoveRange(kept, All.Count - kept);
    }

    /// <summary>
    /// A null point advances without asking whether the wait is over, as a first run needs. IsDue
    /// is called inside the try because it may invoke a condition that throws, which then ends this
    /// routine alone.
    /// </summary>
    private static void Run(Routine routine, ResumePoint? ifDueAt)
    {
        try
        {
            if (ifDueAt is not { } point || routine.IsDue(point))
                routine.Advance();
        }
        catch (Exception failure)
        {
            routine.Stop();
            Log.Error(failure, routine.Owner);
        }
    }
}
