namespace Brightport.Game.Cameras;

/// <summary>A camera on a boom behind a moving target: the player swings it, and obstacles shorten it.</summary>
public abstract class FollowCameraMode : CameraMode
{
    /// <summary>The seconds after an entry or a reset for which the view is held behind the target.</summary>
    private const float HoldOnEntry = 1;
    private const float HoldOnResetInput = 0.1f;
    private const float RecentInputSeconds = 0.1f;

    /// <summary>Seconds in which the lens moves aside from something coming up beside it, and back once it has gone.</summary>
    private const float LensAsideSeconds = 0.05f;
    private const float LensBackSeconds = 0.25f;

    /// <summary>Metres up or down below which a shift that has crossed to the other side still comes back gently.</summary>
    private const float LensTurnSlack = 0.05f;

    /// <summary>Seconds ahead, and the most metres a second, over which a camera counts the room he runs away from.</summary>
    private const float OutrunSeconds = 0.25f;
    private const float MostOutrunSpeed = 10;

    /// <summary>The share of the picture's half width and height by which the look point may move off its middle.</summary>
    private const float LensAsideShare = 0.5f;

    /// <summary>
    /// The most degrees the view turns about the look point to take a post that the camera passes through off the way
    /// to him, and the seconds in which it turns.
    /// </summary>
    private const float MostPostSwing = 20;
    private const float PostSwingSeconds = 0.2f;

    /// <summary>Metres over his feet of the middle of what must be seen past a post, his chest or a car's body.</summary>
    private const float MiddleHeight = 0.75f;

    /// <summary>Metres by which the lens may come down from under cloth ahead of it, his head still well in view.</summary>
    private const float MostDropUnderCloth = 0.8f;

    /// <summary>
    /// The share of the picture's half width and height within which a shift of the lens keeps what must stay in view.
    /// </summary>
    private const float KeptInViewShare = 0.8f;

    /// <summary>Metres from the middle of his head within which a camera brought in close shows only his hair.</summary>
    private const float HeadClearance = 0.65f;

    /// <summary>
    /// Metres from where it looks that a camera brought in close over his head stands, where the way back is free, and
    /// the fewest that show him rather than the top of his head.
    /// </summary>
    private const float CloseBoom = 0.8f;
    private const float LeastCloseBoom = 0.6f;

    /// <summary>The share of the picture's half height within which a camera close over his head keeps his chest.</summary>
    private const float KeptCloseShare = 0.9f;

    /// <summary>Seconds in which the camera comes back from that distance to the one the obstacles allow.</summary>
    private const float CloseBoomSeconds = 0.15f;

    /// <summary>On entry the followed point jumps to the target. Otherwise its spring catches up.</summary>
    public bool LerpFromLastPos = true;
    public bool DbgRing;

    private float activateTimeout;
    private float resetTimeout;
    private float previousDistance;
    private Vector3 lensShift;
    private float postSwing;
    private float postSwingVelocity;
    private float lastShownYaw;

    /// <summary>How much of the distance of a camera close over his head it still stands out, from 0 to 1.</summary>
    private float closeBoom;
    private float closeBoomVelocity;
    private Vector3 lensShiftVelocity;

    // How much of the way from the head to the look point is free of obstacles.
    private float currCollisionTargetDist;
    private float previousCollisionTargetDist;
    private float collisionTargetVelocity;
    private bool rotationInput;
    private float rotationInputTimeout;

    protected ViewAngles View { get; set; }
    protected bool HasRotationInput => rotationInput;
    protected float SinceRotationInput => rotationInputTimeout;
    protected virtual float WantedDistance => Settings.GetFloat("Distance");
    protected virtual float DefaultPitch => Settings.GetFloat("DefaultYRotation");
    protected virtual Vector3 FollowGoal => Followed.Average;
    protected ViewAngles BehindTarget => new(Target.Forward.Yaw, DefaultPitch);

    /// <summary>What the lens keeps clear of beside what blocks the camera: the body of a vehicle it follows.</summary>
    private protected virtual SceneObject? LensKeepsOff => null;

    /// <summary>The room behind the look point that shows the target whole, and how far up a swing may look.</summary>
    private protected virtual RoomySwing.Framing Framing =>
        new(RoomySwing.PersonFramingRoom, RoomySwing.PersonLowestView, GoesRoundWhenPressed: true);

