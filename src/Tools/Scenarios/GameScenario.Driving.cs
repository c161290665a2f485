using Brightport.Content.City;
using Brightport.Content.People;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

public abstract partial class GameScenario
{
    protected static PlayerInteractionsManager Driving => PlayerInteractionsManager.Instance;

    /// <summary>Arranges for a vehicle to stand there, with someone at its wheel if a look is given.</summary>
    protected static DrivableVehicle PlaceVehicle(
        VehicleDesign design,
        Vector3 position,
        float yaw = 0,
        Appearance? driver = null
    )
    {
        var rotation = Quaternion.FromAngles(0, yaw, 0);
        var vehicle = PoolManager.Instance.GetFromPool(design.Vehicle, position, rotation);
        if (driver is null)
            return vehicle;
        var seated = PoolManager.Instance.GetFromPool(Drivers.Of(driver), position, rotation);
        seated.Object.SetParent(vehicle.Object);
        seated.InitDriver(vehicle);
        return vehicle;
    }

    /// <summary>Long enough to be knocked down on the way and to get up again.</summary>
    private const float OfferSeconds = 20;

    /// <summary>In metres: a car that has pulled up this near his own stands at its door, and may stand in his way.</summary>
    private const float AlongsideReach = 6;

    /// <summary>Walks up to the vehicle and presses the key. Returns as he reaches the door.</summary>
    /// <param name="orWhatIsOffered">At its door he takes whatever is offered there, such as a car that pulled up alongside.</param>
    protected void Board(DrivableVehicle vehicle, bool orWhatIsOffered = false)
    {
        var (deadline, isThere) = (Clock.RealTime + OfferSeconds, false);
        bool IsOnOffer() =>
            (Driving.LastDrivableVehicle == vehicle || (orWhatIsOffered && isThere))
            && Driving.GetInVehicleButton!.Object.IsActive;
        bool IsUp() => Hero.IsRunning && !Hero.CurrentRagdoll.Exists();
        bool IsAlongside() =>
            orWhatIsOffered
            && Driving.GetInVehicleButton!.Object.IsActive
            && Driving.LastDrivableVehicle is { } offered
            && Vector3.Distance(offered.Object.Position, vehicle.Object.Position) < AlongsideReach;
        // Knocked down on the way, he has no way in until he is up again, and then he walks up to it again.
        while (!IsOnOffer())
        {
            Expect(Clock.RealTime < deadline, $"{vehicle.Object.Name} to be on offer within {OfferSeconds} s");
            isThere &= IsUp();
            if (IsUp() && !isThere)
            {
                WalkTo(
                    vehicle.GetVehicleSource().SourceCollider.ClosestPoint(HeroPosition),
                    within: 1.1f,
                    until: IsAlongside
                );
                isThere = true;
            }
            else
                RunFrames();
        }
        Tap(Key.F);
        // A blow may knock him down as he presses: then, as a player would, he presses again once it is on offer.
        RunUntil(
            () =>
            {
                if (IsOnOffer() && !Hero.MoveToCar)
                    Tap(Key.F);
                return Driving.InVehicle;
            },
            12,
            "the hero to reach the door"
        );
    }

    /// <summary>Boards the vehicle, and waits until he is settled and free to leave again. Returns what he sits in.</summary>
    protected DrivableVehicle GetInto(DrivableVehicle vehicle, bool orWhatIsOffered = false)
    {
        Board(vehicle, orWhatIsOffered);
        AwaitSeat();
        return Driving.LastDrivableVehicle!;
    }

    protected void AwaitSeat() =>
        RunUntil(
            () => Driving.IsPossibleGetOut() && Driving.GetOutVehicleButton!.Object.IsActive,
            8,
            "the hero to be seated"
        );

    /// <summary>Presses the key, and waits until he is on his feet.</summary>
    protected void GetOut()
    {
        AwaitSeat();
        Tap(Key.F);
        RunUntil(
            () =>
                !Driving.InVehicle
                && Hero.IsRunning
                && !PlayerManager.Instance.IsGettingInOrOut
                && !Hero.CurrentRagdoll.Exists(),
            20,
            "the hero to be on his feet"
        );
    }

    /// <summary>The right-hand lanes round a downtown block, clockwise from its west side.</summary>
    private static readonly Vector2[] DowntownLap =
    [
        new(62.5f, -71),
        new(157, -72.5f),
        new(157, -168),
        new(62, -167.5f),
        new(62.5f, -130),
    ];

    /// <summary>Drives round the block at a speed in km/h, slowing to take each corner, and checks there.</summary>
    protected void LapDowntownBlock(float speed, Action<Vector2> atEachCorner)
    {
        foreach (var corner in DowntownLap)
        {
            var point = CityPlan.Brightport.OnGround(corner);
            DriveTo(point, speed, within: 22);
            DriveTo(point, speed: 30);
            atEachCorner(corner);
        }
    }

    /// <summary>Drives to a point with W, A, S and D, at no more than a speed in km/h. It does not stop there.</summary>
    protected void DriveTo(
        Vector3 point,
        float speed = 50,
        float within = 5,
        float limitSeconds = 40,
        Func<bool>? until = null
    )
    {
        const float straightEnough = 3;
        const float sharpBend = 35;
        const float bendSpeed = 30;
        const float patience = 1.5f;
        var (stalled, backs) = (0f, 0);
        var (vehicle, deadline) = (Driving.LastDrivableVehicle!, Clock.RealTime + limitSeconds);
        while ((point - vehicle.Object.Position).Flat is var way && way.Length() > within && until?.Invoke() != true)
        {
            Expect(Clock.RealTime < deadline, $"to drive to {point}, but the vehicle is at {vehicle.Object.Position}");
            var turn = Scalar.AngleBetween(vehicle.Object.Forward.Yaw, way.Yaw);
            var limit = MathF.Abs(turn) > sharpBend ? MathF.Min(speed, bendSpeed) : speed;
            Press(Key.W, vehicle.Speed() < limit);
            Press(Key.S, vehicle.Speed() > limit * 1.3f);
            Press(Key.A, turn < -straightEnough);
            Press(Key.D, turn > straightEnough);
            RunFrames();
            stalled = MathF.Abs(vehicle.Speed()) < 2 ? stalled + FrameLength : 0;
            if (stalled <= patience)
                continue;
            // Backed against a wall, he stands as still as when he met the first thing: he tries ahead again.
            BackAway(turn, ++backs);
            stalled = 0;
        }
        Release(Key.W, Key.A, Key.S, Key.D);
    }

    /// <summary>
    /// Backs off and turns, further each time: cars of the traffic wait for whatever stands in front of them, so a car
    /// that only edges back stays in their way while they stay in its own.
    /// </summary>
    protected void BackAway(float wantedTurn, int times)
    {
        const int longestBack = 3;
        Release(Key.W, Key.A, Key.D);
        HoldFor(Math.Min(times, longestBack), Key.S, wantedTurn < 0 ? Key.D : Key.A);
    }

    protected void BrakeToAStop()
    {
        Hold(Key.S);
        RunUntil(() => Driving.LastDrivableVehicle!.Speed() < 3, 8, "the vehicle to stop");
        Release(Key.S);
    }
}
