using System.Numerics;
using Brightport.Engine.Graphics;

namespace Brightport.Desktop.Rendering;

/// <summary>
/// Vertex arrays that this renderer alone lends and takes back. Unlike a shared pool it never lets one go, so once the
/// streets have been seen a shape uploaded again makes nothing.
/// </summary>
internal sealed class VertexShelf
{
    private const int Room = 256;

    private readonly List<Vertex[]> spare = new(Room);

    /// <summary>The shortest spare array that holds the count, or a new one with room to spare.</summary>
    public Vertex[] Take(int count)
    {
        var best = -1;
        for (var i = 0; i < spare.Count; i++)
        {
            if (spare[i].Length >= count && (best < 0 || spare[i].Length < spare[best].Length))
                best = i;
        }
        if (best < 0)
            return new Vertex[BitOperations.RoundUpToPowerOf2((uint)Math.Max(count, 1))];
        var found = spare[best];
        spare[best] = spare[^1];
        spare.RemoveAt(spare.Count - 1);
        return found;
    }

    public void Give(Vertex[] vertices) => spare.Add(vertices);
}
