/*
 * Runs melee swings and their timing. GetMeleeAttackState offers a random swing, and MeleeAttack
 * starts the one whose state it is given: two routines open and later close its damage trigger,
 * which reports hits back to this weapon. InitUpgrades records the unscaled timings at creation,
 * and UpdateDelay divides them by the attack speed. Triggers are shut whenever the weapon is
 * disabled.
 */
namespace Brightport.Game.Combat;

/// <summary>Fists, blades and clubs. A blow is a trigger volume that is open for most of a swing.</summary>
public sealed class MeleeWeapon : Weapon
{
    private const float AlarmRange = 5;

    /// <summary>The share of a swing that passes before it can hit.</summary>
    private const float WindUp = 0.2f;

    public MeleeWeaponType MeleeType;
    public MeleeAnim[] MeleeAnimations = [];

    private float meleeWeaponPlayerAttackSpeed = 1;
    private float baseDelay;
    /// <summary>
    /// Null until InitUpgrades has run, and until then UpdateDelay leaves the timings alone.
    /// </summary>
    private float[]? animationsLength;

    public override void Init()
    {
        base.Init();
        DamageTriggerActivator(true);
        if (Hero.Exists())
            UpdateStats(Hero);
    }

    public override void DeInit() => DamageTriggerActivator(false);

    /// <summary>
    /// The general attack calls do nothing here, since blows start from MeleeAttack.
    /// </summary>
    public override void Attack(HitEntity? owner) { }

    public override void Attack(HitEntity? owner, Vector3 direction) { }

    public override void Attack(HitEntity? owner, HitEntity? victim) { }

    /// <summary>Takes the present timings as those that the attack speed scales.</summary>
    public void InitUpgrades()
    {
        // The timings must be unscaled at this point. Those already halved by an attack speed of 2
        // would become the new base and be halved again below.
        baseDelay = AttackDelay;
        animationsLength = Array.ConvertAll(MeleeAnimations, swing => swing.AnimationLength);
        foreach (var swing in MeleeAnimations)
            swing.DamageTrigger.Init(this);
        UpdateDelay(meleeWeaponPlayerAttackSpeed);
    }

    public void UpdateDelay(float attackSpeed)
    {
        if (animationsLength is null)
            return;
        // Divides the recorded values and not the present ones, so repeated calls don't add up: a
        // base delay of 1 second is 0.5 at speed 2, whatever speed was set before.
        AttackDelay = baseDelay / attackSpeed;
        for (var i = 0; i < MeleeAnimations.Length; i++)
            MeleeAnimations[i].AnimationLength = animationsLength[i] / attackSpeed;
    }

    /// <summary>Only ever speeds the weapon up.</summary>
    public void UpdateStats(Player player)
    {
        // Keeps the highest speed seen so far, starting from 1, so a lower stat later changes
        // nothing.
        meleeWeaponPlayerAttackSpeed = MathF.Max(
            meleeWeaponPlayerAttackSpeed,
            player.Stats.GetPlayerStat(StatsList.MeleeWeaponAttackSpeed)
        );
        UpdateDelay(meleeWeaponPlayerAttackSpeed);
    }

    /// <summary>Picks the next swing at random.</summary>
    public MeleeAttackState GetMeleeAttackState()
    {
        // Idle means that the weapon is still cooling down, and None that it has no swings to
        // offer.
        if (IsOnCooldown)
            return MeleeAttackState.Idle;
        return MeleeAnimations.Length == 0 ? MeleeAttackState.None : Dice.Pick(MeleeAnimations).AnimationState;
    }

    /// <summary>
    /// Takes the number of a MeleeAttackState and starts each swing that has it. The alarm is
    /// raised even when none matches.
    /// </summary>
    public void MeleeAttack(int attackState)
    {
        if (!IsRunning)
            return;
        foreach (var swing in MeleeAnimations)
        {
            if ((int)swing.AnimationState == attackState)
                Swing(swing);
        }
        HitAlarm();
    }

    public void HitAlarm() => EntityManager.Instance.OverallAlarm(Hero, null, Object.Position, AlarmRange);

    public void SetDamage(float newDamage) => Damage = newDamage;

    public void DamageTriggerActivator(bool activate)
    {
        // Volumes are closed first, so activating their objects doesn't make them hit. That takes
        // a swing.
        CloseTriggers();
        foreach (var swing in MeleeAnimations)
            swing.DamageTrigger.Object.SetActive(activate);
    }

    public static IEnumerator<Wait> TriggerController(MeleeDamageTrigger trigger, float timer, bool status)
    {
        yield return Wait.Seconds(timer);
        trigger.SetAttackStatus(status);
    }

    protected override void OnCreate()
    {
        Archetype = WeaponArchetype.Melee;
        base.OnCreate();
        InitUpgrades();
    }

    /// <summary>A swing cut short loses the routine that would have closed its trigger.</summary>
    protected override void OnDisable() => CloseTriggers();

    private void Swing(MeleeAnim swing)
    {
        LastAttackTime = Clock.Time;
        // Both waits start now and use the length already scaled by attack speed: a swing of 1
        // second can hit from 0.2 to 1 second, and one of 0.5 from 0.1 to 0.5.
        StartRoutine(TriggerController(swing.DamageTrigger, swing.AnimationLength * WindUp, true));
        StartRoutine(TriggerController(swing.DamageTrigger, swing.AnimationLength, false));
        ReportAttack();
    }

    private void CloseTriggers()
    {
        // A trigger may already be gone when the weapon is disabled, so missing ones are passed
        // over.
        foreach (var swing in MeleeAnimations)
            swing.DamageTrigger.OrNull()?.SetAttackStatus(false);
    }

    public sealed class MeleeAnim
    {
        public MeleeAttackState AnimationState;
        public MeleeDamageTrigger DamageTrigger = null!;

        /// <summary>In seconds.</summary>
        public float AnimationLength;
    }
}
