/*
 * Moves one particle and turns it into a quad. The emitter sets its start values, calls Advance as
 * time passes and drops it once Age reaches Lifetime; Write only reads the state that leaves.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Engine.Effects;

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    public float Degrees;
    public float Spin;

    /// <summary>Emitted by a call since the last advance, so not yet seen: even the briefest flash gets one frame.</summary>
    internal bool IsUnseen;

    public readonly float Size(ParticleStyle style) => StartSize * style.SizeOverLife.At(Age / Lifetime);

    internal void Advance(ParticleStyle style, float seconds)
    {
        Velocity.Y -= style.Gravity * seconds;
        // Exponential, so the slowing doesn't depend on frame length: a Drag of 1 leaves about 37%
        // of the speed after a second.
        Velocity *= MathF.Exp(-style.Drag * seconds);
        Position += Velocity * seconds;
        Degrees += Spin * seconds;
        Age += seconds;
    }

    internal readonly void Write(QuadList quads, ParticleStyle style, SceneObject eye)
    {
        var radius = Size(style) / 2;
        var color = style.ColorOverLife.At(Age / Lifetime);
        if (style.Stretch > 0)
        {
            var side = Vector3.Cross(Velocity, Position - eye.Position).Normalized;
            // At speed 10, Stretch 0.1 and size 0.2, the half-length is 0.5 + 0.1 = 0.6.
            quads.Add(Position, Velocity * (style.Stretch / 2) + Velocity.Normalized * radius, side * radius, color);
            return;
        }

        var (right, up) = style.Facing == ParticleFacing.Up ? (Vector3.Right, Vector3.Forward) : (eye.Right, eye.Up);
        // Turns both axes together, so the quad spins within its own plane; streaks returned
        // earlier and ignore Degrees.
        var (sin, cos) = MathF.SinCos(Degrees * Scalar.DegreesToRadians);
        quads.Add(Position, (right * cos + up * sin) * radius, (up * cos - right * sin) * radius, color);
    }
}
