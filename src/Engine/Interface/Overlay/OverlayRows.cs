namespace Brightport.Engine.Interface;

/// <summary>Hands out places for overlay controls: rows from the top down, each cut into cells from the left.</summary>
public sealed class OverlayRows(float width, float gap)
{
    private Rect rest;

    /// <summary>Of all the rows so far.</summary>
    public float Height { get; private set; }

    /// <summary>What is left of the row's width.</summary>
    public float Room => rest.Width;

    /// <summary>Begins a row, and returns the whole of it.</summary>
    public Rect Next(float height = Overlay.RowHeight)
    {
        rest = new(0, Height, width, height);
        Height += height + gap;
        return rest;
    }

    /// <summary>The next cell of the row: of this width, or all that is left.</summary>
    public Rect Cell(float? cellWidth = null)
    {
        var cell = rest with { Width = cellWidth ?? rest.Width };
        rest = Rect.Between(new(cell.Max.X + gap, rest.Y), rest.Max);
        return cell;
    }
}
