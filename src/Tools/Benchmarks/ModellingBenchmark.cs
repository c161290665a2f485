/*
 * Times the building of one large mesh and of one person, then counts the triangles of every look,
 * near and far. The counts come from built and copied people, so they are those of the meshes that
 * the views hold.
 */
using Brightport.Content.People;
using Brightport.Engine.Graphics;

namespace Brightport.Tools.Benchmarks;

/// <summary>What it costs to make meshes, and how heavy people are to draw.</summary>
public sealed class ModellingBenchmark : Benchmark
{
    private const int Triangles = 500_000;

    public override string Name => "modelling";

    protected override void Measure()
    {
        Report("half_million_triangles_ms", MedianMilliseconds(BuildShapes, samples: 5));
        Report("build_person_ms", MedianMilliseconds(() => PersonBuilder.Build(Looks.Civilians[0])));

        var views = Looks.All.Select(look => PersonBuilder.Build(look).Copy().GetBelow<MeshView>()!).ToList();
        // Triangles holds three corner entries for each triangle, hence the division by 3.
        Report("person_triangles", Median(views.Select(view => view.Mesh!.Triangles.Length / 3.0)));
        Report("person_triangles_most", views.Max(view => view.Mesh!.Triangles.Length / 3));
        Report("far_person_triangles", Median(views.Select(view => view.FarMesh!.Triangles.Length / 3.0)));
    }

    private static void BuildShapes()
    {
        var mesh = new MeshBuilder();
        // The count is checked only before each group of shapes, so the last group may carry the
        // mesh past 500,000. Each group sits one unit further right and is turned by one more step
        // than the last.
        for (var i = 0; mesh.TriangleCount < Triangles; i++)
        {
            using (mesh.At(Vector3.Right * i, yaw: i))
                mesh.Box(Vector3.Zero, Vector3.One)
                    .Cylinder(Vector3.Zero, Vector3.Up, 1)
                    .Panel(Vector3.Up, Vector2.One, Vector3.Back);
        }
        mesh.Build();
    }
}
