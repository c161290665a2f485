namespace Brightport.Engine.Graphics;

/// <summary>The soft spots that tie people and vehicles to the ground when there are no sun shadows.</summary>
public static class BlobShadows
{
    private const float Range = 60;
    private const float Lift = 0.04f;

    private static readonly Color Shade = new(0.04f, 0.06f, 0.14f, 0.4f);

    public static void Write(QuadList quads, ReadOnlySpan<Sighting> seen)
    {
        foreach (var (view, _, distance) in seen)
        {
            if (view is not MeshView { BlobShadow: { X: > 0 } half } || distance > Range)
                continue;
            var owner = view.Object;
            quads.Add(owner.Position + Vector3.Up * Lift, owner.Right * half.X, owner.Forward * half.Y, Shade);
        }
    }
}
