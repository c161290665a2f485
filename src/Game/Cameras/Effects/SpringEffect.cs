namespace Brightport.Game.Cameras;

/// <summary>Jolts the camera on a spring.</summary>
public abstract class SpringEffect : CameraEffect
{
    public float Mass;
    public float Distance;
    public float Strength;
    public float Damping;

    private readonly Spring spring = new();

    protected void Push(float force) => spring.AddForce(force);

    /// <summary>Steps the spring, and returns how far the camera is displaced.</summary>
    protected float Jolt(float limit = float.PositiveInfinity)
    {
        var stretch = spring.Calculate(Clock.Delta);
        return MathF.Min(stretch, limit) * (Fade == FadeState.Full ? 1 : stretch * Intensity);
    }

    protected override void OnPlay() => spring.Setup(Mass, Distance, Strength, Damping);
}
