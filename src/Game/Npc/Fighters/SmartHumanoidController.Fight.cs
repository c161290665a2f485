/*
 * Chooses weapon, distance and moment of attack for a fighter that has an enemy. UpdateEnemyState
 * runs towards the target, changes weapon to suit the range and sets attackEnemy once the target
 * can be attacked; UpdateAttack acts on the attack state it is given and prolongs the aim. Both
 * rely on attackDistance, the reach of the weapon in hand, which must change whenever the weapon
 * does.
 */
namespace Brightport.Game.Npc;

public sealed partial class SmartHumanoidController
{
    /// <summary>The seconds that the weapon stays raised after the last aim.</summary>
    private const float AimDelay = 2;

    /// <summary>A target this many metres above the ground is flying, and is shot at from farther off.</summary>
    private const float FlyingCheckHigh = 1;
    private const float AirAttackDistanceCounter = 2;
    private const float GroundRayLift = 0.01f;

    /// <summary>The metres that it goes on closing in once it is in range.</summary>
    private const float FollowMargin = 2;

    /// <summary>Taken from the NPC's gun, if it has one.</summary>
    public float RangeAttackDistance = 15;

    /// <summary>The metres within which it changes to a melee weapon.</summary>
    public float MeleeWeaponDistance = 2;
    public float MeleeAttackDistance = 3.4f;
    public float MaxAttackAngle = 45;

    private bool attackEnemy;
    private float attackDistance;
    private bool previousAim;
    private float aimHeldUntil;

    /// <summary>
    /// With the melee reach of 3.4 it stops at 1.4 m, and with a gun range of 15 at 13 m.
    /// </summary>
    public float FollowDistance => attackDistance - FollowMargin;

    private bool HoldsGun => WeaponController.CurrentWeapon is RangedWeapon;

    /// <summary>
    /// The ray starts slightly above the point, so that a point lying on the ground still finds it.
    /// If nothing is hit, the point itself is returned, and the target then counts as standing at
    /// height 0.
    /// </summary>
    private static Vector3 GroundUnder(Vector3 point) =>
        Probe
            .Ray(
                point + Vector3.Up * GroundRayLift,
                Vector3.Down,
                Probe.Unlimited,
                PlayerManager.Instance.AnimationController.ObstaclesLayerMask,
                triggers: false
            )
            ?.Point
        ?? point;

    private void TakeStockOfWeapons()
    {
        attackDistance = MeleeAttackDistance;
        // The last gun in the list decides. Without a gun, RangeAttackDistance keeps the value it
        // had.
        if (WeaponController.Weapons.FindLast(weapon => weapon is RangedWeapon) is RangedWeapon gun)
            RangeAttackDistance = gun.RangedFireDistanceNPC;
    }

    private void UpdateEnemyState(HitEntity target, float rangeSqr)
    {
        CurrentActionState = ActionState.Enemy;
        enemyTargetPosition = GroundUnder(target.Object.Position);
        var height = Vector3.Distance(target.Object.Position, enemyTargetPosition);
        var isFlying = height >= FlyingCheckHigh;
        // Set anew at each decision, as the target may take off or land: a range of 15 becomes 30
        // against a flying one. A melee weapon keeps its own reach.
        if (HoldsGun)
            attackDistance = isFlying ? RangeAttackDistance * AirAttackDistanceCounter : RangeAttackDistance;
        RunTo(enemyTargetPosition);
        // Running closer over the ground cannot bring a target into range that is higher up than
        // the weapon reaches, so it stands still.
        if (isFlying && height > attackDistance)
            moveToDestination = false;
        // Must come before the range check below, because changing weapon also changes
        // attackDistance.
        SwitchOnComfortWeapon(MathF.Sqrt(Targets.SqrDistance(Root.Position, target)));

        var range = MathF.Sqrt(rangeSqr);
        if (range >= attackDistance || !TargetInSightLine(target))
        {
            CurrentControlledNpc.TryTalk(PhraseType.Alarm);
            return;
        }
        attackEnemy = (isFlying || IsOnLastLeg()) && FacesItsGoal();
        StopWhenCloseEnough();
        CurrentControlledNpc.TryTalk(PhraseType.Attack);
    }

    /// <summary>Asked every frame: between two decisions it would run on into its target.</summary>
    private void StopWhenCloseEnough()
    {
        if (
            attackEnemy
            && EnemyTarget is { } target
            && MathF.Sqrt(Targets.SqrDistance(Root.Position, target)) < FollowDistance
        )
            moveToDestination = false;
    }

    /// <summary>
    /// True when the next point to steer for is, to within a metre, the end of the path, so no
    /// corner lies between.
    /// </summary>
    private bool IsOnLastLeg() =>
        Vector3.Distance(NavMeshAgent.SteeringPoint, NavMeshAgent.PathEnd) < TargetCornersError;

    private bool FacesItsGoal() =>
        Vector3.Angle(Root.Forward, (NavMeshAgent.SteeringPoint - Root.Position).Flat) < MaxAttackAngle;

    /// <summary>What the target sits in, or is part of, does not hide it.</summary>
    private bool TargetInSightLine(HitEntity target)
    {
        var cover = target switch
        {
            VehicleStatus or DriverStatus => AnimationController.GroundLayerMask.Without(Layers.BigDynamic),
            RagdollDamageReciever or RagdollStatus => AnimationController.GroundLayerMask.Without(Layers.SmallDynamic),
            _ => AnimationController.GroundLayerMask,
        };
        return Probe.Line(Status.AimPoint, target.AimPoint, cover, triggers: false) is null;
    }

    /// <summary>
    /// Beyond the gun's range it keeps what it holds and runs closer first. At exactly
    /// MeleeWeaponDistance neither branch applies, and the weapon stays.
    /// </summary>
    private void SwitchOnComfortWeapon(float range)
    {
        if (range < MeleeWeaponDistance && WeaponController.CurrentWeapon is not MeleeWeapon)
            DrawMeleeWeapon();
        else if (
            range > MeleeWeaponDistance
            && range < RangeAttackDistance
            && !HoldsGun
            && WeaponController.ActivateWeaponByType(WeaponArchetype.Ranged)
        )
            attackDistance = RangeAttackDistance;
    }

    private void DrawMeleeWeapon()
    {
        // The reach changes only if a melee weapon was really drawn. Clearing previousAim keeps
        // UpdateAttack from taking the change for a lowered gun and holding the aim for another 2
        // seconds.
        if (WeaponController.ActivateWeaponByType(WeaponArchetype.Melee))
            (previousAim, attackDistance) = (false, MeleeAttackDistance);
    }

    private void UpdateAttack(AttackState attack)
    {
        if (previousAim && !attack.Aim)
            aimHeldUntil = Clock.Time + AimDelay;
        // Stored before the hold is mixed in, or the hold would renew itself each frame. An aim
        // dropped at time 10 thus stays up until 12.
        previousAim = attack.Aim;
        attack.Aim |= Clock.Time < aimHeldUntil;

        // The timer is refilled as long as a friend is in the line of fire, so the sidestep in
        // Move goes on for a second after the line is clear.
        if (attack.RangedAttackState == RangedAttackState.ShootInFriendly)
            strafeTimer = StrafeTime;
        if (!WeaponController.CheckCurrentWeaponAmmoExist())
            DrawMeleeWeapon();
        if (!attack.CanAttack)
            return;
        WeaponController.Attack(EnemyTarget);
        if (DebugLog)
            Log.Info($"Атакую: {EnemyTarget?.Object.Name}");
    }
}
