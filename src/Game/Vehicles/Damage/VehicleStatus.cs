namespace Brightport.Game.Vehicles;

/// <summary>A vehicle's health, on the child that carries its hull: it smokes, burns and at last explodes.</summary>
public sealed partial class VehicleStatus : HitEntity
{
    /// <summary>The vehicle shields its driver.</summary>
    public bool IsArmored;

    /// <summary>The camera passes through these too while the hero drives.</summary>
    public Collider[] AdditionalColliders = [];

    private readonly List<IgnoreCollision> cameraMarkers = [];

    /// <summary>Kept, since the pool is asked for it at every take.</summary>
    private readonly PoolEventProcessor.PoolEvent restore;
    private DrivableVehicle? vehicle;
    private CharacterStat? ownHealth;

    public DrivableVehicle RootDrivableVehicle =>
        vehicle ??=
            Object.GetAbove<DrivableVehicle>()
            ?? throw new InvalidOperationException($"{Object} belongs to no vehicle");

    private SceneObject Root => RootDrivableVehicle.Object;

    /// <summary>The benchmark's streets have traffic and no hero.</summary>
    private bool IsHerosOwn =>
        Sole<PlayerInteractionsManager>.Found is { InVehicle: true } hub
        && hub.LastDrivableVehicle == RootDrivableVehicle;

    public HitEntity? GetVehicleDriver() => RootDrivableVehicle.CurrentDriver.OrNull();

    public override void Initialization(bool setUpHealth = true)
    {
        base.Initialization(setUpHealth);
        MainCollider ??= Get<Collider>();
        if (setUpHealth)
            UpdateSmokeState();
    }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0
    )
    {
        // The rest of a blast or a crash may arrive when the vehicle is back in the pool, healed for its next use.
        if (!Object.IsActive)
            return;
        var isHerosOwn = IsHerosOwn;
        var canBurn = !isHerosOwn || !PlayerManager.Instance.Player.IsTransformer;
        // A knock that leaves too little for the fire to burn would blow the car up with the driver still at the
        // door: it leaves him the time to get out and away.
        if (isHerosOwn && canBurn && damageType == DamageType.Collision)
            damage = MathF.Min(damage, MathF.Max(0, Health.Current - HealthToGetAway));
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        if (canBurn)
            ShowDamage();
        if (!isHerosOwn && owner is Player)
            WorsenRelations();
    }

    public void WorsenRelations()
    {
        if (GetVehicleDriver() is { } driver)
            FactionsManager.Instance.PlayerAttackHuman(driver);
    }

    /// <summary>From now on, damage to the vehicle is damage to the owner of that health.</summary>
    public void ShareHealth(CharacterStat health)
    {
        ownHealth ??= Health;
        Health = health;
    }

    public void StopSharingHealth()
    {
        if (ownHealth is null)
            return;
        (Health, ownHealth) = (ownHealth, null);
        Health.Setup();
    }

    public void SetCameraIgnoreCollision()
    {
        cameraMarkers.Add(Object.Add<IgnoreCollision>());
        foreach (var collider in AdditionalColliders)
            cameraMarkers.Add(collider.Object.Add<IgnoreCollision>());
    }

    public void RemoveCameraIgnoreCollision()
    {
        foreach (var marker in cameraMarkers)
            marker.OrNull()?.DestroyNow();
        cameraMarkers.Clear();
    }

    public VehicleStatus() => restore = Restore;

    protected override void OnCreate()
    {
        base.OnCreate();
        Initialization(setUpHealth: false);
    }

    protected override void OnEnable() => PoolManager.Instance.AddBeforeReturnEvent(Root, restore);

    protected override void SpecifficEffect(Vector3 hitPos) => Sole<SparksHitEffect>.Current?.Emit(hitPos);

    protected override void OnDie() => OnDieAction(notDie: false);

    private void Restore(SceneObject root)
    {
        RemoveCameraIgnoreCollision();
        StopSharingHealth();
        PutOutFire();
        Dead = false;
        Health.Setup();
        EntityManager.Instance.Register(this);
        UpdateSmokeState();
    }
}
