namespace Brightport.Engine.Timing;

internal static class Routines
{
    private static readonly List<Routine> All = [];

    public static Routine Start(Component owner, IEnumerator<Wait> body)
    {
        var routine = new Routine(owner, body);
        if (owner.IsDestroyed || !owner.Object.IsActive)
        {
            Log.Warning($"{owner}: a routine cannot start on an inactive object");
            routine.Stop();
            return routine;
        }
        All.Add(routine);
        owner.MayHaveRoutines = true;
        Run(routine, null);
        return routine;
    }

    public static void Resume(ResumePoint point)
    {
        for (int i = 0, count = All.Count; i < count; i++)
            Run(All[i], point);
        if (point == ResumePoint.EndOfFrame)
            All.RemoveAll(static routine => !routine.IsRunning);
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

    public static void Clear() => All.Clear();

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
