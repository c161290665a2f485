/*
 * Feeds the mouse and the touches into Pointer objects, one for the mouse and one for each finger
 * number. Dispatch finds the topmost blocking object at a position, moves the pointer there, and
 * then reports presses and releases. An overlay control under the mouse hides the widgets from the
 * mouse, but not from fingers.
 */
using Brightport.Engine.Input;

namespace Brightport.Engine.Interface;

/// <summary>Turns the mouse and the fingers into events for the widgets under them.</summary>
public static class Pointers
{
    private static readonly Dictionary<int, Pointer> Fingers = [];
    private static readonly List<SceneObject> Hits = [];
    private static Pointer mouse = new();

    /// <summary>True while the mouse or a finger is on a widget that blocks it, or is still dragging one.</summary>
    public static bool AreOverInterface
    {
        get
        {
            foreach (var finger in Fingers.Values)
            {
                if (finger.IsBusy)
                    return true;
            }
            return mouse.IsBusy || Overlay.HasMouse;
        }
    }

    /// <summary>Every object that blocks the pointer at this screen position, topmost first.</summary>
    public static List<SceneObject> HitTest(Vector2 position, List<SceneObject>? into = null)
    {
        into ??= [];
        into.Clear();
        for (var i = 0; i < Canvas.All.Count; i++)
            Collect(Canvas.All[i].Object, position, into);
        // Collect adds parents before children and earlier siblings before later ones, so panel,
        // A, B becomes B, A, panel.
        into.Reverse();
        return into;
    }

    internal static void Dispatch()
    {
        if (Mouse.IsCaptured)
            mouse.Withdraw();
        else
            DispatchMouse();
        foreach (var touch in Touches.All)
            Dispatch(touch);
    }

    internal static void Reset()
    {
        Fingers.Clear();
        mouse = new();
    }

    /// <summary>
    /// A release is read from the button no longer being held, so a press still ends if the moment
    /// it went up was not seen. Without focus it ends with no click.
    /// </summary>
    private static void DispatchMouse()
    {
        mouse.MoveTo(Mouse.Position, Overlay.HasMouse ? null : TopmostAt(Mouse.Position));
        if (Keys.WentDown(Key.MouseLeft))
            mouse.Press();
        else if (mouse.IsDown && !Keys.IsHeld(Key.MouseLeft))
            mouse.Release(mayClick: App.HasFocus);
        if (Mouse.Wheel != 0)
            mouse.TurnWheel();
    }

    private static void Dispatch(Touch touch)
    {
        if (!Fingers.TryGetValue(touch.Finger, out var finger))
            Fingers[touch.Finger] = finger = new();
        finger.MoveTo(touch.Position, TopmostAt(touch.Position));
        if (touch.Phase == TouchPhase.Began)
            finger.Press();
        if (touch.Phase != TouchPhase.Ended)
            return;
        finger.Release(mayClick: true);
        // The release above needs Over for its click. This then clears the hover, without which
        // the lifted finger would still count as busy.
        finger.Withdraw();
    }

    private static SceneObject? TopmostAt(Vector2 position)
    {
        var top = HitTest(position, Hits) is [var first, ..] ? first : null;
        // The shared list is emptied at once, so it holds on to no scene objects between searches.
        Hits.Clear();
        return top;
    }

    private static void Collect(SceneObject node, Vector2 position, List<SceneObject> hits)
    {
        if (!node.IsActive || node.Get<Fader>() is { IsRunning: true, LetsPointerThrough: true })
            return;
        if (
            node.Get<Drawable>() is { IsRunning: true, BlocksPointer: true } drawable
            && drawable.Box.Contains(position)
        )
            hits.Add(node);
        // Checked after the node itself, so a clipper limits its children but not its own
        // drawable.
        if (node.Get<Clipper>() is { IsRunning: true } clipper && !clipper.Admits(position))
            return;
        foreach (var child in node.Children)
            Collect(child, position, hits);
    }
}
