using Brightport.Engine.Assets;
using Brightport.Engine.Graphics;

namespace Brightport.Engine.Effects;

public enum EmitterShape
{
    /// <summary>From a disc across the forward axis, heading forward within the spread.</summary>
    Cone,

    /// <summary>From inside a ball, heading outwards.</summary>
    Sphere,

    /// <summary>From a circle round the up axis, heading outwards.</summary>
    Ring,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Lying level, like a ripple or a shock wave.</summary>
    Up,
}

/// <summary>How the particles of an emitter are born, move and look. Units are metres, seconds and degrees.</summary>
public sealed record ParticleStyle : IShared
{
    public EmitterShape Shape { get; init; }

    /// <summary>Of the shape, which also follows the object's scale.</summary>
    public float Radius { get; init; }

    /// <summary>How far a cone's particles stray from the forward axis.</summary>
    public float Spread { get; init; } = 15;

    public Interval Lifetime { get; init; } = 1;
    public Interval Speed { get; init; } = 1;
    public Interval Size { get; init; } = 0.3f;

    /// <summary>Degrees a second, either way round.</summary>
    public float Spin { get; init; }

    /// <summary>Downward acceleration; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of their speed that they lose each second, compounded.</summary>
    public float Drag { get; init; }

    /// <summary>Draws each as a streak, as long as the way it flies in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Carries the particles along when the emitter moves, as a muzzle flash or a jet needs.</summary>
    public bool FollowsEmitter { get; init; }

    public ParticleFacing Facing { get; init; }
    public Texture Texture { get; init; } = Stamps.Glow;
    public Curve SizeOverLife { get; init; } = Curve.Constant(1);
    public Gradient ColorOverLife { get; init; } = Gradient.Fading(Color.White);

    /// <summary>A place and a heading for a new particle, in the emitter's space.</summary>
    internal (Vector3 Offset, Vector3 Heading) RollStart()
    {
        switch (Shape)
        {
            case EmitterShape.Sphere:
                var inBall = Dice.InSphere();
                return (inBall * Radius, inBall.Normalized);
            case EmitterShape.Ring:
                var outwards = Quaternion.About(Vector3.Up, Dice.Range(0, 360f)) * Vector3.Forward;
                return (outwards * Radius, outwards);
            default:
                var inDisc = new Vector3(Dice.InCircle(), 0);
                var (sin, cos) = MathF.SinCos(inDisc.Length() * Spread * Scalar.DegreesToRadians);
                return (inDisc * Radius, inDisc.Normalized * sin + Vector3.Forward * cos);
        }
    }
}
