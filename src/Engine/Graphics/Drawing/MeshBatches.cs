using System.Runtime.InteropServices;

namespace Brightport.Engine.Graphics;

/// <summary>One draw: a mesh in one look, at any number of places.</summary>
public sealed class MeshBatch
{
    private readonly List<Matrix4x4> places = [];

    public MeshBatchKind Kind { get; private set; }
    public Bounds Bounds { get; private set; }
    public ReadOnlySpan<Matrix4x4> Places => CollectionsMarshal.AsSpan(places);

    public void Begin(in MeshBatchKind kind)
    {
        (Kind, Bounds) = (kind, Bounds.Empty);
        places.Clear();
    }

    public void Add(MeshView view)
    {
        places.Add(Kind.Skin is null ? view.Object.Matrix : Matrix4x4.Identity);
        Bounds = Bounds.Including(view.Bounds);
    }
}

/// <param name="Skin">The view whose bones bend the mesh, which therefore shares its batch with no other.</param>
/// <param name="IsMirrored">A mirroring scale turns the triangles' order round.</param>
public readonly record struct MeshBatchKind(Mesh Mesh, Look Look, SkinnedMeshView? Skin, bool IsMirrored)
{
    public static MeshBatchKind Of(MeshView view, Mesh mesh)
    {
        var scale = view.Object.WorldScale;
        var skin = mesh is { Skin: not null, BindPoses: not null } ? view as SkinnedMeshView : null;
        return new MeshBatchKind(mesh, view.Look, skin, scale.X * scale.Y * scale.Z < 0);
    }
}

/// <summary>
/// Gathers views into as few draws as it can, in the order in which each kind first turns up. A batch that was only
/// held has no places.
/// </summary>
public sealed class MeshBatches
{
    private readonly Dictionary<MeshBatchKind, MeshBatch> byKind = [];
    private readonly List<MeshBatch> pool = [];

    public ReadOnlySpan<MeshBatch> All => CollectionsMarshal.AsSpan(pool)[..byKind.Count];

    public void Clear() => byKind.Clear();

    public void Add(MeshView view, Mesh mesh) => BatchOf(view, mesh).Add(view);

    /// <summary>
    /// Gives the view's kind its place in the order without drawing the view, so that whatever else is drawn keeps the
    /// order that it would have had: surfaces that lie in one plane then meet as they always do.
    /// </summary>
    public void Hold(MeshView view, Mesh mesh) => BatchOf(view, mesh);

    private MeshBatch BatchOf(MeshView view, Mesh mesh)
    {
        var kind = MeshBatchKind.Of(view, mesh);
        if (!byKind.TryGetValue(kind, out var batch))
        {
            if (pool.Count == byKind.Count)
                pool.Add(new MeshBatch());
            batch = pool[byKind.Count];
            batch.Begin(kind);
            byKind.Add(kind, batch);
        }
        return batch;
    }
}
