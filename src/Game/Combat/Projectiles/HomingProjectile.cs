namespace Brightport.Game.Combat;

/// <summary>A rocket that first flies clear of its launcher, unable to hit anything, and then steers to a point or a target.</summary>
public sealed class HomingProjectile : Projectile
{
    /// <summary>The metres that an unguided rocket flies before it can hit.</summary>
    private const float ArmingDistance = 1.2f;
    private const float WaypointReach = 0.1f;

    /// <summary>The end of the first leg, in the rocket's axes at launch.</summary>
    public Vector3 FirstPoint;
    public float Speed = 10;

    private Leg leg;
    private float homingStep;
    private Vector3 startPosition;
    private Vector3 waypoint;
    private Vector3 endPosition;
    private HitEntity? currentTarget;

    private enum Leg
    {
        None,
        Unguided,
        ToWaypoint,
        ToTarget,
    }

    /// <summary>An unguided launch: the launcher's kick carries it.</summary>
    public override void Init(
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        base.Init(owner, TemplateValue, projectileDamage, damageType, damageReduction);
        Begin(Leg.Unguided);
    }

    public void Init(
        Vector3 position,
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        base.Init(owner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        (endPosition, waypoint) = (position, Object.Position + Object.DirectionToWorld(FirstPoint));
        Begin(Leg.ToWaypoint);
    }

    public void Init(
        HitEntity target,
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        Init(target.AimPoint, owner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        currentTarget = BodyPartDamageReciever.Reroute(target);
    }

    public override void DeInit()
    {
        currentTarget = null;
        Begin(Leg.None);
        base.DeInit();
    }

    protected override void OnStep()
    {
        base.OnStep();
        switch (leg)
        {
            case Leg.Unguided when Vector3.Distance(Object.Position, startPosition) >= ArmingDistance:
                SetArmed(true);
                break;
            case Leg.ToWaypoint:
                FlyTowards(waypoint);
                if (Vector3.Distance(Object.Position, waypoint) < WaypointReach)
                    Begin(Leg.ToTarget);
                break;
            case Leg.ToTarget:
                TrackTarget();
                FlyTowards(endPosition);
                break;
        }
    }

    protected override void Strike(HitEntity? struck, Contact contact) =>
        struck?.OnHit(DamageType.Explosion, Load.Owner, Load.HitDamage, contact.Point, contact.Normal);

    private void Begin(Leg next)
    {
        (leg, startPosition, homingStep) = (next, Object.Position, 0);
        SetArmed(next == Leg.ToTarget);
    }

    private void SetArmed(bool armed) => Require<SphereCollider>().Enabled = armed;

    /// <summary>A target that has left the world is not followed into the pool: the rocket goes where it last was.</summary>
    private void TrackTarget()
    {
        if (currentTarget is { IsRunning: true })
            endPosition = currentTarget.AimPoint;
        else
            currentTarget = null;
    }

    /// <summary>By its velocity: a body that is only put inside its target never strikes it.</summary>
    private void FlyTowards(Vector3 goal)
    {
        homingStep += Speed * Clock.Delta;
        Body.Velocity = (Vector3.Towards(startPosition, goal, homingStep) - Object.Position) / Clock.Delta;
        if (!Object.Position.Nearly(goal))
            Body.TurnTo(Quaternion.Look(goal - Object.Position));
    }
}
