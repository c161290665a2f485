namespace Brightport.Game.Vehicles;

// The flight model. Its forces are accelerations, which build up step by step while an input is held.
public sealed partial class HelicopterController
{
    private const float MaximumHelicopterY = 300;

    /// <summary>The nose turns towards the point this far along the camera's view.</summary>
    private const float AimDistance = 100;

    /// <summary>In degrees a step.</summary>
    public float TiltAngleSpeed = 1;
    public float MaxTiltAngle = 30;
    public float VerticalMovementVelocity = 0.2f;
    public float MaxVerticalVelocity = 20;

    /// <summary>How many times faster the thrust fades against the input than with none.</summary>
    public int VerticalMovementBrakeForce = 6;
    public float SideMovementForce = 0.5f;
    public float MaximumSideForce = 25;
    public float TorqueForce = 200000;

    private float verticalForce;
    private (float Tilt, float Force) ahead;
    private (float Tilt, float Force) aside;

    private void Fly()
    {
        VerticalControl(DriveInput.Lift);
        if (IsGrounded)
        {
            LevelOut();
            HoldAttitude(false);
            return;
        }
        TiltControl(DriveInput.Throttle, DriveInput.Steer);
        HorizontralRotateControl();
    }

    private void LevelOut() => ahead = aside = default;

    private void VerticalControl(float input)
    {
        if (input != 0 && (Scalar.Sign(input) == Scalar.Sign(verticalForce) || MathF.Round(verticalForce, 1) == 0))
            verticalForce += VerticalMovementVelocity * input;
        else
            verticalForce = Scalar.Blend(verticalForce, 0, Clock.Delta * (input == 0 ? 1 : VerticalMovementBrakeForce));

        verticalForce =
            Object.Position.Y >= MaximumHelicopterY
                ? -MaxVerticalVelocity
                : Scalar.Clamp(verticalForce, -MaxVerticalVelocity, MaxVerticalVelocity);
        MainRigidbody.AddLocalForce(Vector3.Up * verticalForce, ForceKind.Acceleration);
    }

    private void TiltControl(float forward, float right)
    {
        (ahead, aside) = (Leaned(ahead, forward), Leaned(aside, right));
        HoldAttitude(true);
        MainRigidbody.TurnTo(Quaternion.FromAngles(ahead.Tilt, MainRigidbody.Rotation.Angles.Y, -aside.Tilt));

        // Along the tilted body, so that a lowered nose also dips the craft, as the lift along its up axis does.
        var push = MainRigidbody.Rotation * new Vector3(aside.Force, 0, ahead.Force);
        MainRigidbody.AddForce(push, ForceKind.Acceleration);
    }

    /// <summary>
    /// While the tilt is set by hand, a knock must not roll or pitch the craft either. Were it free to, a contact would
    /// be met by turning the hull, which the next step turns back, and a craft pressed against a wall would sink into it.
    /// </summary>
    private void HoldAttitude(bool held) =>
        MainRigidbody.Locks = held ? RotationLocks.X | RotationLocks.Z : RotationLocks.None;

    private (float Tilt, float Force) Leaned((float Tilt, float Force) lean, float input) =>
        input == 0
            ? (Scalar.Blend(lean.Tilt, 0, Clock.Delta), Scalar.Blend(lean.Force, 0, Clock.Delta))
            : (
                Scalar.Clamp(lean.Tilt + TiltAngleSpeed * input, -MaxTiltAngle, MaxTiltAngle),
                Scalar.Clamp(lean.Force + SideMovementForce * input, -MaximumSideForce, MaximumSideForce)
            );

    private void HorizontralRotateControl()
    {
        var camera = CameraManager.Instance.CameraObject.Object;
        var aim = helicopter.Object.PointToLocal(camera.Position + camera.Forward * AimDistance);
        MainRigidbody.AddLocalTorque(Vector3.Up * TorqueForce * aim.Normalized.X);
    }
}
