namespace Brightport.Game.Combat;

/// <summary>Casts every shot of the game, so that one rule holds for enemies, friends, the dead and vehicles.</summary>
public sealed partial class TargetManager : Component
{
    internal static readonly LayerMask Characters = LayerMask.Of(Layers.Character);

    /// <summary>The metres that a shot goes on inside a vehicle to find someone seated there.</summary>
    private const float VehiclePierceRange = 4;
    private const float SightWithoutCamera = 1000;

    public LayerMask ShootingLayerMask = Layers.Solids | LayerMask.Of(Layers.BodyPart);

    /// <summary>Where a held weapon is, from its holder's feet.</summary>
    public Vector3 HumanoidWeaponHoldPosition = Vector3.Up;

    /// <summary>The game camera when not set.</summary>
    public Camera? Camera;

    public static TargetManager? Instance => Sole<TargetManager>.Current;

    /// <summary>The reach of a shot that has no range of its own.</summary>
    internal static float SightDistance => (Instance?.Sight ?? Camera.Main)?.FarClip ?? SightWithoutCamera;

    /// <summary>Whether there is a camera to aim through.</summary>
    public bool CanAim => Sight is not null;

    /// <summary>
    /// The game camera aims even while its holder is hidden, as it is behind the shop's preview, so that the
    /// crosshair keeps its last view instead of losing the camera.
    /// </summary>
    private Camera? Sight => Camera.OrNull() ?? Sole<CameraManager>.Current?.CameraObject.OrNull() ?? Camera.Main;

    private Camera Eye => Sight ?? throw new InvalidOperationException("There is no camera to aim with");

    public CastResult ShootFromCamera(HitEntity? owner, Vector3 scatterVector, RangedWeapon? customWeapon = null) =>
        ShootFromCamera(
            owner,
            scatterVector,
            out _,
            customWeapon?.AttackDistance ?? 0,
            customWeapon,
            humanoidShoot: false
        );

    /// <summary>Shoots from the weapon at whatever is under the crosshair.</summary>
    /// <param name="customWeapon">The hero's weapon in hand when not given.</param>
    /// <param name="humanoidShoot">Starts the ray beside the body, so that a barrel poking through a wall cannot shoot beyond it.</param>
    public CastResult ShootFromCamera(
        HitEntity? owner,
        Vector3 scatterVector,
        out Vector3 shotDirVector,
        float maxShotDistance = 0,
        RangedWeapon? customWeapon = null,
        bool humanoidShoot = true
    )
    {
        var weapon =
            customWeapon
            ?? PlayerManager.Instance.WeaponController.CurrentWeapon as RangedWeapon
            ?? throw new InvalidOperationException("The hero holds no gun");
        var muzzle = weapon.ShotOrigin;
        var origin = humanoidShoot && owner.Exists() ? BesideBody(owner.Object, muzzle.Position) : muzzle.Position;
        var direction = (PointUnderCrosshair() - origin).Normalized;
        if (!weapon.IgnoreMuzzleDirection && Vector3.Dot(direction, muzzle.Forward) < 0)
            direction = Eye.Object.Forward;
        shotDirVector = (direction + scatterVector).Normalized;
        return ShootFromAt(owner, origin, shotDirVector, maxShotDistance);
    }

    public CastResult ShootAt(HitEntity owner, Vector3 direction, float maxShootDistance = 0) =>
        ShootFromAt(owner, owner.Object.Position + HumanoidWeaponHoldPosition, direction, maxShootDistance);

    public CastResult ShootFromAt(HitEntity? owner, Vector3 fromPos, Vector3 direction, float maxShootDistance = 0) =>
        CastWithRay(owner, new Ray(fromPos, direction), maxShootDistance);

    public CastResult CastWithRay(HitEntity? owner, Ray ray, float maxDistance = 0)
    {
        var reach = maxDistance > 0 ? maxDistance : SightDistance;
        if (Probe.Ray(ray.Origin, ray.Direction, reach, ShootingLayerMask) is not { } hit)
            return new CastResult(ray.At(reach), ray.Direction, reach);

        var result = new CastResult(hit.Point, ray.Direction, hit.Distance, TargetType.Default, hit.Collider.Object);
        if (hit.Collider.Get<HitEntity>() is not { } entity || entity == owner)
            return result;
        result = result with { HitEntity = entity };
        if (entity.IsDead || FactionsManager.AreFriends(owner, entity))
            return result;
        result = result with { TargetType = TargetType.Enemy };
        return entity is VehicleStatus ? Pierce(result) : result;
    }

    protected override void OnCreate() => Sole<TargetManager>.Replace(this);

    private static CastResult Pierce(CastResult result) =>
        Probe.Ray(result.HitPosition, result.HitVector, VehiclePierceRange, Characters) is { } hit
        && hit.Collider.Get<HitEntity>() is { } seated
            ? result with
            {
                HitPosition = hit.Point,
                HitEntity = seated,
            }
            : result;

    private Vector3 BesideBody(SceneObject body, Vector3 muzzle) =>
        body.PointToWorld(new Vector3(body.PointToLocal(muzzle).X, HumanoidWeaponHoldPosition.Y, 0));

    private Vector3 PointUnderCrosshair()
    {
        var sight = Eye.ScreenRay(CurrCrosshairPosition.AsVector2());
        return Probe.Ray(sight.Origin, sight.Direction, Eye.FarClip, ShootingLayerMask)?.Point ?? sight.At(Eye.FarClip);
    }
}
