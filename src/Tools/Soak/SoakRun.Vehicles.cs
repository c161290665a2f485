using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Soak;

internal sealed partial class SoakRun
{
    private const float DoorReach = 1.1f;
    private const float LongestWalkToDoor = 12;

    /// <summary>The kinds still to be taken in this round, so that every kind comes up early and often.</summary>
    private readonly Queue<Func<VehicleDesign>> kindsToRide = [];

    /// <summary>One of each kind; a car is any car.</summary>
    private Func<VehicleDesign>[] Kinds =>
        [
            () => Pick(Cars.All),
            () => Cycles.MotoCrosser,
            () => Cycles.ShadowFighter,
            () => Cycles.Bicycle,
            () => WarMachines.Tank,
            () => WarMachines.Helicopter,
            () => Pick(WarMachines.Mechs),
        ];

    /// <summary>Arranges a vehicle beside the hero, boards it, drives it about with its guns, and gets out.</summary>
    private void Ride()
    {
        if (kindsToRide.Count == 0)
        {
            foreach (var kind in Kinds.OrderBy(_ => dice.Next()))
                kindsToRide.Enqueue(kind);
        }
        var design = kindsToRide.Dequeue()();
        if (!Driving.InVehicle)
        {
            var room = design is CarDesign or CycleDesign ? 4 : 8;
            var spot = Pick(Starts);
            Arrive(spot.Position, spot.Yaw);
            var vehicle = PlaceVehicle(design, spot.Offset(Chance(0.5f) ? room : -room, 2), spot.Yaw);
            var boarded = Approach(vehicle);
            narrate?.Invoke($"           {design.Label} {(boarded ? "boarded" : "not reached")}");
            if (!boarded)
                return;
        }
        Drive(Driving.LastDrivableVehicle!, Between(10, 40));
        if (!Hero.IsDead && Driving.InVehicle && WaitFor(Driving.IsPossibleGetOut, 5))
            GetOut(20);
    }

    /// <summary>Presses the key that takes him out, and waits until he is on his feet. False if he is not.</summary>
    private bool GetOut(float seconds)
    {
        // The robot's car is his own body: he leaves it by standing up.
        Tap(Hero.Transformer is { CurrentForm: TransformerForm.Car } ? Key.T : Key.F);
        return WaitFor(() => !Driving.InVehicle && Hero.IsRunning, seconds);
    }

    /// <summary>Walks up until the vehicle is offered, presses the key and waits for the seat. False if he never got there.</summary>
    private bool Approach(DrivableVehicle vehicle)
    {
        bool IsOffered() => Driving.LastDrivableVehicle == vehicle && Driving.GetInVehicleButton!.Object.IsActive;
        Vector3 Door() => vehicle.GetVehicleSource().SourceCollider.ClosestPoint(HeroPosition);
        TurnTowards(Door() + Vector3.Up);
        Hold(Key.W);
        for (
            var left = LongestWalkToDoor;
            left > 0 && !IsOffered() && (Door() - HeroPosition).Flat.Length() > DoorReach;

        )
        {
            SteerTowards(Door());
            left -= FrameLength;
        }
        Release(Key.W);
        if (!WaitFor(IsOffered, 2))
            return false;
        Tap(Key.F);
        return WaitFor(() => Driving.InVehicle && Driving.IsPossibleGetOut(), 20);
    }

    /// <summary>Throttle, steering, the kind's own keys, the guns and the radio, changed every moment or two.</summary>
    private void Drive(DrivableVehicle vehicle, float seconds)
    {
        var kind = vehicle.GetVehicleType();
        if (kind == VehicleType.Copter)
            HoldFor(Between(2, 5), Key.Shift, Key.W);
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end && Driving.InVehicle && !Hero.IsDead; )
        {
            Key[] keys = [.. Pick(Ways), .. KindKeys(kind)];
            Hold(keys);
            var (turn, length) = (new Vector2(Between(-10, 10), Between(-1, 1)), Between(0.5f, 3));
            for (var left = length; left > 0; left -= FrameLength)
            {
                InputFeed.Look(turn);
                RunFrames();
            }
            Release(keys);
            if (Chance(0.1f))
                Tap(Chance(0.5f) ? Key.Z : Key.X);
        }
    }

    private Key[] KindKeys(VehicleType kind)
    {
        var guns = Chance(0.3f) ? [Chance(0.6f) ? Key.MouseLeft : Key.MouseRight] : Array.Empty<Key>();
        Key[] own = kind switch
        {
            VehicleType.Copter => [Pick([Key.Shift, Key.Control, Key.None])],
            VehicleType.Mech => [Pick([Key.Q, Key.E, Key.None, Key.None])],
            VehicleType.Motorbike or VehicleType.Bicycle => [Pick([Key.Shift, Key.Control, Key.Space, Key.None])],
            _ => [Pick([Key.Space, Key.None, Key.None])],
        };
        return [.. guns, .. own.Where(key => key != Key.None)];
    }
}
