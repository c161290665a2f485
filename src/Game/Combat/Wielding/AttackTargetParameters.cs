namespace Brightport.Game.Combat;

public enum AttackMethod
{
    None = -1,
    Attack,
    AttackByDirection,
    AttackEntity,
}

/// <summary>The attack last asked for. It stands until another is asked for; the animation performs it.</summary>
public sealed class AttackTargetParameters
{
    public AttackMethod AttackMethod = AttackMethod.None;
    public HitEntity? Victim;
    public Vector3 Direction;
}
