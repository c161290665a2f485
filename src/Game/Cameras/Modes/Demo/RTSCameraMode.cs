/*
 * Moves the look point of a top-down camera across the map. The base class calls UpdateDistance
 * from PostUpdate after zoom and rotation but before it places the eye, so a move shows in the
 * same frame. Drags and their momentum may overrun the map by SoftBorder and are pulled back,
 * while keys and the screen edge stop at the map itself. Both kinds pass through MoveTo, which
 * clamps the point before storing it.
 */
namespace Brightport.Game.Cameras;

/// <summary>Roams over a bounded map: by dragging the ground, by keys, and by the pointer at the screen's edge.</summary>
public sealed class RTSCameraMode : TopDownCameraMode
{
    private const float MomentumScale = 100;
    private const float BorderReturnSpeed = 40;
    private const float MovePerInput = 0.1f;
    private const float EdgeScrollRate = 50;

    private Plane groundPlane = Ground(0);
    private bool panning;
    /// <summary>
    /// The world point under the pointer when the drag began, not a screen position.
    /// </summary>
    private Vector3 panMousePosition;
    private Vector3 panCameraTarget;
    private Vector3 panCameraPos;
    private Vector3 dragVelocity;
    private float dragSlowdown;

    public override CameraModeType Type => CameraModeType.RTS;

    private Rect Map => Rect.Around(Settings.GetVector2("MapCenter"), Settings.GetVector2("MapSize"));

    public override void Init()
    {
        base.Init();
        UseConfig<RTSConfig>();
    }

    /// <summary>
    /// Drops a drag or glide left from the mode's last use, which would otherwise resume.
    /// </summary>
    public override void OnActivate()
    {
        base.OnActivate();
        (groundPlane, panning, dragVelocity) = (Ground(Settings.GetFloat("GroundOffset")), false, Vector3.Zero);
    }

    public override void SetCameraTarget(SceneObject target)
    {
        base.SetCameraTarget(target);
        if (target.Exists())
            CameraTarget = target.Position;
    }

    /// <summary>
    /// The first call only sets the anchor. Later calls shift the starting look point against the
    /// pointer's path over the ground: anchored at X 10 and now at X 13, it stands 3 below its
    /// starting X.
    /// </summary>
    public void DragCamera(Vector2 screenPos)
    {
        if (!panning)
        {
            (panCameraTarget, panCameraPos) = (CameraTarget, Eye.Position);
            if (GameInput.FindWaypointPosition(screenPos, out var ground))
                groundPlane = Ground(ground.Y);
            (panMousePosition, panning) = (GroundUnder(screenPos), true);
            return;
        }
        // The ray must start where the eye stood at the anchor, or the camera's own movement would
        // count as the pointer's.
        Eye.Position = panCameraPos;
        var before = CameraTarget;
        MoveTo(panCameraTarget - (GroundUnder(screenPos) - panMousePosition), soft: true);
        (dragVelocity, dragSlowdown) = (CameraTarget - before, 1);
    }

    public void UpdateDragMomentum()
    {
        if (dragVelocity != Vector3.Zero)
        {
            // The falling factor multiplies what is left, so the glide dies quickly: in frames of
            // 0.1 s the velocity drops to 0.9, then 0.72 of its start.
            dragSlowdown = MathF.Max(dragSlowdown - Clock.Delta, 0);
            dragVelocity *= dragSlowdown;
            MoveTo(
                CameraTarget + dragVelocity * (Clock.Delta * Settings.GetFloat("DragMomentum") * MomentumScale),
                soft: true
            );
        }
        // With a SoftBorder of 10 and a frame of 0.02 s, this is 0.08 of the way back. The floor
        // avoids dividing by zero without a border.
        var pull = BorderReturnSpeed * Clock.Delta / MathF.Max(Settings.GetFloat("SoftBorder"), float.Epsilon);
        CameraTarget = Vector3.Blend(CameraTarget, Within(Map, CameraTarget), pull);
    }

