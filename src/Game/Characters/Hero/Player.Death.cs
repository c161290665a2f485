/*
 * Takes the hero into his ragdoll, through death and back to life. OnDie passes a first death to
 * OnDieAction, which marks him Dead and then goes through Vehicles.DieInCar for a hero in a
 * vehicle or base.OnDie for one on foot; PlayerDieManager hears of it on either path. Resurrect
 * restores the body, then motion, then camera and controls, and lastly starts a transformer up
 * again.
 */
namespace Brightport.Game.Characters;

public sealed partial class Player
{
    /// <summary>
    /// Null while he has no ragdoll, so ResetRagdoll then does nothing.
    /// </summary>
    private RagdollWakeUper? ActiveWakeUper => CurrentRagdoll.OrNull()?.GetBelow<RagdollWakeUper>();

    public override void ReplaceOnRagdoll(bool canWakeUp, out SceneObject initRagdoll, bool isDrowning = false)
    {
        StopSprintShake();
        if (!AnimController.KeepFlyingAfterRagdoll)
            ResetMoveState();
        base.ReplaceOnRagdoll(canWakeUp, out initRagdoll, isDrowning);

        Sole<StuffManager>.Current?.UpdateClothes();
        Sole<StuffManager>.Current?.UpdateAllAccesories();
        Cameras.SetCameraTarget(RagdollPose.HipsOf(initRagdoll));
        if (canWakeUp)
            UseCameraConfig("Ragdoll");
        else
            Cameras.SetMode(CameraModeType.Dead, false);
    }

    /// <summary>Takes the body back from its ragdoll at once.</summary>
    public void ResetRagdoll() => ActiveWakeUper?.DeInitRagdoll(Dead, callOnDieEvent: false, instantly: true);

    public void OnDieAction(bool notDie)
    {
        if (notDie)
            return;
        // Set before DieInCar, whose HandOver reads Dead and skips LetTheHeroGetClear for a dead
        // hero; it also makes OnDie ignore a second death.
        Dead = true;
        if (Vehicles.InVehicle)
            Vehicles.DieInCar();
        else
        {
            base.OnDie();
            // DieInCar makes this call itself, so only the death on foot needs it here.
            PlayerDieManager.Instance.OnPlayerDie();
        }
        if (IsTransformer)
            Transformer?.DeInit();
    }

    public override void Resurrect()
    {
        // Read before base.Resurrect can change Dead, since ReviveMotion resets the water only for
        // a hero who had died.
        var wasDead = Dead;
        base.Resurrect();
        ReviveBody();
        ReviveMotion(wasDead);
        ReviveView();
        Sole<TrafficManager>.Current?.ResetTransformersSpawnTime();
        if (!IsTransformer)
            return;
        Transformer?.Init();
        AnimController.ExitAnimEnd();
    }

    /// <summary>An arrest costs him no weapon.</summary>
    public void LostCurrentWeapon()
    {
        if (GameManager.ShowDebugs)
            Log.Info("Need implement this function in weapon controlle");
    }

    protected override void OnDie()
    {
        if (!Dead)
            OnDieAction(notDie: false);
    }

    protected override void OnDieSpecific()
    {
        // Killed while already down, he has a ragdoll, so its wake-upper is told of the death and
        // no second ragdoll is made.
        if (CurrentRagdoll.Exists())
            ActiveWakeUper?.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: false);
        else
            ReplaceOnRagdoll(canWakeUp: false, IsSwiming);
    }

    protected override void DropPickup() { }

    private void ReviveBody()
    {
        ClearCurrentRagdoll();
        StopRoutines();
        // Left true, this would make ChooseNearestVehicle return before it picks an offer.
        MoveToCar = false;
        Object.SetActive(true);
        Object.SetParent(null);
        Collider.Enabled = true;
        (Rigidbody.IsKinematic, Rigidbody.Velocity) = (false, Vector3.Zero);
        CharacterSensor.Object.SetActive(true);
        Enabled = true;

        Health.Setup();
        Stamina.Setup();
        // A reload left unfinished would keep InteractionsAllowed false, and with it every vehicle
        // off offer.
        WeaponController.CheckReloadOnWakeUp();
    }

    /// <summary>
    /// A hero healed where he stands keeps the water he is in: no volume reports itself again to a sensor that is
    /// already inside it, so forgetting it would leave him walking on the bottom.
    /// </summary>
    private void ReviveMotion(bool wasDead)
    {
        var motion = AnimController;
        motion.MainAnimator.Enabled = true;
        motion.MainAnimator.Rebind();
        motion.Enabled = true;
        motion.Rope?.Disable();
        motion.Reset();
        motion.ClimbEnd();
        ResetMoveState();
        if (wasDead)
            Surface.Reset();
        motion.ResetCollisionNormal();
    }

    private void ReviveView()
    {
        Cameras.SetCameraTarget(Object);
        Cameras.ResetCameraMode();
        UseCameraConfig("Default");
        Cameras.GetCurrentCameraMode()?.Reset();
        MiniMap.Instance.SetTarget(Object);
        Controls.SetControlsSubPanel(ControlsType.Character, OnFootPanel);
    }
}
