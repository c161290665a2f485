/*
 * Builds a ring mesh from pairs of vertices, outer at even indices and inner at odd ones, joined
 * by two triangles per segment. Create makes the object and its view and then calls Generate,
 * which can also be called again to reshape a ring in its existing mesh. Generate needs an object
 * that already has a MeshView.
 */
namespace Brightport.Game.Cameras;

/// <summary>A flat elliptic ring, for showing a dead zone.</summary>
public static class RingPrimitive
{
    /// <summary>
    /// Upper bound for the radii and the thickness as well as for the number of segments.
    /// </summary>
    private const int Limit = 100;

    public static SceneObject Create(float radiusA, float radiusB, float thickness, int segments, Color color)
    {
        var ring = SceneObject.Create("DebugRing");
        ring.Add(
            new MeshView
            {
                Mesh = new(),
                Material = new() { Color = color },
                CastsShadow = false,
            }
        );
        Generate(ring, radiusA, radiusB, thickness, segments);
        // The geometry faces down, so half a turn about X makes it visible from above.
        ring.Turn(new(180, 0, 0));
        return ring;
    }

    /// <summary>The ring faces down, in its object's XZ plane.</summary>
    public static void Generate(SceneObject obj, float radiusA, float radiusB, float thickness, int segments)
    {
        var mesh = obj.Require<MeshView>().Mesh ??= new();
        GenerateGeometry(mesh, radiusA, radiusB, thickness, segments);
        mesh.MarkChanged();
    }

    private static void GenerateGeometry(Mesh mesh, float radiusA, float radiusB, float thickness, int segments)
    {
        var outer = new Vector2(Scalar.Clamp(radiusA, 0, Limit), Scalar.Clamp(radiusB, 0, Limit));
        var inner = outer - new Vector2(Scalar.Clamp(thickness, 0, Limit));
        // Two vertices per segment, and at least three segments, so the count is even and lies
        // between 6 and 200.
        var count = 2 * Math.Clamp(segments, 3, Limit);
        (mesh.Positions, mesh.Uvs) = (new Vector3[count], new Vector2[count]);
        for (var i = 0; i < count; i++)
        {
            // Subtracting i % 2 gives both vertices of a pair the same angle: with a count of 8,
            // vertices 2 and 3 both lie at a quarter turn.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i - i % 2) / count);
            // A zero Y radius would divide by zero, so the scale falls back to 1.
            var (radii, uvScale) = i % 2 == 0 ? (outer, outer.Y > 0 ? outer.X / outer.Y : 1) : (inner, 1);
            mesh.Positions[i] = new(radii.X * sin, 0, radii.Y * cos);
            // Maps the range -1 to 1 onto 0 to 1, with the centre at 0.5; an outer scale other
            // than 1 goes beyond or stays within that range.
            mesh.Uvs[i] = (Vector2.One + new Vector2(sin, cos) * uvScale) / 2;
        }
        mesh.Normals = [.. Enumerable.Repeat(Vector3.Down, count)];
        // The remainder joins the last segment to the first: with a count of 8, segment 3 runs
        // from vertex 6 to vertex 0.
        mesh.Triangles =
        [
            .. Enumerable.Range(0, count / 2).SelectMany(segment => Quad(2 * segment, (2 * segment + 2) % count)),
        ];
    }

    /// <summary>
    /// Both triangles keep the same winding: Quad(0, 2) gives 0, 1, 2 and 2, 1, 3.
    /// </summary>
    private static int[] Quad(int first, int next) => [first, first + 1, next, next, first + 1, next + 1];
}
