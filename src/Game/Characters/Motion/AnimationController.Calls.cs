namespace Brightport.Game.Characters;

// The calls of the engine, of clips' events and of other systems, each handed to the collaborator that it concerns.
public sealed partial class AnimationController
    : IRootMotionReceiver,
        IGoalSetter,
        IContactListener,
        IContactStayListener,
        IContactExitListener
{
    /// <summary>When set, the head follows it instead of the driver's look point.</summary>
    public SceneObject? LookTarget { get; set; }

    /// <summary>Every step switches it on again, except one that starts a smash.</summary>
    public bool UseIKLook { get; set; } = true;

    public void OnAnimatorMove() => rootMotion.Hear(MainAnimator);

    public void OnAnimatorIK(int layerIndex) => LookAt.Apply(this);

    public void OnContact(Contact contact)
    {
        ropeAction.OnContact(contact);
        flight.OnContact(contact);
    }

    public void OnContactStay(Contact contact) => wall.FaceWall(contact);

    public void OnContactExit(Contact contact) => flight.OnContactExit(contact.Other);

    public void ClimbStart() => vaulting.Start();

    public void ClimbEnd() => vaulting.End();

    public void Smash()
    {
        if (!SmashPrefab.Exists())
            return;
        var place = Object.Position + Object.DirectionToWorld(SmashOffset);
        PoolManager
            .Instance.GetFromPool(SmashPrefab, place, Quaternion.Identity)
            .Require<Explosion>()
            .Init(Require<Human>(), [Object]);
    }

    public void PreventStandingInLowHeadroom()
    {
        if (!input.Crouch && capsule.LacksHeadroom())
            AnimState = AnimState.Crouch;
    }

    public void RopeFlyReshoot() => ropeAction.Reshoot();

    public static bool LayerInLayerMask(int layer, LayerMask mask) => mask.Has(layer);

    public void SetCapsuleToVertical() => capsule.SetCapsuleToVertical();

    public void SetCapsuleToHorizontal() => capsule.SetCapsuleToHorizontal();

    public void ResetDrag() => flight.ResetDrag();

    public void ResetCollisionNormal() => flight.ResetCollisionNormal();

    /// <summary>Switched on in mid-flight, it holds from the next take-off.</summary>
    public void SetCollisionInvulStatus(bool status)
    {
        RDCollInvulOnFly = status;
        flight.ReleaseUnownedHolds();
    }

    public void SetExplosionInvulStatus(bool status)
    {
        RDExpInvulOnFly = status;
        flight.ReleaseUnownedHolds();
    }

    public void GetInOutVehicle(
        VehicleType vehicleType,
        bool isGettingIn,
        bool force,
        bool isLeft,
        bool jump = false,
        bool jumpInAir = false
    )
    {
        vehiclePoses.ChooseWay(isLeft, jump);
        if (isGettingIn)
            vehiclePoses.GetIn(vehicleType, force);
        else
            vehiclePoses.GetOut(vehicleType, force, jump, jumpInAir);
    }

    public void SetGetInTrigger(DrivableVehicle vehicle) => vehiclePoses.GetIn(vehicle.GetVehicleType());

    public void StartInCar(VehicleType vehicleType, bool force, bool driverDead) =>
        vehiclePoses.StartInCar(vehicleType, force, driverDead);

    public static void NotAnimatedGetInOutVehicle(bool on, SceneObject hidedObject) => hidedObject.SetActive(!on);

    public void ExitAnimStart() => vehiclePoses.StartExit();

    /// <summary>The seat pose is being blended in, with the animator switched off.</summary>
    public bool TweakStart { get; internal set; }

    public void ExitAnimEnd() => vehiclePoses.EndExit();

    public void ExitAnimEndDelay(float delay) => CallLater(ExitAnimEnd, delay);

    /// <summary>The hands have found a wall: the stick steers the climb, and the rope lets go.</summary>
    internal void TakeHoldOfWall()
    {
        ropeAction.RopeFlyCancel();
        steering.FollowStick();
        (AnimState, Body.UsesGravity) = (AnimState.WallClimb, false);
    }
}