    /// <summary>
    /// The point of the target below the look point that no shift of the lens may move out of the picture, if any.
    /// </summary>
    private protected virtual Vector3? KeptInView => null;

    /// <summary>The least downward pitch that what stands round the camera asks of this mode, if any.</summary>
    private protected virtual float? LeastPitch(Vector3 lookPoint, float distance) => null;

    /// <summary>Where the camera looks, from the followed point raised by the configured offset.</summary>
    private protected virtual Vector3 LookPointAt(Vector3 raised) => raised;

    private protected FollowedPoint Followed { get; } = new();
    private RoomySwing Swing { get; } = new();
    private readonly Func<ViewAngles, float, float> roomBehind;
    private readonly Func<ViewAngles, bool> framesClose;

    protected FollowCameraMode() => (roomBehind, framesClose) = (RoomBehind, FramesClose);

    /// <summary>The middle of the target's head, which a camera brought in close keeps off, if it is one to keep off.</summary>
    private protected virtual Vector3? HeadKeptOff => null;

    public override void Init()
    {
        base.Init();
        Followed.Restart(CameraTarget, LerpFromLastPos);
        Swing.Stop();
        (lensShift, lensShiftVelocity, closeBoom, closeBoomVelocity) = (Vector3.Zero, Vector3.Zero, 0, 0);
        (postSwing, postSwingVelocity) = (0, 0);
        Eye.LookAt(CameraTarget);
        (previousDistance, resetTimeout) = (TargetDistance, 0);
        Cameras.DebugDraw.Enabled = true;
    }

    public override void OnActivate()
    {
        SetCameraConfigMode(DefaultConfiguration);
        Reset();
        // With no mode to blend from, the camera stands wherever the scene put it, so it starts settled instead.
        if (!CameraManager.Instance.IsInTransition)
            Settle();
    }

    public override void OnDeactivate() => Followed.ShowDeadZone(false, Settings, Eye);

    public override void Reset() => activateTimeout = HoldOnEntry;

    public override void FixedStepUpdate()
    {
        if (!Target.Exists())
            return;
        Followed.Sample(Target.Position);
        UpdateCollision(settled: false);
        Followed.Step(FollowGoal, Settings, Eye);
        Followed.ShowDeadZone(DbgRing, Settings, Eye);
    }

    public sealed override void PostUpdate()
    {
        if (DisableInput || !Target.Exists())
            return;
        if (Inputs.GetInput(InputType.Reset, false))
            activateTimeout = HoldOnResetInput;
        UpdateFOV();
        Steer();
        UpdateDistance();
        UpdateDir();
    }

    public override Quaternion ToSteering(Quaternion shown) => Unswung(ViewAngles.Of(shown * Vector3.Forward)).Rotation;

    /// <summary>
    /// The view the player means, from the one shown: neither the swing that frames him nor the turn off a post steers
    /// him or stays in the view once the player turns it.
    /// </summary>
    private ViewAngles Unswung(ViewAngles shown) => Swing.Unswung(shown with { Yaw = shown.Yaw - postSwing });

    public virtual void RotateCamera(Vector2 input)
    {
        rotationInput = input != Vector2.Zero;
        var since = rotationInputTimeout;
        rotationInputTimeout = rotationInput ? 0 : rotationInputTimeout + Clock.Delta;
        View = WithinPitchLimits(Unswung(TurnedBy(input)));
        if (rotationInput)
            Swing.Turned(since);
    }

    /// <summary>Turns the view by the player's input and the target's motion.</summary>
    protected abstract void Steer();

    /// <summary>Swings the view back once the player has let go of it.</summary>
    protected abstract void UpdateAutoReset();

