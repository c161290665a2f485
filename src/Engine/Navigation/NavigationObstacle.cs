using Brightport.Engine.Navigation.Baking;

namespace Brightport.Engine.Navigation;

/// <summary>A box that cuts its outline out of the surface, and follows its object.</summary>
public sealed class NavigationObstacle : Component
{
    /// <summary>A smaller move, in metres, is not worth baking for.</summary>
    private const float Slack = 0.2f;

    public Vector3 Centre;
    public Vector3 Size = Vector3.One;

    private NavigationSurface? surface;
    private UprightBox carved;

    private UprightBox Box => UprightBox.Around(Object.PointToWorld(Centre), Object.Rotation, Size * Object.WorldScale);

    protected internal override void OnEnable() => Carve();

    protected internal override void OnDisable() => Fill();

    protected internal override void OnFrame()
    {
        var box = Box;
        var drift =
            Vector3.Distance(box.Centre, carved.Centre)
            + Vector2.Distance(box.Right, carved.Right) * box.HalfSize.Length();
        if (drift + Vector3.Distance(box.HalfSize, carved.HalfSize) < Slack)
            return;
        Fill();
        Carve();
    }

    private void Carve()
    {
        (surface, carved) = (NavigationSurface.Current, Box);
        surface?.AddObstacle(carved);
    }

    private void Fill() => surface.OrNull()?.RemoveObstacle(carved);
}
