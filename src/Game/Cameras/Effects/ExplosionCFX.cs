namespace Brightport.Game.Cameras;

/// <summary>Shakes the view, and rocks the camera along the line to a blast.</summary>
public sealed class ExplosionCFX : SpringEffect
{
    public Vector3 Position;
    public float Size = 1;
    public float Speed = 10;

    private readonly Spring posSpring = new();
    private Vector3 toBlast;

    protected override Spring JoltSpring => posSpring;

    protected override void OnPlay()
    {
        base.OnPlay();
        toBlast = (Position - Eye.Position).Normalized;
    }

    protected override void OnUpdate()
    {
        TurnCamera(SmoothRandom.GetVector3(Speed) * (Size * Intensity));
        Eye.Position += toBlast * Jolt();
    }
}
