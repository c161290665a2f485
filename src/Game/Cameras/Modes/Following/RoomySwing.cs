namespace Brightport.Game.Cameras;

/// <summary>
/// Backed against a wall or into a corner, or under a low deck, a camera behind the target has no room: pulled in, it
/// looks past the back of his head. Under a deck it comes down towards a level view; against a wall it swings round
/// him about the vertical, to the nearest heading with room to frame him. Either goes back as the player's own view
/// gets room again. Where the player turns the view himself, it stays near the heading he turns to and, where that has
/// no room, looks down on him from above rather than hold the picture off his turn.
/// </summary>
internal sealed class RoomySwing
{
    private const float AngleStep = 10;
    private const float SmoothSeconds = 0.2f;
    private const float HurriedSeconds = 0.05f;

    /// <summary>Metres behind the look point that show a person rather than his hair.</summary>
    public const float PersonFramingRoom = 1.5f;

    /// <summary>Degrees by which the other side must be nearer before the swing crosses over to it through the wall.</summary>
    private const float KeepSide = 60;

    /// <summary>Degrees of the steepest upward look that a camera under a deck comes down to, behind a person.</summary>
    public const float PersonLowestView = -20;

    /// <summary>The share of the room that frames the target below which the camera is pressed to him.</summary>
    private const float PressedShare = 0.8f;

    /// <summary>Degrees that the view may swing from the heading the player turns it to himself.</summary>
    private const float TurnedReach = 20;

    /// <summary>Degrees that a swing near his heading goes round at once where the lens is pressed to him.</summary>
    private const float NearStep = 15;

    /// <summary>
    /// Degrees by which the swing may hold the picture off a turn of the player's: enough to take the lens past a post or
    /// a column behind him.
    /// </summary>
    private const float HeldReach = 45;

    /// <summary>Seconds without a turn after which the next is another.</summary>
    private const float TurnPause = 0.5f;

    /// <summary>
    /// The share of the room that frames him from behind that frames him looked down on: from above, his shoulders
    /// stand between the lens and his hair.
    /// </summary>
    private const float ClimbedShare = 0.6f;

    /// <summary>
    /// Degrees of the look down on him from close over his shoulder: the pavement at his feet and the street beyond it
    /// both in the picture.
    /// </summary>
    public const float CloseView = 35;

    private ViewAngles goal;
    private Vector2 velocity;

    /// <summary>Degrees that the view may swing from the player's heading, either way.</summary>
    private float reach = 180;

    /// <summary>Whether the player's turn began with the swing near his heading.</summary>
    private bool turnBeganNear;

    /// <summary>Whether the view looks down on him from close over his head, where there is no room to stand back.</summary>
    public bool Close { get; private set; }

    /// <summary>Degrees to the right of the player's heading, and further up than his pitch.</summary>
    public ViewAngles Offset { get; private set; }

    public ViewAngles Shown(ViewAngles view) => new(view.Yaw + Offset.Yaw, view.Pitch + Offset.Pitch);

    /// <summary>The player's view, from the one shown.</summary>
    public ViewAngles Unswung(ViewAngles shown) => new(shown.Yaw - Offset.Yaw, shown.Pitch - Offset.Pitch);

    public void Stop() =>
        (Offset, goal, velocity, reach, turnBeganNear, Close) = (default, default, Vector2.Zero, 180, false, false);

    /// <summary>
    /// The player turns the view himself. He looks at the picture, so the turn is the picture's: held at one heading
    /// with room while his own turns the other way, the picture would not move for a quarter turn and then jump across,
    /// and W, which follows his heading, would take him where he never saw. Once the swing has held the picture off a
    /// turn that began near his heading for a while, it reaches no further than a little way from it until his own view
    /// has room again. A view swung far round already, where he stood with no room behind him, as backed into a corner,
    /// still goes where there is room.
    /// </summary>
    /// <param name="since">Seconds since his last turn before this one.</param>
    public void Turned(float since)
    {
        if (since > TurnPause)
            turnBeganNear = MathF.Abs(Offset.Yaw) <= TurnedReach;
        if (turnBeganNear && MathF.Abs(Offset.Yaw) > HeldReach)
            reach = TurnedReach;
    }

    /// <param name="framing">The room behind the look point that frames the target, and how far up the view may come.</param>
    /// <param name="room">How many metres, up to those asked, a camera looking that way may stand back.</param>
    /// <param name="framesClose">
    /// Whether a camera looking that way, brought in close over his head, has the way back from where it looks free and
    /// keeps off his head.
    /// </param>
    public void Step(
        ViewAngles view,
        float wanted,
        Framing framing,
        Func<ViewAngles, float, float> room,
        Func<ViewAngles, bool>? framesClose = null
    )
    {
        var before = goal.Yaw;
        var least = MathF.Min(wanted, framing.Room);
        Close = false;
        goal = Needed(view, least, framing, room, framesClose);
        var (yawSpeed, pitchSpeed) = (velocity.X, velocity.Y);
        // Sweeping over to the other side would pass through what is in the way, so the view cuts across.
        var cut = before * goal.Yaw < 0;
        // Where the view has lost its room, because the player turns it into a wall or because a wall or a trunk comes
        // up behind the target as it moves, easing away at the usual pace would leave the camera pressed to his head;
        // so would easing back across the headings without room to a lower view that has it.
        var left = goal != Offset ? room(Shown(view), least) : least;
        var hurried = left < least * 0.99f;
        // Pressed to a person's head, as where he is put down with a post at his back, even a hurried swing shows his
        // hair for some frames: the view goes round at once. Behind a vehicle, pressed over its roof, the jump would
        // only throw the view about as the vehicle turns, and the swing eases as before. Near the heading the player
        // turns to, it goes no more than a step at once, so as not to throw the picture about under his hand.
        var pressed = framing.GoesRoundWhenPressed && left < least * PressedShare;
        cut |= pressed;
        var pitch =
            pressed && Near(framing)
                ? goal.Pitch
                : Damping.Follow(Offset.Pitch, goal.Pitch, ref pitchSpeed, SmoothSeconds, Clock.Delta);
        var yaw = cut
            ? Near(framing)
                ? Offset.Yaw + Scalar.Clamp(goal.Yaw - Offset.Yaw, -NearStep, NearStep)
                : goal.Yaw
            : Damping.Follow(Offset.Yaw, goal.Yaw, ref yawSpeed, hurried ? HurriedSeconds : SmoothSeconds, Clock.Delta);
        (Offset, velocity) = (new(yaw, pitch), new(cut ? 0 : yawSpeed, pitchSpeed));
    }

