/*
 * Takes one sentry through sleep, waking, firing and being rammed by a car, as one of the runs of
 * ArmyBase. SentryAt finds it by its post at the start, and that reference serves for the later
 * checks, even to see it broken. Around gives the hero's spots as headings and distances from the
 * post.
 */
using Brightport.Content.City;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;

namespace Brightport.Tools.Scenarios;

public sealed partial class ArmyBase
{
    /// <summary>Open ground in the base, west of the sentry that watches the mech bays.</summary>
    private static Vector3 RunUp => At(305, 254);

    private void RamASentry()
    {
        Arrive();
        var post = CityPlan.Brightport["Sentry 4"];
        // Off its left shoulder, and out of sight of the parade ground's guards.
        var (away, inside) = (Around(post, 290, 24), Around(post, 290, 19));
        PlaceHero(away, yaw: (post.Position - away).Yaw);
        var sentry = SentryAt(post.Position);
        LookAt(post.Position + Vector3.Up * 1.2f);
        Run(0.5f);
        Shot("sentry-asleep");
        Expect(!sentry.IsActivated, "the sentry to sleep while no one is near");

        var health = Hero.Health.Current;
        WalkTo(inside, within: 1);
        // He runs on towards it as it wakes.
        Hold(Key.W);
        Strip("sentry-wakes", 2.4f, frames: 6, width: 0.4f);
        Release(Key.W);
        RunUntil(() => sentry.IsActivated, 4, "the sentry to wake");
        var gun = sentry.Object.GetBelow<RangedWeapon>()!;
        // The rounds are counted once it is awake, and a drop in them is the sign of a shot.
        // Whether it hits is judged apart, by the health read before he came near.
        var loaded = gun.AmmoInCartridgeCount;
        RunUntil(() => gun.AmmoInCartridgeCount < loaded, 5, "the sentry to fire");
        RunFrames();
        Shot("sentry-fires");
        RunUntil(() => Hero.Health.Current < health, 5, "its shots to hurt the hero");
        WalkTo(Around(post, 290, 4.5f), within: 0.8f);
        // Past his shoulder, so that he does not hide it.
        LookAt(Around(post, 200, 2.5f) + Vector3.Up * 1.2f);
        Run(0.6f);
        Shot("sentry-aims");

        WalkTo(away, within: 1.5f, keys: Key.Shift);
        var car = PlaceVehicle(Cars.SkyRay, RunUp, yaw: (post.Position - RunUp).Yaw);
        GetInto(car);
        DriveTo(post.Position, speed: 130, within: 5);
        // He brakes only after this wait, since braking sooner would take speed from the hit.
        RunUntil(() => !sentry.IsRunning, 1, "the rammed sentry to break");
        BrakeToAStop();
        GetOut();
        LookAt(post.Position);
        Run(0.5f);
        Shot("sentry-wreck");
        Expect(
            Probe
                .InSphere(post.Position, 12, LayerMask.Of(Layers.BigDynamic))
                .Any(solid => solid.Object.Name.Contains("Wreck")),
            "its wreck to lie where it stood"
        );
    }

    /// <summary>
    /// The yaw is a heading in the world, not relative to the post's own. Points at 290 lie on one
    /// line from the post, so he closes in from 24 to 19 to 4.5 m without going round it.
    /// </summary>
    private static Vector3 Around(Place post, float yaw, float metres) =>
        post.Position + Quaternion.FromAngles(0, yaw, 0) * Vector3.Forward * metres;

    private SentrySoldier SentryAt(Vector3 position)
    {
        // The solid that the probe meets may be a part of the sentry, so the search climbs from it
        // to the soldier that owns it.
        SentrySoldier? Found() =>
            Probe
                .InSphere(position + Vector3.Up, 1.5f, LayerMask.Of(Layers.BigDynamic))
                .Select(solid => solid.Object.GetAbove<SentrySoldier>())
                .FirstOrDefault(found => found is not null);
        RunUntil(() => Found() is not null, 5, $"a sentry at {position}");
        return Found()!;
    }
}
