/*
 * An attack takes two steps: an Attack overload stores what is wanted in the shared request, and
 * InvokedAttack later carries it out with whatever weapon is then in hand. PerformAttackEvent
 * gives the attack its sound, flash and kick, and InflictDamageEvent passes a hit to the victim
 * with the melee multiplier applied. Initialization has to run before attacks, since it finds the
 * owner, puts the fists in hand and listens for the exit to the menu; OnDestroy stops listening.
 */
namespace Brightport.Game.Combat;

/// <summary>A character's hands: takes requests to attack, and turns the hits of the weapon in hand into damage.</summary>
public sealed partial class WeaponController : Component, IWielder
{
    public SoundSource? AudioSource;

    /// <summary>Heard as a weapon comes into the hand; bare fists make no sound.</summary>
    public SoundClip? DrawSound;
    public Label? AmmoText;
    public Image? WeaponImage;

    /// <summary>
    /// One object is reused for all requests, so a new request replaces one that has not been
    /// carried out yet.
    /// </summary>
    private readonly AttackTargetParameters request = new();
    /// <summary>
    /// At 1 melee damage is unscaled, which holds until UpdatePlayerStats reads the hero's stat.
    /// </summary>
    private float meleeWeaponDamageMultipler = 1;

    public HitEntity? Owner { get; private set; }
    public Weapon? CurrentWeapon
    {
        get => field.OrNull();
        private set;
    }

    public void Initialization()
    {
        Owner = Get<HitEntity>();
        ActivateFists();
        if (!Owner.Exists())
            Log.Error("Can't find owner!");
        if (Owner is Player && !AmmoText.Exists())
            Log.Error("AmmoText is not set");
        Get<BaseSoundController>()?.IsInGameSound = true;
        // Until the first request is stored, InvokedAttack falls to its default case and only logs
        // an error.
        request.AttackMethod = AttackMethod.None;
        Sole<UIGame>.Found?.OnExitInMenu += OnExitToMenu;
    }

    /// <summary>Puts the loaded rounds back into the saved stock.</summary>
    public void Deinitialization() => CurrentWeapon?.DeInit();

    public void OnExitToMenu()
    {
        // Other controllers also hear the exit, but only the player manager's default one puts its
        // rounds back.
        if (this == PlayerManager.Instance.DefaultWeaponController)
            Deinitialization();
    }

    /// <summary>
    /// The overloads pass on the stored values they do not set themselves; InvokedAttack hands the
    /// weapon only those that suit the method.
    /// </summary>
    public void Attack() => Request(AttackMethod.Attack, request.Victim, request.Direction);

    public void Attack(HitEntity? victim) => Request(AttackMethod.AttackEntity, victim, request.Direction);

    public void Attack(Vector3 direction) => Request(AttackMethod.AttackByDirection, request.Victim, direction);

    public void AttackWithWeapon() => InvokedAttack();

    /// <summary>
    /// The request is not cleared afterwards, so calling this again repeats the same kind of attack
    /// with the same target or direction.
    /// </summary>
    public void InvokedAttack()
    {
        switch (request.AttackMethod)
        {
            case AttackMethod.Attack:
                CurrentWeapon?.Attack(Owner);
                break;
            case AttackMethod.AttackByDirection:
                CurrentWeapon?.Attack(Owner, request.Direction);
                break;
            case AttackMethod.AttackEntity:
                CurrentWeapon?.Attack(Owner, request.Victim);
                break;
            default:
                Log.Error("Unsupported attack method!");
                break;
        }
    }

    /// <summary>
    /// Does nothing when the weapon in hand is not a MeleeWeapon.
    /// </summary>
    public void MeleeWeaponAttack(int attackState) => (CurrentWeapon as MeleeWeapon)?.MeleeAttack(attackState);

    public void UpdatePlayerStats()
    {
        // Without a Player on the object, or with one that is a transformer, the multiplier and
        // the melee weapon keep their earlier values.
        if (Get<Player>() is not { IsTransformer: false } hero)
            return;
        meleeWeaponDamageMultipler = hero.Stats.GetPlayerStat(StatsList.MeleeWeaponDamage);
        (WeaponSet.SlotAt(WeaponSet.MeleeSlotIndex)?.WeaponInstance as MeleeWeapon)?.UpdateStats(hero);
    }

    public void Aim() { }

    public void Hold() { }

    public void LostCurrentWeapon() { }

    public void PerformAttackEvent(Weapon weapon)
    {
        weapon.PlayAttackSound(AudioSource);
        // Melee weapons stop here: they have a sound but neither muzzle flash nor kick.
        if (weapon is not RangedWeapon gun)
            return;
        MakeShotFlash(gun.Muzzle, gun.ShotSfx);
        MakeShotFireKick(gun.FireKickPower);
    }

    public void InflictDamageEvent(
        Weapon weapon,
        HitEntity? owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        // The weapon passed in decides, not the one in hand. With a multiplier of 1.5 and a Damage
        // of 20, a melee hit deals 30, while any other archetype deals 20.
        var multiplier = weapon.Archetype == WeaponArchetype.Melee ? meleeWeaponDamageMultipler : 1;
        victim.OnHit(weapon.WeaponDamageType, owner, multiplier * weapon.Damage, hitPos, hitVector, defenceReduction);
    }

    public void MakeShotFlash(SceneObject? muzzle, ShotSFXType type) =>
        WeaponManager.Instance?.StartShootSFX(muzzle, type);

    public void MakeShotFireKick(float kickPower)
    {
        // Only the player's own shots create the kick effect.
        if (Owner is not Player)
            return;
        var kick = EffectManager.Instance.Create<FireKick>();
        kick.KickAngle = kickPower;
        kick.Play();
    }

    protected override void OnDestroy() => Sole<UIGame>.Current?.OnExitInMenu -= OnExitToMenu;

    private void Request(AttackMethod method, HitEntity? victim, Vector3 direction)
    {
        // With nothing in hand the call is dropped and the earlier request stays as it was.
        if (CurrentWeapon.Exists())
            (request.AttackMethod, request.Victim, request.Direction) = (method, victim, direction);
    }
}
