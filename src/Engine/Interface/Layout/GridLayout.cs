/*
 * Fills fixed-size cells from the top left, settling the columns first and the rows from them. Any
 * fit in height must come before RoomFor, which reads the box's current size.
 */
namespace Brightport.Engine.Interface;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : GroupLayout
{
    public Vector2 CellSize = new(100);

    /// <summary>At 0, as many as fit.</summary>
    public int Columns;

    protected override void Place(List<Box> boxes)
    {
        var pitch = CellSize + new Vector2(Spacing);
        // A row of n cells has n - 1 gaps, so one Spacing is added first: 320 wide with cells of
        // 100 and gaps of 10 gives 330 / 110 = 3.
        var fitting = (int)((Padding.Inside(Box.Rect).Width + Spacing + 0.01f) / pitch.X);
        var columns = Columns > 0 ? Columns : Math.Max(1, fitting);
        var rows = (boxes.Count + columns - 1) / columns;
        var size = Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * pitch - new Vector2(Spacing));
        if (FitsContent)
            Box.Size = Box.Size with { Y = size.Y + Padding.Total.Y };

        var room = RoomFor(size);
        for (var i = 0; i < boxes.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var top = room.Max.Y - row * pitch.Y;
            boxes[i].Occupy(new(room.X + column * pitch.X, top - CellSize.Y, CellSize.X, CellSize.Y));
        }
    }
}
