using System.Runtime.InteropServices;

namespace Brightport.Engine.Physics;

/// <summary>All running wheels. They act on their bodies' velocities just before the solve.</summary>
internal sealed class WheelSet
{
    private const int Turns = 8;

    /// <summary>Room for the tyres of a busy chase, police and traffic, so that a crowded street makes nothing.</summary>
    private const int TyreRoom = 512;

    private readonly List<Wheel> wheels = [];
    private readonly List<Tyre> tyres = new(TyreRoom);

    public void Add(Wheel wheel) => wheels.Add(wheel);

    public void Remove(Wheel wheel) => wheels.Remove(wheel);

    public void Prepare()
    {
        foreach (var wheel in wheels)
            wheel.Prepare();
    }

    public void Push()
    {
        foreach (var wheel in wheels)
        {
            if (wheel.MovingBody is not { } body)
                continue;
            if (wheel.Ground is { } ground)
                tyres.Add(new Tyre(wheel, body, ground));
            else
                wheel.Roll(0, 0);
        }

        // Back and forth, so that no side of a vehicle is always served first and pulls it off its line.
        var pressing = CollectionsMarshal.AsSpan(tyres);
        for (var turn = 0; turn < Turns; turn++)
        {
            for (var i = 0; i < pressing.Length; i++)
                pressing[turn % 2 == 0 ? i : ^(i + 1)].Refine();
        }
        foreach (ref var tyre in pressing)
            tyre.Finish();
        tyres.Clear();
    }

    /// <summary>After the bodies have moved, so that game code reads this step's suspension and not the last one's.</summary>
    public void Sense()
    {
        foreach (var wheel in wheels)
            wheel.Sense();
    }
}
