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

    /// <summary>Metres behind the look point that show the target rather than his hair.</summary>
    private const float FramingRoom = 1.5f;

    /// <summary>Degrees by which the other side must be nearer before the swing crosses over to it through the wall.</summary>
    private const float KeepSide = 60;

    /// <summary>Degrees of the steepest upward look that a camera under a deck comes down to.</summary>
    private const float LowestView = -20;

    private ViewAngles goal;
    private Vector2 velocity;

    /// <summary>Degrees to the right of the player's heading, and further up than his pitch.</summary>
    public ViewAngles Offset { get; private set; }

    public ViewAngles Shown(ViewAngles view) => new(view.Yaw + Offset.Yaw, view.Pitch + Offset.Pitch);

    /// <summary>The player's view, from the one shown.</summary>
    public ViewAngles Unswung(ViewAngles shown) => new(shown.Yaw - Offset.Yaw, shown.Pitch - Offset.Pitch);

    public void Stop() => (Offset, goal, velocity) = (default, default, Vector2.Zero);

    /// <param name="room">How many metres, up to those asked, a camera looking that way may stand back.</param>
    /// <param name="turning">The player is turning the view this frame.</param>
    public void Step(ViewAngles view, float wanted, Func<ViewAngles, float, float> room, bool turning)
    {
        var before = goal.Yaw;
        var least = MathF.Min(wanted, FramingRoom);
        goal = Needed(view, least, room);
        var (yawSpeed, pitchSpeed) = (velocity.X, velocity.Y);
        var pitch = Damping.Follow(Offset.Pitch, goal.Pitch, ref pitchSpeed, SmoothSeconds, Clock.Delta);
        // Sweeping over to the other side would pass through what is in the way, so the view cuts across.
        var cut = before * goal.Yaw < 0;
        // Where the player turns the view into the wall, easing away at the usual pace would leave it pressed to his
        // head until the turn stopped.
        var hurried =
            turning && MathF.Abs(goal.Yaw) > MathF.Abs(Offset.Yaw) && room(Shown(view), least) < least * 0.99f;
        var yaw = cut
            ? goal.Yaw
            : Damping.Follow(Offset.Yaw, goal.Yaw, ref yawSpeed, hurried ? HurriedSeconds : SmoothSeconds, Clock.Delta);
        (Offset, velocity) = (new(yaw, pitch), new(cut ? 0 : yawSpeed, pitchSpeed));
    }

    private ViewAngles Needed(ViewAngles view, float least, Func<ViewAngles, float, float> room)
    {
        var enough = least * 0.99f;
        float Room(float yaw, float pitch) => room(new(view.Yaw + yaw, view.Pitch + pitch), least);

        var (roomiest, most) = (default(ViewAngles), Room(0, 0));
        if (least <= 0 || most >= enough)
            return default;
        for (var pitch = view.Pitch - AngleStep; pitch >= LowestView; pitch -= AngleStep)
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
}
