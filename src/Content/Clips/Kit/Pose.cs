namespace Brightport.Content.Clips;

/// <summary>
/// The whole figure at one moment. Start from one in <see cref="Stances"/> and alter it with <c>with</c>.
/// It is made of floats only, which lets <see cref="Keyed{T}"/> draw a curve through each.
/// </summary>
public readonly record struct Pose
{
    /// <summary>Metres that the hips are moved from where they rest, 0.96 above the ground.</summary>
    public Vector3 Hips { get; init; }

    /// <summary>Turns the whole body about the hips: a bend of 90 lies face down, and -90 face up.</summary>
    public Lean Pelvis { get; init; }

    /// <summary>Degrees to the right about the body's own length, however it lies.</summary>
    public float Spin { get; init; }

    /// <summary>The chest against the pelvis, shared out along the spine.</summary>
    public Lean Trunk { get; init; }
    public Lean Head { get; init; }

    /// <summary>At 0 the head is turned against the chest; at 1 against the model, whatever the body does.</summary>
    public float Focus { get; init; }

    public Arm LeftArm { get; init; }
    public Arm RightArm { get; init; }
    public Leg LeftLeg { get; init; }
    public Leg RightLeg { get; init; }

    /// <summary>Root motion: how far the model has been carried since the clip began.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>Sets the right arm, and the left to match.</summary>
    public Arm Arms
    {
        get => RightArm;
        init => (LeftArm, RightArm) = (value.Mirrored, value);
    }

    /// <summary>Sets the right leg, and the left to match.</summary>
    public Leg Legs
    {
        get => RightLeg;
        init => (LeftLeg, RightLeg) = (value.Mirrored, value);
    }

    public Pose Mirrored() =>
        this with
        {
            Hips = Hips with { X = -Hips.X },
            Travel = Travel with { X = -Travel.X },
            Pelvis = Pelvis.Mirrored,
            Spin = -Spin,
            Trunk = Trunk.Mirrored,
            Head = Head.Mirrored,
            LeftArm = RightArm.Mirrored,
            RightArm = LeftArm.Mirrored,
            LeftLeg = RightLeg.Mirrored,
            RightLeg = LeftLeg.Mirrored,
        };
}
