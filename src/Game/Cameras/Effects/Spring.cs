namespace Brightport.Game.Cameras;

/// <summary>A damped mass on a spring, along one axis. Without mass it gives no displacement.</summary>
public sealed class Spring
{
    /// <summary>A long frame is taken in slices: in one piece it would throw a stiff spring ever wider.</summary>
    private const float LongestSlice = 0.04f;

    private float mass;
    private float displacement;
    private float springConstant;
    private float damping;
    private float velocity;
    private float springForce;

    public void Setup(float mass, float distance, float springStrength, float damping) =>
        (this.mass, displacement, springConstant, this.damping, velocity) = (
            mass,
            distance,
            springStrength,
            damping,
            0
        );

    public void AddForce(float force) => velocity += force;

    public float Calculate(float timeStep)
    {
        if (mass <= 0)
            return 0;
        for (var left = timeStep; left > 0; left -= LongestSlice)
        {
            var slice = MathF.Min(left, LongestSlice);
            springForce = -springConstant * displacement - velocity * damping;
            velocity += slice * springForce / mass;
            displacement += slice * velocity;
        }
        return displacement;
    }
}
