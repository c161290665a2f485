namespace Brightport.Engine.Interface;

/// <summary>Moves content behind a viewport, its parent, by dragging and by the wheel.</summary>
public sealed class ScrollList : Widget, IDragHandler, IDragEndHandler, IWheelHandler
{
    private const float UnitsPerNotch = 130;
    private const float GlideRate = 14;

    /// <summary>A flick carries on as far as the pointer would have gone in this time.</summary>
    private const float FlickSeconds = 0.12f;

    private float travel;
    private float goal;
    private float speed;
    private float lastDragTime;

    /// <summary>Pinned to the top of the viewport, or to its left in a horizontal list.</summary>
    public Box Content = null!;

    public bool IsHorizontal;

    /// <summary>From 0 at the start of the content to 1 at its end.</summary>
    public float Position
    {
        get => Scalar.Fraction(0, Range, travel);
        set => JumpTo(value * Range);
    }

    /// <summary>The share of the content that the viewport shows.</summary>
    public float VisibleShare => Range > 0 ? Viewport.Size[Axis] / Content.Size[Axis] : 1;

    public Box Viewport => Content.Object.Parent!.Require<Box>();

    internal int Axis => IsHorizontal ? 0 : 1;

    /// <summary>The way along its axis that the content moves as the list scrolls on.</summary>
    private float Onward => IsHorizontal ? -1 : 1;

    private float Range => MathF.Max(0, Content.Size[Axis] - Viewport.Size[Axis]);

    /// <summary>Scrolls just far enough to show a box of the content.</summary>
    public void Reveal(Box entry)
    {
        Canvas.ArrangeAll();
        var (seen, wanted) = (Viewport.ScreenRect, entry.ScreenRect);
        var beyond = MathF.Max(0, wanted.Max[Axis] - seen.Max[Axis]) + MathF.Min(0, wanted.Min[Axis] - seen.Min[Axis]);
        JumpTo(travel - Onward * beyond / Object.WorldScale.X);
    }

    public void OnDrag(Pointer pointer)
    {
        var moved = Onward * pointer.Delta[Axis] / Object.WorldScale.X;
        (speed, lastDragTime) = (moved / MathF.Max(Clock.RealDelta, 0.001f), Clock.RealTime);
        JumpTo(travel + moved);
    }

    public void OnDragEnd(Pointer pointer)
    {
        if (Clock.RealTime - lastDragTime < FlickSeconds / 2)
            goal += speed * FlickSeconds;
    }

    public void OnWheel(Pointer pointer, float notches) => goal -= notches * UnitsPerNotch;

    protected internal override void OnFrame()
    {
        goal = Scalar.Clamp(goal, 0, Range);
        travel =
            MathF.Abs(goal - travel) < 0.5f ? goal : float.Lerp(goal, travel, MathF.Exp(-GlideRate * Clock.RealDelta));
    }

    protected internal override void Arrange()
    {
        travel = MathF.Min(travel, Range);
        Content.Offset = Content.Offset.WithElement(Axis, Onward * travel);
    }

    private void JumpTo(float distance)
    {
        travel = goal = Scalar.Clamp(distance, 0, Range);
        Arrange();
    }
}
