namespace Brightport.Game.Core;

/// <summary>Keeps a character that is fast in the air from passing through thin colliders between two steps.</summary>
public sealed class DontGoThroughThings : Component
{
    /// <summary>After a longer gap the myRigidbody was not being simulated, and did not travel the way between.</summary>
    private const float MinDeltaTime = 0.3f;

    private const float SpeedAfterCatch = 5;

    /// <summary>From the feet to the point whose way is checked.</summary>
    private static readonly Vector3 Offset = Vector3.Up;

    /// <summary>Must leave out the myRigidbody's own layer.</summary>
    public LayerMask LayerMask = LayerMask.All;

    /// <summary>The share of its radius by which a caught myRigidbody may overlap what it hit.</summary>
    public float SkinWidth = 0.1f;

    private Body myRigidbody = null!;
    private Collider myCollider = null!;
    private AnimationController controller = null!;
    private float partialExtent;
    private float previousTime;
    private Vector3 previousPosition;

    public void SetPrevPostion() => SetPrevPostion(Object.Position);

    /// <summary>Call it after a teleport, so that the way there is not checked.</summary>
    public void SetPrevPostion(Vector3 newPosition) => previousPosition = newPosition;

    protected override void OnStart()
    {
        (myRigidbody, myCollider, controller) = (Require<Body>(), Require<Collider>(), Require<AnimationController>());
        var extents = myCollider.Bounds.Size / 2;
        var minimumExtent = MathF.Min(extents.X, MathF.Min(extents.Y, extents.Z));
        partialExtent = minimumExtent * (1 - SkinWidth);
        Remember();
    }

    protected override void OnStep()
    {
        if (!controller.AnimOnGround && Clock.Time - previousTime < MinDeltaTime)
            CheckWayTo(myRigidbody.Position + Offset);
        Remember();
    }

    private void Remember() => (previousTime, previousPosition) = (Clock.Time, myRigidbody.Position + Offset);

    private void CheckWayTo(Vector3 position)
    {
        var move = position - previousPosition;
        var dist = move.Length();
        if (Probe.Ray(previousPosition, move, dist, LayerMask) is not { } hit)
            return;
        if (hit.Collider.IsTrigger)
        {
            hit.Collider.Object.Send(nameof(IEnterListener.OnEnter), myCollider);
            return;
        }
        myRigidbody.Position = hit.Point - move.Normalized * partialExtent;
        myRigidbody.Velocity = myRigidbody.Velocity.Limited(SpeedAfterCatch);
    }
}
