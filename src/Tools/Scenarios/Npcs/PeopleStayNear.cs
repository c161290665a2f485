using Brightport.Engine.Input;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Vehicles;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The hero walks and sprints up to passers-by and punches them, and walks up to cars that wait in the street and
/// reaches for their doors, in the busy streets a player roams, at the slow frames of a loaded machine and at a
/// steady thirty a second. Nobody within 20 m of him in the picture goes from it, jumps or is drawn with no body
/// there, unless he knocked them down or got in.
/// </summary>
public sealed class PeopleStayNear : GameScenario
{
    /// <summary>Six frames a second, as the players' loaded machines ran.</summary>
    private const float SlowFrame = 1 / 6f;

    private const int GoesAtEachPlace = 6;
    private const float NearestPick = 4;
    private const float FarthestPick = 50;
    private const float SecondsToReach = 15;
    private const float SprintFrom = 10;
    private const int Punches = 3;

    /// <summary>Km/h under which a car is one that a player walks up to, as one waiting at a light or slowing for it.</summary>
    private const float SlowCar = 12;

    private const float SecondsForACar = 10;
    private const float SecondsForTheOffer = 1.5f;

    private static readonly string[] Places =
    [
        "Harbour Bridge",
        "Market Square",
        "Grand Avenue",
        "Hospital",
        "Canal Walk",
        "Spire Plaza",
        "Quayside",
    ];

    private readonly BaseNPC[] people = new BaseNPC[300];
    private readonly DrivableVehicle[] cars = new DrivableVehicle[100];
    private NearWatch watch = new();
    private readonly List<string> refused = [];
    private bool isWatching;
    private string where = "";
    private string place = "";
    private int shots;

    public override string Name => "people-stay-near";

    protected override Action[] Runs =>
        [
            () => Play(SlowFrame, QualityLvls.Low),
            () => Play(SlowFrame, QualityLvls.Mid),
            () => Play(FrameLength, QualityLvls.Mid),
        ];

    private void Play(float frame, QualityLvls quality)
    {
        watch = new NearWatch();
        refused.Clear();
        StartGame(quality);
        FrameSeconds = frame;
        RunUntil(() => TrafficManager.Instance.Awaked, 15, "the traffic to start");
        foreach (var place in Places)
        {
            (this.place, where) = (place, $"{place} at {quality}, {1 / frame:0} frames a second");
            isWatching = false;
            PlaceHero(place);
            watch.Forget();
            isWatching = true;
            Run(4);
            for (var go = 0; go < GoesAtEachPlace; go++)
            {
                if (go % 2 == 0 ? !GoAtSomeone() : !GoToAWaitingCar())
                    HoldFor(2, Key.Shift, Key.W);
            }
        }
        isWatching = false;
        FrameSeconds = FrameLength;
        Expect(
            watch.Faults.Count == 0,
            $"nobody near him to vanish, jump or be drawn with no body, but ({watch.Faults.Count}):\n"
                + string.Join("\n", watch.Faults.Take(12))
        );
        Expect(refused.Count == 0, $"F to take him into a car on offer, but:\n{string.Join("\n", refused)}");
    }

    protected override void AfterEachFrame()
    {
        if (!isWatching)
            return;
        var count = watch.Faults.Count;
        watch.Look(FrameSeconds);
        for (var i = count; i < watch.Faults.Count; i++)
        {
            Tell($"{where}: {watch.Faults[i]}");
            Shot($"near-{watch.Faults.Count}");
        }
    }

    /// <summary>The nearest passer-by some way off, as a player picks whom to hit, is run at and punched.</summary>
    private bool GoAtSomeone()
    {
        var person = people[..PoolManager.Instance.GetItemInUse(people)]
            .Where(npc =>
                npc.Object.IsActive
                && npc.CurrentControllerType == BaseNPC.NPCControllerType.Pedestrian
                && Metres(npc.Object.Position) is > NearestPick and < FarthestPick
            )
            .MinBy(npc => Metres(npc.Object.Position));
        if (person is null)
            return false;
        var target = person.Object;
        if (!GoUpTo(target, 1.4f, $"the {target.Name} {where}"))
            return true;
        for (var punch = 0; punch < Punches && target.IsActive; punch++)
        {
            LookAt(target.Position + Vector3.Up);
            if (punch == 0)
                Shot($"at-{ShotName(target)}");
            HoldFor(0.1f, Key.MouseLeft);
            Run(0.4f);
        }
        Run(1.5f);
        return true;
    }

