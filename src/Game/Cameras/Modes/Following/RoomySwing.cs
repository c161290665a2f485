namespace Brightport.Game.Cameras;

/// <summary>
/// How many metres, up to those asked, a camera looking that way may stand back from its look point, with the look
/// point over that shoulder (1 the configured one, −1 the other); drawn in, from the look point as near his head as
/// the camera's nearness has brought it.
/// </summary>
internal delegate float RoomBehind(ViewAngles view, float shoulder, float most, bool drawnIn);

/// <summary>
/// Backed against a wall or into a corner, or under a low deck, a camera behind the target has no room: pulled in, it
/// looks past the back of his head. Beside a wall the look point moves over his other shoulder, away from the wall,
/// and the camera comes in closer along the player's own heading. Under a deck it comes down towards a level view;
/// with his back to a wall, where no place along the player's heading shows him, it swings round him about the
/// vertical, to the nearest heading with room to frame him. Each goes back as the player's own view gets room again.
/// It never climbs: a look down on his head shows nothing. The player's own turns start from the heading shown and
/// are never taken back; only a wall that would leave no room to frame him at all stops one where it still does.
/// </summary>
internal sealed class RoomySwing
{
    private const float AngleStep = 10;
    private const float SmoothSeconds = 0.2f;

    /// <summary>Metres behind the look point that show a person rather than his hair.</summary>
    public const float PersonFramingRoom = 1.5f;

    /// <summary>Degrees of the steepest upward look that a camera under a deck comes down to, behind a person.</summary>
    public const float PersonLowestView = -20;

    /// <summary>
    /// Metres less than the framing room that, behind the look point along the player's own heading, from one shoulder
    /// or the other, still frame the target, closer in: with so much the heading is the player's to keep, and the view
    /// does not swing.
    /// </summary>
    private const float KeptHeadingShortfall = 0.5f;

    /// <summary>Halvings of a turn that runs into a wall, to find how far of it still frames the target.</summary>
    private const int TurnSearchSteps = 5;

    /// <summary>Degrees by which the other side must be nearer before the swing crosses over to it through the wall.</summary>
    private const float KeepSide = 60;

    private Goal goal = Goal.None;
    private Vector3 velocity;

    /// <summary>This frame's metres of room that frame the target closer in, and steepest upward look.</summary>
    private float kept;
    private float lowestView;

    /// <summary>The heading shown before the player turned the view in this frame, if he did.</summary>
    private float? turnedFrom;

    /// <summary>Degrees to the right of the player's heading, and further up than his pitch.</summary>
    public ViewAngles Offset { get; private set; }

    /// <summary>Which shoulder the look point is over: 1 the configured one, −1 the other, and between while it moves.</summary>
    public float Shoulder { get; private set; } = 1;

    public ViewAngles Shown(ViewAngles view) => new(view.Yaw + Offset.Yaw, view.Pitch + Offset.Pitch);

    /// <summary>The player's view, from the one shown.</summary>
    public ViewAngles Unswung(ViewAngles shown) => new(shown.Yaw - Offset.Yaw, shown.Pitch - Offset.Pitch);

    public void Stop() => (Offset, Shoulder, goal, velocity, turnedFrom) = (default, 1, Goal.None, Vector3.Zero, null);

    /// <summary>The player has turned the view this frame, by the input, from the heading that was shown.</summary>
    public void Turned(float fromYaw) => turnedFrom = fromYaw;

    /// <summary>
    /// One frame's swing, and the player's view, which a turn of his own takes over: the heading he turned the view
    /// to is his, for swinging back from it would take his turn away. Only a wall that leaves no room to frame the
    /// target along it stops the turn, where it does.
    /// </summary>
    /// <param name="framing">The room behind the look point that frames the target, and the steepest look up.</param>
    public ViewAngles Step(ViewAngles view, float wanted, Framing framing, bool sideways, RoomBehind room)
    {
        var least = MathF.Min(wanted, framing.Room);
        (kept, lowestView) = (MathF.Min(least, framing.Room - KeptHeadingShortfall) * 0.99f, framing.LowestView);
        if (turnedFrom is { } from && least > 0)
            view = TakeTurn(view, from, least, sideways, room);
        turnedFrom = null;

        var before = goal.Yaw;
        goal = Needed(view, least, sideways, room);
        var (yawSpeed, pitchSpeed, shoulderSpeed) = (velocity.X, velocity.Y, velocity.Z);
        var pitch = Damping.Follow(Offset.Pitch, goal.Pitch, ref pitchSpeed, SmoothSeconds, Clock.Delta);
        var shoulder = Damping.Follow(Shoulder, goal.Shoulder, ref shoulderSpeed, SmoothSeconds, Clock.Delta);
        // Sweeping over to the other side would pass through what is in the way, so the view cuts across.
        var crosses = before * goal.Yaw < 0;
        var yaw = crosses ? goal.Yaw : Damping.Follow(Offset.Yaw, goal.Yaw, ref yawSpeed, SmoothSeconds, Clock.Delta);
        (Offset, Shoulder, velocity) = (
            new(yaw, pitch),
            shoulder,
            new(crosses ? 0 : yawSpeed, pitchSpeed, shoulderSpeed)
        );
        return view;
    }

