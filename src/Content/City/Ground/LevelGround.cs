using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>The meshes of roads, pavements, squares and lawns, and the surface that is walked on.</summary>
internal static class LevelGround
{
    public static Mesh Paved(CityPlan plan, Paving paving)
    {
        var mesh = new MeshBuilder { UvMapping = (position, _) => position.OnPlan / CityMaterials.PavingRepeat };
        foreach (var surface in plan.Surfaces.Where(surface => surface.Paving == paving))
            Cover(mesh.Paint(surface.Color), surface.Area, surface.Height);
        if (paving == Paving.Concrete)
            Kerbs(mesh.Paint(Palette.White.Shaded(0.93f)), plan);
        if (paving is Paving.Grass or Paving.Sand)
            Shores.Slopes(mesh, plan, Shores.LowestSeen, only: paving);
        return mesh.Build($"{paving}");
    }

    /// <summary>With the slopes of the terrain, the quays' edges and the sea floor, but not the walls under them.</summary>
    public static Mesh Collision(CityPlan plan)
    {
        var mesh = new MeshBuilder();
        Cover(mesh, plan.Streets.Carriageway, 0);
        Cover(mesh, plan.Level - plan.Streets.Carriageway, Coast.GroundLevel);
        Kerbs(mesh, plan);
        Shores.Copings(mesh, plan);
        Shores.PondBed(mesh);
        Shores.Slopes(mesh, plan, lowest: Coast.SeaFloor);
        return mesh.Floor(new Plot(Vector2.Zero, CityPlan.Extent.Size).Corners, Coast.SeaFloor).Build();
    }

    /// <summary>Cut along a grid, which keeps triangles short and outlines simple.</summary>
    private static void Cover(MeshBuilder mesh, Region area, float height)
    {
        const float cell = 100;
        for (var x = -Coast.Reach; x < Coast.Reach; x += cell)
        {
            var column = area & Region.Of(CityPlan.Extent with { X = x, Width = cell });
            for (var y = -Coast.Reach; y < Coast.Reach && !column.IsEmpty; y += cell)
            {
                foreach (var piece in (column & Region.Of(new Rect(x, y, cell, cell))).Pieces())
                    mesh.Floor(piece, height);
            }
        }
    }

    /// <summary>They slope, so that they stop neither feet nor wheels.</summary>
    private static void Kerbs(MeshBuilder mesh, CityPlan plan)
    {
        foreach (var outline in plan.Streets.Carriageway.Outlines)
            mesh.Skirt(outline.Grown(-Grounds.KerbWidth), 0, outline, Coast.GroundLevel);
    }
}
