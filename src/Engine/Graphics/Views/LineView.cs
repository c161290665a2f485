/*
 * Lays a ribbon through a list of points, cut off at the share given by Progress. Write measures
 * the whole line, then walks it again and adds points to a reused list until the shown length is
 * reached. Bounds takes in the whole line, whatever the progress.
 */
using System.Runtime.InteropServices;

namespace Brightport.Engine.Graphics;

/// <summary>A band through points. A <see cref="MaterialProperties.Progress"/> below 1 shows only that share of it.</summary>
public sealed class LineView : QuadView
{
    private readonly List<RibbonPoint> ribbon = [];

    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are in world space instead of the object's.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>In metres.</summary>
    public float Width { get; set; } = 0.05f;
    public Gradient Colors { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Points.Count > 0 ? WorldPoint(0) : Object.Position, Vector3.Zero);
            for (var i = 1; i < Points.Count; i++)
                bounds = bounds.Including(WorldPoint(i));
            return bounds.Grown(Width);
        }
    }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        // Refills the present list, so a list that was assigned to Points is itself changed.
        Points.Clear();
        Points.AddRange(points);
    }

    public override void Write(QuadList quads, Camera camera)
    {
        var length = Length();
        var shown = length * (Look.Progress ?? 1);
        // Also catches fewer than two points or a line without length, which would make the
        // division by length below fail.
        if (shown <= 0)
            return;

        ribbon.Clear();
        Extend(WorldPoint(0), 0);
        var travelled = 0f;
        for (var i = 1; i < Points.Count && travelled < shown; i++)
        {
            var (from, to) = (WorldPoint(i - 1), WorldPoint(i));
            // For points at 0, 4 and 10 with a progress of 0.7, the first stretch ends at 4 and
            // the second is cut 3 further on, at 7.
            var end = Vector3.Towards(from, to, shown - travelled);
            travelled += Vector3.Distance(from, to);
            // Divides by the full length, so colours stay in place while the line grows.
            Extend(end, MathF.Min(travelled, shown) / length);
        }
        quads.AddRibbon(CollectionsMarshal.AsSpan(ribbon), camera.Object.Position);
    }

    private void Extend(Vector3 point, float along) => ribbon.Add(new(point, Width, Colors.At(along), along));

    private float Length()
    {
        var length = 0f;
        for (var i = 1; i < Points.Count; i++)
            length += Vector3.Distance(WorldPoint(i - 1), WorldPoint(i));
        return length;
    }

    private Vector3 WorldPoint(int index) => InWorldSpace ? Points[index] : Object.PointToWorld(Points[index]);
}
