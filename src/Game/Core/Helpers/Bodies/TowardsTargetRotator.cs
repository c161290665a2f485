namespace Brightport.Game.Core;

/// <summary>Turns a gun towards a target a little with every call: the hand pitches and the root yaws.</summary>
public sealed class TowardsTargetRotator : Component
{
    public Body HandRigidbody = null!;
    public Body RootRigidbody = null!;

    /// <summary>Points the way that the gun does.</summary>
    public SceneObject ActualForwardLookingTransform = null!;

    /// <summary>Degrees a call.</summary>
    public float RotationSpeed = 1;

    /// <summary>The sine of an error that is small enough.</summary>
    public float CompletionThreshold = 0.01f;

    // The hand's pitch, from 0 to 360, stays between these.
    public float MaxHandAngle = 347;
    public float MinHandAngle = 193;

    /// <summary>The last call found nothing left to turn.</summary>
    public bool IsRotationComplete { get; private set; }

    public void RotateToTarget(Vector3 target)
    {
        var muzzle = ActualForwardLookingTransform;
        var way = muzzle.DirectionToLocal(target - muzzle.Position).Normalized;
        var (pitches, yaws) = (MathF.Abs(way.Y) > CompletionThreshold, MathF.Abs(way.X) > CompletionThreshold);
        IsRotationComplete = !pitches && !yaws;
        var swing = Quaternion.About(Vector3.Up, Scalar.Sign(way.X) * RotationSpeed);
        if (pitches)
            RotateRigidbody(
                HandRigidbody,
                Quaternion.About(muzzle.Right, -Scalar.Sign(way.Y) * RotationSpeed),
                rotatingHand: true,
                // A hand that the root carries would otherwise keep its old heading while the root swings.
                yaws && HandRigidbody.Object.IsWithin(RootRigidbody.Object)
                    ? swing
                    : Quaternion.Identity
            );
        if (yaws)
            RotateRigidbody(RootRigidbody, swing, rotatingHand: false);
    }

    public void RotateRigidbody(Body rotatingRb, Quaternion additionalRotation, bool rotatingHand) =>
        RotateRigidbody(rotatingRb, additionalRotation, rotatingHand, Quaternion.Identity);

    private void RotateRigidbody(Body rotatingRb, Quaternion additionalRotation, bool rotatingHand, Quaternion carried)
    {
        var rotation = Quaternion.Towards(rotatingRb.Rotation, additionalRotation * rotatingRb.Rotation, RotationSpeed);
        var pitch = rotation.Angles.X;
        if (!rotatingHand || (pitch >= MinHandAngle && pitch <= MaxHandAngle))
            rotatingRb.TurnTo(carried * rotation);
    }
}
