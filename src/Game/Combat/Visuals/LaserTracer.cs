/*
 * Listens to the gun on the same object and, after each attack, redraws a jagged line from the
 * muzzle along the shot. Each muzzle keeps one pooled beam, which is refilled shot after shot,
 * emptied once LifeTime has passed since the last attack, and given back to the pool on disabling.
 * FireEyesTracer adds a second beam from the other muzzle.
 */
namespace Brightport.Game.Combat;

/// <summary>Draws a crackling beam along each shot of the gun on its object.</summary>
public class LaserTracer : Component
{
    private const float LengthWithoutHit = 100;

    public LineView LaserPrefab = null!;

    /// <summary>The metres between the beam's kinks.</summary>
    public float SegmentLength = 5;

    /// <summary>The most metres by which a kink is off the line.</summary>
    public float LaserScatter = 0.2f;
    public float LifeTime = 0.5f;

    private readonly Dictionary<SceneObject, LineView> beamsByMuzzle = [];
    private float lastLaserTime;

    protected RangedWeapon Gun { get; private set; } = null!;

    public void AttackEvent(Weapon weapon)
    {
        if (IsRunning)
            ShootLaser();
        lastLaserTime = Clock.Time;
    }

    public virtual void ShootLaser() => LineFromMuzzle(Gun.ShotOrigin);

    public void LineFromMuzzle(SceneObject muzzle)
    {
        var path = new Ray(muzzle.Position, Gun.LastHitDirectionVector);
        // A hit position of exactly zero counts as no hit, and the beam then runs its full default
        // length.
        var length =
            Gun.LastHitPosition == Vector3.Zero ? LengthWithoutHit : Vector3.Distance(path.Origin, Gun.LastHitPosition);
        var points = BeamOf(muzzle).Points;
        points.Clear();
        points.Add(path.Origin);
        // Kinks fall strictly inside the beam: with a length of 12 and segments of 5 they are at 5
        // and 10, and the end point at 12 stays on the line. A segment length of 0 gives a
        // straight beam and keeps the loop from dividing by it.
        for (var k = 1; SegmentLength > 0 && k < length / SegmentLength; k++)
            points.Add(path.At(k * SegmentLength) + muzzle.Right * Jitter() + muzzle.Up * Jitter());
        points.Add(path.At(length));
    }

    protected override void OnCreate()
    {
        Gun = Require<RangedWeapon>();
        Gun.AfterAttackEvent += AttackEvent;
    }

    protected override void OnFrame()
    {
        if (Clock.Time - lastLaserTime <= LifeTime)
            return;
        foreach (var beam in beamsByMuzzle.Values)
            beam.Points.Clear();
    }

    /// <summary>
    /// Points are cleared before the return, so the next user of a pooled line does not get an old
    /// beam. The pool may already be gone, hence the null check; emptying the dictionary makes
    /// BeamOf fetch new lines after enabling.
    /// </summary>
    protected override void OnDisable()
    {
        foreach (var beam in beamsByMuzzle.Values)
        {
            beam.Points.Clear();
            Sole<PoolManager>.Current?.ReturnToPool(beam);
        }
        beamsByMuzzle.Clear();
    }

    private float Jitter() => Dice.Range(-LaserScatter, LaserScatter);

    private LineView BeamOf(SceneObject muzzle)
    {
        if (!beamsByMuzzle.TryGetValue(muzzle, out var beam))
            beamsByMuzzle[muzzle] = beam = PoolManager.Instance.GetFromPool(LaserPrefab);
        beam.InWorldSpace = true;
        return beam;
    }
}

public sealed class FireEyesTracer : LaserTracer
{
    public override void ShootLaser()
    {
        base.ShootLaser();
        // Both beams take the same direction, so they run parallel, each with its length measured
        // from its own muzzle.
        if (Gun is FireEyes eyes)
            LineFromMuzzle(eyes.SecondMuzzle);
    }
}