    /// <summary>
    /// The player's view after his turn, which starts from the heading shown: as far as he turned it, or, where his
    /// turn runs into a wall from a heading that framed the target, as far as one still does.
    /// </summary>
    private ViewAngles TakeTurn(ViewAngles view, float from, float least, bool sideways, RoomBehind room)
    {
        var to = view.Yaw + Offset.Yaw;
        bool Framed(float yaw) => Frames(view with { Yaw = yaw }, least, sideways, room);
        if (!Framed(to))
        {
            if (!Framed(from))
                return view;
            var (framed, not) = (0f, 1f);
            for (var i = 0; i < TurnSearchSteps; i++)
            {
                var half = (framed + not) / 2;
                if (Framed(from + Scalar.AngleBetween(from, to) * half))
                    framed = half;
                else
                    not = half;
            }
            to = from + Scalar.AngleBetween(from, to) * framed;
        }
        (Offset, velocity.X, goal) = (Offset with { Yaw = 0 }, 0, goal with { Yaw = 0 });
        return view with { Yaw = to };
    }

    private bool Frames(ViewAngles view, float least, bool sideways, RoomBehind room)
    {
        return room(view, 1, least, true) >= kept || (sideways && room(view, -1, least, true) >= kept);
    }

    private Goal Needed(ViewAngles view, float least, bool sideways, RoomBehind room)
    {
        if (least <= 0)
            return Goal.None;
        var enough = least * 0.99f;
        // The configured shoulder wherever it has room, or else the one with more.
        (float Shoulder, float Free) Room(float yaw, float pitch)
        {
            var turned = new ViewAngles(view.Yaw + yaw, view.Pitch + pitch);
            var free = room(turned, 1, least, false);
            if (!sideways || free >= enough)
                return (1, free);
            var other = room(turned, -1, least, false);
            return other > free ? (-1, other) : (1, free);
        }

        var own = Room(0, 0);
        if (own.Free >= enough)
            return new(0, 0, own.Shoulder);
        for (var pitch = view.Pitch - AngleStep; pitch >= lowestView; pitch -= AngleStep)
        {
            if (Room(0, pitch - view.Pitch) is { Free: var free, Shoulder: var shoulder } && free >= enough)
                return new(0, pitch - view.Pitch, shoulder);
        }
        if (Offset.Yaw == 0 && Frames(view, least, sideways, room))
            return new(0, 0, own.Shoulder);

        var (roomiest, most) = (new Goal(0, 0, own.Shoulder), own.Free);
        var side = goal.Yaw < 0 ? -1 : 1;
        float? across = null;
        var acrossShoulder = own.Shoulder;
        for (var angle = AngleStep; angle <= 180; angle += AngleStep)
        {
            if (across is { } other && angle > other + KeepSide)
                return new(-side * other, 0, acrossShoulder);
            foreach (var yaw in (ReadOnlySpan<float>)[side * angle, -side * angle])
            {
                var (shoulder, free) = Room(yaw, 0);
                if (free >= enough && yaw * side > 0)
                    return new(yaw, 0, shoulder);
                if (free >= enough && across is null)
                    (across, acrossShoulder) = (angle, shoulder);
                if (free > most)
                    (roomiest, most) = (new(yaw, 0, shoulder), free);
            }
        }
        return across is { } far ? new(-side * far, 0, acrossShoulder) : roomiest;
    }

    /// <summary>The turn from the player's view that has room, and the shoulder the look point goes over.</summary>
    private readonly record struct Goal(float Yaw, float Pitch, float Shoulder)
    {
        public static Goal None => new(0, 0, 1);
    }

    /// <summary>The room behind the look point that frames the target, and how far up the camera may come to look.</summary>
    public readonly record struct Framing(float Room, float LowestView);
}
