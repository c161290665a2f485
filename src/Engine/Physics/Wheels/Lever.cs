namespace Brightport.Engine.Physics;

/// <summary>One direction at one point of a body, along which an impulse acts at once and can be revised.</summary>
internal struct Lever
{
    private readonly Body body;
    private readonly Vector3 direction;
    private readonly Vector3 moment;
    private readonly Vector3 velocityPerImpulse;
    private readonly Vector3 spinPerImpulse;
    private readonly float groundSpeed;

    /// <summary>The arm reaches from the centre of mass to the point.</summary>
    public Lever(Body body, Vector3 arm, Vector3 direction, Vector3 groundVelocity)
    {
        (this.body, this.direction, moment) = (body, direction, Vector3.Cross(arm, direction));
        (velocityPerImpulse, spinPerImpulse) = (direction / body.Mass, body.SpinFrom(moment));
        groundSpeed = Vector3.Dot(groundVelocity, direction);
        Give = 1 / body.Mass + Vector3.Dot(moment, spinPerImpulse);
    }

    /// <summary>The speed that the point gains from an impulse of 1.</summary>
    public float Give { get; }

    public float Impulse
    {
        readonly get;
        set
        {
            body.Kick(velocityPerImpulse * (value - field), spinPerImpulse * (value - field));
            field = value;
        }
    }

    /// <summary>The point's speed over the ground, were this lever's impulse taken back.</summary>
    public readonly float SpeedWithout =>
        Vector3.Dot(body.Velocity, direction)
        + Vector3.Dot(body.AngularVelocity, moment)
        - groundSpeed
        - Impulse * Give;
}
