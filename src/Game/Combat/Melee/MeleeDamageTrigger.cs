/*
 * Detects whom a melee swing touches. The weapon introduces itself through Init and then opens and
 * closes the volume with SetAttackStatus. While it is open, OnEnter finds the entity behind the
 * touched collider and reports a new victim back to the weapon.
 */
namespace Brightport.Game.Combat;

/// <summary>A volume on a blade or a limb that, while open, hits each stranger it touches once.</summary>
public sealed class MeleeDamageTrigger : Component, IEnterListener
{
    /// <summary>The object's own collider when not set.</summary>
    public Collider? DamageTrigger;
    public bool DebugLog;

    private readonly List<HitEntity> hitedObjectsList = [];
    private MeleeWeapon? parentWeapon;

    public float Damage => parentWeapon?.Damage ?? 0;

    public void Init(MeleeWeapon weapon)
    {
        parentWeapon = weapon;
        SetAttackStatus(false);
    }

    public void SetAttackStatus(bool status)
    {
        // Cleared on opening, so that the next swing can hit the same victims again.
        if (status)
            hitedObjectsList.Clear();
        (DamageTrigger ??= Get<Collider>())?.Enabled = status;
    }

    public void OnEnter(Collider other)
    {
        var owner = parentWeapon?.WeaponOwner;
        if (
            !parentWeapon.Exists()
            || VictimOf(other) is not { } victim
            || victim == owner
            || hitedObjectsList.Contains(victim)
        )
            return;
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info("Boom");
        // Friends aren't added to the list, so they are checked afresh at each touch.
        if (FactionsManager.AreFriends(owner, victim))
            return;
        hitedObjectsList.Add(victim);
        parentWeapon.ReportHit(owner, victim, Object.Position, (victim.AimPoint - Object.Position).Normalized, 0);
    }

    /// <summary>
    /// A bone or body part stands for its whole owner, so touching an arm and then the chest counts
    /// as one hit.
    /// </summary>
    private static HitEntity? VictimOf(Collider touched) =>
        touched.Get<HitEntity>() switch
        {
            RagdollDamageReciever bone => bone.RdStatus,
            var entity => BodyPartDamageReciever.Reroute(entity),
        };
}
