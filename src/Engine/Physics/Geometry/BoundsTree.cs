/*
 * Wraps a dynamic tree whose pair filter refuses every pair, so it serves searches alone. Add
 * returns the leaf that Move and Remove need later. Both searches walk down from the root and
 * append to the caller's list without clearing it. They share one stack, so two must not run at
 * once on the same tree.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Brightport.Engine.Physics;

/// <summary>Finds the items whose bounds touch a region or a line.</summary>
internal sealed class BoundsTree<T>
{
    private readonly DynamicTree tree = new(static (_, _) => false);
    private int[] pending = new int[64];

    public Leaf Add(T item, Bounds bounds) => Add(new Leaf(item), bounds);

    /// <summary>Puts in a leaf that was made before, and taken out since.</summary>
    public Leaf Add(Leaf leaf, Bounds bounds)
    {
        // Set before the tree is told, because it reads the leaf's box from these bounds.
        leaf.Bounds = bounds;
        tree.AddProxy(leaf, active: false);
        return leaf;
    }

    public void Move(Leaf leaf, Bounds bounds)
    {
        leaf.Bounds = bounds;
        tree.Update(leaf);
    }

    public void Remove(Leaf leaf) => tree.RemoveProxy(leaf);

    public void FindIn(Bounds region, List<T> into) => Find(new RegionQuery(region), into);

    /// <summary>The length counts in multiples of the direction.</summary>
    public void FindAlong(Vector3 origin, Vector3 direction, float length, float radius, List<T> into) =>
        Find(LineQuery.Along(origin, direction, length, radius), into);

    private void Find<TQuery>(TQuery test, List<T> into)
        where TQuery : struct, IBoxQuery
    {
        if (tree.Root == DynamicTree.NullNode)
            return;
        var nodes = tree.Nodes;
        pending[0] = tree.Root;
        for (var count = 1; count > 0; )
        {
            ref readonly var node = ref nodes[pending[--count]];
            // Tests the tree's expanded box, so an item whose own bounds just miss can still be
            // found.
            if (!test.Touches(node.ExpandedBox.Min, node.ExpandedBox.Max))
                continue;
            if (node.Proxy is Leaf leaf)
            {
                into.Add(leaf.Item);
                continue;
            }
            // A branch pushes two children: with 63 waiting in 64 places, the stack doubles to 128
            // first.
            if (count + 2 > pending.Length)
                Array.Resize(ref pending, pending.Length * 2);
            pending[count++] = node.Left;
            pending[count++] = node.Right;
        }
    }

    public sealed class Leaf(T item) : IDynamicTreeProxy
    {
        public T Item => item;
        public Bounds Bounds { get; set; }

        int IPartitionedSetIndex.SetIndex { get; set; } = -1;
        int IDynamicTreeProxy.NodePtr { get; set; }
        /// <summary>
        /// The tree learns of no motion, so bounds must already cover any travel.
        /// </summary>
        JVector IDynamicTreeProxy.Velocity => JVector.Zero;
        JBoundingBox IDynamicTreeProxy.WorldBoundingBox => new(Bounds.Min, Bounds.Max);
    }
}
