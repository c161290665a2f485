/*
 * Walks each canvas depth first, so that children are drawn over their parents, with the overlay
 * last. Fader opacity multiplies down the tree, and clips hold for a subtree. One painter is
 * shared, so its space is entered before each draw or clip.
 */
namespace Brightport.Engine.Interface;

/// <summary>Turns all canvases and the overlay into quads for a renderer. The list is reused from frame to frame.</summary>
public sealed class InterfacePicture
{
    private readonly Painter painter = new();

    public DrawList Paint()
    {
        Canvas.ArrangeAll();
        // May empty the atlas, so it must precede all rendering of this frame.
        painter.Begin();
        Rehearsals.Perform(painter);
        for (var i = 0; i < Canvas.All.Count; i++)
            PaintTree(Canvas.All[i].Object, 1);
        Overlay.Paint(painter);
        return painter.List;
    }

    private void PaintTree(SceneObject node, float opacity)
    {
        if (node.Get<Fader>() is { IsRunning: true } fader)
            opacity *= fader.Opacity;
        if (opacity <= 0)
            return;

        foreach (var component in node.Components)
        {
            if (component is not Drawable { IsRunning: true } drawable)
                continue;
            painter.Enter(drawable.Box.ToScreen, Canvas.Scale, opacity * drawable.Opacity);
            drawable.Draw(painter);
        }

        // Opened after the node's own drawables, so its clipper cuts only its descendants;
        // disposal lifts it before the next sibling.
        using var clip = painter.SaveClip();
        if (node.Get<Clipper>() is { IsRunning: true } clipper)
        {
            painter.Enter(clipper.Box.ToScreen, Canvas.Scale, opacity);
            clipper.Apply(painter);
        }
        foreach (var child in node.Children)
        {
            if (child.IsActive)
                PaintTree(child, opacity);
        }
    }
}
