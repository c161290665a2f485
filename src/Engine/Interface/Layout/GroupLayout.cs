namespace Brightport.Engine.Interface;

/// <summary>Places the active children of its object, in their order, from the top left.</summary>
public abstract class GroupLayout : Widget
{
    private readonly List<Box> members = [];

    public Edges Padding;
    public float Spacing;

    /// <summary>Where the children gather when they leave room.</summary>
    public Vector2 Alignment = Anchor.Centre;

    /// <summary>The box grows and shrinks to hold the children: a row in width, a column or grid in height.</summary>
    public bool FitsContent;

    protected internal sealed override void Arrange()
    {
        members.Clear();
        foreach (var child in Object.Children)
        {
            if (child.IsActive && child.Get<Box>() is { IgnoresLayout: false } box)
                members.Add(box);
        }
        Place(members);
    }

    protected abstract void Place(List<Box> boxes);

    /// <summary>The part of the padded box that content of this size takes up.</summary>
    protected Rect RoomFor(Vector2 size)
    {
        var inner = Padding.Inside(Box.Rect);
        var corner = inner.Min + (inner.Size - size) * Alignment;
        return Rect.Between(corner, corner + size);
    }
}
