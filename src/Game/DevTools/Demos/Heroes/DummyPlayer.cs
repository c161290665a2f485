/*
 * Moves a physics body in the way that the current camera mode asks for, which is read afresh in
 * each step. In third person the move input pushes it relative to the camera; in the RTS and RPG
 * modes it glides towards a stored waypoint; in other modes, or with none, it is left alone. Both
 * ways end in Slide, which moves and turns the body.
 */
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.PlayerInput;

namespace Brightport.Game.DevTools;

/// <summary>The least hero that a camera can follow: it slides about without animation.</summary>
public sealed class DummyPlayer : Component
{
    private const float MetresPerStep = 0.1f;
    private const float WalkPace = 0.5f;
    private const float SprintPace = 1.5f;

    private Vector3 targetPos;

    private static InputManager Inputs => InputManager.Instance;

    /// <summary>
    /// Starts as its own position, so that it stands still until a first waypoint comes.
    /// </summary>
    protected override void OnStart() => targetPos = Object.Position;

    protected override void OnStep()
    {
        var mode = CameraManager.Instance.GetCurrentCameraMode();
        if (mode?.Type == CameraModeType.ThirdPerson)
            FollowStick(mode);
        else if (mode?.Type is CameraModeType.RTS or CameraModeType.RPG)
            FollowWaypoint();
    }

    private void FollowStick(CameraMode mode)
    {
        Inputs.SetInputPreset(InputPreset.ThirdPerson);
        var (eye, move) = (CameraManager.Instance.CameraHolder, Inputs.GetInput(InputType.Move, Vector2.Zero));
        var forward = eye.Forward.Flat.Normalized;
        var way =
            (forward * move.Y + eye.Right * move.X).Limited(1)
            * (Inputs.GetInput(InputType.Walk, false) ? WalkPace : 1);
        // The squared length must pass 0.5, a push beyond about 0.71. Walking halves the push to
        // 0.25 at most, so it rules out a sprint.
        var sprints = Inputs.GetInput(InputType.Sprint, false) && way.LengthSquared() > 0.5f;
        var aims = Inputs.GetInput(InputType.Aim, false);
        mode.SetCameraConfigMode(
            sprints ? "Sprint"
            : aims ? "Aim"
            : Config.DefaultMode
        );
        Slide(way * MetresPerStep * (sprints ? SprintPace : 1), aims ? forward : way);
    }

    private void FollowWaypoint()
    {
        Inputs.SetInputPreset(InputPreset.RPG);
        targetPos = Inputs.GetInput(InputType.WaypointPos, targetPos);
        // The step shrinks with the distance left: 10 metres off it moves at 10 metres a second, 2
        // metres off at 2, and within one metre it stops.
        if (targetPos - Object.Position is var way && way.LengthSquared() > 1)
            Slide(way * Clock.Delta, way);
    }

    private void Slide(Vector3 by, Vector3 facing)
    {
        Require<Body>().MoveTo(Object.Position + by);
        // A zero facing gives no direction to look in, so the last rotation stays.
        if (facing.Flat.Normalized != Vector3.Zero)
            Require<Body>().TurnTo(Quaternion.Look(facing.Flat));
    }
}
