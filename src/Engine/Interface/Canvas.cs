using Brightport.Engine.Graphics;

namespace Brightport.Engine.Interface;

/// <summary>
/// The root of an interface: a box that covers the screen, scaled so that a 1920 by 1080 layout always fits. Below
/// it, world positions are screen pixels. Children are drawn over their parents and over earlier siblings.
/// </summary>
public sealed class Canvas : Box
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private static readonly List<Canvas> Running = [];

    /// <summary>A canvas is drawn over those of a lower order.</summary>
    public int Order;

    public Canvas() => ExtraSize = ReferenceSize;

    /// <summary>Screen pixels to a unit of layout.</summary>
    public static float Scale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>From the lowest to the topmost.</summary>
    public static IReadOnlyList<Canvas> All => Running;

    /// <summary>Settles the layout of all canvases now, instead of at the end of the frame.</summary>
    public static void ArrangeAll()
    {
        for (var i = 0; i < Running.Count; i++)
            Running[i].Arrange();
    }

    protected internal override void OnEnable()
    {
        Running.Insert(Running.FindLastIndex(other => other.Order <= Order) + 1, this);
        CoverScreen();
    }

    protected internal override void OnDisable() => Running.Remove(this);

    private static void ArrangeTree(SceneObject node)
    {
        for (var i = 0; i < node.Children.Length; i++)
        {
            if (node.Children[i].IsActive)
                ArrangeTree(node.Children[i]);
        }
        foreach (var component in node.Components)
        {
            if (component is Widget { IsRunning: true } widget)
                Log.Guard(widget, static widget => widget.Arrange());
        }
    }

    private void Arrange()
    {
        CoverScreen();
        // Widths come down from parents and heights of wrapped text go back up, so one pass may not be enough.
        const int MostPasses = 6;
        for (int pass = 0, resizes = -1; pass < MostPasses && resizes != Resizes; pass++)
        {
            resizes = Resizes;
            ArrangeTree(Object);
        }
    }

    private void CoverScreen()
    {
        Size = Screen.Size / Scale;
        Offset = Screen.Size / 2;
        if (Object.LocalScale.X != Scale)
            Object.LocalScale = new(Scale);
    }
}
