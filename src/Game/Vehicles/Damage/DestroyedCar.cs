/*
 * Init notes where each wheel sits, detaches it and pushes it outwards. The pool's before-return
 * callback then uses those notes to rebuild the wreck. DeInitWithDelay only starts the timed
 * return, so Init has to come first.
 */
namespace Brightport.Game.Vehicles;

/// <summary>A wreck whose wheels fly off. They are put back before it returns to the pool.</summary>
public sealed class DestroyedCar : Component
{
    public Body[] LeftWheels = [];
    public Body[] RightWheels = [];
    public float WheelPushStrength = 10;

    private readonly List<StartedTranform> startedTranforms = [];

    public void Init()
    {
        ThrowOff(LeftWheels, -Object.Right);
        ThrowOff(RightWheels, Object.Right);
        PoolManager.Instance.AddBeforeReturnEvent(this, PutWheelsBack);
    }

    public void DeInitWithDelay(float delay) => PoolManager.Instance.ReturnToPoolWithDelay(this, delay);

    private void ThrowOff(Body[] wheels, Vector3 side)
    {
        foreach (var wheel in wheels)
        {
            // The pose is noted before the parent is cleared, because afterwards the local values
            // would no longer be relative to the wreck.
            startedTranforms.Add(new(wheel, wheel.Object.LocalPosition, wheel.Object.LocalRotation));
            wheel.Object.SetParent(null);
            wheel.AddForce(side * WheelPushStrength);
        }
    }

    private void PutWheelsBack(SceneObject wreck)
    {
        foreach (var (wheel, position, rotation) in startedTranforms)
        {
            wheel.Object.SetParent(wreck);
            wheel.Object.SetLocalPose(position, rotation);
            // Otherwise a reused wheel would keep the motion of its last flight.
            wheel.Velocity = wheel.AngularVelocity = Vector3.Zero;
        }
        // Left in place, these entries would be joined by duplicates at the next Init.
        startedTranforms.Clear();
    }

    /// <summary>Where a wheel sat on the wreck before it flew off.</summary>
    private readonly record struct StartedTranform(Body Object, Vector3 LocalPosition, Quaternion LocalRotation);
}
