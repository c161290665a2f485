/*
 * Readies the gun on enabling and releases it in reverse order on disabling. In between, Shoot
 * only starts an attack; the gun answers through the connected callbacks, of which
 * PerformAttackEvent adds sound and muzzle effect.
 */
namespace Brightport.Game.Npc;

/// <summary>Works a sentry's gun. Its shots have no owner.</summary>
public sealed class Shooter : Component
{
    public RangedWeapon Gun = null!;
    public SoundSource? ShootAudioSource;

    public void Shoot(HitEntity target) => Gun.Attack(null, target);

    protected override void OnEnable()
    {
        Gun.Init();
        Gun.Connect(PerformAttackEvent, Weapon.DealDamage);
    }

    protected override void OnDisable()
    {
        Gun.Disconnect();
        Gun.DeInit();
    }

    private void PerformAttackEvent(Weapon weapon)
    {
        ShootAudioSource?.Play();
        if (Gun.Muzzle is { } muzzle)
            WeaponManager.Instance?.StartShootSFX(muzzle, Gun.ShotSfx);
    }
}
