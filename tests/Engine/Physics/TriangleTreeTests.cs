/*
 * Compares the triangle tree's answers with a plain search over all triangles, for box regions and
 * for thick lines. The same 400 random queries are not shared between the sets: one random source
 * feeds everything in turn, so adding or moving a draw changes all that follow. A second test
 * bounds the memory a small tree takes.
 */
using Brightport.Engine.Physics;

namespace Brightport.Tests.Engine.Physics;

public class TriangleTreeTests : PhysicsTest
{
    [Fact]
    public void FindsEveryTriangleWhoseBoxMeetsARegionOrALineAndNoOther()
    {
        // The fixed seed makes a failure repeat on the next run.
        var dice = new Random(5);
        Vector3 Anywhere(float size) => new Vector3(dice.NextSingle(), dice.NextSingle() / 4, dice.NextSingle()) * size;
        Triangle[] scattered =
        [
            .. Enumerable
                .Range(0, 600)
                .Select(_ => Anywhere(20))
                .Select(a => new Triangle(a, a + Anywhere(2), a + Anywhere(2))),
        ];
        Triangle[] flat = [.. Sheet(12, 1).Triangles];
        // Three shapes of input: loose triangles, a sheet whose boxes have no height, and a single
        // triangle that leaves nothing to split.
        foreach (var triangles in new[] { scattered, flat, scattered[..1] })
        {
            var tree = new TriangleTree(triangles);
            List<int> found = [];
            for (var i = 0; i < 400; i++)
            {
                // Positions run from -4 to 16 across and -1 to 4 in height, so some queries fall
                // outside the triangles and must find nothing.
                var (at, reach) = (Anywhere(20) - new Vector3(4, 1, 4), dice.NextSingle() * 3);
                var region = Bounds.Around(at, new Vector3(reach, reach / 3, reach));
                tree.FindIn(region, found);
                AssertFound(triangles, box => new RegionQuery(region).Touches(box.Min, box.Max), found);

                // Centred on zero, so lines run every way; the length is left as it comes.
                var direction = Anywhere(2) - new Vector3(1, 0.25f, 1);
                var line = LineQuery.Along(at, direction, 4, reach / 10);
                tree.FindAlong(at, direction, 4, reach / 10, found);
                AssertFound(triangles, box => line.Touches(box.Min, box.Max), found);
            }
        }
    }

    /// <summary>A city holds hundreds of meshes, and each one's tree is made the first time something touches it.</summary>
    [Fact]
    public void ASmallMeshsTreeTakesRoomForItsTrianglesAlone()
    {
        var mesh = Sheet(2, 1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The first read builds the tree, so it must fall between the two measurements. The sheet
        // has 2 * 2 * 2 = 8 triangles, which allows 512 bytes for each.
        _ = mesh.Tree;
        var taken = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(taken < 4096, $"the tree of {mesh.Triangles.Length} triangles took {taken} bytes");
    }

    private static void AssertFound(Triangle[] triangles, Func<Bounds, bool> meets, List<int> found)
    {
        // Sorting makes the order of finding irrelevant but keeps duplicates, so a triangle found
        // twice fails too. The list is then emptied for the next query.
        Assert.Equal(Enumerable.Range(0, triangles.Length).Where(i => meets(triangles[i].Bounds)), found.Order());
        found.Clear();
    }
}
