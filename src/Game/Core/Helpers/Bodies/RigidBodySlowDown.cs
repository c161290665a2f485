namespace Brightport.Game.Core;

/// <summary>Keeps a dangling body near its parent, and near the speed of a main body.</summary>
public sealed class RigidBodySlowDown : Component
{
    /// <summary>The multiple of its first distance at which the body is put back.</summary>
    private const float MostStretch = 1.5f;

    /// <summary>Relative to the main body.</summary>
    public float MaxSpeed = 3;

    public Body MainRigidbody = null!;

    private Body? body;
    private float startDistance;

    private Vector3 Anchor => (Object.Parent ?? Object).Position;

    protected override void OnStart() =>
        (body, startDistance) = (Get<Body>(), Vector3.Distance(Anchor, Object.Position));

    protected override void OnFrame()
    {
        if (body.Exists() && Vector3.Distance(MainRigidbody.Velocity, body.Velocity) > MaxSpeed)
            body.Velocity = MainRigidbody.Velocity;

        var reach = Object.Position - Anchor;
        if (reach.Length() <= MostStretch * startDistance)
            return;
        body?.Sleep();
        Object.Position = Anchor + reach.Normalized * startDistance;
        body?.Wake();
    }
}