    protected virtual void UpdateDir()
    {
        activateTimeout -= Clock.Delta;
        if (activateTimeout > 0)
            View = BehindTarget;
        UpdateAutoReset();

        // The view may have swung far since the last step looked for obstacles.
        var distance = float.Lerp(previousDistance, TargetDistance, Clock.StepBlend);
        if (Collision.PitchAboveWater(CameraTarget, distance) is { } least && View.Pitch < least)
            View = View with { Pitch = least };
        if (LeastPitch(CameraTarget, distance) is { } over && View.Pitch < over)
            View = View with { Pitch = over };
        Swing.Step(View, WantedDistance, Framing, roomBehind, HeadKeptOff is null ? null : framesClose);
        var shown = Swing.Shown(View);
        shown = SwungOffPosts(shown, Collision.StopShortOfObstacles(CameraTarget, shown.Direction, distance));
        // Looking down on him from close over his head, the camera keeps clear of what is behind it by the way back
        // alone: the room that frames him from further off would hold it down at his hair.
        // It goes out at once, as the view goes down at once, and comes back in gently, no further out than the view
        // still looks down: level, from so high a look point, he would be under the foot of the picture.
        (closeBoom, closeBoomVelocity) = Swing.Close
            ? (1, 0)
            : (Damping.Follow(closeBoom, 0, ref closeBoomVelocity, CloseBoomSeconds, Clock.Delta), closeBoomVelocity);
        var boom = CloseBoom * MathF.Min(closeBoom, Scalar.Clamp01(shown.Pitch / RoomySwing.CloseView));
        PlaceCamera(shown, Collision.StopShortOfObstacles(CameraTarget, shown.Direction, MathF.Max(distance, boom)));
        MoveLensAside();
        Collision.KeepNearClipClear();
    }

    /// <summary>
    /// The view turned a little about the look point where a post that the camera passes through stands close before
    /// the lens, across the way to his head or the middle of him: it turns by the least that clears the post. While the
    /// player turns the view himself, it turns only the way he does.
    /// </summary>
    private ViewAngles SwungOffPosts(ViewAngles shown, float distance)
    {
        var head = GetTargetHeadPos();
        var middle = Target.Position + Vector3.Up * MiddleHeight;
        var turned = Scalar.AngleBetween(lastShownYaw, shown.Yaw);
        lastShownYaw = shown.Yaw;
        // Turning, the player carries the lens past the post: it may go on ahead of him that way, or come back.
        var side = HasRotationInput && MathF.Abs(turned) > 0.01f ? turned : postSwing;
        var wanted = Collision.SwingOffPosts(
            CameraTarget,
            shown,
            distance,
            [head, middle],
            side,
            HasRotationInput,
            MostPostSwing
        );
        postSwing = Damping.Follow(postSwing, wanted, ref postSwingVelocity, PostSwingSeconds, Clock.Delta);
        return MathF.Abs(postSwing) < 0.01f ? shown : shown with { Yaw = shown.Yaw + postSwing };
    }

    /// <summary>Metres across and up by which the lens may move aside and still have the look point well in the picture.</summary>
    private Vector2 LensAsideRoom()
    {
        var high = MathF.Tan(SceneCamera.FieldOfView * Scalar.DegreesToRadians / 2) * EyeDistance * LensAsideShare;
        return new(high * SceneCamera.Aspect, high);
    }

    /// <summary>
    /// Keeps what runs alongside the camera at a distance from the lens, a wall at his shoulder, cloth overhead or a
    /// car's roof, by moving the camera across its view: it goes aside at once and comes back gently.
    /// </summary>
    private void MoveLensAside()
    {
        var wanted = Collision.LensShift(Eye.Position, Eye.Rotation, LensAsideRoom(), LensKeepsOff);
        // Above a vehicle, what lies over the camera would press it down onto the roof it frames.
        if (LensKeepsOff is not null)
            wanted.Y = MathF.Max(wanted.Y, 0);
        else
        {
            var drop = Collision.DropUnderCloth(
                Eye.Position + wanted with { Y = 0 },
                Eye.Rotation,
                SceneCamera.HalfExtent,
                MostDropUnderCloth
            );
            if (drop > 0)
                wanted.Y = MathF.Min(wanted.Y, -drop);
        }
        // Across and up or down, each goes aside at once and comes back gently: out from under cloth and off a wall,
        // the lens that sank is not held up there by the slow return of its way across.
        var rising = lensShiftVelocity.Y;
        var flat = Damping.Follow(
            lensShift.Flat,
            wanted.Flat,
            ref lensShiftVelocity,
            wanted.Flat.LengthSquared() > lensShift.Flat.LengthSquared() ? LensAsideSeconds : LensBackSeconds,
            Clock.Delta
        );
        var goesAside =
            MathF.Abs(wanted.Y) > MathF.Abs(lensShift.Y) || wanted.Y * lensShift.Y < -LensTurnSlack * LensTurnSlack;
        var height = Damping.Follow(
            lensShift.Y,
            wanted.Y,
            ref rising,
            goesAside ? LensAsideSeconds : LensBackSeconds,
            Clock.Delta
        );
        // Easing back, it may still stand further aside than the view of him allows.
        (lensShift, lensShiftVelocity) = (
            WithTheTargetInView(flat with { Y = height }),
            lensShiftVelocity with
            {
                Y = rising,
            }
        );
        Eye.Position += FreeLensShift();
    }

