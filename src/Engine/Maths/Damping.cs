/*
 * Moves a value towards a target by one time step, with the caller keeping the velocity between
 * calls. The vector overload does the work; the scalar one runs it along the X axis, and
 * FollowAngle first restates the target as an offset from the current angle. Each followed value
 * needs its own velocity variable.
 */
namespace Brightport.Engine.Maths;

/// <summary>Critically damped smoothing: reaches the target in about <c>smoothTime</c> seconds and never overshoots.</summary>
public static class Damping
{
    private const float ShortestTime = 1e-4f;

    public static Vector3 Follow(
        Vector3 current,
        Vector3 target,
        ref Vector3 velocity,
        float smoothTime,
        float delta,
        float maxSpeed = float.PositiveInfinity
    )
    {
        if (delta <= 0)
            return current;
        smoothTime = MathF.Max(ShortestTime, smoothTime);
        var stiffness = 2 / smoothTime;
        var decay = MathF.Exp(-stiffness * delta);
        // Limiting the offset caps the speed by chasing a nearer point, current - offset, while
        // the target stays far away.
        var offset = (current - target).Limited(maxSpeed * smoothTime);
        var drift = (velocity + stiffness * offset) * delta;

        velocity = (velocity - stiffness * drift) * decay;
        var next = current - offset + (offset + drift) * decay;
        // A positive product means the step went past the real target, so it lands there and drops
        // its velocity.
        if (Vector3.Dot(target - current, next - target) <= 0)
            return next;
        velocity = Vector3.Zero;
        return target;
    }

    public static float Follow(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float delta,
        float maxSpeed = float.PositiveInfinity
    )
    {
        var speed = Vector3.UnitX * velocity;
        var next = Follow(Vector3.UnitX * current, Vector3.UnitX * target, ref speed, smoothTime, delta, maxSpeed);
        velocity = speed.X;
        return next.X;
    }

    /// <summary>
    /// The result is not wrapped, so it can leave the range that the angles came in.
    /// </summary>
    public static float FollowAngle(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float delta,
        float maxSpeed = float.PositiveInfinity
    ) => Follow(current, current + Scalar.AngleBetween(current, target), ref velocity, smoothTime, delta, maxSpeed);
}
