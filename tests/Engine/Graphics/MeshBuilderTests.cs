/*
 * Checks that built meshes are closed, face outwards and keep their vertex data in step. Each
 * solid is paired with its exact volume and built on both sides of a mirror, smooth and flat.
 * Volume and AssertNormalsMatchFaces both rest on Front, whose direction depends on the order of a
 * triangle's corners, so wrong winding shows up in either.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Tests.Engine.Graphics;

public class MeshBuilderTests : EngineTest
{
    /// <summary>
    /// An L of area 2 × 1 + 1 × 1 = 3, so a depth of 2 gives 6. The last point lies on a straight
    /// edge and tests a corner that does not turn.
    /// </summary>
    private static readonly Vector2[] Ell =
    [
        new(0, 0),
        new(2, 0),
        new(2, 1),
        new(1, 1),
        new(1, 2),
        new(0, 2),
        new(0, 1),
    ];

    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3)), 6),
        ["bevelled box"] = (mesh => mesh.BevelledBox(Vector3.One, new(2), 0.2f), 7.563f),
        ["roof"] = (mesh => mesh.TaperedBox(Vector3.One, new(2, 2), new(2, 0), 1), 2),
        ["beam"] = (mesh => mesh.Beam(Vector3.Zero, new(0, 3, 4), new(1, 2)), 10),
        ["concave prism"] = (mesh => mesh.Prism(Ell, 0, 2), 6),
        ["concave extrusion, backwards"] = (mesh => mesh.ExtrudeX(Ell, 1, -1), 6),
        ["cone, downwards"] = (mesh => mesh.Cone(Vector3.Up * 3, Vector3.Zero, 1, sides: 48), MathF.PI),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(Vector3.One, new(1, 2, 3), 48), 8 * MathF.PI),
        ["torus"] = (mesh => mesh.Torus(Vector3.One, Vector3.Right, 2, 0.5f, 48, 48), MathF.PI * MathF.PI),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardsOnBothSidesOfAMirror(string name)
    {
        var (add, volume) = Solids[name];
        foreach (var smooth in new[] { false, true })
        {
            var builder = new MeshBuilder { Smooth = smooth };
            foreach (var _ in builder.BothSides())
            {
                using (builder.At(new Vector3(5, 1, -2), yaw: 40))
                    add(builder);
            }

            var mesh = builder.Build();
            // Both sides add up to twice the volume. A side facing inwards would count as negative
            // and cancel the other, while the 1% allows for flat facets on round shapes.
            Assert.InRange(Volume(mesh), 2 * volume * 0.99f, 2 * volume * 1.01f);
            AssertNormalsMatchFaces(mesh);
        }
    }

    [Fact]
    public void AnAppendedMeshIsPlacedAndKeepsItsChannelsInStep()
    {
        var sign = new MeshBuilder { Skinning = _ => new SkinWeight(3, 4, 0.5f) }
            .Paint(Color.Red)
            .Panel(Vector3.Right, Vector2.One, Vector3.Right, Rect.Unit)
            .Build();
        var builder = new MeshBuilder().Triangle(Vector3.Zero, Vector3.Up, Vector3.Right);
        using (builder.Mirrored())
            builder.Append(sign);
        var mesh = builder.Triangle(Vector3.Zero, Vector3.Up, Vector3.Right).Build();

        AssertNormalsMatchFaces(mesh);
        // The panel's four vertices follow the triangle's three, so 3 is its first. Its normal is
        // mirrored to the left, while the triangle added after the mirrored scope is not.
        AssertNear(Vector3.Left, mesh.Normals[3]);
        AssertNear(Vector3.Right, mesh.Positions[^1]);
        // The triangles bring no texture coordinates or skin of their own, yet these arrays must
        // still cover all 3 + 4 + 3 vertices.
        Assert.Equal((10, 10), (mesh.Uvs!.Length, mesh.Skin!.Length));
        Assert.Equal((Color.Red, Vector2.UnitX, 3), (mesh.Colors[5], mesh.Uvs[5], (int)mesh.Skin[5].BoneA));
    }

    /// <summary>
    /// Adds up signed tetrahedra between the origin and each face. For a closed mesh the sum does
    /// not depend on where the mesh lies.
    /// </summary>
    private static float Volume(Mesh mesh) =>
        mesh.Triangles.Chunk(3).Sum(face => Vector3.Dot(mesh.Positions[face[0]], Front(mesh, face))) / 6;

    private static void AssertNormalsMatchFaces(Mesh mesh) =>
        Assert.All(
            mesh.Triangles.Chunk(3),
            face => Assert.True(face.All(corner => Vector3.Dot(mesh.Normals[corner], Front(mesh, face)) > 0))
        );

    /// <summary>
    /// The product is left unnormalised because its length, twice the triangle's area, is what
    /// Volume needs.
    /// </summary>
    private static Vector3 Front(Mesh mesh, int[] face) =>
        Vector3.Cross(
            mesh.Positions[face[1]] - mesh.Positions[face[0]],
            mesh.Positions[face[2]] - mesh.Positions[face[0]]
        );
}
