/*
 * Sets up the hero and holds the parts that his other members rely on. Initialization expects the
 * animation and weapon controllers to be initialised already, as PlayerInitializer does, since
 * UpdateStats passes the stats on to both. It must also run before his first step, which uses the
 * parts that FindParts collects. UpdateStats can be called again later to apply changed stats, and
 * the two events tell listeners when his component is enabled or disabled.
 */
namespace Brightport.Game.Characters;

/// <summary>The hero's body. This file sets him up; his physics step is in Player.Loop.cs.</summary>
public sealed partial class Player : Human
{
    public StatsManager Stats = new();

    /// <summary>The scale that the body gets back after a ride.</summary>
    public Vector3 OriginalPlayerScale = new(0.85f);

    public delegate void PlayerEnableDisableDelegate();

    public delegate void PlayerGetInOutVehicle(bool isIn);

    public event PlayerEnableDisableDelegate? PlayerEnableEvent;
    public event PlayerEnableDisableDelegate? PlayerDisableEvent;

    public Body Rigidbody => MainRigidbody();
    public CapsuleCollider Collider { get; private set; } = null!;
    public NavigationAgent Agent { get; private set; } = null!;
    public CharacterSensor CharacterSensor { get; private set; } = null!;
    public DontGoThroughThings DontGoThroughThings { get; private set; } = null!;

    /// <summary>The layer of loose physics bodies, which he brushes past: none until the first hero has started.</summary>
    public static int smallDynamicLayerNumber { get; private set; } = -1;

    /// <summary>The loadout's keeper on the hero's object.</summary>
    public PlayerStoreProfile? playerProfile { get; private set; }

    private static CameraManager Cameras => CameraManager.Instance;
    private static PlayerInteractionsManager Vehicles => PlayerInteractionsManager.Instance;

    public override void Initialization(bool setUpHealth = true)
    {
        base.Initialization(setUpHealth);
        Stats.Init();
        UpdateStats(resetCurrent: true);
        EntityManager.Instance.RegisterPlayer(this);
        FindParts();

        WeaponController.Hold();
        UpdateOnFallImpact();
        moveStates.Restart();
        // Removed before it is added, so that a repeated Initialization leaves one subscription;
        // with two, a jump would cost 10 stamina and not 5.
        AnimController.JumpEvent -= ChangeStaminaForJump;
        AnimController.JumpEvent += ChangeStaminaForJump;
        WaterEffect?.Stop();
    }

    /// <summary>Applies the bought and worn stats.</summary>
    /// <param name="resetCurrent">Also refills health and stamina.</param>
    public void UpdateStats(bool resetCurrent = true)
    {
        var most = Stats.GetPlayerStat(StatsList.Health);
        // Without a refill the current amount is carried over beside the new maximum, so a change
        // of stats does not heal him: 40 of 100 becomes 40 of 150.
        Health.Setup(resetCurrent ? most : Health.Current, most);
        Health.RegenPerSecond = Stats.GetPlayerStat(StatsList.HealthRegeneration);
        StaminaPerFlySprint = Stats.GetPlayerStat(StatsList.SuperFlySprintStaminaCost);

        Defence.SetValue(DamageType.Bullet, Stats.GetPlayerStat(StatsList.BulletsDefence));
        Defence.SetValue(DamageType.Energy, Stats.GetPlayerStat(StatsList.EnergyDefence));
        Defence.SetValue(DamageType.Explosion, Stats.GetPlayerStat(StatsList.ExplosionsDefence));
        Defence.SetValue(DamageType.Water, 1);

        Stats.UpdateStats(resetCurrent);
        AnimController.UpdatePlayerStats();
        WeaponController.UpdatePlayerStats();
    }

    /// <summary>Heals the hero, and whatever carries his health just now.</summary>
    public void AddHealth(float amount)
    {
        // Each holder gets the full amount, not a share of it; a driver status or ragdoll that
        // does not exist is skipped.
        Health.Change(amount);
        InitiatedDriverStatus.OrNull()?.Health.Change(amount);
        CurrentRagdoll.OrNull()?.GetBelow<RagdollStatus>()?.Health.Change(amount);
    }

    public void AddAmmoForCurrentWeapon()
    {
        if (WeaponController.CurrentWeapon is { } weapon)
            AmmoManager.Instance.AddAmmo(weapon.AmmoType);
    }

    public bool CheckIsPlayerWeapon(Weapon weapon) => weapon == WeaponController.CurrentWeapon;

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayerEnableEvent?.Invoke();
        AnimController.SetCapsuleToVertical();
    }

    protected override void OnDisable() => PlayerDisableEvent?.Invoke();

    protected override void OnStart()
    {
        // The field is static, so the first hero looks the layer up and later ones reuse it.
        // OnContact compares against it to keep such bodies from the base contact handling.
        if (smallDynamicLayerNumber < 0)
            smallDynamicLayerNumber = Layers.SmallDynamic;
    }

    protected override void OnDestroy() => Stats.Retire();

    private void FindParts()
    {
        Collider = Require<CapsuleCollider>();
        DontGoThroughThings = Require<DontGoThroughThings>();
        playerProfile = Get<PlayerStoreProfile>();
        // Inactive children are searched too, so a sensor that is switched off during set-up is
        // still found.
        CharacterSensor = Object.GetBelow<CharacterSensor>(includeInactive: true)!;
        Agent = Get<NavigationAgent>()!;
        // Kept off until MoveToCarFunction turns it on for a walk to a vehicle.
        if (Agent.Exists())
            Agent.Enabled = false;
        else
            Log.Error("Can't find agent");
    }
}
