using Brightport.Content.Robots;
using Brightport.Engine.Input;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

// The hunters who come for him at the container yard, three at a time.
public sealed partial class RobotAndCar
{
    private const float FightSeconds = 120;
    private const int WavesToComeBack = 4;

    /// <summary>Degrees by which the view turns past what the hero watches, so that he stands beside it.</summary>
    private const float Aside = 12;

    /// <summary>Close enough for the smash to reach him.</summary>
    private const float StrikingDistance = 3.5f;

    /// <summary>How far from the car's place, in metres, a hunter who stood up out of it may be.</summary>
    private const float CarsPlace = 6;

    private static IEnumerable<Transformer> Hunters =>
        Stage.FindAll<Transformer>().Where(robot => !robot.IsPlayer && !robot.Require<HitEntity>().IsDead);

    private static Transformer? Rising => Hunters.FirstOrDefault(robot => robot.Transformating);

    private static IEnumerable<Transformer> Standing =>
        Hunters.Where(robot => robot.CurrentForm == TransformerForm.Robot && !robot.Transformating);

    private void MeetTheHunters()
    {
        BecomeTheGuardian();
        PlaceHero(RobotScene.LairName);
        AwaitAHunter("first");
        var health = Hero.Health.Current;
        Await(() => Hero.Health.Current < health, 20, "the hunters to attack");
        Shot("attacked");
        var beaten = DefeatThem();

        // The pool keeps a few hunters in stock, so one that has been beaten may take a wave or two to come back.
        for (var wave = 1; ; wave++)
        {
            Await(() => Standing.Any(), 90, "the next hunters to stand up");
            if (Standing.FirstOrDefault(beaten.Contains) is { } again)
            {
                Watch(again.Object);
                Shot("hunter-again");
                break;
            }
            Expect(wave < WavesToComeBack, "a beaten hunter to come back from the pool");
            beaten.UnionWith(DefeatThem());
        }
        DefeatThem();
    }

    /// <summary>Watches a hunter's car come, and stand up.</summary>
    private Transformer AwaitAHunter(string moment)
    {
        // Where each hunter's car near him was last seen: a car that has stood up is gone, and another car may knock
        // its hunter down as he stands up, so that he gets up in its place a robot without being seen rising.
        var places = new Dictionary<CarTransformer, Vector3>();
        Await(
            () => NoteCarsNear(places).Any(car => Vector3.Distance(car.Object.Position, HeroPosition) < 25),
            60,
            "a hunter's car to come"
        );
        var car = Stage.FindAll<CarTransformer>().MinBy(car => Vector3.Distance(car.Object.Position, HeroPosition))!;
        Watch(car.Object);
        Strip(
            $"{moment}-hunter-car",
            2,
            frames: 4,
            width: 1,
            eachFrame: () =>
            {
                NoteCarsNear(places);
                KeepWatching(car.Object);
            }
        );
        Await(() => Rising is not null || StoodUp(NoteCarsNear(places), places) is not null, 60, "a car to stand up");
        var hunter = Rising ?? StoodUp(NoteCarsNear(places), places)!;
        Watch(hunter.Object);
        Strip($"{moment}-hunter-stands", 3.6f, frames: 6, width: 1);
        Expect(
            hunter.CurrentForm == TransformerForm.Robot && !hunter.Transformating && hunter.Object.Parent is null,
            "a robot in the car's place"
        );
        return hunter;
    }

    private static List<CarTransformer> NoteCarsNear(Dictionary<CarTransformer, Vector3> places)
    {
        var cars = Stage.FindAll<CarTransformer>().Where(car => car.Object.IsActive).ToList();
        foreach (var car in cars)
        {
            if (Vector3.Distance(car.Object.Position, HeroPosition) < 25)
                places[car] = car.Object.Position;
        }
        return cars;
    }

    /// <summary>A hunter standing in the place of a car that has gone.</summary>
    private static Transformer? StoodUp(List<CarTransformer> cars, Dictionary<CarTransformer, Vector3> places) =>
        Standing.FirstOrDefault(robot =>
            places.Any(seen =>
                !cars.Contains(seen.Key) && Vector3.Distance(robot.Object.Position, seen.Value) < CarsPlace
            )
        );

    /// <summary>
    /// Waits as <see cref="Scenario.RunUntil"/> does, and turns down the free gifts and the offers of help, such as a
    /// refill of the stamina that the fight drains, which stop the game.
    /// </summary>
    private void Await(Func<bool> condition, float limitSeconds, string expectation)
    {
        var deadline = Clock.RealTime + limitSeconds;
        while (!condition())
        {
            Expect(Clock.RealTime < deadline, $"{expectation} within {limitSeconds} s");
            if (!TurnDownAGift())
                RunFrames();
        }
    }

    private bool TurnDownAGift()
    {
        if (!IsShown("DismissGift") && !IsShown("No"))
            return false;
        Tap(Key.N);
        return true;
    }

    /// <summary>Turns the view so that the hero stands beside what he watches, and not in front of it.</summary>
    private void Watch(SceneObject thing)
    {
        const float Pitch = 14;
        LookAlong((thing.Position - Eye.Position).Yaw - Aside, Pitch);
    }

    /// <summary>Turns the view a little towards where <see cref="Watch"/> would have it, within one frame.</summary>
    private void KeepWatching(SceneObject thing)
    {
        var wanted = (thing.Position - Eye.Position).Yaw - Aside;
        InputFeed.Look(new(Scalar.AngleBetween(Eye.Forward.Yaw, wanted) * PixelsPerDegree() / 2, 0));
    }

    /// <summary>Goes up to each hunter in turn and strikes until he falls.</summary>
    /// <summary>Returns those he has beaten.</summary>
    private HashSet<Transformer> DefeatThem()
    {
        var (deadline, beaten) = (Clock.Time + FightSeconds, new HashSet<Transformer>());
        while (Standing.MinBy(DistanceTo) is { } hunter)
        {
            beaten.Add(hunter);
            TurnDownAGift();
            Expect(
                Clock.Time < deadline && !Hero.IsDead,
                $"to beat the hunters, but the hero has {Hero.Health.Current} of {Hero.Health.Max}"
            );
            LookAt(hunter.Object.Position + Vector3.Up);
            if (DistanceTo(hunter) > StrikingDistance)
                HoldFor(0.5f, Key.W, Key.Shift);
            else
                HoldFor(0.8f, Key.MouseLeft);
        }
        Shot("hunters-down");
        return beaten;

        static float DistanceTo(Component robot) => Vector3.Distance(robot.Object.Position, HeroPosition);
    }
}