    public void MoveCamera(Vector2 move)
    {
        if (move != Vector2.Zero)
            Scroll(move * (Settings.GetFloat("MoveSpeed") * MovePerInput));
    }

    public void MoveCameraByScreenBorder(Vector2 screenPos)
    {
        var margin = Settings.GetFloat("ScreenBorderOffset");
        var toEdge = Vector2.Min(screenPos, Screen.Size - screenPos);
        var side = screenPos - Screen.Size / 2;
        var direction = new Vector2(
            toEdge.X < margin ? Scalar.Sign(side.X) : 0,
            toEdge.Y < margin ? Scalar.Sign(side.Y) : 0
        );
        if (direction == Vector2.Zero)
            return;
        // Grows from 0 at the margin to 1 at the edge: 5 pixels away with a margin of 25 gives
        // 0.8. In a corner the vertical distance decides.
        var closeness = Scalar.Fraction(margin, 0, direction.Y != 0 ? toEdge.Y : toEdge.X);
        var speed = closeness * Settings.GetFloat("ScreenBorderSpeed") * Scalar.Clamp01(EdgeScrollRate * Clock.Delta);
        Scroll(direction.Normalized * (speed * Clock.Delta));
    }

    /// <summary>A drag moves the look point itself, so the point it started from needs no keeping up.</summary>
    public void UpdatePanTarget() { }

    /// <summary>
    /// The locks hold world axes, not the view's, and come before the clamp, so even a locked axis
    /// is brought within bounds.
    /// </summary>
    public void ClampWithinMapBounds(Vector3 current, ref Vector3 position, bool soft)
    {
        if (Settings.GetBool("DisableHorizontal"))
            position.X = current.X;
        if (Settings.GetBool("DisableVertical"))
            position.Z = current.Z;
        position = Within(Map.Grown(soft ? Settings.GetFloat("SoftBorder") : 0), position);
    }

    public bool IsInMapBounds(Vector3 position) => Map.Contains(new(position.X, position.Z));

    protected override void UpdateDistance()
    {
        if (Target.Exists() && Settings.GetBool("FollowTargetY"))
            CameraTarget = CameraTarget with { Y = Target.Position.Y };
        // While the view is being rotated the look point holds still, and momentum waits too.
        if (Inputs.GetInput(InputType.Rotate).Valid)
            return;

        if (Settings.GetBool("DraggingMove"))
        {
            if (Inputs.TryGetInput(InputType.Pan, out Vector2 pointer))
            {
                DragCamera(pointer);
                return;
            }
            panning = false;
            UpdateDragMomentum();
        }
        if (Settings.GetBool("KeyMove"))
            MoveCamera(Inputs.GetInput(InputType.Move, Vector2.Zero));
        if (Settings.GetBool("ScreenBorderMove"))
            MoveCameraByScreenBorder(Mouse.Position);
    }

    private static Vector3 Within(Rect area, Vector3 point) =>
        new(Scalar.Clamp(point.X, area.Min.X, area.Max.X), point.Y, Scalar.Clamp(point.Z, area.Min.Y, area.Max.Y));

    /// <summary>
    /// Looking down, the level part of Forward is short; normalizing it keeps the speed independent
    /// of the tilt.
    /// </summary>
    private void Scroll(Vector2 amount) =>
        MoveTo(
            CameraTarget + (Eye.Forward.Flat.Normalized * amount.Y + Eye.Right * amount.X) * GetZoomFactor(),
            soft: false
        );

    private void MoveTo(Vector3 point, bool soft)
    {
        ClampWithinMapBounds(CameraTarget, ref point, soft);
        CameraTarget = point;
    }

    private Vector3 GroundUnder(Vector2 screenPos)
    {
        var ray = SceneCamera.ScreenRay(screenPos);
        // A ray that does not meet the plane gives the point at TargetDistance along it instead.
        return ray.At(ray.DistanceTo(groundPlane) ?? TargetDistance);
    }

    private static Plane Ground(float height) => new(Vector3.Up, -height);
}