    /// <summary>Whether the swing keeps near the heading the player turned to.</summary>
    private bool Near(Framing framing) => framing.HighestView is not null && reach < 180;

    private ViewAngles Needed(
        ViewAngles view,
        float least,
        Framing framing,
        Func<ViewAngles, float, float> room,
        Func<ViewAngles, bool>? framesClose
    )
    {
        var enough = least * 0.99f;
        float Room(float yaw, float pitch) => room(new(view.Yaw + yaw, view.Pitch + pitch), least);

        var (roomiest, most) = (default(ViewAngles), Room(0, 0));
        if (least <= 0 || most >= enough)
        {
            reach = 180;
            return default;
        }
        var near = Near(framing) ? reach : 180;
        // Swung round to a heading with room, it stays there rather than come down towards a level view instead: the way
        // back passes the headings without room, where the camera would stand pressed over the target.
        if (goal.Yaw != 0 && MathF.Abs(goal.Yaw) <= near && Room(goal.Yaw, 0) >= enough)
            return new(goal.Yaw, 0);
        for (var pitch = view.Pitch - AngleStep; pitch >= framing.LowestView; pitch -= AngleStep)
        {
            if (Room(0, pitch - view.Pitch) >= enough)
                return new(0, pitch - view.Pitch);
        }
        if (Near(framing) && framing.HighestView is { } highest)
        {
            if (Climbed(view, near, highest, room, least, framesClose) is { } high)
                return high;
            // Nothing near his heading frames him, as in a tight corner: for the rest of this turn the swing goes where
            // there is room, rather than come back and forth between the two with the lens pressed to him.
            (reach, turnBeganNear) = (180, false);
        }

        var side = goal.Yaw < 0 ? -1 : 1;
        float? across = null;
        for (var angle = AngleStep; angle <= 180; angle += AngleStep)
        {
            if (across is { } other && angle > other + KeepSide)
                return new(-side * other, 0);
            foreach (var yaw in (ReadOnlySpan<float>)[side * angle, -side * angle])
            {
                var free = Room(yaw, 0);
                if (free >= enough && yaw * side > 0)
                    return new(yaw, 0);
                if (free >= enough)
                    across ??= angle;
                if (free > most)
                    (roomiest, most) = (new(yaw, 0), free);
            }
        }
        return across is { } far ? new(-side * far, 0) : roomiest;
    }

    /// <summary>
    /// Near the heading the player turned to, the level view with room nearest it; else a look down on him from close
    /// over his shoulder, which shows where he turned; else the lowest look down on him that has room, from there or a
    /// little way round. From high over his head, with room enough to frame him from further off, the picture is all
    /// pavement and hair, and nothing of the street he turned to.
    /// </summary>
    private ViewAngles? Climbed(
        ViewAngles view,
        float near,
        float highest,
        Func<ViewAngles, float, float> room,
        float least,
        Func<ViewAngles, bool>? framesClose
    )
    {
        var side = goal.Yaw < 0 ? -1 : 1;
        for (var angle = AngleStep; angle <= near; angle += AngleStep)
        {
            foreach (var yaw in (ReadOnlySpan<float>)[side * angle, -side * angle])
            {
                if (room(new(view.Yaw + yaw, view.Pitch), least) >= least * 0.99f)
                    return new(yaw, 0);
            }
        }
        ViewAngles? high = null;
        for (var pitch = MathF.Max(view.Pitch, 0) + AngleStep; pitch <= highest && high is null; pitch += AngleStep)
        {
            foreach (var yaw in (ReadOnlySpan<float>)[0, side * near, -side * near])
            {
                if (room(new(view.Yaw + yaw, pitch), least) >= least * ClimbedShare)
                {
                    high = new(yaw, pitch - view.Pitch);
                    break;
                }
            }
        }
        // Where the look down that frames him from further off is steep, one from close over his head at the player's
        // own look down, where that is already steeper than the close one and still shows the street. Where nothing
        // frames him from above, as in a tight corner, nor does a camera so close.
        var close = MathF.Max(view.Pitch, CloseView);
        if (high is not { } steep || framesClose is null || view.Pitch + steep.Pitch <= close)
            return high;
        if (close > MathF.Min(highest, CloseView + AngleStep))
            return high;
        foreach (var yaw in (ReadOnlySpan<float>)[0, side * near, -side * near])
        {
            if (framesClose(new(view.Yaw + yaw, close)))
            {
                Close = true;
                return new(yaw, close - view.Pitch);
            }
        }
        return high;
    }

    /// <summary>
    /// The room behind the look point that frames the target, the steepest upward look, in degrees, whether a view
    /// pressed to the target goes round at once, and the steepest look down on him that a view the player turned may
    /// climb to (none: it swings round instead).
    /// </summary>
    public readonly record struct Framing(
        float Room,
        float LowestView,
        bool GoesRoundWhenPressed = false,
        float? HighestView = null
    );
}
