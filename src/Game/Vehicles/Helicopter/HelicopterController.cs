/*
 * Takes a helicopter through boarding, flight and exit by delayed calls and physics steps. Init
 * leaves IsInitialized false and books TakeControls for five seconds later; until then OnStep only
 * watches for water. After that each step spins up the rotor, probes for ground and calls Fly once
 * the rotor is fast enough. DeInit shuts down at once on the ground, but in the air leaves the
 * craft to EvacuationTilt. The rotor's speed is kept on the DrivableHelicopter, and the gun
 * controller reads IsInitialized and IsGrounded.
 */
namespace Brightport.Game.Vehicles;

/// <summary>Flies a helicopter. This file has the boarding, the rotor and the leaving.</summary>
public sealed partial class HelicopterController : VehicleController
{
    public const float JumpOutFromHelicopterAnimationLenght = 2.7f;

    private const float EnterInAnimationLength = 5;
    private const float GroundCheckRayDistance = 1;
    private const float GroundCheckLift = 0.2f;
    private const float EvacuationForce = 2;
    private const float ParkedAngularDrag = 0.05f;

    public LayerMask GroundLayerMask = Layers.Scenery;

    // In degrees a step. The rotor gains one of them a second.
    public float MaxBladesRotateSpeed = 20;
    public float AvaibleToFlyBladesRotateSpeed = 10;
    public float RigidbodyAngularDrag = 2;

    private DrivableHelicopter helicopter = null!;

    public bool IsGrounded { get; private set; }
    public bool InitializedGetter => IsInitialized;

    /// <summary>
    /// A cabin time of 3 gives 3 on the ground and in the air; with no cabin rig it is 0 on the
    /// ground and 2.7 in the air.
    /// </summary>
    protected override float ExitDuration =>
        MathF.Max(Cabin?.GetOutAnimationTime ?? 0, IsGrounded ? 0 : JumpOutFromHelicopterAnimationLenght);

    private HelicopterSpecific? Cabin => VehicleSpecific as HelicopterSpecific;

    private float Rotor
    {
        get => helicopter.CurrentBladesRotateSpeed;
        set => helicopter.CurrentBladesRotateSpeed = Scalar.Clamp(value, 0, MaxBladesRotateSpeed);
    }

    public override VehicleType GetVehicleType() => VehicleType.Copter;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        (helicopter, IsInitialized, IsGrounded, verticalForce) = ((DrivableHelicopter)vehicle, false, true, 0);
        LevelOut();
        HoldAttitude(false);
        OpenCabine(getIn: true);
        CallLater(TakeControls, EnterInAnimationLength);
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        // Without this, leaving within the five seconds of boarding would still switch the
        // controls on afterwards.
        CancelCalls(TakeControls);
        if (IsGrounded)
        {
            LetGo();
            StopVehicle();
        }
        else
            CallLater(EvacuationTilt, JumpOutFromHelicopterAnimationLenght);
        LevelOut();
        OpenCabine(getIn: false);
        base.DeInit(callbackAfterDeInit);
    }

    public override void FinishExit()
    {
        LetGo();
        base.FinishExit();
    }

    /// <summary>
    /// Caps the rotor at the take-off speed without halting it: 20 becomes 10, while 4 stays 4.
    /// </summary>
    public override void StopVehicle(bool inMoment = false) =>
        (IsInitialized, Rotor) = (false, MathF.Min(Rotor, AvaibleToFlyBladesRotateSpeed));

    protected override void OnStep()
    {
        if (IsAttached && helicopter.TouchesWater)
            Drowning();
        if (!IsInitialized)
            return;
        base.OnStep();
        Rotor += Clock.Delta;
        // Starting 0.2 above the origin, the ray of length 1 reaches 0.8 below it, along the
        // craft's own down and not the world's.
        IsGrounded =
            Probe.Ray(
                Object.Position + Object.Up * GroundCheckLift,
                -Object.Up,
                GroundCheckRayDistance,
                GroundLayerMask,
                triggers: false
            )
                is not null;
        var lifts = Rotor >= AvaibleToFlyBladesRotateSpeed;
        MainRigidbody.UsesGravity = !lifts;
        if (lifts)
            Fly();
    }

    protected override void Drowning()
    {
        base.Drowning();
        // Clears IsInitialized, so OnStep returns right after this call and the rotor's gain
        // cannot cancel the loss below.
        StopVehicle();
        Rotor -= Clock.Delta;
        TiltControl(0, 0);
        VerticalControl(-1);
    }

    private void TakeControls() => (IsInitialized, MainRigidbody.AngularDrag) = (true, RigidbodyAngularDrag);

    private void LetGo()
    {
        (MainRigidbody.UsesGravity, MainRigidbody.AngularDrag) = (true, ParkedAngularDrag);
        HoldAttitude(false);
    }

    /// <summary>The abandoned craft slides sideways, rolls and falls.</summary>
    private void EvacuationTilt()
    {
        // Gravity has to be back on, or the pushed craft would drift away instead of falling.
        LetGo();
        MainRigidbody.AddLocalForce(Vector3.Right * EvacuationForce, ForceKind.VelocityChange);
        MainRigidbody.AddLocalTorque(Vector3.Back * EvacuationForce, ForceKind.Acceleration);
    }

    private void OpenCabine(bool getIn)
    {
        if (!helicopter.AnimateGetInOut || Cabin?.CabinAnimator is not { } animator)
            return;
        animator.SetBool(HelicopterSpecific.EnterAnimatorBool, getIn);
        animator.SetTrigger(HelicopterSpecific.OpenCabineTrigger);
    }
}
