using Brightport.Content.City;
using Brightport.Content.Quests;
using Brightport.Content.Vehicles;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Progression;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// "Borrowed Wheels" driven to the Marina, where the car stops inside the green ring but short of its middle: a car
/// standing inside the ring that is drawn has got there, and the ring is drawn as wide as the drive counts.
/// </summary>
public sealed class MarinaRing : QuestScenario
{
    /// <summary>Of the drawn ring's radius: where he stops, well inside it.</summary>
    private const float Inside = 0.8f;

    public override string Name => "marina-ring";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        RecordDoneBefore(Campaign.BorrowedWheels);
        StartGame();
        EmptyTheStreets();
        Accept(Campaign.BorrowedWheels);
        var car = Stage
            .FindAll<DrivableVehicle>()
            .Where(vehicle => vehicle.VehicleSpecificPrefab.Name == Cars.MamasCar.Name)
            .MinBy(vehicle => Vector3.Distance(vehicle.Object.Position, HeroPosition))!;
        GetInto(car);
        bool IsThere() => !IsRunning(Campaign.BorrowedWheels);
        var ring = Hub.MarkedTarget!;
        var centre = ring.Position;
        var radius = DrawnRadius(ring);
        var reach = ring.Require<SphereCollider>().Radius;
        Expect(
            MathF.Abs(radius - reach) < 0.2f,
            $"the ring drawn where the drive counts, but it is drawn {radius:0.0} m wide and counts at {reach:0.0} m"
        );
        foreach (var corner in MarinaDrive.WayByTheArrow(car.Object.Position.OnPlan, centre.OnPlan))
            DriveTo(CityPlan.Brightport.OnGround(corner), 30, within: 6, limitSeconds: 60, until: IsThere);
        Expect(!IsThere(), "him still short of the ring");
        var stop = centre + (HeroPosition - centre).Flat.Normalized * radius * Inside;
        Shot("short-of-the-ring");
        Tell($"short of the ring: {(HeroPosition - centre).Flat.Length():0.0} m from its middle, done {IsThere()}");
        DriveTo(stop, 12, within: 1, limitSeconds: 40, until: IsThere);
        var at = (HeroPosition - centre).Flat.Length();
        Tell($"stopping {at:0.0} m from its middle, done {IsThere()}");
        Shot("in-the-ring");
        Hold(Key.Space);
        Run(2);
        Release(Key.Space);
        Expect(
            IsThere(),
            $"the drive to be done with him {at:0.0} m from the middle of a ring drawn {radius:0.0} m wide"
        );
    }

    private static float DrawnRadius(SceneObject ring) =>
        ring.GetBelow<MeshView>()!.Mesh!.Bounds.Size.X / 2 * ring.WorldScale.X;
}
