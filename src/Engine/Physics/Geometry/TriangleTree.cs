namespace Brightport.Engine.Physics;

/// <summary>
/// Finds the triangles of a mesh whose boxes touch a region or a line. A mesh never changes, so the tree is built once,
/// halving the triangles along their longest spread, and takes room in proportion to them: a city holds hundreds of
/// meshes, most of a few dozen triangles.
/// </summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    /// <summary>Halving keeps the tree balanced, so no search goes deeper than this.</summary>
    private const int DeepestSearch = 64;

    private readonly int[] order;
    private readonly Bounds[] boxes;
    private readonly Node[] nodes;

    public TriangleTree(ReadOnlySpan<Triangle> triangles)
    {
        var all = new Bounds[triangles.Length];
        for (var i = 0; i < all.Length; i++)
            all[i] = triangles[i].Bounds;
        order = [.. Enumerable.Range(0, all.Length)];
        var built = new List<Node>(Math.Max(1, all.Length / LeafSize * 2));
        if (all.Length > 0)
            Split(all, 0, all.Length, built);
        nodes = [.. built];
        boxes = [.. order.Select(index => all[index])];
    }

    public void FindIn(Bounds region, List<int> into) => Find(new RegionQuery(region), into);

    /// <summary>The length counts in multiples of the direction.</summary>
    public void FindAlong(Vector3 origin, Vector3 direction, float length, float radius, List<int> into) =>
        Find(LineQuery.Along(origin, direction, length, radius), into);

    private void Find<TQuery>(TQuery query, List<int> into)
        where TQuery : struct, IBoxQuery
    {
        if (nodes.Length == 0)
            return;
        Span<int> pending = stackalloc int[DeepestSearch];
        pending[0] = 0;
        for (var count = 1; count > 0; )
        {
            var at = pending[--count];
            ref readonly var node = ref nodes[at];
            if (!query.Touches(node.Box.Min, node.Box.Max))
                continue;
            if (node.Count == 0)
            {
                pending[count++] = node.Second;
                pending[count++] = at + 1;
                continue;
            }
            for (var i = node.First; i < node.First + node.Count; i++)
            {
                if (query.Touches(boxes[i].Min, boxes[i].Max))
                    into.Add(order[i]);
            }
        }
    }

    /// <summary>Adds the node over a run of the order, its first half just after it, and tells where it went.</summary>
    private int Split(Bounds[] all, int first, int count, List<Node> built)
    {
        var (box, centres) = (Bounds.Empty, Bounds.Empty);
        for (var i = first; i < first + count; i++)
            (box, centres) = (box.Including(all[order[i]]), centres.Including(all[order[i]].Centre));
        var at = built.Count;
        built.Add(new Node(box, first, count, 0));
        if (count <= LeafSize)
            return at;

        var axis = LongestAxis(centres.Size);
        order.AsSpan(first, count).Sort((a, b) => all[a].Centre[axis].CompareTo(all[b].Centre[axis]));
        var half = count / 2;
        Split(all, first, half, built);
        built[at] = new Node(box, first, 0, Split(all, first + half, count - half, built));
        return at;
    }

    private static int LongestAxis(Vector3 size) =>
        size.X >= size.Y && size.X >= size.Z ? 0
        : size.Y >= size.Z ? 1
        : 2;

    /// <summary>A leaf holds <see cref="Count"/> boxes from <see cref="First"/>; a branch has none, and its halves are the next node and <see cref="Second"/>.</summary>
    private readonly record struct Node(Bounds Box, int First, int Count, int Second);
}
