namespace Brightport.Game.Cameras;

/// <summary>Jolts the camera on a spring.</summary>
public abstract class SpringEffect : CameraEffect
{
    public float Mass;
    public float Distance;
    public float Strength;
    public float Damping;

    /// <summary>Each kind keeps its own spring.</summary>
    protected abstract Spring JoltSpring { get; }

    protected void Push(float force) => JoltSpring.AddForce(force);

    /// <summary>Steps the spring, and returns how far the camera is displaced.</summary>
    protected float Jolt(float limit = float.PositiveInfinity)
    {
        var stretch = JoltSpring.Calculate(Clock.Delta);
        return MathF.Min(stretch, limit) * (Fade == FadeState.Full ? 1 : stretch * Intensity);
    }

    protected override void OnPlay() => JoltSpring.Setup(Mass, Distance, Strength, Damping);
}
