namespace Brightport.Game.Cameras;

/// <summary>
/// Backed against a wall or into a corner, a camera behind the target has no room: pulled in to the wall, it looks past
/// the back of his head. It swings round him about the vertical instead, to the nearest heading with room to frame
/// him, and back as the player's own heading gets room again. It never climbs: a look down on his head shows nothing.
/// </summary>
internal sealed class RoomySwing
{
    private const float AngleStep = 10;
    private const float SmoothSeconds = 0.2f;

    /// <summary>Metres behind the look point that show the target rather than his hair.</summary>
    private const float FramingRoom = 1.5f;

    /// <summary>Degrees by which the other side must be nearer before the swing crosses over to it through the wall.</summary>
    private const float KeepSide = 60;

    private float goal;
    private float velocity;

    /// <summary>Degrees to the right of the player's heading.</summary>
    public float Degrees { get; private set; }

    public ViewAngles Shown(ViewAngles view) => view with { Yaw = view.Yaw + Degrees };

    /// <summary>The player's view, from the one shown.</summary>
    public ViewAngles Unswung(ViewAngles shown) => shown with { Yaw = shown.Yaw - Degrees };

    public void Stop() => (Degrees, goal, velocity) = (0, 0, 0);

    /// <param name="room">How many metres, up to those asked, a camera looking that way may stand back.</param>
    public void Step(ViewAngles view, float wanted, Func<ViewAngles, float, float> room)
    {
        var before = goal;
        goal = Needed(view, MathF.Min(wanted, FramingRoom), room);
        // Sweeping over to the other side would pass through what is in the way, so the view cuts across.
        if (before * goal < 0)
            (Degrees, velocity) = (goal, 0);
        else
            Degrees = Damping.Follow(Degrees, goal, ref velocity, SmoothSeconds, Clock.Delta);
    }

    private float Needed(ViewAngles view, float least, Func<ViewAngles, float, float> room)
    {
        float Room(float swing) => room(view with { Yaw = view.Yaw + swing }, least);
        var enough = least * 0.99f;
        var (roomiest, most) = (0f, Room(0));
        if (least <= 0 || most >= enough)
            return 0;

        var side = goal < 0 ? -1 : 1;
        float? across = null;
        for (var angle = AngleStep; angle <= 180; angle += AngleStep)
        {
            if (across is { } other && angle > other + KeepSide)
                return -side * other;
            foreach (var swing in (ReadOnlySpan<float>)[side * angle, -side * angle])
            {
                var free = Room(swing);
                if (free >= enough && swing * side > 0)
                    return swing;
                if (free >= enough)
                    across ??= angle;
                if (free > most)
                    (roomiest, most) = (swing, free);
            }
        }
        return across is { } far ? -side * far : roomiest;
    }
}
