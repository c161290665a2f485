using Brightport.Content.Quests;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// Doctor Amara stands at her post on the hospital's forecourt. The hero drives a car at her at a walking pace, as a
/// player does who has lost his way on the forecourt, and keeps W down: she steps out of the car's way, the car drives
/// on past her post, and at no time does she stand inside it;
/// once it has passed she goes back to her post.
/// </summary>
public sealed class GiverAndCar : QuestScenario
{
    /// <summary>Metres between the car and her at the start.</summary>
    private const float RunUp = 9;

    private const float DriveSeconds = 5;

    public override string Name => "giver-and-car";

    protected override Action[] Runs => [() => AtHer(0), () => AtHer(0.6f)];

    /// <param name="aside">Metres to the side of her that the car's middle runs.</param>
    private void AtHer(float aside)
    {
        StartGame();
        EmptyTheStreets();
        var post = Cast.Amara.Post!.Value.Place;
        var toward = post.Rotation * Vector3.Right;
        var side = Quaternion.FromAngles(0, toward.Yaw, 0) * Vector3.Right;
        var start = post.Position - toward * RunUp + side * aside;
        PlaceHero(start + side * 2.5f, toward.Yaw);
        Run(1);
        var giver = Stage.FindAll<CapsuleCollider>().Single(body => body.Object.Name == Cast.Amara.Look.Name).Object;
        var car = PlaceVehicle(Cars.Cervo, start, toward.Yaw);
        GetInto(car);
        var from = car.Object.Position;
        var (inside, seen) = (0, false);
        Hold(Key.W);
        Run(
            DriveSeconds,
            () =>
            {
                if (Inside(car, giver.Position))
                    inside++;
                if (!seen && Vector3.Dot(car.Object.Position - post.Position, toward) > 0)
                {
                    Shot($"at-her-post-{aside:0.0}");
                    seen = true;
                }
            }
        );
        Release(Key.W);
        Shot($"past-her-{aside:0.0}");
        var gone = Vector3.Dot(car.Object.Position - from, toward);
        Tell($"the car went {gone:0.0} m along; she stood inside it for {inside} frames; she is at {giver.Position}");
        Expect(gone > RunUp + 3, $"the car to drive on past her post, not to stop {gone:0.0} m on ({aside} m aside)");
        Expect(inside == 0, $"her to stand clear of the car, not inside it for {inside} frames ({aside} m aside)");
        GetOut();
        Tell($"the car stands {Vector3.Distance(car.Object.Position.Flat, post.Position.Flat):0.0} m from her post");
        Run(8);
        Shot($"after-{aside:0.0}");
        var off = Vector3.Distance(giver.Position.Flat, post.Position.Flat);
        Expect(
            off < 0.1f,
            $"her to go back to her post once the car has passed, not to stand {off:0.0} m off ({aside} m aside)"
        );
    }

    /// <summary>Her feet within the car's body, seen from above.</summary>
    private static bool Inside(DrivableVehicle car, Vector3 point)
    {
        var box = car.GetVehicleSource().SourceCollider;
        var local = box.Object.PointToLocal(point) - box.Centre;
        return MathF.Abs(local.X) < box.Size.X / 2 && MathF.Abs(local.Z) < box.Size.Z / 2;
    }
}
