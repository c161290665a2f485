using System.Runtime.InteropServices;

namespace Brightport.Engine.Graphics;

/// <param name="Mesh">Which of its meshes a mesh view shows from there.</param>
public readonly record struct Sighting(View View, Mesh? Mesh, float Distance);

/// <summary>What one camera sees, in the order of drawing.</summary>
public sealed class CameraSight
{
    /// <summary>Metres. Boxes farther off cover too few of the occlusion cells to be worth adding.</summary>
    public const float OccluderReach = 200;

    private readonly OcclusionBuffer occlusion = new();
    private readonly List<Sighting> solid = [];
    private readonly List<Sighting> blended = [];
    private readonly HashSet<View> held = [];
    private bool isOccluded;
    private float reach;
    private Frustum frustum;

    /// <summary>From near to far, so that hidden pixels are never shaded.</summary>
    public MeshBatches Batches { get; } = new();

    /// <summary>The views in <see cref="Batches"/>, and those that it leaves out as hidden behind closer buildings.</summary>
    public ReadOnlySpan<Sighting> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>By sorting order, and within one order from far to near.</summary>
    public ReadOnlySpan<Sighting> Blended => CollectionsMarshal.AsSpan(blended);

    /// <summary>The solid views that <see cref="Batches"/> leaves out, as hidden behind closer buildings.</summary>
    public IReadOnlySet<View> Held => held;

    /// <summary>
    /// Whether the closed buildings near the camera cover the whole of a rectangle of its picture, from -1 to 1 across
    /// and up, so that nothing behind them shows there.
    /// </summary>
    public bool Covers(Vector2 least, Vector2 most) => isOccluded && occlusion.Covers(least, most, reach);

    public void Collect(Camera camera)
    {
        solid.Clear();
        blended.Clear();
        held.Clear();
        Batches.Clear();

        frustum = Frustum.From(camera.ViewMatrix * camera.ProjectionTo(camera.Reach));
        foreach (var view in View.All)
        {
            if (camera.Mask.Has(view.Object.Layer) && Sight(view, camera, frustum) is { } sighting)
                (view is MeshView { Material.Blending: Blending.Opaque } ? solid : blended).Add(sighting);
        }

        solid.Sort(static (a, b) => SolidOrder(a).CompareTo(SolidOrder(b)));
        blended.Sort(
            static (a, b) =>
                (a.View.SortingOrder, b.Distance, a.View.Id).CompareTo((b.View.SortingOrder, a.Distance, b.View.Id))
        );
        Batch(camera);
    }

    /// <summary>The runs of a large mesh in this camera's view and not wholly behind the closed buildings near it.</summary>
    public bool ListShown(MeshBatch batch, List<(int First, int Count)> ranges) =>
        MeshRuns.ListShown(batch, frustum, isOccluded ? occlusion : null, ranges);

    /// <summary>
    /// Batches the solid things, less those that stand wholly behind the closed buildings near the camera: mostly the
    /// skyline, which reaches far past the far clip and is seen only down the streets and over the roofs.
    /// </summary>
    private void Batch(Camera camera)
    {
        var mayHide = !camera.IsOrthographic && FillOcclusion(camera);
        (isOccluded, reach) = (mayHide, camera.Reach);
        foreach (var sighting in solid)
        {
            var (view, mesh) = ((MeshView)sighting.View, sighting.Mesh!);
            if (mayHide && IsHidden(sighting))
            {
                Batches.Hold(view, mesh);
                held.Add(view);
            }
            else
                Batches.Add(view, mesh);
        }
    }

    private bool FillOcclusion(Camera camera)
    {
        occlusion.Begin(camera.ViewMatrix * camera.ProjectionTo(camera.Reach), camera.Object.Position, camera.NearClip);
        foreach (var (view, _, distance) in solid)
        {
            if (distance >= OccluderReach || ((MeshView)view).Occluders is not { Count: > 0 } boxes)
                continue;
            var toWorld = view.Object.Matrix;
            for (var i = 0; i < boxes.Count; i++)
                occlusion.Add(boxes[i], toWorld);
        }
        return occlusion.IsFilled;
    }

    /// <summary>A bent mesh may leave its box, so only rigid ones are tested.</summary>
    private bool IsHidden(in Sighting sighting)
    {
        if (sighting.View is SkinnedMeshView || sighting.View is not MeshView { Mesh: { } own } view)
            return false;
        var bounds = view.Bounds;
        if (sighting.Mesh != own)
            bounds = bounds.Including(sighting.Mesh!.Bounds.Transformed(view.Object.Matrix));
        return occlusion.Hides(bounds);
    }

    /// <summary>
    /// Near to far, ground after what stands on it, and water last: it is always near, but it is dear to shade and
    /// mostly lies hidden under the land.
    /// </summary>
    private static (int Rank, float Distance) SolidOrder(Sighting sighting) =>
        sighting.View switch
        {
            { Material.Shading: Shading.Water } => (2, sighting.Distance),
            MeshView { IsGround: true } => (1, sighting.Distance),
            _ => (0, sighting.Distance),
        };

    /// <summary>
    /// A sprite or a text is flat, and often turned to face the camera: its own point sorts it, where the near corner
    /// of its box would put a wide one in front of a small one that lies just before it.
    /// </summary>
    private static float DepthOf(View view, Camera camera) =>
        Vector3.Dot(view.Object.Position - camera.Object.Position, camera.Object.Forward);

    private static Sighting? Sight(View view, Camera camera, in Frustum frustum)
    {
        var bounds = view.Bounds;
        if (!frustum.Touches(bounds))
            return null;

        var offset = bounds.ClosestPoint(camera.Object.Position) - camera.Object.Position;
        var distance = camera.IsOrthographic ? Vector3.Dot(offset, camera.Object.Forward) : offset.Length();
        var isClipped = distance > camera.FarClip;
        if (distance > view.DrawDistance || (isClipped && view is not MeshView { IsSkyline: true }))
            return null;
        if (view is not MeshView meshView)
            return new Sighting(view, null, DepthOf(view, camera));

        var isFar = isClipped || distance > meshView.FarDistance * Quality.Current.DetailRange;
        var mesh = isFar ? meshView.FarMesh ?? meshView.Mesh : meshView.Mesh;
        return mesh is { Triangles.Length: > 0 } ? new Sighting(view, mesh, distance) : null;
    }
}
