using Brightport.Engine.Animation;
using Brightport.Game.Combat;

namespace Brightport.Content.Clips;

/// <summary>
/// The hero's state machine. Each feature has a file that adds its states, and the ways into them from the states
/// and groups of the features before it.
/// </summary>
public static partial class HeroAnimator
{
    /// <summary>The group of all states in which he has his feet on the ground and is free to act.</summary>
    public const string OnFoot = "OnFoot";

    /// <summary>Standing, walking and running: the state to return to.</summary>
    public const string Grounded = "Grounded";
    public const string Airborne = "Airborne";
    public const string Swimming = "Swimming";

    public static StateMachine Machine => field ??= Build();

    private static StateMachine Build()
    {
        var machine = new StateMachine("Hero");
        DeclareParameters(machine);
        AddGround(machine);
        AddSwimming(machine.Base);
        AddAir(machine.Base);
        AddDeath(machine.Base);
        AddVaults(machine.Base);
        AddPowers(machine.Base);
        AddCars(machine);
        AddMotorcycles(machine.Base);
        AddHelicopter(machine.Base);
        CombatStates.AddCarrying(machine, Grounded, "Strafing", "Crouching", "LandRunning");
        CombatStates.AddTo(machine, () => new ShootingAssistant(), () => new MeleeHitAssistant());
        return machine;
    }

    private static void DeclareParameters(StateMachine machine)
    {
        machine
            .Floats("Forward", "Turn", "StrafeDir", "Jump", "JumpLeg")
            .Float("GroundedSpeedMultiplier", 1)
            .Bool("OnGround", true)
            .Bools("Crouch", "Strafe", "Sprint", "IsMoving", "IsOnWater", "UseSuperheroLandings")
            .Triggers("Reset", "Die", "ClimbLow", "ClimbMedium");
        machine
            .Float("MeleeWeaponAttackSpeed", 1)
            .Float("ShootSpeed", 1)
            .Ints("Melee", "MeleeWeaponType", "RangedWeaponType")
            .Bools("DoMelee", "DoSmash", "RangedWeaponShoot", "RangedWeaponRecharge");
        machine
            .Ints("VehicleType")
            .Bools("JumpOut", "ForceGet", "CharacterLeftFromVehicle", "DeadInCar")
            .Triggers("GetIn", "GetOut", "StartInCar");
        machine
            .Bools("NearWall", "Flying", "Gliding", "IsFlying")
            .Triggers("ShootRopeFly", "ShootRopeDrag", "RopeFail", "DoAbility", "ClimbOver");
    }
}
