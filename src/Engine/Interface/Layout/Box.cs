namespace Brightport.Engine.Interface;

/// <summary>
/// The rectangle of an interface object. The object's position is the pivot, and may be set like any other; when
/// the box above changes, this one follows its anchors at once.
/// </summary>
public class Box : Component
{
    [Tuning]
    private Vector2 anchorPoint;

    [Tuning]
    private Vector2 anchorSpan;

    [Tuning]
    private Rect fittedRect;

    private Vector2? offsetToApply;

    /// <summary>In a row or column, this box's share of the room that the others leave. At 0 it keeps its size.</summary>
    public float Share;

    /// <summary>A row, column or grid above leaves this box where it is.</summary>
    public bool IgnoresLayout;

    /// <summary>The corners that it is tied to, as fractions of the box above.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>The size beyond the span of the anchors: with both anchors on one point, the whole size.</summary>
    public Vector2 ExtraSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    public Vector2 Size
    {
        get => anchorSpan + ExtraSize;
        set => ExtraSize = value - anchorSpan;
    }

    /// <summary>The anchored position: how far the pivot lies from its place between the anchors.</summary>
    public Vector2 Offset
    {
        get => Object is null ? offsetToApply ?? default : Object.LocalPosition.AsVector2() - anchorPoint;
        set
        {
            if (Object is null)
                offsetToApply = value;
            else if (Object.LocalPosition.AsVector2() != anchorPoint + value)
                Object.LocalPosition = new(anchorPoint + value, Object.LocalPosition.Z);
        }
    }

    /// <summary>In the object's own space.</summary>
    public Rect Rect => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The upright rectangle around it, in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var toScreen = ToScreen;
            var across = Vector2.Abs(toScreen.X * Size.X) + Vector2.Abs(toScreen.Y * Size.Y);
            return Rect.Around(Vector2.Transform(Rect.Centre, toScreen), across);
        }
    }

    /// <summary>Counts changes of size anywhere, so that the layout pass knows when all has come to rest.</summary>
    internal static int Resizes { get; private set; }

    internal Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var world = ref Object.Matrix;
            return new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>Ties it, by its own like point, to one point of the box above.</summary>
    public void Pin(Vector2 anchor, Vector2 offset = default)
    {
        var size = Size;
        AnchorMin = AnchorMax = Pivot = anchor;
        (Size, Offset) = (size, offset);
    }

    /// <summary>Makes it fill the box above, but for a margin.</summary>
    public void Stretch(Edges margin = default)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, Anchor.Centre);
        (ExtraSize, Offset) = (-margin.Total, (margin.Min - margin.Max) / 2);
    }

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : new(float.NaN);

    public bool Contains(Vector2 screenPoint) => Rect.Contains(ToLocal(screenPoint));

    /// <summary>Gives it this rectangle in the space of the object above.</summary>
    internal void Occupy(Rect place)
    {
        AnchorMin = AnchorMax = Anchor.Centre;
        Size = place.Size;
        Offset = place.Min + Pivot * place.Size - anchorPoint;
    }

    internal override void OnPlaced()
    {
        if (offsetToApply is { } offset)
            (Offset, offsetToApply) = (offset, null);
        Fit();
    }

    protected internal override void OnEnable() => Fit();

    protected internal override void OnReparented() => Fit();

    private static void FitChildren(SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.Get<Box>() is { } box)
                box.Fit();
            else
                FitChildren(child);
        }
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        if (Object is not null)
            Fit();
    }

    private void Fit()
    {
        var outer = Object.Parent?.GetAbove<Box>()?.Rect ?? default;
        var offset = Offset;
        anchorSpan = (AnchorMax - AnchorMin) * outer.Size;
        anchorPoint = outer.Min + AnchorMin * outer.Size + Pivot * anchorSpan;
        Offset = offset;

        if (fittedRect == Rect)
            return;
        fittedRect = Rect;
        Resizes++;
        FitChildren(Object);
    }
}
