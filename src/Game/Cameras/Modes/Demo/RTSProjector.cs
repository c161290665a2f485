namespace Brightport.Game.Cameras;

/// <summary>Flashes a spot on the ground where a character has been sent.</summary>
public sealed class RTSProjector : Component
{
    public float AnimTimeout = 1;
    public float Distance = 5;
    public float FovMax = 20;
    public float FovMin = 5;

    private float timeout;

    public static RTSProjector Instance => Sole<RTSProjector>.Located;

    private Projector Projector => Require<Projector>();

    public void Project(Vector3 pos, Color color)
    {
        // Tinted on this view alone: its material is shared by every translucent quad.
        Projector.Overrides.Set(MaterialProperties.MainColor, color);
        Enable();
        (Projector.FieldOfView, timeout) = (FovMax, AnimTimeout);
        Object.Position = pos + Vector3.Up * Distance;
    }

    public void Enable() => Projector.Enabled = true;

    public void Disable() => Projector.Enabled = false;

    protected override void OnCreate() => Sole<RTSProjector>.Replace(this);

    protected override void OnFrame()
    {
        timeout -= Clock.Delta;
        // The spot shrinks twice.
        var halves = 2 * Scalar.Fraction(0, AnimTimeout, timeout);
        Projector.FieldOfView = timeout <= 0 ? FovMax : float.Lerp(FovMin, FovMax, halves > 1 ? halves - 1 : halves);
    }
}
