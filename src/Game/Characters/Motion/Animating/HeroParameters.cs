/*
 * Gives the animator's parameters and states one spelling each, for the code that drives them.
 * Each ParameterId is made from its own field's name, so renaming a field also changes the name
 * the animator is asked for, and the state machine has to match. AnimatorFeed writes those of
 * movement, abilities and attacks as it runs each step, while VehiclePoses writes those of
 * vehicles when he gets in or out. HeroStates holds state names in the same way, as plain strings.
 */
namespace Brightport.Game.Characters;

/// <summary>The parameters by which the rules drive the hero's state machine.</summary>
public static class HeroParameters
{
    public static readonly ParameterId Forward = nameof(Forward);
    public static readonly ParameterId Turn = nameof(Turn);
    public static readonly ParameterId Strafe = nameof(Strafe);
    public static readonly ParameterId StrafeDir = nameof(StrafeDir);
    public static readonly ParameterId Crouch = nameof(Crouch);
    public static readonly ParameterId Sprint = nameof(Sprint);
    public static readonly ParameterId IsMoving = nameof(IsMoving);
    public static readonly ParameterId GroundedSpeedMultiplier = nameof(GroundedSpeedMultiplier);
    public static readonly ParameterId OnGround = nameof(OnGround);
    /// <summary>
    /// A float, not a trigger: the body's vertical speed, positive while he rises.
    /// </summary>
    public static readonly ParameterId Jump = nameof(Jump);
    /// <summary>
    /// The sign tells the leg and the size is the forward amount, so 0.8 on the other leg is
    /// written as -0.8.
    /// </summary>
    public static readonly ParameterId JumpLeg = nameof(JumpLeg);
    public static readonly ParameterId IsOnWater = nameof(IsOnWater);
    public static readonly ParameterId ClimbLow = nameof(ClimbLow);
    public static readonly ParameterId ClimbMedium = nameof(ClimbMedium);
    /// <summary>
    /// Die and Reset are a pair of triggers: AnimatorFeed drops one whenever it raises the other.
    /// </summary>
    public static readonly ParameterId Die = nameof(Die);
    public static readonly ParameterId Reset = nameof(Reset);

    /// <summary>
    /// DoMelee and DoSmash are never both true after a step. Melee and the two melee weapon values
    /// below are refreshed only while DoMelee is true.
    /// </summary>
    public static readonly ParameterId DoMelee = nameof(DoMelee);
    public static readonly ParameterId DoSmash = nameof(DoSmash);
    public static readonly ParameterId Melee = nameof(Melee);
    public static readonly ParameterId MeleeWeaponType = nameof(MeleeWeaponType);
    public static readonly ParameterId MeleeWeaponAttackSpeed = nameof(MeleeWeaponAttackSpeed);
    public static readonly ParameterId RangedWeaponType = nameof(RangedWeaponType);
    public static readonly ParameterId RangedWeaponShoot = nameof(RangedWeaponShoot);
    public static readonly ParameterId RangedWeaponRecharge = nameof(RangedWeaponRecharge);

    public static readonly ParameterId GetIn = nameof(GetIn);
    public static readonly ParameterId GetOut = nameof(GetOut);
    public static readonly ParameterId JumpOut = nameof(JumpOut);
    public static readonly ParameterId ForceGet = nameof(ForceGet);
    /// <summary>
    /// Carries the direction as well as the kind: a kind numbered 3 is written as 3 for getting in
    /// and 103 for getting out.
    /// </summary>
    public static readonly ParameterId VehicleType = nameof(VehicleType);
    public static readonly ParameterId CharacterLeftFromVehicle = nameof(CharacterLeftFromVehicle);
    public static readonly ParameterId StartInCar = nameof(StartInCar);
    public static readonly ParameterId DeadInCar = nameof(DeadInCar);

    public static readonly ParameterId NearWall = nameof(NearWall);
    public static readonly ParameterId ClimbOver = nameof(ClimbOver);
    public static readonly ParameterId ShootRopeFly = nameof(ShootRopeFly);
    public static readonly ParameterId ShootRopeDrag = nameof(ShootRopeDrag);
    public static readonly ParameterId RopeFail = nameof(RopeFail);
    /// <summary>
    /// Flight by rope; IsFlying below is super flight, and the two are written from separate
    /// states.
    /// </summary>
    public static readonly ParameterId Flying = nameof(Flying);
    public static readonly ParameterId Gliding = nameof(Gliding);
    public static readonly ParameterId IsFlying = nameof(IsFlying);
    public static readonly ParameterId UseSuperheroLandings = nameof(UseSuperheroLandings);
    public static readonly ParameterId DoAbility = nameof(DoAbility);
}

/// <summary>The states of the hero's base layer that the rules ask about.</summary>
public static class HeroStates
{
    /// <summary>He can jump only from here.</summary>
    public const string Grounded = nameof(Grounded);

    // No rope is shot while one of these plays.
    public const string RopeDrag = nameof(RopeDrag);
    public const string Fail = nameof(Fail);
}
