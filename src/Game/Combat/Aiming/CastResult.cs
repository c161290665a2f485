namespace Brightport.Game.Combat;

public enum TargetType
{
    Enemy,
    Default,
    UseObject,
    None,
}

/// <summary>What a shot's ray met.</summary>
/// <param name="HitPosition">The end of the ray when it met nothing.</param>
/// <param name="HitVector">The ray's direction.</param>
/// <param name="HitEntity">Also set for friends and the dead, whose type is not <see cref="TargetType.Enemy"/>.</param>
public readonly record struct CastResult(
    Vector3 HitPosition,
    Vector3 HitVector,
    float RayLength,
    TargetType TargetType = TargetType.None,
    SceneObject? TargetObject = null,
    HitEntity? HitEntity = null
);
