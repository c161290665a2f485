/*
 * Holds the weapons of a fighting NPC and keeps at most one of them drawn. `Init` borrows a weapon
 * set, which fills `Weapons`, and draws a first weapon; `DeInit` undoes this and gives the set
 * back. Changes of weapon pass through `InitWeapon` and `DeInitWeapon`, which attach and detach
 * the handlers in pairs. `Attack` only notes the victim, and the blow falls when `InvokedAttack`
 * or `AttackWithWeapon` is called.
 */
namespace Brightport.Game.Npc;

/// <summary>A fighter's hands: borrows the NPC's weapons from the pool, and uses them as the animation says.</summary>
public sealed class SmartHumanoidWeaponController : Component, IWielder
{
    public SoundSource? WeaponAudio;

    private readonly AttackState attackState = new();
    /// <summary>
    /// Filled and cleared by the borrowed set through `Weapons`, not by this class.
    /// </summary>
    private readonly List<Weapon> weapons = [];
    private HitEntity? controllerOwner;
    private HitEntity? victim;
    private WeaponForSmartHumanoidNPC? currentInitedWeapons;

    public List<Weapon> Weapons => weapons;
    public Weapon? CurrentWeapon { get; private set; }
    public WeaponArchetype CurrentArchetype => CurrentWeapon?.Archetype ?? WeaponArchetype.Melee;

    public void Init(BaseNPC npc)
    {
        controllerOwner = npc.StatusNpc;
        if (npc.SpecificNpcLinks.UsingWeapons is not { } template)
            return;
        currentInitedWeapons = PoolManager.Instance.GetFromPool(template);
        Object.AddChild(currentInitedWeapons.Object).SetLocalPose(Vector3.Zero, Quaternion.Identity);
        currentInitedWeapons.Init(npc, this);
        // A single weapon is drawn whatever its archetype and without the test for being usable.
        // Otherwise a ranged one is tried first, then melee; if neither is usable, the hands stay
        // empty.
        if (Weapons is [var only])
            ChangeWeapon(only);
        else if (!ActivateWeaponByType(WeaponArchetype.Ranged))
            ActivateWeaponByType(WeaponArchetype.Melee);
    }

    public void DeInit()
    {
        // Must come first, while the weapon is still in the hands and listed. The set then takes
        // its holders back before it returns to the pool.
        DeInitWeapon();
        currentInitedWeapons?.DeInit();
        PoolManager.Instance.ReturnToPool(currentInitedWeapons);
        (controllerOwner, victim, currentInitedWeapons) = (null, null, null);
    }

    /// <summary>Always the same record, filled anew. Only a gun is aimed.</summary>
    public AttackState UpdateAttackState(bool attack)
    {
        attackState.Update(CurrentWeapon, attack).Aim &= CurrentWeapon is RangedWeapon;
        return attackState;
    }

    public void Attack(HitEntity? entity) => victim = entity;

    public void AttackWithWeapon() => InvokedAttack();

    public void InvokedAttack() => CurrentWeapon?.Attack(controllerOwner, victim);

    public void MeleeWeaponAttack(int attackState) => (CurrentWeapon as MeleeWeapon)?.MeleeAttack(attackState);

    public bool ActivateWeaponByType(WeaponArchetype archetype)
    {
        // Asks the weapon and not `CurrentArchetype`, which says `Melee` for empty hands and would
        // report success with nothing drawn.
        if (CurrentWeapon?.Archetype == archetype)
            return true;
        var index = WeaponController.IndexOfUsable(Weapons, archetype);
        if (index >= 0)
            ChangeWeapon(Weapons[index]);
        // On failure the former weapon stays drawn.
        return index >= 0;
    }

    /// <summary>
    /// True for melee weapons and for empty hands too; only a gun with a count of zero or less
    /// fails.
    /// </summary>
    public bool CheckCurrentWeaponAmmoExist() => CurrentWeapon is not RangedWeapon { AmmoCount: <= 0 };

    public void ChangeWeapon(Weapon weapon)
    {
        if (weapon != CurrentWeapon)
            InitWeapon(weapon);
    }

    public void InitWeapon(Weapon weapon)
    {
        // Detaches the former weapon first, or its handlers would stay attached after it leaves
        // the hands.
        DeInitWeapon();
        CurrentWeapon = weapon;
        ShowWeapon();
        weapon.Init();
        weapon.Connect(PerformAttackEvent, Weapon.DealDamage);
        (weapon as RangedWeapon)?.RechargeStartedEvent += RechargeStartedEvent;
    }

    public void DeInitWeapon()
    {
        (CurrentWeapon as RangedWeapon)?.RechargeStartedEvent -= RechargeStartedEvent;
        CurrentWeapon?.Disconnect();
        CurrentWeapon?.DeInit();
        // Has to run before `CurrentWeapon` is emptied, since it hides whatever that holds.
        HideWeapon();
        CurrentWeapon = null;
    }

    public void HideWeapon() => CurrentWeapon?.Object.SetActive(false);

    public void ShowWeapon() => CurrentWeapon?.Object.SetActive(true);

    public void CheckReloadOnWakeUp() => (CurrentWeapon as RangedWeapon)?.RefillIfEmpty();

    protected override void OnEnable() => CheckReloadOnWakeUp();

    private void PerformAttackEvent(Weapon weapon)
    {
        weapon.PlayAttackSound(WeaponAudio);
        if (weapon is RangedWeapon gun)
            WeaponManager.Instance?.StartShootSFX(gun.Muzzle, gun.ShotSfx);
    }

    private void RechargeStartedEvent(Weapon weapon) => (weapon as RangedWeapon)?.PlayRechargeSound(WeaponAudio);
}
