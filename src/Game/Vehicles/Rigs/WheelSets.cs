namespace Brightport.Game.Vehicles;

/// <summary>Works several wheels as one.</summary>
public static class WheelSets
{
    public static bool AnyGrounded(this Wheel[] wheels) => Array.Exists(wheels, static wheel => wheel.IsGrounded);

    public static bool AllGrounded(this Wheel[] wheels) => Array.TrueForAll(wheels, static wheel => wheel.IsGrounded);

    /// <summary>Also cuts the motor.</summary>
    public static void Brake(this Wheel[] wheels, float torque)
    {
        foreach (var wheel in wheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (0, torque);
    }

    /// <summary>Shares the torque out among the wheels, and lets go of the brakes.</summary>
    public static void Drive(this Wheel[] wheels, float torque)
    {
        foreach (var wheel in wheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (torque / wheels.Length, 0);
    }

    public static void Steer(this Wheel[] wheels, float degrees)
    {
        foreach (var wheel in wheels)
            wheel.SteerAngle = degrees;
    }
}
