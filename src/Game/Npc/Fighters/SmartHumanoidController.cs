/*
 * Drives a roused person at two rates: OnStep feeds a timer that calls Decide about every half
 * second, and OnFrame carries the outcome into weapon, movement and animation. Init sets up the
 * state and subscribes to the body's hit and death events, and DeInit undoes this, so the two must
 * be paired. While the game is paused, or the person is being pulled out of a vehicle, the frame
 * work is skipped, but OnStep has no such test.
 */
namespace Brightport.Game.Npc;

public enum ActionState
{
    None,
    Waypoints,
    Enemy,
    RunOut,
}

/// <summary>A roused person: fights or flees by temper, and calms down when nobody is left. This file takes charge of the body.</summary>
public sealed partial class SmartHumanoidController : BaseControllerNPC, ITargetKeeper
{
    private const float SlowUpdatePeriod = 0.5f;
    private const float ResetLocalPositionToZeroInterval = 10;

    public bool DebugLog;
    public Color FriendlyColor = Color.Green;
    public Color EnemyColor = Color.Red;
    public SmartHumanoidAnimationController AnimationController = null!;
    public SmartHumanoidWeaponController WeaponController = null!;

    /// <summary>What the hero's auto-aim finds.</summary>
    public Collider? AutoAimTrigger;
    public NavigationAgent NavMeshAgent = null!;
    public MarkForMiniMap? MarkForMiniMap;

    private SlowUpdateProc slowUpdateProc = null!;
    private float nextResetLocalPositionToZeroTime;

    public ActionType NPCActionType { get; internal set; }
    public ActionState CurrentActionState { get; private set; }

    private BaseStatusNPC Status => CurrentControlledNpc.StatusNpc;
    private SceneObject Root => CurrentControlledNpc.Object;

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        NPCActionType = controlledNPC.SpecificNpcLinks.SmartActionType;
        slowUpdateProc = new SlowUpdateProc(Decide, SlowUpdatePeriod);
        wasBornManiac = IsManiac;
        enemyTargetPosition = Root.Position + Root.Forward;
        Status.OnHitEvent += AggroOnHitEvent;
        Status.DiedEvent += DropGunOnDeath;
        AnimationController.Init(controlledNPC);
        WeaponController.Init(controlledNPC);
        TakeStockOfWeapons();
        AutoAimTrigger?.Enabled = true;
        NavMeshAgent.Enabled = true;
    }

    public override void DeInit()
    {
        // Status is reached through the controlled NPC, so a call without a matching Init must
        // stop here. For the same reason the handlers come off before base.DeInit.
        if (!IsInited)
            return;
        Status.OnHitEvent -= AggroOnHitEvent;
        Status.DiedEvent -= DropGunOnDeath;
        ForgetTargets();
        ForgetPlans();
        ForgetMotion();
        AnimationController.DeInit();
        WeaponController.DeInit();
        AutoAimTrigger?.Enabled = false;
        NavMeshAgent.Enabled = false;
        base.DeInit();
    }

    protected override void OnStep()
    {
        if (IsInited)
            slowUpdateProc.ProceedOnFixedUpdate();
    }

    protected override void OnFrame()
    {
        if (!IsInited || AnimationController.CantMove || GameplayUtils.OnPause)
            return;
        StayOnBody();
        // One attack state per frame feeds both UpdateAttack and Move, so that the weapon and the
        // animation agree; it has to be worked out before either.
        var attack = WeaponController.UpdateAttackState(attackEnemy);
        UpdateAttack(attack);
        StopWhenCloseEnough();
        Move(attack);
        DropSensorStatus();
    }

    private void StayOnBody()
    {
        // The deadline starts at 0, so the first frame snaps at once; a snap at time 12 sets the
        // next for 22.
        if (Clock.Time < nextResetLocalPositionToZeroTime)
            return;
        nextResetLocalPositionToZeroTime = Clock.Time + ResetLocalPositionToZeroInterval;
        Object.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    private void DropGunOnDeath()
    {
        var place = Root.Position - Root.Right;
        // Energy takes precedence. Otherwise only a ranged weapon in hand leaves bullets, of its
        // own ammo type, and a melee fighter leaves nothing.
        if (Status.CanDropEnergy)
            PickUpManager.Instance.GenerateEnergyOnPoint(place);
        else if (!BaseStatusNPC.IsTransformersGame && WeaponController.CurrentWeapon is RangedWeapon gun)
            PickUpManager.Instance.GenerateBulletsOnPoint(place, gun.AmmoType);
    }
}
