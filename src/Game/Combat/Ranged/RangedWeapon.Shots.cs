namespace Brightport.Game.Combat;

public partial class RangedWeapon
{
    /// <summary>A shot at a hero who stands still one sector away is off by one part in this many.</summary>
    private const float HeroMissDivisor = 15;

    /// <summary>The metres before a wall at which its dust is shown.</summary>
    private const float ImpactStandOff = 0.15f;

    /// <summary>Set to make the shots leave a trace.</summary>
    public SceneObject? Tracer;
    public int ShotgunBulletsCount = 8;

    /// <summary>Half the opening of the scatter cone, in degrees.</summary>
    public float ScatterAngle;
    public float ShootAlarmRange = 10;

    private bool victimIsPlayer;

    /// <summary>After each ray, with <see cref="LastHitPosition"/> and <see cref="LastHitDirectionVector"/> set.</summary>
    public event Action<Weapon>? AfterAttackEvent;

    public Vector3 LastHitDirectionVector { get; private set; }
    public Vector3 LastHitPosition { get; private set; }
    public bool ScatterCalculateFromMuzzle { get; private set; }
    public Vector3 ScatterVector => GetScatterVector();

    private int RaysPerShot => RangedWeaponType == RangedWeaponType.Shotgun ? ShotgunBulletsCount : 1;

    public override void Attack(HitEntity? owner)
    {
        if (!PrepareAttack() || TargetManager.Instance is not { } aiming)
            return;
        for (var i = 0; i < RaysPerShot; i++)
        {
            var result = ShootThroughCrosshair(aiming, owner, out var direction);
            Land(owner, result, direction);
        }
    }

    /// <summary>The hero's shot: through the crosshair, scattered as this weapon scatters.</summary>
    protected CastResult ShootThroughCrosshair(TargetManager aiming, HitEntity? owner, out Vector3 direction) =>
        aiming.ShootFromCamera(owner, GetScatterVector(), out direction, AttackDistance, this, humanoidShoot: true);

    public override void Attack(HitEntity? owner, Vector3 direction)
    {
        if (!PrepareAttack() || TargetManager.Instance is not { } aiming)
            return;
        for (var i = 0; i < RaysPerShot; i++)
        {
            var scattered = direction + GetScatterVector();
            var result =
                Muzzle.Exists() || !owner.Exists()
                    ? aiming.ShootFromAt(owner, ShotOrigin.Position, scattered, AttackDistance)
                    : aiming.ShootAt(owner, scattered, AttackDistance);
            Land(owner, result, scattered);
        }
    }

    public override void Attack(HitEntity? owner, HitEntity? victim)
    {
        victimIsPlayer = victim.OrNull() is Player;
        if (!victim.Exists())
            return;
        var line = Muzzle.Exists()
            ? victim.AimPoint - Muzzle.Position
            : victim.Object.Position - (owner?.Object ?? Object).Position;
        Attack(owner, line.Normalized);
    }

    /// <summary>To be added to a direction of length 1.</summary>
    public Vector3 GetScatterVector()
    {
        if (ScatterAngle == 0)
            return Vector3.Zero;
        var (sin, cos) = MathF.SinCos(Dice.Range(0, MathF.Tau));
        var radius = victimIsPlayer && Type != WeaponTypes.Shotgun ? ScatterAtHero() : RandomScatter();
        var basis = ScatterBasis;
        return (basis.Up * sin + basis.Right * cos) * radius;
    }

    public void SetScatterCalculateFromMuzzle(bool fromMuzzle = true) => ScatterCalculateFromMuzzle = fromMuzzle;

    /// <summary>Whose axes the scatter is spread across. A gun with a muzzle always uses the muzzle's.</summary>
    private SceneObject ScatterBasis => ScatterCalculateFromMuzzle && Muzzle.Exists() ? Muzzle : ShotOrigin;

    public void MakeShootTrace(Vector3 direction, float traceLength)
    {
        if (Tracer.Exists())
            WeaponManager.Instance?.StartTraceSfx(ShotOrigin, Tracer, direction, traceLength);
    }

    /// <summary>Only the hero's shots raise an alarm.</summary>
    public void OnShootAlarm(HitEntity? owner, HitEntity? victim)
    {
        if (Hero.Exists() && ShootAlarmRange > 0)
            EntityManager.Instance.OverallAlarm(
                WeaponOwner ?? owner,
                victim,
                (Muzzle ?? Object).Position,
                ShootAlarmRange
            );
    }

    /// <summary>Squaring the roll gathers the hits towards the centre.</summary>
    private float RandomScatter()
    {
        var roll = Dice.Value;
        return roll
            * roll
            * MathF.Tan(ScatterAngle * Scalar.DegreesToRadians)
            * (Hero?.Stats.GetPlayerStat(StatsList.ScatterBullets) ?? 1);
    }

    /// <summary>The faster and farther the hero, the wider his enemies miss.</summary>
    private float ScatterAtHero()
    {
        var hero = PlayerManager.Instance.Player;
        var distance = Vector3.Distance((WeaponOwner?.Object ?? Object).Position, hero.Object.Position);
        return (hero.MainRigidbody().Velocity.Length() + 1)
            * distance
            / SectorManager.Instance.SectorSize
            / HeroMissDivisor;
    }

    private void Land(HitEntity? owner, CastResult result, Vector3 direction)
    {
        if (result is { TargetType: TargetType.Enemy, HitEntity: { } victim })
            ReportHit(owner, victim, result.HitPosition, result.HitVector, DefenceIgnorence);
        else if (result is { TargetType: TargetType.Default, HitEntity: null })
            WeaponManager.Instance?.ShowImpact(result.HitPosition - result.HitVector * ImpactStandOff);
        MakeShootTrace(direction, result.RayLength);
        (LastHitDirectionVector, LastHitPosition) = (direction, result.HitPosition);
        AfterAttackEvent?.Invoke(this);
        OnShootAlarm(owner, result.HitEntity);
    }
}
