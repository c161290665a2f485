using Brightport.Engine.Input;

namespace Brightport.Tools.Scenarios;

public abstract partial class Scenario
{
    protected static void Hold(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            InputFeed.Press(key);
    }

    protected static void Release(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            InputFeed.Release(key);
    }

    /// <summary>Holds the key down, or lets it go.</summary>
    protected static void Press(Key key, bool isDown)
    {
        if (isDown)
            Hold(key);
        else
            Release(key);
    }

    /// <summary>Holds the keys while playing on for some seconds, and lets go.</summary>
    protected void HoldFor(float seconds, params ReadOnlySpan<Key> keys)
    {
        Hold(keys);
        Run(MathF.Max(FrameSeconds, seconds));
        Release(keys);
        RunFrames();
    }

    protected void Tap(Key key) => HoldFor(FrameLength, key);

    protected void TypeText(string text)
    {
        InputFeed.Type(text);
        RunFrames();
    }

    protected void MoveMouse(Vector2 screenPosition)
    {
        Expect(!Mouse.IsCaptured, "a free pointer");
        InputFeed.MoveMouse(screenPosition);
        RunFrames();
    }

    /// <summary>Moves the mouse by so many pixels, right and up positive, spread evenly over the time.</summary>
    protected void Look(Vector2 pixels, float seconds = FrameLength)
    {
        var frames = MathF.Max(1, MathF.Round(seconds / FrameLength));
        for (var i = 0; i < frames; i++)
        {
            InputFeed.Look(pixels / frames);
            RunFrames();
        }
    }

    /// <summary>Away from the player is positive, which scrolls a list back.</summary>
    protected void TurnWheel(float notches)
    {
        InputFeed.TurnWheel(notches);
        RunFrames();
    }

    protected void ClickAt(Vector2 screenPosition)
    {
        MoveMouse(screenPosition);
        Tap(Key.MouseLeft);
    }

    protected void DragBetween(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        MoveMouse(from);
        Hold(Key.MouseLeft);
        RunFrames();
        var frames = MathF.Max(1, MathF.Round(seconds / FrameLength));
        for (var i = 1; i <= frames; i++)
            MoveMouse(Vector2.Lerp(from, to, i / frames));
        Release(Key.MouseLeft);
        RunFrames();
    }
}
