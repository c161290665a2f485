namespace Brightport.Game.Combat;

/// <summary>A gun whose shots are rays. This file decides whether it may fire.</summary>
public partial class RangedWeapon : Weapon
{
    private const float TimeToDisableBigGunModel = 1;

    public RangedWeaponType RangedWeaponType;

    /// <summary>The model is shown only while the gun is in use.</summary>
    public bool BigGun;
    public ShotSFXType ShotSfx;
    public float FireKickPower;

    /// <summary>The barrel's end; the child "Muzzle" when not set.</summary>
    public SceneObject? Muzzle;

    /// <summary>Lets a camera shot leave backwards from the muzzle.</summary>
    public bool IgnoreMuzzleDirection;

    /// <summary>The metres from which an NPC opens fire.</summary>
    public float RangedFireDistanceNPC = 15;

    public float LastGetStateTime { get; protected set; } = float.NegativeInfinity;

    /// <summary>Where shots leave: the muzzle, or failing that the holder.</summary>
    public SceneObject ShotOrigin => Muzzle ?? WeaponOwner?.Object ?? Object;

    public override void Init()
    {
        base.Init();
        AmmoContainer = Hero.Exists() ? Sole<AmmoManager>.Found?.GetContainer(AmmoType) : null;
        RefillIfEmpty();
    }

    public override void DeInit()
    {
        (AmmoChangedEvent, RechargeStartedEvent) = (null, null);
        Discharge();
    }

    /// <summary>Asking also counts as using the gun, and starts the reload of an empty one.</summary>
    public virtual RangedAttackState GetRangedAttackState()
    {
        LastGetStateTime = Clock.Time;
        if (HasFriendInLine())
            return RangedAttackState.ShootInFriendly;
        if (IsOnCooldown)
            return RangedAttackState.Idle;
        if (IsRecharging)
            return RangedAttackState.Recharge;
        return IsCartridgeEmpty ? RunDry() : RangedAttackState.Shoot;
    }

    /// <summary>Spends a round if the gun may fire, and tells whether it did.</summary>
    public bool PrepareAttack()
    {
        if (GetRangedAttackState() != RangedAttackState.Shoot)
            return false;
        LastAttackTime = Clock.Time;
        ChangeAmmo(-1);
        ReportAttack();
        return true;
    }

    protected override void OnCreate()
    {
        Archetype = WeaponArchetype.Ranged;
        base.OnCreate();
        Muzzle ??= Object.Find(nameof(Muzzle));
        if (!Muzzle.Exists())
            Log.Error("Can't find Muzzle");
        if (WeaponObjects.Length == 0)
            WeaponObjects = [Object];
    }

    protected override void OnFrame()
    {
        if (!IsRecharging)
            ShowBigGun(
                Clock.Time - LastGetStateTime <= TimeToDisableBigGunModel
                    || Hero.OrNull()?.AnimController.IsAming() == true
            );
    }

    /// <summary>The state of a gun that would fire but has nothing to fire.</summary>
    protected virtual RangedAttackState RunDry()
    {
        CheckRecharge();
        return IsRecharging && EnergyCost == 0 ? RangedAttackState.Recharge : RangedAttackState.Idle;
    }

    protected virtual bool HoldsFireFor(HitEntity friend) => true;

    private bool HasFriendInLine()
    {
        if (WeaponOwner is not { } owner)
            return false;
        var line =
            Hero.Exists() && TargetManager.Instance is { CrosshairStart: not null, CanAim: true } aiming
                ? aiming.GetCameraScreenPointToRay()
                : new Ray(ShotOrigin.Position, owner.Object.Forward);
        var first = Probe
            .Ray(line.Origin, line.Direction, AttackDistance, TargetManager.Characters)
            ?.Collider.Get<HitEntity>();
        return first.Exists() && first != owner && HoldsFireFor(first) && FactionsManager.AreFriends(first, owner);
    }

    private void ShowBigGun(bool shown)
    {
        if (!BigGun)
            return;
        // The gun's own object must stay on, or nothing would run to show it again.
        foreach (var part in WeaponObjects)
        {
            if (part != Object)
                part.SetActive(shown);
        }
    }
}
