namespace Brightport.Game.Cameras;

/// <summary>A damped mass on a spring, along one axis. Without mass it gives no displacement.</summary>
public sealed class Spring
{
    /// <summary>A long frame is taken in slices: in one piece it would throw a stiff spring ever wider.</summary>
    private const float LongestSlice = 0.04f;

    private (float Mass, float Constant, float Damping) build;
    private float displacement;
    private float velocity;

    public void Setup(float mass, float distance, float springStrength, float damping) =>
        (build, displacement, velocity) = ((mass, springStrength, damping), distance, 0);

    public void AddForce(float force) => velocity += force;

    public float Calculate(float timeStep)
    {
        if (build.Mass <= 0)
            return 0;
        for (var left = timeStep; left > 0; left -= LongestSlice)
        {
            var slice = MathF.Min(left, LongestSlice);
            velocity += slice * (-build.Constant * displacement - velocity * build.Damping) / build.Mass;
            displacement += slice * velocity;
        }
        return displacement;
    }
}
