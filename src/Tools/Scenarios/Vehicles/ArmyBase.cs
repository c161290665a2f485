/*
 * Drives the base's machines with a player's keys and checks how each one moves, aims and fires.
 * Each run calls Arrive for itself and so leans on no other run. A machine is visited, boarded,
 * tried and left, and then goes through WreckAndReuse, after which the hero is at its controls
 * again on the Avenue and the same reference is used for the last checks. Fire works on the
 * vehicle last driven, so he must have boarded one first.
 */
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>The heavy machines of the army base, each taken, used, left, destroyed and used again.</summary>
public sealed partial class ArmyBase : MachineScenario
{
    public override string Name => "army-base";

    /// <summary>
    /// The order matters: Region picks the Chinese captions for run 4, counted from zero, which is
    /// SitInTheHelicopter. A run added before it must move ChineseRun as well.
    /// </summary>
    protected override Action[] Runs => [RamASentry, DriveTheTank, FlyTheHelicopter, WalkTheMechs, SitInTheHelicopter];

    /// <summary>Open ground, out of the sentries' sight.</summary>
    private static Vector3 Avenue => At(163, -56);

    /// <summary>
    /// The result has a sign, positive for a turn to the right from yaw. Callers drop the sign to
    /// ask how close a heading is, and keep it to ask which way something turned.
    /// </summary>
    private static float DegreesBetween(float yaw, SceneObject facing) => Scalar.AngleBetween(yaw, facing.Forward.Yaw);

    private void Arrive()
    {
        StartGame();
        EmptyTheStreets();
    }

    private void DriveTheTank()
    {
        Arrive();
        var tank = (DrivableTank)Visit("Tank Yard", 5, 7);
        Shot("tank");
        GetInto(tank);

        var (start, heading) = (tank.Object.Position, tank.Object.Forward.Yaw);
        HoldFor(1.5f, Key.D);
        Run(1);
        Expect(
            DegreesBetween(heading, tank.Object) > 60,
            $"the tank to turn, but it made {DegreesBetween(heading, tank.Object)} degrees"
        );
        Expect(Vector3.Distance(start, tank.Object.Position) < 1, "it to turn on the spot");

        LookAlong(170, pitch: 4);
        Run(1.5f);
        Expect(
            MathF.Abs(DegreesBetween(170, tank.Tower)) < 4,
            $"the turret to follow the mouse, not to face {tank.Tower.Forward.Yaw}"
        );
        Fire(Key.MouseLeft, "tank-fires");
        DriveTo(At(345, 235), speed: 40);
        Shot("tank-drives");
        BrakeToAStop();
        GetOut();

        WreckAndReuse(WarMachines.Tank, tank, Avenue);
        LookAlong(20, pitch: 0);
        Run(1.5f);
        Expect(MathF.Abs(DegreesBetween(20, tank.Tower)) < 4, "the turret to work in its next use");
        Fire(Key.MouseLeft, "tank-again");
    }

    private void FlyTheHelicopter()
    {
        Arrive();
        var craft = (DrivableHelicopter)Visit("Helipad", -5, 7);
        var pad = craft.Object.Position;
        Shot("helicopter");
        GetInto(craft);
        ExpectCaptionsApart();
        TakeOff(craft, 25);

        LookAlong(300, pitch: 25);
        Run(2);
        Expect(MathF.Abs(DegreesBetween(300, craft.Object)) < 5, "the nose to follow the mouse");
        Fire(Key.MouseLeft, "minigun");
        Fire(Key.MouseRight, "rockets");
        Hold(Key.W);
        Run(1.4f);
        Shot("flying");
        Release(Key.W);
        Run(4);
        // He climbed 25 m above the pad, so up to 5 m may be lost in the firing and in the 4 s
        // without a key.
        Expect(
            (craft.Object.Position - pad).Flat.Length() > 15 && craft.Object.Position.Y > pad.Y + 20,
            "it to fly on at its height"
        );

        Hold(Key.Control);
        RunUntil(() => craft.Object.Position.Y < pad.Y + 12, 10, "it to sink");
        Release(Key.Control);
        Run(2);
        // Short presses, with a look at the ground after each, keep Control from being held long
        // after it has touched down.
        while (!craft.IsGrounded)
            HoldFor(0.3f, Key.Control);
        Run(2);
        GetOut();

        WreckAndReuse(WarMachines.Helicopter, craft, Avenue);
        TakeOff(craft, 5);
        Tap(Key.F);
        Strip("jump", 3.6f, width: 0.4f);
        // The height is taken from the Avenue and no longer from the pad, because the craft's
        // second flight starts there.
        RunUntil(() => craft.Object.Position.Y < Avenue.Y + 3, 10, "the abandoned craft to fall");
        RunUntil(() => Hero.IsRunning && Hero.AnimController.AnimOnGround, 20, "the hero to land");
    }

