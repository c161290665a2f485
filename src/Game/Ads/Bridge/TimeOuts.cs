namespace Brightport.Game.Ads;

/// <summary>Actions that wait in real time, each at most once. Adding one again restarts its delay.</summary>
internal sealed class TimeOuts
{
    private readonly List<(Action Action, float Due)> times = [];
    private readonly List<Action> ripe = [];

    public void Add(Action action, float seconds)
    {
        times.RemoveAll(entry => entry.Action == action);
        times.Add((action, Clock.RealTime + seconds));
    }

    /// <summary>An action leaves the table before it runs, so one that fails does so once.</summary>
    public void RunDue()
    {
        foreach (var (action, due) in times)
        {
            if (due <= Clock.RealTime)
                ripe.Add(action);
        }
        times.RemoveAll(static entry => entry.Due <= Clock.RealTime);
        foreach (var action in ripe)
        {
            if (action.Target is not SceneMember { IsDestroyed: true })
                Log.Guard(action, static action => action());
        }
        ripe.Clear();
    }
}
