/*
 * Names the animator parameters in one place, so that controllers and state behaviours use the
 * same identifiers. Each `ParameterId` is made from the name of its own field through `nameof`, so
 * renaming a field also changes the parameter it addresses, and the state machines must then be
 * renamed to match.
 */
namespace Brightport.Game.Npc;

/// <summary>The animator parameters that NPC controllers set.</summary>
public static class NpcParameters
{
    public static readonly ParameterId Walk = nameof(Walk);
    public static readonly ParameterId Forward = nameof(Forward);
    public static readonly ParameterId Turn = nameof(Turn);
    public static readonly ParameterId OnGround = nameof(OnGround);
    public static readonly ParameterId Strafe = nameof(Strafe);
    public static readonly ParameterId StrafeDir = nameof(StrafeDir);
    public static readonly ParameterId IsMoving = nameof(IsMoving);
    public static readonly ParameterId DoMelee = nameof(DoMelee);
    public static readonly ParameterId Melee = nameof(Melee);
    public static readonly ParameterId MeleeWeaponType = nameof(MeleeWeaponType);
    public static readonly ParameterId DoSmash = nameof(DoSmash);
    public static readonly ParameterId RangedWeaponType = nameof(RangedWeaponType);
    public static readonly ParameterId RangedWeaponShoot = nameof(RangedWeaponShoot);
    public static readonly ParameterId RangedWeaponRecharge = nameof(RangedWeaponRecharge);
    /// <summary>
    /// `ForceGetOutReset` sets this back to false once its clip has passed nine tenths.
    /// </summary>
    public static readonly ParameterId ForceGet = nameof(ForceGet);
    public static readonly ParameterId StartInCar = nameof(StartInCar);
    public static readonly ParameterId DeadInCar = nameof(DeadInCar);
    public static readonly ParameterId VehicleType = nameof(VehicleType);
}
