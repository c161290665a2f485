/*
 * Bakes a mech's movements into clips and joins them into a state machine. Build lays out the
 * states, with Crouching for those in which the feet stay still and Striding for steps. Both
 * describe trunk and ankles as functions of the phase, from 0 to 1, and hand them to Bake, which
 * samples them and has Reach solve each leg's joints. All is worked out as if the mech faced +Z,
 * save the root path, which runs the other way.
 */
using Brightport.Engine.Animation;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

/// <summary>Makes a mech's clips, whose planted feet keep pace with their root motion, and its state machine.</summary>
internal sealed class MechAnimator(MechDesign design)
{
    private const float ReverseShare = 0.55f;
    private const float RisingSeconds = 1.1f;
    private const float Bob = 0.09f;

    private readonly MechLegs legs = design.Legs;

    /// <summary>
    /// With the same height at both ends it is a still pose, which MechDesign also gives to the
    /// bare model.
    /// </summary>
    public Clip Parked => field ??= Crouching(nameof(Parked), legs.ParkedHeight, legs.ParkedHeight, 0.1f);

    public StateMachine Build()
    {
        var machine = new StateMachine(design.Label)
            .Floats("Forward", "Turn")
            .Bools("MakeShoot")
            .Triggers("Up", "Down", "Right90", "Left90", "Turn180");
        var layer = machine.Base;
        layer.Add(nameof(Parked), Parked);
        // Transitions name their target, here one that is added further down, so the names must
        // match exactly.
        layer
            .Add("Rising", Crouching("Rising", legs.ParkedHeight, legs.Height, RisingSeconds))
            .To("Walking", 0.1f)
            .After(1);
        layer
            .Add("Sinking", Crouching("Sinking", legs.Height, legs.ParkedHeight, RisingSeconds))
            .To(nameof(Parked), 0)
            .After(1);
        layer.To("Rising", 0.2f).When("Up");
        layer.To("Sinking", 0.3f).When("Down");

        var walking = layer.Add("Walking", Walks());
        walking.To("Braced").When("MakeShoot");
        layer
            .Add("Braced", Crouching("Braced", legs.Height - 0.25f, legs.Height - 0.25f, 0.1f))
            .To("Walking")
            .When(Condition.Not("MakeShoot"));
        if (!design.StampsRound)
            return machine;

        foreach (var (trigger, degrees) in new[] { ("Right90", 90), ("Left90", -90), ("Turn180", 180) })
        {
            walking.To(trigger, 0).When(trigger);
            // Turning at degrees / CycleSeconds for one cycle gives just that angle: 90 degrees in
            // a cycle of 1.5 seconds is 60 a second.
            layer.Add(trigger, Striding(0, degrees / legs.CycleSeconds, loops: false)).To("Walking", 0.1f).After(1);
        }
        return machine;
    }

    private PlaneBlend Walks()
    {
        int[] inputs = [-1, 0, 1];
        var speed = design.MaxSpeed / Game.Core.Utils.MsecToKmh;
        return new(
            "Turn",
            "Forward",
            [
                .. from turn in inputs
                from forward in inputs
                select (
                    (float)turn,
                    (float)forward,
                    (Motion)Striding(speed * (forward < 0 ? -ReverseShare : forward), turn * design.TurnRate)
                ),
            ]
        );
    }

    private Clip Crouching(string name, float from, float to, float seconds) =>
        Bake(
            name,
            seconds,
            false,
            null,
            phase => (Vector3.Up * Scalar.Blend(from, to, Scalar.Ease(phase)), Quaternion.Identity),
            (leg, _) => leg.Ankle
        );

