/*
 * Moves and turns the bodies in its trigger by whatever its own body moved and turned since the
 * last physics step. Trigger events fill and empty the set of passengers, while OnStep compares
 * the current pose with the stored one and applies the difference.
 */
namespace Brightport.Game.World;

/// <summary>A moving platform that carries the bodies in the trigger above it.</summary>
public sealed class CharacterSticker : Component, IEnterListener, IExitListener
{
    /// <summary>The most degrees that a passenger is turned in one step.</summary>
    private const float TurnLimit = 10;

    private readonly HashSet<Body> stickedRigidbodies = [];
    private Body ownRigidbody = null!;
    private Vector3 previousPosition;
    private Quaternion previousRotation;

    public void OnEnter(Collider other)
    {
        if (other is { IsTrigger: false, Body: { } body })
            stickedRigidbodies.Add(body);
    }

    public void OnExit(Collider other)
    {
        if (other is { IsTrigger: false, Body: { } body })
            stickedRigidbodies.Remove(body);
    }

    protected override void OnEnable()
    {
        // Starting from the current pose keeps the first step after enabling from applying
        // movement made while disabled.
        ownRigidbody = Require<Body>();
        (previousPosition, previousRotation) = (ownRigidbody.Position, ownRigidbody.Rotation);
    }

    protected override void OnStep()
    {
        var shift = ownRigidbody.Position - previousPosition;
        // The full new pose is stored next, so a turn beyond the limit is dropped, not carried
        // over: 25 degrees in one step turns passengers by 10.
        var turn = Quaternion.Towards(
            Quaternion.Identity,
            previousRotation.Inverted * ownRigidbody.Rotation,
            TurnLimit
        );
        (previousPosition, previousRotation) = (ownRigidbody.Position, ownRigidbody.Rotation);

        stickedRigidbodies.RemoveWhere(static body => !body.IsRunning);
        foreach (var body in stickedRigidbodies)
        {
            body.MoveTo(body.Position + shift);
            body.TurnTo(body.Rotation * turn);
        }
    }
}