    /// <summary>
    /// A shift of the lens no further than leaves <see cref="KeptInView"/> in the picture. Looking up close by him, a
    /// lens that rises clear of what is under it moves the look point down the picture, and his head, which is all
    /// that is left there, is not enough of him.
    /// </summary>
    private Vector3 WithTheTargetInView(Vector3 shift)
    {
        if (KeptInView is not { } kept)
            return shift;
        var seen = Eye.Rotation.Inverted * (kept - Eye.Position);
        if (seen.Z <= 0)
            return shift;
        var room = SceneCamera.HalfExtent * seen.Z * KeptInViewShare;
        var local = Eye.Rotation.Inverted * shift;
        // Staying put is always allowed: where the point is out of the picture already, the boom alone places the lens.
        var across = Scalar.Clamp(local.X, MathF.Min(0, seen.X - room.X), MathF.Max(0, seen.X + room.X));
        var upDown = Scalar.Clamp(local.Y, MathF.Min(0, seen.Y - room.Y), MathF.Max(0, seen.Y + room.Y));
        return Eye.Rotation * new Vector3(across, upDown, local.Z);
    }

    /// <summary>
    /// As much of the lens's shift as is free. Where the whole of it is stopped short, its part across the picture and
    /// its part up or down are made one after the other: a lens still easing down from under cloth that it has left,
    /// while it now steps off a wall, would otherwise be held against the wall by the cloth above it.
    /// </summary>
    private Vector3 FreeLensShift()
    {
        var whole = Collision.FreeShift(Eye.Position, lensShift, LensKeepsOff);
        if (whole.LengthSquared() >= lensShift.LengthSquared() * 0.99f)
            return whole;
        var local = Eye.Rotation.Inverted * lensShift;
        var (across, upDown) = (Eye.Rotation * new Vector3(local.X, 0, 0), Eye.Rotation * new Vector3(0, local.Y, 0));
        var (acrossFirst, upDownFirst) = (InTurn(across, upDown), InTurn(upDown, across));
        var best = acrossFirst.LengthSquared() >= upDownFirst.LengthSquared() ? acrossFirst : upDownFirst;
        best += Collision.FreeShift(Eye.Position + best, Eye.Rotation * new Vector3(0, 0, local.Z), LensKeepsOff);
        return best.LengthSquared() > whole.LengthSquared() ? best : whole;
    }

    private Vector3 InTurn(Vector3 first, Vector3 then)
    {
        var moved = Collision.FreeShift(Eye.Position, first, LensKeepsOff);
        return moved + Collision.FreeShift(Eye.Position + moved, then, LensKeepsOff);
    }

    /// <summary>Counts this frame, and tells whether the view has been left alone for that long.</summary>
    protected bool WaitOutRotationInput(float seconds)
    {
        resetTimeout = rotationInputTimeout < RecentInputSeconds ? seconds : resetTimeout - Clock.Delta;
        return resetTimeout < 0;
    }

    /// <summary>Takes the distance and look point that the obstacles allow at once, behind the target.</summary>
    private void Settle()
    {
        if (!Target.Exists())
            return;
        Swing.Stop();
        Eye.Rotation = BehindTarget.Rotation;
        UpdateCollision(settled: true);
    }

