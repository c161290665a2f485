using Brightport.Content.Items;
using Brightport.Content.Shop;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// On a machine so loaded that it draws five to twelve frames a second, a player runs up behind the Fawn that he
/// bought, into a rear corner of it in its bay, lets go and presses F with "Get in" shown: he walks round to the door
/// and gets in, and the car stands where it stood. Walking off the corner shoved it along, and it rolled on out of his
/// reach.
/// </summary>
public sealed class GarageCarShove : GameScenario
{
    private static readonly int Fawn = ItemIds.Of(Cars.Cervo.Name);

    /// <summary>In metres: how far the parked car may go from F until he sits in it.</summary>
    private const float StandsStill = 0.3f;

    private const float RunInSeconds = 2;
    private const float SeatedWithin = 8;

    public override string Name => "garage-car-shove";

    /// <summary>The runs keep one profile: the car is bought once.</summary>
    protected override Action[] Runs =>
        [
            () => Play(QualityLvls.Low, new(Side: -1, Past: 0.5f, In: 0.6f, From: 2), frame: 0.2f),
            () => Play(QualityLvls.Low, new(Side: -1, Past: 2, In: 0.3f, From: 4), frame: 0.2f),
            () => Play(QualityLvls.Low, new(Side: 1, Past: 2, In: 0.3f, From: 4), frame: 0.2f),
            () => Play(QualityLvls.High, new(Side: -1, Past: 0.5f, In: 0.5f, From: 1.5f), frame: 1 / 12f),
        ];

    /// <param name="Side">The car's right (1) or left (-1) rear corner.</param>
    /// <param name="Past">Metres along the car, past the corner, that he runs for.</param>
    /// <param name="In">Metres in from the car's side that he runs for.</param>
    /// <param name="From">Metres behind the corner that he sets off from.</param>
    private readonly record struct RunUp(int Side, float Past, float In, float From);

    private void Play(QualityLvls quality, RunUp runUp, float frame)
    {
        StartGame(quality);
        if (BaseProfile.ResolveValue(GarageManager.VehicleKey, 0) != Fawn)
        {
            Endow(money: 5000, level: 2);
            OpenShop();
            Buy(Fawn);
            Run(0.3f);
            CloseShop();
        }
        // Arranged: he has walked to the garage.
        PlaceHero(Garage.Place.Offset(4, 11), Garage.Place.Yaw + 200);
        RunUntil(() => GarageVehicle.Exists(), 6, "the Fawn in its bay");
        Run(1);
        var car = GarageVehicle!;
        var box = car.GetVehicleSource().SourceCollider;
        var corner = box.Object.PointToWorld(box.Centre + new Vector3(runUp.Side * box.Size.X, 0, -box.Size.Z) / 2);
        var (forward, right) = (car.Object.Forward.Flat.Normalized, car.Object.Right.Flat.Normalized);
        var start = corner - forward * runUp.From + right * runUp.Side * (runUp.From / 3);
        WalkTo(start with { Y = HeroPosition.Y }, within: 0.7f);
        var into = corner + forward * runUp.Past - right * runUp.Side * runUp.In;
        var gain = PixelsPerDegree();
        HeadFor(into);
        var run = $"{quality}, {1 / frame:0} frames a second, {runUp}";

        Hold(Key.Shift, Key.W);
        RunSlowly(frame, RunInSeconds, () => Look(into, gain));
        Expect(
            Driving.LastDrivableVehicle == car && Driving.GetInVehicleButton!.Object.IsActive,
            $"\"Get in\" shown at the Fawn ({run})"
        );
        Shot($"pressed-{quality}-{runUp.Side}-{runUp.Past}");
        Release(Key.Shift, Key.W);
        var stood = car.Object.Position;
        InputFeed.Press(Key.F);
        Loop.RunFrame(frame);
        InputFeed.Release(Key.F);

        var (most, seatedAfter) = (0f, 0f);
        for (var since = 0f; !Driving.InVehicle && since < SeatedWithin; since += frame)
        {
            Loop.RunFrame(frame);
            most = MathF.Max(most, Vector3.Distance(car.Object.Position.Flat, stood.Flat));
            seatedAfter = since;
        }
        Shot($"after-{quality}-{runUp.Side}-{runUp.Past}");
        Tell($"{run}: in the car {Driving.InVehicle} after {seatedAfter:0.0} s; the car went {most:0.00} m at most");
        Expect(
            most < StandsStill,
            $"the parked Fawn to stand while he walks to its door, but it went {most:0.00} m ({run})"
        );
        Expect(Driving.InVehicle && Driving.LastDrivableVehicle == car, $"the hero in his Fawn ({run})");
    }

    private static void RunSlowly(float frame, float seconds, Action eachFrame)
    {
        for (var left = seconds; left > 0; left -= frame)
        {
            eachFrame();
            Loop.RunFrame(frame);
        }
    }

    /// <summary>Nudges the mouse to keep his run on the point, without playing a frame.</summary>
    private void Look(Vector3 point, float gain) =>
        InputFeed.Look(new(Scalar.AngleBetween(SteeringView().Yaw, (point - HeroPosition).Yaw) * gain / 2, 0));
}
