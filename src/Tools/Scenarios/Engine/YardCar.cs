using Brightport.Engine.Physics;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>Drives a test car with the torques that the game's cars use, their stiff anti-roll torque included.</summary>
public sealed class YardCar : Component
{
    private const float MotorTorque = 150;
    private const float LockingTorque = 800_000;
    private const float AntiRollTorque = 60_000;

    /// <summary>In km/h. The motor pulls while the car is slower.</summary>
    public float WantedSpeed;

    /// <summary>Newtons that push the body along with the motor.</summary>
    public float Boost;
    public float SteerAngle;
    public bool IsBraking;

    public Body Body { get; private set; } = null!;
    public List<Wheel> Wheels { get; private set; } = [];
    public float Speed => Vector3.Dot(Body.Velocity, Object.Forward) * Utils.MsecToKmh;

    protected override void OnCreate() => (Body, Wheels) = (Require<Body>(), Object.GetAllBelow<Wheel>());

    protected override void OnStep()
    {
        var pulls = !IsBraking && WantedSpeed > 0 && Speed < WantedSpeed;
        var lean = 0f;
        foreach (var wheel in Wheels)
        {
            var place = wheel.Object.LocalPosition;
            wheel.MotorTorque = pulls ? MotorTorque : 0;
            wheel.BrakeTorque = IsBraking ? LockingTorque : 0;
            wheel.SteerAngle = place.Z > 0 ? SteerAngle : 0;
            lean -= Vector3.Distance(wheel.HubPosition, wheel.Object.Position) / wheel.Travel * place.X;
        }
        if (WantedSpeed > 0 || IsBraking)
            Body.AddLocalTorque(Vector3.Forward * lean * AntiRollTorque);
        if (pulls)
            Body.AddLocalForce(Vector3.Forward * Boost);
    }

    protected override void OnFrame()
    {
        foreach (var wheel in Wheels)
            wheel.Object.Children[0].SetPose(wheel.HubPosition, wheel.HubRotation);
    }
}
