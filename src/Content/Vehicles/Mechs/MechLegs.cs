using Brightport.Engine.Animation;

namespace Brightport.Content.Vehicles;

/// <summary>How a mech stands and walks, in metres and as if it faced +Z.</summary>
/// <param name="Height">Of the trunk's origin when it stands.</param>
/// <param name="Knee">Where the knees point.</param>
/// <param name="RightLegs">Each has its twin on the left, which is half a cycle behind.</param>
public sealed record MechLegs(float Height, float Thigh, float Shin, Vector3 Knee, params MechLegs.Limb[] RightLegs)
{
    public const string Trunk = nameof(Trunk);

    public required float ParkedHeight { get; init; }

    /// <summary>For a step of every leg.</summary>
    public required float CycleSeconds { get; init; }

    /// <summary>The share of the cycle for which a foot is on the ground.</summary>
    public float Contact { get; init; } = 0.5f;
    public float Lift { get; init; } = 0.55f;

    /// <summary>Degrees that the trunk rocks from side to side.</summary>
    public float Sway { get; init; }

    public Limb[] All => field ??= [.. RightLegs, .. RightLegs.Select(leg => leg.Twin)];

    public TwoBones Bones =>
        new(Vector3.Down * Thigh, Vector3.Down * Shin, Knee.Z < 0 ? Vector3.Back : Vector3.Forward);

    /// <param name="Hip">In the trunk.</param>
    /// <param name="Ankle">Where it is when the mech stands.</param>
    /// <param name="Phase">The share of the cycle by which it leads.</param>
    public sealed record Limb(Vector3 Hip, Vector3 Ankle, float Phase = 0)
    {
        public Limb Twin => new(Hip with { X = -Hip.X }, Ankle with { X = -Ankle.X }, Phase + 0.5f);
    }
}
