using Brightport.Content.Items;

namespace Brightport.Content.Clips;

/// <summary>Getting on and off a two-wheeler from its left. A motorcyclist's root stands beside it.</summary>
public static class CycleClips
{
    public const float MountSeconds = 0.8f;
    public const float TakeOverSeconds = 1.7f;
    public const float UnseatedSeconds = 0.9f;

    public static readonly Vector3 StandingPlace = Vector3.Left * 0.7f;

    /// <summary>The clips are made for this position, and each motorcycle then bends its rider into its own.</summary>
    public static readonly RidingPosition Upright = new(
        Hips: new(0, 1.01f, -0.25f),
        Grip: new(0.34f, 1.17f, 0.34f),
        Foot: new(0.22f, 0.33f, -0.12f),
        Bend: 24,
        Head: new(0, 1.06f, 0.43f),
        FrontHub: new(0, 0.36f, 0.74f)
    );

    /// <summary>Standing beside a two-wheeler that is at the origin.</summary>
    public static Pose Beside => StandingAt(StandingPlace);

    /// <summary>Getting off ends at 0.7 of the clip that was playing, which is this one.</summary>
    public static PoseClip Sit => PoseClip.Once().Key(0, Astride).Key(MountSeconds / 0.7f, Astride);

    public static PoseClip GetOn => Mounting(PoseClip.Once().Key(0, Stances.Standing), 0, Upright, -StandingPlace);

    /// <summary>Kicks the rider off first.</summary>
    public static PoseClip TakeOver
    {
        get
        {
            var coiled = Stances.Standing with
            {
                Hips = new(-0.05f, -0.06f, 0),
                Pelvis = new(0, 20, -10),
                Arms = new(Forward: 40, Out: 25, Elbow: 100),
                RightLeg = new(Forward: 85, Out: 25, Knee: 115),
            };
            var kicking = coiled with { Pelvis = new(0, 20, -38), RightLeg = new(Forward: 15, Out: 70, Knee: 5) };
            var clip = PoseClip
                .Once()
                .Key(0, Stances.Standing)
                .Key(0.2f, coiled)
                .Key(0.33f, kicking, Ease.Strike)
                .Key(0.6f, coiled);
            const float landed = TakeOverSeconds - MountSeconds;
            return Mounting(clip.Key(landed, Stances.Standing), landed, Upright, -StandingPlace);
        }
    }

    public static PoseClip GetOff =>
        PoseClip
            .Once()
            .Key(0, Astride)
            .Key(0.28f, SwingingOver(Upright, -StandingPlace))
            .Key(0.52f, TakingHold(Upright, -StandingPlace))
            .Key(MountSeconds, Stances.Ready);

    /// <summary>The leap from a moving motorcycle.</summary>
    public static PoseClip Bail =>
        PoseClip
            .Once()
            .Key(0, Astride)
            .Key(
                0.25f,
                new()
                {
                    Pelvis = new(15, 0, -15),
                    Arms = new(Forward: 40, Out: 70, Elbow: 30),
                    Legs = new(Forward: 45, Out: 12, Knee: 70),
                }
            );

    /// <summary>A rider goes over the tail, where a ragdoll takes over. His root is the motorcycle's.</summary>
    public static PoseClip Unseated
    {
        get
        {
            var flung = new Pose
            {
                Hips = new(0, 0.2f, -0.7f),
                Pelvis = new(-45),
                Arms = new(Forward: 110, Out: 45, Elbow: 30),
                Legs = new(Forward: 60, Out: 25, Knee: 50),
            };
            return PoseClip
                .Once()
                .Key(0, Upright.Steering(0))
                .Key(0.35f, Upright.Steering(0))
                .Key(0.65f, flung)
                .Key(UnseatedSeconds + 0.15f, flung with { Hips = new(0, -0.3f, -2), Pelvis = new(-85) });
        }
    }

    private static Pose Astride => Upright.Steering(0, -StandingPlace);

    /// <summary>Goes on from a key at <paramref name="start"/>, on to a two-wheeler at <paramref name="origin"/>.</summary>
    public static PoseClip Mounting(PoseClip clip, float start, RidingPosition rider, Vector3 origin) =>
        clip.Key(start + 0.22f, TakingHold(rider, origin))
            .Key(start + 0.5f, SwingingOver(rider, origin))
            .Key(start + MountSeconds, rider.Steering(0, origin));

    private static Pose StandingAt(Vector3 place) =>
        Stances.Standing with
        {
            Hips = place,
            LeftLeg = Leg.At(place.X - 0.11f, place.Z),
            RightLeg = Leg.At(place.X + 0.11f, place.Z),
        };

    private static Pose TakingHold(RidingPosition rider, Vector3 origin) =>
        StandingAt(origin + new Vector3(-0.42f, -0.03f, -0.1f)) with
        {
            Pelvis = new(20, 25),
            Trunk = new(12),
            LeftArm = rider.Steering(0, origin).LeftArm,
            RightArm = rider.Steering(0, origin).RightArm,
        };

    private static Pose SwingingOver(RidingPosition rider, Vector3 origin) =>
        TakingHold(rider, origin) with
        {
            Hips = origin + new Vector3(-0.22f, 0.02f, -0.22f),
            Pelvis = new(48, 15, -25),
            RightLeg = new(Forward: -10, Out: 60, Knee: 70),
        };
}
