using Brightport.Content.City;
using Brightport.Content.Quests;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Vehicles;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

// The crimes and the chase: he shoots passers-by until the police come, and flees from them in a stolen car.
internal sealed partial class FirstTenMinutes
{
    private const float CrimeSeconds = 60;
    private const int ChaseStars = 2;
    private const float ChaseDistance = 50;

    /// <summary>In metres: he flees farther than this.</summary>
    private const float LeastFlight = 150;

    /// <summary>The longest he looks for the police at the wheel while they still want him.</summary>
    private const float MostPoliceSeconds = 60;

    /// <summary>
    /// How often he looks at the map again for the police, in seconds: long enough for a car that he has run against
    /// something to be backed off it.
    /// </summary>
    private const float MeetingLeg = 3;

    /// <summary>Within this of where he flees to, he stops and waits for the police to come.</summary>
    private const float EscapeReach = 30;

    /// <remarks>
    /// While the streets are full, the police can send a car only when another leaves, and the first one may be
    /// sent far off or kept back on the way: it takes a few tries, on some days, for one to come in time.
    /// </remarks>
    private const int MostChaseTries = 6;
    private const int ChaseFrames = 8;
    private const float ChaseFrameSeconds = 0.6f;

    /// <summary>Where he flees to: the Canal Walk, or the hospital when he is near the Canal Walk already.</summary>
    private static Vector3 Escape =>
        (Cast.Nell.MeetingPoint - HeroPosition).Flat.Length() > LeastFlight
            ? Cast.Nell.MeetingPoint
            : CityPlan.Brightport["Hospital"].Position;

    /// <summary>The police cars out, but not the robot hunters' cars, which drive alike.</summary>
    private static IEnumerable<Autopilot> Pursuers =>
        TrafficManager
            .Instance.SpawnedVehicles.Where(car => car.Get<PoliceSiren>() is not null)
            .Select(car => car.Object.GetBelow<Autopilot>())
            .OfType<Autopilot>();

    /// <summary>Shoots at passers-by until the police come for him, and drives off with them on his tail.</summary>
    /// <remarks>
    /// Killed first, by the police or by a gangster he has angered, he comes round and tries again; and so he does
    /// when the police have lost him before they caught up.
    /// </remarks>
    private void StartAChase()
    {
        for (var tries = 1; !(BreakTheLaw() && FleeTheLaw()); tries++)
        {
            Expect(tries < MostChaseTries, $"the police to chase him, but in {tries} tries they have not");
            if (Hero.IsDead)
            {
                ComeRound("killed");
                Tell($"killed before the chase, he came round at {HeroPosition} and tries again");
                continue;
            }
            Tell($"the police lost him before they caught up, and he tries again at {HeroPosition}");
            if (Driving.InVehicle)
            {
                BrakeToAStop();
                GetOut();
            }
        }
        Sheet("chase", Enumerable.Repeat(() => FleeFor(ChaseFrameSeconds), ChaseFrames));
    }

    /// <returns>False if he was killed first.</returns>
    private bool BreakTheLaw()
    {
        var deadline = Clock.Time + CrimeSeconds;
        DrawTheBestGun();
        while (FactionsManager.WantedStars < ChaseStars && !Hero.IsDead)
        {
            Expect(Clock.Time < deadline, $"{ChaseStars} stars for his crimes");
            WaveAwayOffers();
            // Where the street round him has emptied, he goes after whoever is left farther off.
            if (Enemies(Faction.Anime).MinBy(DistanceTo) is { } victim)
                Shoot(victim, () => FactionsManager.WantedStars >= ChaseStars || Hero.IsDead);
            else
                Run(0.5f);
        }
        Shot("wanted");
        return !Hero.IsDead;
    }

    /// <summary>Takes a car from the street, and goes to meet the police until they are on his tail.</summary>
    /// <returns>False if he was killed first, or if the police gave up on him before a car of theirs came near.</returns>
    /// <remarks>
    /// A police car is sent from beyond the streets he can see, and the police forget him some 20 s after his last
    /// crime, whether they have seen him or not. A car of theirs may be held up on its way, and one whose officers
    /// got out keeps its place among the police until they are gone. So, as a player who wants a chase, he drives
    /// towards the nearest police car the map shows, and while none is on its way he drives off, leaving behind
    /// the officers who got out. <see cref="FleeFor"/> then drives off with the police on his tail.
    /// </remarks>
    private bool FleeTheLaw()
    {
        // A police car that comes for him on his way to a car is a chase begun, and he takes a car with it behind.
        TakeACar(() => Driving.InVehicle || Hero.IsDead || IsChased());
        if (Hero.IsDead)
            return false;
        var deadline = Clock.Time + MostPoliceSeconds;
        var escape = Escape;
        while (!IsChased() && FactionsManager.WantedStars > 0 && Driving.InVehicle && Clock.Time < deadline)
        {
            var isOver = WhileFor(MeetingLeg);
            var police = Pursuers.Where(pilot => pilot.IsWorking).MinBy(DistanceTo);
            var goal = police?.Root.Position ?? escape;
            if (police is null && (escape - HeroPosition).Flat.Length() < EscapeReach)
            {
                BrakeToAStop();
                while (!isOver() && !IsChased() && !Hero.IsDead)
                    RunFrames();
            }
            else
                DriveAlongTheRoadsTo(goal, () => isOver() || IsChased() || !Driving.InVehicle || Hero.IsDead);
        }
        if (Hero.IsDead || !IsChased())
            return false;
        var siren = Pursuers
            .First(pilot => pilot.IsWorking && DistanceTo(pilot) < ChaseDistance)
            .Vehicle.Require<PoliceSiren>();
        Expect(siren.SirenAudioSource!.IsPlaying, "the siren to sound");
        return true;
    }

    private static bool IsChased() => Pursuers.Any(pilot => pilot.IsWorking && DistanceTo(pilot) < ChaseDistance);

    private static float DistanceTo(Autopilot pilot) => Vector3.Distance(pilot.Root.Position, HeroPosition);

    /// <summary>Drives on for a while. Officers who catch him may pull him out, and then there is another car to take.</summary>
    private void FleeFor(float seconds)
    {
        var escape = Escape;
        var isOver = WhileFor(seconds);
        if (Hero.IsDead)
            ComeRound("caught");
        else if (!Driving.InVehicle && FactionsManager.WantedStars > 0)
            TakeACar(() => Driving.InVehicle || isOver());
        if (Driving.InVehicle)
            DriveAlongTheRoadsTo(escape, () => isOver() || !Driving.InVehicle);
        else
            RunUntil(isOver, seconds + 1, "time to pass");
    }
}
