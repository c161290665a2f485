namespace Brightport.Game.Core;

/// <summary>Keeps a dangling body near its parent, and near the speed of a main body.</summary>
public sealed class RigidBodySlowDown : Component
{
    /// <summary>The multiple of its first distance at which the body is put back.</summary>
    private const float MostStretch = 1.5f;

    /// <summary>Relative to the main body.</summary>
    public float MaxSpeed = 3;

    public Body MainRigidbody = null!;

    private Body? rigidBody;
    private float StartDistanceToParant;

    private SceneObject parrantTransform => Object.Parent ?? Object;

    protected override void OnStart() =>
        (rigidBody, StartDistanceToParant) = (
            Get<Body>(),
            Vector3.Distance(parrantTransform.Position, Object.Position)
        );

    protected override void OnFrame()
    {
        if (rigidBody.Exists() && Vector3.Distance(MainRigidbody.Velocity, rigidBody.Velocity) > MaxSpeed)
            rigidBody.Velocity = MainRigidbody.Velocity;

        var reach = Object.Position - parrantTransform.Position;
        var distanceToParrant = reach.Length();
        if (distanceToParrant <= MostStretch * StartDistanceToParant)
            return;
        rigidBody?.Sleep();
        Object.Position = parrantTransform.Position + reach.Normalized * StartDistanceToParant;
        rigidBody?.Wake();
    }
}
