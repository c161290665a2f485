namespace Brightport.Game.Combat;

/// <summary>
/// Reddens the edge of the screen on the side from which the hero was hurt, and lets it fade: the top for a hit from
/// ahead of the view, the bottom for one from behind it. A shooter behind the camera or far off is found by it, since
/// the edge follows him as the view turns.
/// </summary>
public sealed class HitBearing : Component
{
    /// <summary>Metres back along a hit's path that stand for where it came from, when nobody dealt it.</summary>
    private const float PathReach = 10;

    public float FadeoutTimer = 2;
    public float MaxAlpha = 0.9f;

    /// <summary>The edges of the screen, each lit by how squarely the hit came from its side.</summary>
    public Image Ahead = null!;
    public Image Behind = null!;
    public Image Left = null!;
    public Image Right = null!;

    private SceneObject? source;
    private Vector3 sourcePoint;
    private float timeout;

    public static HitBearing? Found => Sole<HitBearing>.Found;

    /// <summary>Shows where the hero's last hit came from: the one who dealt it, or else back along its path.</summary>
    public void Hit(HitEntity? owner)
    {
        var hero = PlayerManager.Instance.Player;
        if (owner.Exists() && owner.Object != hero.Object)
            (source, sourcePoint) = (owner.Object, owner.Object.Position);
        else if (hero.LastHitVector.Flat is var path && path.LengthSquared() > 1e-6f)
            (source, sourcePoint) = (null, hero.Object.Position - path.Normalized * PathReach);
        else
            return;
        timeout = FadeoutTimer;
    }

    protected override void OnCreate() => Sole<HitBearing>.Replace(this);

    // The camera moves after the frame hooks, and an edge lit before it would lag a frame behind the view.
    protected override void OnOverlay()
    {
        if (source.Exists() && source.IsActive)
            sourcePoint = source.Position;
        var strength = Scalar.Clamp01(timeout / FadeoutTimer) * MaxAlpha;
        timeout -= Clock.Delta;
        var bearing = strength > 0 && Camera.Main is { } camera ? BearingFrom(camera) : Vector2.Zero;
        Ahead.Color.A = strength * MathF.Max(0, bearing.Y);
        Behind.Color.A = strength * MathF.Max(0, -bearing.Y);
        Right.Color.A = strength * MathF.Max(0, bearing.X);
        Left.Color.A = strength * MathF.Max(0, -bearing.X);
    }

    /// <summary>Towards the source on the ground, in the view's axes: x to the right, y ahead.</summary>
    private Vector2 BearingFrom(Camera camera)
    {
        var way = (sourcePoint - PlayerInteractionsManager.Instance.GetPlayerPosition()).Flat;
        var ahead = camera.Object.Forward.Flat.Normalized;
        var right = Vector3.Cross(Vector3.Up, ahead);
        return new Vector2(Vector3.Dot(way, right), Vector3.Dot(way, ahead)).Normalized;
    }
}
