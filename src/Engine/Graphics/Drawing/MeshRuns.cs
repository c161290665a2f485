using System.Runtime.CompilerServices;

namespace Brightport.Engine.Graphics;

/// <summary>
/// A large mesh cut, in the order of its triangles, into runs of <see cref="Length"/> triangles, each with its own
/// bounds, so that a draw can leave out the runs that cannot show and keep the rest in their order. A city tile is
/// seldom seen whole: most of it lies to the side of the camera, behind it, or behind the buildings of the street.
/// </summary>
public sealed class MeshRuns
{
    /// <summary>Triangles. The runs of a tile of the city lie some 20 m across, and each is well worth a test of its bounds.</summary>
    public const int Length = 96;

    /// <summary>A mesh of fewer triangles is drawn whole.</summary>
    public const int LeastTriangles = 4 * Length;

    /// <summary>Metres round a run, so that rounding never leaves out one that touches the view.</summary>
    private const float Margin = 0.05f;

    private static readonly ConditionalWeakTable<Mesh, MeshRuns> Known = [];

    private Bounds[] bounds = [];
    private int version = -1;

    /// <summary>In the mesh's own space.</summary>
    public ReadOnlySpan<Bounds> Boxes => bounds;

    /// <summary>The runs of a mesh that is large enough to be cut, or none.</summary>
    public static MeshRuns? Of(Mesh mesh)
    {
        if (mesh.Triangles.Length < LeastTriangles * 3)
            return null;
        var runs = Known.GetOrCreateValue(mesh);
        if (runs.version != mesh.Version)
            runs.Measure(mesh);
        return runs;
    }

    /// <summary>Where a run's corners begin in the mesh's triangles, and how many it has.</summary>
    public static (int First, int Count) Corners(Mesh mesh, int run)
    {
        var first = run * Length * 3;
        return (first, Math.Min(Length * 3, mesh.Triangles.Length - first));
    }

    /// <summary>
    /// Lists the corners of the batch's mesh that may show, as ranges in the order of its triangles, leaving out the runs
    /// that lie outside the view or wholly behind the boxes of the occlusion picture. What is left out would have given
    /// no pixel, so the picture is the same. Returns false, and lists nothing, when the batch is to be drawn whole: a
    /// small mesh, one drawn at several places or bent by bones, or a large one of which every run may show.
    /// </summary>
    public static bool ListShown(
        MeshBatch batch,
        in Frustum view,
        OcclusionBuffer? occlusion,
        List<(int First, int Count)> ranges
    )
    {
        ranges.Clear();
        var mesh = batch.Kind.Mesh;
        if (batch.Places.Length != 1 || batch.Kind.Skin is not null || Of(mesh) is not { } runs)
            return false;
        var place = batch.Places[0];
        var boxes = runs.Boxes;
        var shown = 0;
        for (var run = 0; run < boxes.Length; run++)
        {
            var box = boxes[run].Transformed(place);
            box = new Bounds(box.Min - new Vector3(Margin), box.Max + new Vector3(Margin));
            if (!view.Touches(box) || (occlusion is not null && occlusion.Hides(box)))
                continue;
            shown++;
            var (first, count) = Corners(mesh, run);
            if (ranges.Count > 0 && ranges[^1].First + ranges[^1].Count == first)
                ranges[^1] = (ranges[^1].First, ranges[^1].Count + count);
            else
                ranges.Add((first, count));
        }
        if (shown < boxes.Length)
            return true;
        ranges.Clear();
        return false;
    }

    private void Measure(Mesh mesh)
    {
        var (corners, positions) = (mesh.Triangles, mesh.Positions);
        var runs = (corners.Length / 3 + Length - 1) / Length;
        if (bounds.Length != runs)
            bounds = new Bounds[runs];
        for (var run = 0; run < bounds.Length; run++)
        {
            var (first, count) = Corners(mesh, run);
            var box = Bounds.Empty;
            foreach (var corner in corners.AsSpan(first, count))
                box = box.Including(positions[corner]);
            bounds[run] = box;
        }
        version = mesh.Version;
    }
}