    /// <summary>
    /// A car that stands in the street with its driver, as at a red light, or slows for one, is walked up to and asked
    /// for; a player waits at the kerb a while for one to come.
    /// </summary>
    private bool GoToAWaitingCar()
    {
        DrivableVehicle? car = null;
        for (var waited = 0f; waited < SecondsForACar && (car = WaitingCar()) is null; waited += FrameSeconds)
        {
            RunFrames();
            PassTheTalk();
        }
        if (car is null)
            return false;
        if (!GoUpTo(car.Object, 3.5f, $"the {car.Object.Name} {where}"))
            return true;
        // A player presses F once he sees the offer beside him.
        bool IsOffered() => Driving.GetInVehicleButton!.Object.IsActive && Driving.LastDrivableVehicle == car;
        for (var waited = 0f; waited < SecondsForTheOffer && !IsOffered(); waited += FrameSeconds)
            RunFrames();
        if (!IsOffered())
        {
            Tell(
                $"the {car.Object.Name} was not offered, at {car.Speed():0} km/h, {Metres(car.Object.Position):0.0} m off"
            );
            return true;
        }
        Shot($"beside-{ShotName(car.Object)}");
        Tap(Key.F);
        RunUntil(() => Driving.InVehicle || !Hero.MoveToCar, 8, "the hero to reach the door");
        Run(2);
        if (!Driving.InVehicle)
            refused.Add($"{where}: F beside the {car.Object.Name} on offer did not take him in");
        Tell($"{(Driving.InVehicle ? "got into" : "did not get into")} the {car.Object.Name}");
        if (Driving.InVehicle)
            GetOut();
        Run(1);
        return true;
    }

    private DrivableVehicle? WaitingCar() =>
        cars[..PoolManager.Instance.GetItemInUse(cars)]
            .Where(vehicle =>
                vehicle.Object.IsActive
                && vehicle.Object.GetBelow<TrafficDriver>() is not null
                && MathF.Abs(vehicle.Speed()) < SlowCar
                && Metres(vehicle.Object.Position) is > NearestPick and < FarthestPick
            )
            .MinBy(vehicle => Metres(vehicle.Object.Position) + MathF.Abs(vehicle.Speed()));

    /// <summary>Walks, or sprints from further off, at what may move, and tells whether he reached it in time.</summary>
    private bool GoUpTo(SceneObject target, float within, string what)
    {
        SayYesToTheRefill();
        PassTheTalk();
        HeadFor(target.Position);
        var gain = PixelsPerDegree(static () => SteeringView().Yaw);
        var sprint = Metres(target.Position) > SprintFrom;
        Key[] keys = sprint ? [Key.Shift, Key.W] : [Key.W];
        Hold(keys);
        var took = 0f;
        for (; target.IsActive && Metres(target.Position) > within && took < SecondsToReach; took += FrameSeconds)
        {
            SteerFor(target.Position, gain);
            if (SayYesToTheRefill() || PassTheTalk())
                Hold(keys);
        }
        Release(keys);
        var reached = target.IsActive && Metres(target.Position) <= within;
        Tell(
            reached ? $"reached {what} in {took:0.0} s"
            : target.IsActive ? $"gave up on {what}, {Metres(target.Position):0.0} m off after {took:0.0} s"
            : $"{what} was switched off {Metres(target.Position):0.0} m off after {took:0.0} s, in the pool"
                + $" {PoolManager.Instance.PrefabOf(target) is null}, lying {target.Get<HumanoidStatusNPC>()?.GetRagdollHips() is not null}"
        );
        return reached;
    }

    /// <summary>Running through a quest giver's ring starts a talk, which a roaming player skips.</summary>
    private bool PassTheTalk()
    {
        if (!Sees("Skip"))
            return false;
        Tap(Key.Escape);
        RunUntil(() => !Sees("Skip"), 3, "the talk to be skipped");
        return true;
    }

    private string ShotName(SceneObject who) =>
        $"{++shots:000}-{place}-{who.Name.Replace("(Clone)", "")}".Replace(' ', '-').ToLowerInvariant();

    private static float Metres(Vector3 point) => (point - HeroPosition).Flat.Length();
}
