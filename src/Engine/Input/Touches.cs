/*
 * Keeps one entry per finger, driven by InputFeed: BeginFrame ages the entries, then TrySet
 * applies queued reports to them. A false result leaves a report at the head of the queue, so
 * those behind it wait too. A lifted finger stays listed as Ended until the next BeginFrame, and
 * the last lift is kept for counting repeated taps.
 */
using System.Runtime.InteropServices;

namespace Brightport.Engine.Input;

/// <summary>The fingers on the screen in this frame, with those that have just left it.</summary>
public static class Touches
{
    private const float RepeatTapSeconds = 0.3f;
    private const float RepeatTapPixels = 50;

    private static readonly List<Touch> Fingers = [];
    private static (Touch Touch, float Time) lastLift;

    public static ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(Fingers);

    internal static void BeginFrame()
    {
        Fingers.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(Fingers))
            touch = touch with { Phase = TouchPhase.Still, Delta = Vector2.Zero };
    }

    /// <summary>False when the finger has only just landed or lifted, and this change must wait for the next frame.</summary>
    internal static bool TrySet(int finger, Vector2 position, bool touching)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(Fingers))
        {
            if (touch.Finger == finger)
                return TryMove(ref touch, position, touching);
        }
        // The lift of an unlisted finger changes nothing, yet counts as applied so that it does
        // not block the queue.
        if (touching)
            Fingers.Add(new(finger, TouchPhase.Began, position, Vector2.Zero, TapsBefore(position) + 1));
        return true;
    }

    internal static void Reset()
    {
        Fingers.Clear();
        lastLift = default;
    }

    private static bool TryMove(ref Touch touch, Vector2 position, bool touching)
    {
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
            return false;

        // Adds up over the frame's reports: going from 10 to 13 and then 18 gives 3, then 3 + 18 -
        // 13 = 8.
        var delta = touch.Delta + position - touch.Position;
        var phase = delta == Vector2.Zero ? TouchPhase.Still : TouchPhase.Moved;
        touch = touch with { Phase = touching ? phase : TouchPhase.Ended, Position = position, Delta = delta };
        if (!touching)
            lastLift = (touch, Clock.RealTime);
        return true;
    }

    /// <summary>
    /// The caller adds one, so a third quick tap nearby counts 3.
    /// </summary>
    private static int TapsBefore(Vector2 position) =>
        Clock.RealTime - lastLift.Time <= RepeatTapSeconds
        && Vector2.Distance(position, lastLift.Touch.Position) <= RepeatTapPixels
            ? lastLift.Touch.TapCount
            : 0;
}
