namespace Brightport.Game.World;

// Two drivers that wait for each other, nose to nose in a crossroads or round a block, would wait for ever: each
// brakes for what stands in its lookout. Once they have waited long enough, one of them leaves while nobody sees it.
public sealed partial class TrafficDriver
{
    /// <summary>Seconds that a ring of drivers waits for itself before one of them may leave the street.</summary>
    public const float DeadlockTimeout = 10;

    /// <summary>The most cars in a ring of waiting drivers that is looked for.</summary>
    private const int DeadlockReach = 4;

    /// <summary>The other traffic cars in the lookout, each until its contact has lapsed.</summary>
    private readonly List<(DrivableVehicle Car, float Until)> carsAhead = new(capacity: 4);

    private float? deadlockedSince;

    /// <summary>Whether the drivers that hold this one up are held up in turn, round to this one.</summary>
    public bool IsInDeadlock => IsHeldUpBy(this, drivableVehicle, DeadlockReach);

    private bool HasWaitedOutDeadlock => Clock.Time - deadlockedSince >= DeadlockTimeout;

    private static bool IsHeldUpBy(TrafficDriver driver, DrivableVehicle car, int reach)
    {
        foreach (var (ahead, until) in driver.carsAhead)
        {
            if (until < Clock.Time)
                continue;
            if (
                ahead == car
                || (
                    reach > 1
                    && ahead.Object.GetBelow<TrafficDriver>() is { IsControlled: true } next
                    && IsHeldUpBy(next, car, reach - 1)
                )
            )
                return true;
        }
        return false;
    }

    private void NoteCarAhead(Collider other)
    {
        if (other.Object.GetAbove<DrivableVehicle>() is not { } car || car == drivableVehicle)
            return;
        for (var i = 0; i < carsAhead.Count; i++)
        {
            if (carsAhead[i].Car == car)
            {
                carsAhead[i] = (car, Clock.Time + StayTimeout);
                return;
            }
        }
        carsAhead.Add((car, Clock.Time + StayTimeout));
    }

    private void ForgetCarsAhead()
    {
        carsAhead.Clear();
        deadlockedSince = null;
    }

    private void WatchForDeadlock()
    {
        carsAhead.RemoveAll(static ahead => ahead.Until < Clock.Time);
        deadlockedSince = IsInDeadlock ? deadlockedSince ?? Clock.Time : null;
    }
}
