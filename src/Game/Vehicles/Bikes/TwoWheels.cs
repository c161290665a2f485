namespace Brightport.Game.Vehicles;

/// <summary>The running gear that motorcycles and bicycles have in common.</summary>
internal sealed class TwoWheels
{
    /// <summary>The seconds between a crash and the rider's fall.</summary>
    public const float DropFromTimeOut = 0.05f;

    private const float BikeMass = 500;
    private const float MaxAngularSpeed = 2;

    /// <summary>In km/h.</summary>
    private const float MaxReverseSpeed = 10;
    private const float CoastingInput = 0.05f;
    private const float CoastingBrakeShare = 1f / 25;
    private const float FrontBrakeShare = 1f / 5;

    /// <summary>The frame rate at which the bikes' pushes per frame were tuned.</summary>
    private const float TunedFrameRate = 30;

    private readonly DrivableVehicle bike;

    public TwoWheels(DrivableVehicle bike)
    {
        this.bike = bike;
        Front = bike.Require<SteeringWheels>().Wheels[0];
        Rear = bike.AllWheels.Last(wheel => wheel != Front);
        var body = bike.MainRigidbody;
        (body.Locks, body.Mass, body.MaxAngularSpeed) = (RotationLocks.Z, BikeMass, MaxAngularSpeed);
    }

    /// <summary>Scales a push that is given once a frame, so that neither the frame rate nor a pause changes its sum.</summary>
    public static float FrameShare => Clock.Delta * TunedFrameRate;

    public Wheel Front { get; }
    public Wheel Rear { get; }
    public bool TouchGround => Front.IsGrounded || Rear.IsGrounded;

    public void DriveForward(float torque, float maxSpeed) => Rear.MotorTorque = bike.Speed() > maxSpeed ? 0 : torque;

    public void DriveBack(float torque) => Rear.MotorTorque = MathF.Abs(bike.Speed()) < MaxReverseSpeed ? torque : 0;

    /// <summary>Tells whether the rider is braking, as opposed to coasting or driving.</summary>
    public bool Brake(float motorInput, bool reversing, float torque)
    {
        var coasts = MathF.Abs(motorInput) <= CoastingInput;
        var brakes = !coasts && motorInput < 0 && !reversing;
        Rear.BrakeTorque =
            torque
            * (
                coasts ? CoastingBrakeShare
                : brakes ? -motorInput
                : 0
            );
        Front.BrakeTorque = Rear.BrakeTorque * (brakes ? FrontBrakeShare : 1);
        return brakes;
    }

    public bool IsThrownBy(float impact, float dropSpeed) => MathF.Abs(impact) >= dropSpeed || !TouchGround;

    public void Park(float brakeTorque, Vector3 centreOfMass)
    {
        bike.MainRigidbody.CentreOfMass = centreOfMass;
        bike.MainRigidbody.ResetInertia();
        bike.AllWheels.Brake(brakeTorque);
    }
}
