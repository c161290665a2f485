/*
 * Builds the states a cyclist goes through: beside the bicycle, mounting, resting on one foot,
 * coasting and pedalling. The three riding states blend by "Steer" between clips baked at full
 * left, straight and full right. Baked joins the rider's tracks with those of the cranks and the
 * handlebar in one clip, so that feet, hands and bicycle parts move on the same clock.
 */
using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

/// <summary>The state machine that moves a cyclist together with the handlebar and the cranks.</summary>
public static class BicycleAnimator
{
    public const string Handlebar = nameof(Handlebar);
    public const string Cranks = nameof(Cranks);
    public const float CrankLength = 0.16f;

    /// <summary>One turn of the cranks at a "Speed" of 1, which is a quarter of the top speed.</summary>
    private const float TurnSeconds = 2;

    /// <summary>Below this "Speed" he has a foot on the ground.</summary>
    private const float Standstill = 0.15f;

    public static readonly Vector3 CrankAxle = new(0, 0.3f, -0.06f);

    public static StateMachine Build(RidingPosition rider, float fullLock)
    {
        var machine = new StateMachine("Bicycle")
            .Floats("Steer", "Speed")
            .Ints("Direction")
            .Bools("Revers", "Enter", "Sit");
        var layer = machine.Base;
        // Mounting opens on the very pose held here, so the switch needs no blending.
        layer.Add("Beside", PoseClip.Hold(CycleClips.Beside)).To("Mounting", 0).When("Enter");
        // The rider's root is the bicycle's own, hence the zero origin and the first key standing
        // beside it.
        var mounting = CycleClips.Mounting(PoseClip.Once("Mounting").Key(0, CycleClips.Beside), 0, rider, Vector3.Zero);
        layer.Add("Mounting", mounting.Build()).To("Resting").When("Sit");

        var resting = layer.Add(
            "Resting",
            Held(steer => Pedalling(rider, steer, 0) with { LeftLeg = Leg.At(-0.3f, -0.1f, heel: 35) })
        );
        var coasting = layer.Add("Coasting", Held(steer => Pedalling(rider, steer, 0)));
        // A faster ride shortens the turn: "Speed" 4 takes half a second instead of two.
        var pedalling = layer
            .Add("Pedalling", Blend(steer => Baked(TurnSeconds, 360, steer, turn => Pedalling(rider, steer, turn))))
            .AtSpeed("Speed");
        resting.To("Coasting").When(Condition.Above("Speed", Standstill));
        coasting.To("Resting").When(Condition.Below("Speed", Standstill));
        // Pedalling is entered only from Coasting and left only to it, so setting off from Resting
        // needs "Speed" above the threshold first, then "Direction" 1.
        coasting.To("Pedalling", 0.1f).When(Condition.Is("Direction", 1));
        pedalling.To("Coasting").When(Condition.Is("Direction", 0));
        pedalling.To("Coasting").When(Condition.Is("Direction", -1));
        return machine;

        LineBlend Held(Func<float, Pose> pose) => Blend(steer => Baked(0.1f, 0, steer, _ => pose(steer)));

        // "Steer" runs from 0 to 1 with straight ahead at 0.5, so 0.75 is half of full lock. The
        // clips are baked at once, while Build runs.
        LineBlend Blend(Func<float, Clip> clip) =>
            new("Steer", (0, clip(-fullLock)), (0.5f, clip(0)), (1, clip(fullLock)));
    }

    private static Pose Pedalling(RidingPosition rider, float steer, float cranks)
    {
        var crank = Quaternion.FromAngles(cranks, 0, 0) * Vector3.Forward * CrankLength;
        var upright = rider.Steering(steer);
        // The pedals are half a turn apart, so the left foot mirrors X and takes the crank's
        // offset negated. The trunk sways with the crank, by 3.2 at angle 0, none at 90 and -3.2
        // at 180.
        return upright with
        {
            Trunk = upright.Trunk + new Lean(Side: 20 * crank.Z),
            LeftLeg = RidingPosition.Treading(rider.Foot with { X = -rider.Foot.X } - crank),
            RightLeg = RidingPosition.Treading(rider.Foot + crank),
        };
    }

    /// <param name="poseAt">From the angle of the cranks.</param>
    private static Clip Baked(float seconds, float crankDegrees, float steer, Func<float, Pose> poseAt)
    {
        var figure = PoseClip.Bake(seconds, true, time => poseAt(crankDegrees * time / seconds));
        // The rider's angle grows evenly with time, so the cranks must turn linearly to stay under
        // his feet. The handlebar has a single key because the steering is fixed within a clip.
        var parts = new ClipBuilder(Cranks, seconds)
            .Linear()
            .Turn(Cranks, (0, Vector3.Zero), (seconds, Vector3.Right * crankDegrees))
            .Turn(Handlebar, (0, Vector3.Forward * steer))
            .Build();
        return new()
        {
            Name = "Cycling",
            Length = seconds,
            Loops = true,
            Tracks = [.. figure.Tracks, .. parts.Tracks],
        };
    }
}
