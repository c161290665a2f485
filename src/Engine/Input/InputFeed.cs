namespace Brightport.Engine.Input;

/// <summary>
/// Where all input enters, from a window or from a script. Reports take effect in order at the start of the next
/// frame; a key changes at most once a frame, so a tap shorter than a frame is spread over two and never lost.
/// </summary>
public static class InputFeed
{
    private static readonly Queue<Report> Reports = [];
    private static bool hadFocus = true;

    private enum Kind
    {
        Key,
        Mouse,
        Look,
        Wheel,
        Text,
        Touch,
    }

    public static void Press(Key key) => Reports.Enqueue(new(Kind.Key, (int)key, Down: true));

    public static void Release(Key key) => Reports.Enqueue(new(Kind.Key, (int)key));

    /// <summary>The free pointer is at this screen position.</summary>
    public static void MoveMouse(Vector2 position) => Reports.Enqueue(new(Kind.Mouse, Amount: position));

    /// <summary>The mouse travelled this many pixels, which is all that a captured one can tell.</summary>
    public static void Look(Vector2 delta) => Reports.Enqueue(new(Kind.Look, Amount: delta));

    public static void TurnWheel(float notches) => Reports.Enqueue(new(Kind.Wheel, Amount: new(0, notches)));

    public static void Type(string text) => Reports.Enqueue(new(Kind.Text, Text: text));

    public static void Touch(int finger, Vector2 position, bool touching) =>
        Reports.Enqueue(new(Kind.Touch, finger, touching, position));

    internal static void Deliver()
    {
        Keys.BeginFrame();
        Mouse.BeginFrame();
        Touches.BeginFrame();
        while (Reports.TryPeek(out var report) && TryApply(report))
            Reports.Dequeue();

        // The release of a key that is held while focus leaves goes to another window.
        if (hadFocus && !App.HasFocus)
            Keys.ReleaseAll();
        hadFocus = App.HasFocus;
    }

    internal static void Reset()
    {
        Reports.Clear();
        Keys.ReleaseAll();
        Keys.BeginFrame();
        Mouse.BeginFrame();
        Mouse.Reset();
        Touches.Reset();
        hadFocus = true;
    }

    private static bool TryApply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Key:
                return Keys.TrySet((Key)report.Code, report.Down);
            case Kind.Touch:
                return Touches.TrySet(report.Code, report.Amount, report.Down);
            case Kind.Mouse:
                Mouse.Delta += Mouse.IsCaptured ? Vector2.Zero : report.Amount - Mouse.Position;
                Mouse.Position = report.Amount;
                break;
            case Kind.Look:
                Mouse.Delta += report.Amount;
                break;
            case Kind.Wheel:
                Mouse.Wheel += report.Amount.Y;
                break;
            case Kind.Text:
                Keys.Typed += report.Text;
                break;
        }
        return true;
    }

    private readonly record struct Report(
        Kind Kind,
        int Code = 0,
        bool Down = false,
        Vector2 Amount = default,
        string? Text = null
    );
}
