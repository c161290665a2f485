namespace Brightport.Game.World;

/// <summary>
/// Brings a loose thing back to where it was placed: once it has lain still elsewhere for a while where the camera
/// does not see it vanish, and whenever it is switched off with its sector.
/// </summary>
public sealed class HomeComing : Component
{
    /// <summary>In metres: nearer than this to its place, it is at home.</summary>
    private const float HomeReach = 1;

    /// <summary>In metres a second: slower than this, it has come to rest, or near enough.</summary>
    private const float StillSpeed = 1;

    public float RestSeconds = 10;

    private Vector3 home;
    private Quaternion homeRotation;
    private Body? body;
    private float stillSince;

    private bool IsAway => Vector3.Distance(Object.Position, home) > HomeReach;

    protected override void OnCreate() => (home, homeRotation, body) = (Object.Position, Object.Rotation, Get<Body>());

    protected override void OnFrame()
    {
        if (!IsAway || body?.Velocity.Length() > StillSpeed)
            stillSince = Clock.Time;
        else if (
            Clock.Time - stillSince > RestSeconds
            && !CameraManager.Instance.IsInCameraFrustrum(
                Get<Collider>()?.Bounds ?? Bounds.Around(Object.Position, Vector3.One)
            )
        )
            GoHome();
    }

    protected override void OnDisable()
    {
        if (!Object.IsActive && IsAway)
            GoHome();
    }

    private void GoHome()
    {
        Object.SetPose(home, homeRotation);
        body?.Velocity = Vector3.Zero;
        body?.AngularVelocity = Vector3.Zero;
        stillSince = Clock.Time;
    }
}
