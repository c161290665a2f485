namespace Brightport.Game.Cameras;

/// <summary>
/// Backed against a wall or into a corner, or under a low deck, a camera behind the target has no room: pulled in, it
/// looks past the back of his head. Under a deck it comes down towards a level view; against a wall it swings round
/// him about the vertical, to the nearest heading with room to frame him. Either goes back as the player's own view
/// gets room again. It never climbs: a look down on his head shows nothing.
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

    private ViewAngles goal;
    private Vector2 velocity;

    /// <summary>Degrees to the right of the player's heading, and further up than his pitch.</summary>
    public ViewAngles Offset { get; private set; }

    public ViewAngles Shown(ViewAngles view) => new(view.Yaw + Offset.Yaw, view.Pitch + Offset.Pitch);

    /// <summary>The player's view, from the one shown.</summary>
    public ViewAngles Unswung(ViewAngles shown) => new(shown.Yaw - Offset.Yaw, shown.Pitch - Offset.Pitch);

    public void Stop() => (Offset, goal, velocity) = (default, default, Vector2.Zero);

    /// <param name="framing">The room behind the look point that frames the target, and how far up the view may come.</param>
    /// <param name="room">How many metres, up to those asked, a camera looking that way may stand back.</param>
    public void Step(ViewAngles view, float wanted, Framing framing, Func<ViewAngles, float, float> room)
    {
        var before = goal.Yaw;
        var least = MathF.Min(wanted, framing.Room);
        goal = Needed(view, least, framing.LowestView, room);
        var (yawSpeed, pitchSpeed) = (velocity.X, velocity.Y);
        var pitch = Damping.Follow(Offset.Pitch, goal.Pitch, ref pitchSpeed, SmoothSeconds, Clock.Delta);
        // Sweeping over to the other side would pass through what is in the way, so the view cuts across.
        var cut = before * goal.Yaw < 0;
        // Where the view has lost its room, because the player turns it into a wall or because a wall or a trunk comes
        // up behind the target as it moves, easing away at the usual pace would leave the camera pressed to his head;
        // so would easing back across the headings without room to a lower view that has it.
        var left = goal.Yaw != Offset.Yaw ? room(Shown(view), least) : least;
        var hurried = left < least * 0.99f;
        // Pressed to a person's head, as where he is put down with a post at his back, even a hurried swing shows his
        // hair for some frames: the view goes round at once. Behind a vehicle, pressed over its roof, the jump would
        // only throw the view about as the vehicle turns, and the swing eases as before.
        cut |= framing.GoesRoundWhenPressed && left < least * PressedShare;
        var yaw = cut
            ? goal.Yaw
            : Damping.Follow(Offset.Yaw, goal.Yaw, ref yawSpeed, hurried ? HurriedSeconds : SmoothSeconds, Clock.Delta);
        (Offset, velocity) = (new(yaw, pitch), new(cut ? 0 : yawSpeed, pitchSpeed));
    }

    private ViewAngles Needed(ViewAngles view, float least, float lowestView, Func<ViewAngles, float, float> room)
    {
        var enough = least * 0.99f;
        float Room(float yaw, float pitch) => room(new(view.Yaw + yaw, view.Pitch + pitch), least);

        var (roomiest, most) = (default(ViewAngles), Room(0, 0));
        if (least <= 0 || most >= enough)
            return default;
        // Swung round to a heading with room, it stays there rather than come down towards a level view instead: the way
        // back passes the headings without room, where the camera would stand pressed over the target.
        if (goal.Yaw != 0 && Room(goal.Yaw, 0) >= enough)
            return new(goal.Yaw, 0);
        for (var pitch = view.Pitch - AngleStep; pitch >= lowestView; pitch -= AngleStep)
        {
            if (Room(0, pitch - view.Pitch) >= enough)
                return new(0, pitch - view.Pitch);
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
    /// The room behind the look point that frames the target, the steepest upward look, in degrees, and whether a view
    /// pressed to the target goes round at once.
    /// </summary>
    public readonly record struct Framing(float Room, float LowestView, bool GoesRoundWhenPressed = false);
}