    /// <param name="turnRate">Degrees a second.</param>
    private Clip Striding(float speed, float turnRate, bool loops = true)
    {
        // Zero for the middle clip of the blend, which takes away bob, rocking and lift, so that a
        // mech at rest stands still.
        var effort = speed == 0 && turnRate == 0 ? 0 : 1;
        return Bake("Striding", legs.CycleSeconds, loops, Path(speed, turnRate), TrunkAt, AnkleAt);

        (Vector3, Quaternion) TrunkAt(float phase) =>
            (
                Vector3.Up * (legs.Height - effort * Bob * MathF.Cos(2 * MathF.Tau * phase)),
                Quaternion.FromAngles(speed * legs.Sway * 0.15f, 0, effort * legs.Sway * MathF.Sin(MathF.Tau * phase))
            );

        // Lead is the time in seconds by which a foot is ahead of its middle place. On the ground
        // it falls by one second a second, so the foot slides back at the root's own speed and
        // stays put in the world: with Contact 0.5 and a cycle of 1.2 seconds, from 0.3 to -0.3 in
        // 0.6 seconds. In the air it eases forward again.
        Vector3 AnkleAt(MechLegs.Limb leg, float phase)
        {
            var own = (phase + leg.Phase) % 1;
            // Stays 0 while the foot is down, so there is no lift then. Contact must be below 1,
            // or this divides by zero.
            var swing = Scalar.Clamp01((own - legs.Contact) / (1 - legs.Contact));
            var lead =
                (own < legs.Contact ? 0.5f - own / legs.Contact : Scalar.Ease(swing) - 0.5f)
                * legs.Contact
                * legs.CycleSeconds;
            return Quaternion.FromAngles(0, turnRate * lead, 0) * leg.Ankle
                + new Vector3(0, effort * legs.Lift * MathF.Sin(MathF.PI * swing), speed * lead);
        }
    }

    /// <summary>An arc towards the root's back, which is the mech's front.</summary>
    private RootPath Path(float speed, float turnRate)
    {
        const int stretches = 12;
        var seconds = legs.CycleSeconds / stretches;
        var places = new Vector3[stretches + 1];
        // Each stretch follows the heading at its middle, hence the half: at 90 degrees a second
        // and 0.1 seconds a stretch, the first goes at 4.5 degrees and the second at 13.5.
        for (var i = 1; i <= stretches; i++)
            places[i] =
                places[i - 1]
                + Quaternion.FromAngles(0, turnRate * seconds * (i - 0.5f), 0) * Vector3.Back * speed * seconds;
        return new(places, [0, turnRate * legs.CycleSeconds]);
    }

    private Clip Bake(
        string name,
        float seconds,
        bool loops,
        RootPath? path,
        Func<float, (Vector3 Place, Quaternion Tilt)> trunkAt,
        Func<MechLegs.Limb, float, Vector3> ankleAt
    )
    {
        var phases = ClipBuilder.SampleTimes(seconds).Select(time => time / seconds).ToArray();
        var trunks = Array.ConvertAll(phases, phase => trunkAt(phase));
        List<Track> tracks =
        [
            new(MechLegs.Trunk)
            {
                Positions = [.. trunks.Select(trunk => trunk.Place)],
                Rotations = [.. trunks.Select(trunk => trunk.Tilt)],
            },
        ];
        foreach (var (i, leg) in legs.All.Index())
        {
            var joints = phases
                .Zip(trunks, (phase, trunk) => Reach(leg, ankleAt(leg, phase), trunk.Place, trunk.Tilt))
                .ToArray();
            // These names and the order of the legs must match the bones that MechDesign.AddModel
            // makes.
            tracks.Add(new($"Thigh{i}") { Rotations = [.. joints.Select(joint => joint.Hip)] });
            tracks.Add(new($"Shin{i}") { Rotations = [.. joints.Select(joint => joint.Knee)] });
            tracks.Add(new($"Foot{i}") { Rotations = [.. joints.Select(joint => joint.Ankle)] });
        }
        return new()
        {
            Name = name,
            Length = seconds,
            Loops = loops,
            Root = path,
            Tracks = [.. tracks],
        };
    }

    /// <summary>The local rotations that put a level foot at a point.</summary>
    private (Quaternion Hip, Quaternion Knee, Quaternion Ankle) Reach(
        MechLegs.Limb leg,
        Vector3 ankle,
        Vector3 trunk,
        Quaternion tilt
    )
    {
        // The target is the way from hip to ankle, with the trunk's tilt counted in. The solved
        // rotations are in the frame's space, so each is then freed of its parent's; the foot's
        // undoes the shin's, which keeps the sole level.
        var (thigh, shin) = legs.Bones.Reach(ankle - trunk - tilt * leg.Hip, legs.Knee);
        return (tilt.Inverted * thigh, thigh.Inverted * shin, shin.Inverted);
    }
}
