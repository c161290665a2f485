/*
 * Lays children end to end along one axis. IsColumn picks the vector index of that axis, so the
 * same loop serves rows and columns. Measure totals the fixed lengths, gaps and shares; Place then
 * fits the box if asked, divides the spare length and positions each child.
 */
namespace Brightport.Engine.Interface;

/// <summary>A row or a column. Children with a <see cref="Box.Share"/> divide the room that the others leave.</summary>
public sealed class LineLayout : GroupLayout
{
    public bool IsColumn;

    /// <summary>Children become as wide as the column, or as high as the row.</summary>
    public bool StretchesAcross;

    private int Along => IsColumn ? 1 : 0;
    private int Across => 1 - Along;

    protected override void Place(List<Box> boxes)
    {
        var (taken, shares) = Measure(boxes);
        if (FitsContent)
            Box.Size = Box.Size.WithElement(Along, taken + Padding.Total[Along]);

        var inner = Padding.Inside(Box.Rect).Size;
        // With 300 inside, 120 taken and shares of 1 and 2, the spare 180 splits into 60 and 120.
        // Without shares the line keeps its own length, and Alignment places it.
        var spare = shares > 0 ? MathF.Max(0, inner[Along] - taken) : 0;
        var room = RoomFor(inner.WithElement(Along, taken + spare));
        var travelled = 0f;
        foreach (var box in boxes)
        {
            var size = box.Size;
            if (box.Share > 0)
                size[Along] = spare * box.Share / shares;
            if (StretchesAcross)
                size[Across] = inner[Across];

            var corner = room.Min + (room.Size - size) * Alignment;
            // Y grows upwards here, so a column starts at the top edge and works down.
            corner[Along] = IsColumn ? room.Max.Y - travelled - size.Y : room.X + travelled;
            box.Occupy(new(corner.X, corner.Y, size.X, size.Y));
            travelled += size[Along] + Spacing;
        }
    }

    private (float Taken, float Shares) Measure(List<Box> boxes)
    {
        var (taken, shares) = (Spacing * Math.Max(0, boxes.Count - 1), 0f);
        foreach (var box in boxes)
        {
            shares += box.Share;
            taken += box.Share > 0 ? 0 : box.Size[Along];
        }
        return (taken, shares);
    }
}
