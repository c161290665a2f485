namespace Brightport.Game.Combat;

/// <summary>Laser eyes: a gun with a second beam.</summary>
public sealed class FireEyes : RangedWeapon
{
    public SceneObject SecondMuzzle = null!;
}