    /// <summary>
    /// How far back a camera looking that way could stand: what the collision would allow it there, by the same test
    /// and from the same look point as the distance it is then given. A check of its own, with another ball from
    /// another point, would find room under an awning where the distance test finds none, and the camera would stay
    /// there, pressed under the cloth into his hair.
    /// </summary>
    private float RoomBehind(ViewAngles view, float most)
    {
        var (lookPoint, head) = (LookPointAt(Followed.Shown + GetOffsetPos(view.Yaw)), GetTargetHeadPos());
        var allowed = Collision.AllowedDistance(lookPoint, head, view.Direction, most, out var share, WantedDistance);
        // Where the look point beside his shoulder lies in the wall of a corner, the test from it may see nothing of the
        // other wall behind him, which stops the lens all the same: the room is no more than the lens would be given. A
        // look point that the ray from his head does not reach, left behind where he was just put down, is no such case.
        if (share < 1 && Collision.IsWithinObstacle(lookPoint))
        {
            var from = Collision.KeepClearOfObstacles(head, Vector3.Blend(head, lookPoint, share));
            allowed = MathF.Min(allowed, Collision.StopShortOfObstacles(from, view.Direction, allowed));
        }
        return MathF.Min(most, allowed + Outrun(view));
    }

    /// <summary>
    /// Whether a camera looking that way, brought in close over his head, stands clear: the way back from where it looks
    /// free far enough, and the lens off his head.
    /// </summary>
    private bool FramesClose(ViewAngles view)
    {
        if (HeadKeptOff is not { } head || Collision.IsWithinObstacle(CameraTarget))
            return false;
        var dir = view.Direction;
        var free = Collision.StopShortOfObstacles(CameraTarget, dir, CloseBoom);
        var lens = CameraTarget - dir * free;
        if (free < LeastCloseBoom || Vector3.Distance(lens, head) < HeadClearance)
            return false;
        // From so close above him, the part of him that must stay in the picture is near its foot.
        return KeptInView is not { } kept
            || Vector3.Angle(dir, kept - lens) <= SceneCamera.FieldOfView / 2 * KeptCloseShare;
    }

    /// <summary>
    /// The metres by which the target, running away from a camera looking that way, will have left what stands behind
    /// him in a moment. Sprinting past a post, the lens behind him meets it for a few frames; the room comes back of
    /// itself, and swinging round for those frames would only flick the picture off his way.
    /// </summary>
    private float Outrun(ViewAngles view)
    {
        var away = Vector3.Dot(Followed.Velocity.Flat, new ViewAngles(view.Yaw, 0).Direction);
        return Scalar.Clamp(away, 0, MostOutrunSpeed) * OutrunSeconds;
    }

    private void UpdateDistance()
    {
        var share = float.Lerp(previousCollisionTargetDist, currCollisionTargetDist, Clock.StepBlend);
        var head = GetTargetHeadPos();
        CameraTarget = Collision.KeepClearOfObstacles(
            head,
            Vector3.Blend(head, LookPointAt(Followed.Shown + GetOffsetPos()), share)
        );
    }

    private void UpdateCollision(bool settled)
    {
        var (lookPoint, wanted) = (LookPointAt(Followed.Position + GetOffsetPos()), WantedDistance);
        Collision.ProcessCollision(
            lookPoint,
            GetTargetHeadPos(),
            Eye.Forward,
            wanted,
            out var collisionTargetDist,
            out var collisionDistance
        );
        if (wanted > 0)
            collisionTargetDist = MathF.Min(collisionTargetDist, collisionDistance / wanted);

        if (settled)
        {
            (TargetDistance, currCollisionTargetDist, collisionTargetVelocity) = (
                collisionDistance,
                collisionTargetDist,
                0
            );
            (previousDistance, previousCollisionTargetDist) = (collisionDistance, collisionTargetDist);
            return;
        }
        (previousDistance, previousCollisionTargetDist) = (TargetDistance, currCollisionTargetDist);
        TargetDistance = Collision.EaseDistance(TargetDistance, collisionDistance);
        var smoothTime =
            currCollisionTargetDist > collisionTargetDist
                ? Collision.GetTargetClipSpeed()
                : Collision.GetReturnTargetSpeed();
        currCollisionTargetDist = Damping.Follow(
            currCollisionTargetDist,
            collisionTargetDist,
            ref collisionTargetVelocity,
            smoothTime,
            Clock.Delta
        );
    }
}
