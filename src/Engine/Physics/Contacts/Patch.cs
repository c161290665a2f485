using Jitter2;
using Jitter2.Dynamics;

namespace Brightport.Engine.Physics;

/// <summary>The solver's contact between one collider and one convex piece of another.</summary>
internal record struct Patch(Placement A, Placement B, (ulong A, ulong B) Key)
{
    public long SeenAtStep;

    /// <summary>B's velocity less A's, before the solve.</summary>
    public Vector3 RelativeVelocity;

    /// <summary>One point of it, with the normal from A to B.</summary>
    public Gap Gap;

    /// <summary>False once either collider has left, or changed its body, layer or kind.</summary>
    public readonly bool IsIntact => A.Serial == Key.A >> 32 && B.Serial == Key.B >> 32;

    public static (ulong A, ulong B) KeyOf(Placement a, Placement b, int part) =>
        ((ulong)a.Serial << 32, (ulong)b.Serial << 32 | (uint)part);

    public readonly Arbiter? ArbiterIn(World world) => world.GetArbiter(Key.A, Key.B, out var arbiter) ? arbiter : null;
}