    /// <summary>
    /// The height is counted from where the craft stands at the call, so it works from the pad and
    /// from the Avenue alike.
    /// </summary>
    private void TakeOff(DrivableHelicopter craft, float metres)
    {
        var ground = craft.Object.Position.Y;
        Hold(Key.Shift);
        // The rotor needs ten seconds from rest before it lifts.
        RunUntil(() => craft.Object.Position.Y > ground + metres, 25, "the helicopter to lift");
        Release(Key.Shift);
    }

    private void WalkTheMechs()
    {
        Arrive();
        // The index starts at 0 and the bays at 1, so the designs must be listed in the order of
        // their bays.
        foreach (var (i, design) in WarMachines.Mechs.Index())
        {
            var mech = Visit($"Mech Bay {i + 1}", 4, 6);
            Shot($"{design.Label}-parked");
            GetInto(mech);
            Walk(design, mech);
            GetOut();
            WreckAndReuse(design, mech, Avenue);
            HoldFor(2, Key.W);
            Expect(mech.Object.Position.Z < Avenue.Z - 6, $"{design.Label} to walk in its next use");
            GetOut();
            PoolManager.Instance.ReturnToPool(mech);
        }
    }

    private void Walk(MechDesign design, DrivableVehicle mech)
    {
        var start = mech.Object.Position;
        // The view is turned to 60 while the mech faces 180, towards lower Z. The check after the
        // walk thus also shows that W follows its own bearing and not the view.
        LookAlong(60, pitch: 12);
        Hold(Key.W);
        Run(1);
        Strip($"{design.Label}-walks", design.Legs.CycleSeconds, frames: 4, width: 0.5f);
        Release(Key.W);
        Expect(
            mech.Object.Position.Z < start.Z - 6,
            $"{design.Label} to walk out of its bay, not to {mech.Object.Position}"
        );

        HoldFor(0.7f, Key.A);
        Run(0.5f);
        // It left its bay facing 180, so a bearing of 140 gives -40 and passes, while a turn to
        // the right gives a positive number and fails.
        Expect(DegreesBetween(180, mech.Bearing) < -30, $"{design.Label} to turn left");
        if (design.StampsRound)
        {
            var heading = mech.Bearing.Forward.Yaw;
            HoldFor(2.5f, Key.E);
            // From a heading of 140, anything between 222 and 238 passes: holding E must make one
            // quarter turn and then no more.
            Expect(
                MathF.Abs(DegreesBetween(heading + 90, mech.Bearing)) < 8,
                $"one quarter turn, not {DegreesBetween(heading, mech.Bearing)} degrees"
            );
        }

        LookAlong(mech.Bearing.Forward.Yaw + 15, pitch: 8);
        Fire(Key.MouseLeft, $"{design.Label}-lasers");
        Fire(Key.MouseRight, $"{design.Label}-rockets");
    }

    private void Fire(Key key, string moment)
    {
        // The rounds of all the vehicle's guns are summed, so a shot from any of them ends the
        // wait, whichever gun the key works.
        var guns = Driving.LastDrivableVehicle!.Object.GetAllBelow<RangedWeapon>();
        int Rounds() => guns.Sum(gun => gun.AmmoInCartridgeCount);

        var loaded = Rounds();
        Hold(key);
        RunUntil(() => Rounds() < loaded, 2, $"a shot ({moment})");
        // The right button fires rockets here, and they get five frames to show in the picture
        // where other shots get one.
        RunFrames(key == Key.MouseRight ? 5 : 1);
        Shot(moment);
        Release(key);
        Run(1);
    }
}
