using Brightport.Engine.Assets;

namespace Brightport.Engine.Physics;

/// <summary>How a surface grips. Two surfaces grip by their geometric mean, so a slick one slides on anything.</summary>
public sealed class FrictionMaterial(float friction) : IShared
{
    public static readonly FrictionMaterial Slick = new(0);
    public static readonly FrictionMaterial Ordinary = new(0.6f);
    public static readonly FrictionMaterial Rough = new(2);

    public float Friction => friction;

    internal float Against(FrictionMaterial other) => MathF.Sqrt(Friction * other.Friction);
}
