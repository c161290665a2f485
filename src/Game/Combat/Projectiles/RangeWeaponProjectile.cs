/*
 * Fires pooled projectiles in place of the base gun's rays, though the crosshair attack still
 * casts one ray to find its aim. Each attack first calls PrepareAttack, which checks the gun's
 * state and spends a round, and ends by raising the alarm. Free shots go through Launch, which
 * gives the body its velocity; homing shots hand a point or target to HomingProjectile, which
 * steers itself. Damage is credited to WeaponOwner, while the owner argument serves the aiming and
 * the alarm.
 */
namespace Brightport.Game.Combat;

/// <summary>A gun that launches projectiles. Its damage is that of their direct hit.</summary>
public sealed class RangeWeaponProjectile : RangedWeapon
{
    /// <summary>A shot at something nearer than this, in metres, explodes there at once.</summary>
    private const float MinDistanceForShoot = 1;
    private const float SkyAimDistance = 100;

    public SceneObject Projectile = null!;

    /// <summary>The launch speed, in metres a second.</summary>
    public float ProjectileSpeedRate = 50;

    /// <summary>The share of that speed that is added upwards.</summary>
    public float CurveRate;

    /// <summary>A carrier whose velocity the projectiles inherit.</summary>
    public Body? BaseRigidbody;

    public override void Attack(HitEntity? owner)
    {
        if (!PrepareAttack() || TargetManager.Instance is not { } aiming)
            return;
        var result = ShootThroughCrosshair(aiming, owner, out var direction);
        // With nothing under the crosshair, the aim is a point 100 metres out from the camera.
        var target = result.TargetObject.Exists()
            ? result.HitPosition
            : aiming.GetCameraScreenPointToRay().Origin + direction * SkyAimDistance;
        // The camera and the muzzle stand apart, so the line is drawn again from the muzzle to
        // meet the crosshair's point. If that point lies behind the muzzle, the camera's direction
        // is used instead, or the shot would fly backwards.
        var aim = target - ShotOrigin.Position;
        if (result.RayLength < MinDistanceForShoot)
            HitPointBlank(result.HitEntity, target, direction);
        else
            Launch(Vector3.Dot(aim, ShotOrigin.Forward) < 0 ? direction : aim);
        OnShootAlarm(owner, null);
    }

    public override void Attack(HitEntity? owner, Vector3 direction)
    {
        if (!PrepareAttack())
            return;
        Launch(direction);
        OnShootAlarm(owner, null);
    }

    public void HomingAttack(HitEntity? owner, Vector3 targetPosition)
    {
        if (!PrepareAttack())
            return;
        Take<HomingProjectile>()
            .Init(
                targetPosition,
                WeaponOwner,
                Combat.Projectile.TemplateValue,
                Damage,
                WeaponDamageType,
                DefenceIgnorence
            );
        OnShootAlarm(owner, null);
    }

    public void HomingAttack(HitEntity? owner, HitEntity target)
    {
        if (!PrepareAttack() || target == owner)
            return;
        Take<HomingProjectile>()
            .Init(target, WeaponOwner, Combat.Projectile.TemplateValue, Damage, WeaponDamageType, DefenceIgnorence);
        OnShootAlarm(owner, target);
    }

    private T Take<T>()
        where T : Projectile =>
        PoolManager.Instance.GetFromPool(Projectile, ShotOrigin.Position, ShotOrigin.Rotation).Require<T>();

    private void Launch(Vector3 direction)
    {
        var projectile = Take<Projectile>();
        var carried = BaseRigidbody.OrNull()?.Velocity ?? Vector3.Zero;
        // With a speed of 50 and a CurveRate of 0.1, a level shot gets 50 forwards and 5 upwards,
        // plus the carrier's velocity.
        projectile.Require<Body>().Velocity =
            (direction.Normalized + Vector3.Up * CurveRate) * ProjectileSpeedRate + carried;
        // Combat is spelled out because the Projectile field hides the type of that name here.
        projectile.Init(WeaponOwner, Combat.Projectile.TemplateValue, Damage, WeaponDamageType, DefenceIgnorence);
    }

    private void HitPointBlank(HitEntity? struck, Vector3 point, Vector3 direction)
    {
        // Nothing is launched: this is the shared template, read for its figures, so it must not
        // be changed.
        var shell = Projectile.Require<Projectile>();
        if (GameManager.ShowDebugs)
            Log.Info($"Point-blank hit on {struck}");
        struck?.OnHit(shell.HitDamageType, WeaponOwner, shell.ProjectileDamage, point, direction);
        // From a hair before the surface, which would otherwise shield everything from the blast.
        Explosion
            .At(shell.ExplosionPrefab, point - direction * Explosion.SurfaceGap)
            .Init(WeaponOwner, shell.ExplosionDamage, shell.ExplosionRange, shell.ExplosionForce);
    }
}
