/*
 * Adapts the common vehicle to two wheels, ridden by the player or by an NPC. The roll lock holds
 * the bike up while it is in use, and LetFall releases it. SetDummyDriver ties an NPC rider to the
 * bike: damage to him, or a hard enough contact, goes through Unseat and drops him as a ragdoll.
 * When he returns to the pool, ForgetRider unhooks him. The player's falls are left to
 * MotorcycleController.
 */
namespace Brightport.Game.Vehicles;

public sealed class DrivableMotorcycle : DrivableVehicle
{
    /// <summary>An impact above this, in metres a second, unseats an NPC.</summary>
    private const float SpeedForDrop = 5;
    /// <summary>
    /// Turns damage into the length of the push: 100 points give 0.3.
    /// </summary>
    private const float DamageForDropMultipler = 0.003f;
    private const float StandBrakeTorque = 400;
    private const float RollPerSteer = -0.5f;

    /// <summary>Per second.</summary>
    private const float RightingRate = 15;

    public SceneObject? DriverStatPoint;
    public BikeTrigger? BikeTrigger;

    /// <summary>Made once, so that seating a rider and letting him go leave no garbage.</summary>
    private readonly ApplyDamage riderHurt;

    /// <summary>
    /// Calls ForgetRider with the rider's status just before the pool takes the driver back.
    /// </summary>
    private readonly ReturnCallbacks<DriverStatus> riderGoesBack;

    public DrivableMotorcycle() => (riderHurt, riderGoesBack) = (OnDriverStatusDamageEvent, new(ForgetRider));

    public override VehicleType GetVehicleType() => VehicleType.Motorbike;

    public override bool IsAbleToEnter() => !IsSinking;

    public override void Init()
    {
        PrepareForUse(fullHealth: true);
        ChangeColor(Renderers);
        ConstraintsSetup(true);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
    }

    public override void DeInit()
    {
        base.DeInit();
        LetFall();
    }

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        ConstraintsSetup(true);
        BikeTrigger?.Init();
    }

    public override void GetOut()
    {
        base.GetOut();
        BikeTrigger?.DeInit();
    }

    /// <summary>
    /// Locked about Z, the bike cannot tip over sideways; unlocked, it falls freely.
    /// </summary>
    public override void ConstraintsSetup(bool isIn) =>
        MainRigidbody.Locks = isIn ? RotationLocks.Z : RotationLocks.None;

    /// <summary>
    /// A steer of 20 aims at a roll of -10 degrees, and a step of 0.02 s covers 15 * 0.02 = 0.3 of
    /// the way there.
    /// </summary>
    public override void SteerStabilization(float steer) =>
        MainRigidbody.RollTowards(steer * RollPerSteer, RightingRate * Clock.Delta);

    public override void StopVehicle()
    {
        AllWheels.Brake(StandBrakeTorque);
        MainRigidbody.Velocity = Vector3.Zero;
    }

    /// <summary>
    /// Swaps the sides of the base, so callers here name the side opposite to the one the base is
    /// given.
    /// </summary>
    public override Vector3 GetExitPosition(bool toLeft) => base.GetExitPosition(!toLeft);

    /// <summary>Blocked only when both sides are.</summary>
    public override bool IsDoorBlockedOffset(
        LayerMask blockedLayerMask,
        SceneObject driver,
        out Vector3 offset,
        bool horizontalCheckOnly = true
    )
    {
        var (left, right) = (IsLeftBlocked(blockedLayerMask), IsRightBlocked(blockedLayerMask));
        // With one side blocked, the offset leads from the driver to an exit point: left alone
        // blocked passes true, which the override hands to the base as false. The offset matters
        // even when the result is false.
        offset =
            left && right ? Object.Up * ExitUpMinDistance
            : left || right ? GetExitPosition(left) - driver.Position
            : Vector3.Zero;
        return left && right;
    }

    public override void SetDummyDriver(DummyDriver? driver)
    {
        base.SetDummyDriver(driver);
        if (driver?.DriverStatus is not { } rider)
            return;
        rider.DamageEvent += riderHurt;
        // Pooled riders are used again, so the damage handler must come off before the return, or
        // a later hit on him would still reach this bike.
        PoolManager.Instance.AddBeforeReturnEvent(driver, riderGoesBack.For(driver.Object, rider));
    }

    private void ForgetRider(DriverStatus rider)
    {
        rider.DamageEvent -= riderHurt;
        // With a controller present the bike is still being ridden, so it keeps its roll lock.
        if (!Controller.Exists())
            LetFall();
    }

    public override void OnDriverStatusDamageEvent(float damage, HitEntity? owner)
    {
        // Damage without a known source unseats nobody, since the push runs from the source
        // towards the rider.
        if (owner.Exists() && DummyDriver is { } rider)
            Unseat(owner, (rider.Object.Position - owner.Object.Position).Normalized * damage * DamageForDropMultipler);
    }

    public override void OnContact(Contact contact)
    {
        base.OnContact(contact);
        (Controller as MotorcycleController)?.DropFromSpeed(contact.Impact);
        // A separate and lower limit than the player's. Unseat does nothing when no NPC is riding,
        // and the disturber is null when what was struck has no VehicleStatus.
        if (MathF.Abs(contact.Impact) > SpeedForDrop)
            Unseat(contact.Other.Get<VehicleStatus>()?.GetVehicleDriver(), contact.Normal);
    }

    private void Unseat(HitEntity? disturber, Vector3 direction) =>
        DummyDriver?.DropRagdoll(disturber, direction, canWakeUp: !DummyDriver.DriverDead);

    private void LetFall()
    {
        ConstraintsSetup(false);
        MainRigidbody.ResetInertia();
    }
}
