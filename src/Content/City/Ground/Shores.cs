using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>The ground that is not level: hills, beaches, quay walls and the pond's bed.</summary>
internal static class Shores
{
    /// <summary>Nothing is drawn below what can be seen from just under the water.</summary>
    public const float LowestSeen = Coast.SeaLevel - 3;

    private const float CopingWidth = 0.6f;

    /// <summary>Metres from the edge of the land out to the face of its quay wall, under the coping.</summary>
    public const float WallFace = CopingWidth - 0.05f;
    private const float DeckUnderside = -0.9f;

    /// <summary>Where the weathered foot of a quay wall gives way to its dressed stone.</summary>
    public const float TideMark = Coast.SeaLevel + 0.7f;

    public static readonly Color Stonework = Palette.Stone.Shaded(0.92f);
    public static readonly Color Weed = Color.Blend(Palette.Olive, Palette.Slate, 0.5f);

    public static Mesh Walls(CityPlan plan)
    {
        var mesh = new MeshBuilder();
        Quays(mesh, plan, LowestSeen);
        PondBed(mesh);

        return mesh.Build(nameof(Shores));
    }

    public static void Quays(MeshBuilder mesh, CityPlan plan, float bottom)
    {
        Copings(mesh, plan);
        QuayWalls(mesh, bottom);
    }

    /// <summary>The edge of the quay, which is ground to stand on.</summary>
    public static void Copings(MeshBuilder mesh, CityPlan plan)
    {
        foreach (var outline in plan.Shore.Outlines)
        {
            var edge = outline.Grown(CopingWidth);
            mesh.Paint(Palette.White.Shaded(0.93f))
                .Skirt(outline, Coast.GroundLevel, edge, -0.12f)
                .Walls(edge, DeckUnderside, -0.12f);
        }
    }

    /// <summary>The stonework under the coping, down into the water: a wall like any other, to climb or to rope on to.</summary>
    public static MeshBuilder QuayWalls(MeshBuilder mesh, float bottom)
    {
        foreach (var (from, to) in Coast.Land.Outlines.SelectMany(outline => outline.Grown(WallFace).Sides()))
        {
            mesh.Paint(Stonework).Wall(Facade.Masonry, from, to, TideMark, height: DeckUnderside - TideMark + 0.1f);
            mesh.Paint(Weed).Wall(Facade.Masonry, from, to, bottom, height: TideMark - bottom);
        }
        return mesh;
    }

    public static void PondBed(MeshBuilder mesh)
    {
        const float depth = -1.1f;
        var bank = Coast.Pond.Outlines.First();
        var bed = bank.Grown(-4);
        mesh.Paint(Palette.Sand.Shaded(0.9f)).Skirt(bed, depth, bank, Coast.GroundLevel).Floor(bed, depth);
    }

    public static void Slopes(MeshBuilder mesh, CityPlan plan, float lowest, Paving? only = null)
    {
        var luck = new Luck(1);
        foreach (var corners in plan.Terrain.Triangles())
        {
            var top = MathF.Max(corners[0].Y, MathF.Max(corners[1].Y, corners[2].Y));
            if (
                top <= lowest
                || (top < Coast.GroundLevel && Array.TrueForAll(corners, corner => Coast.Land.Contains(corner.OnPlan)))
            )
                continue;
            var paving = top < 0.05f ? Paving.Sand : Paving.Grass;
            if ((only ?? paving) != paving)
                continue;
            var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized;
            mesh.Paint(
                    paving == Paving.Sand ? Palette.Sand.Shaded(luck.Between(0.985f, 1.01f)) : Turf(top, normal, luck)
                )
                .Polygon(corners);
        }
    }

    private static Color Turf(float height, Vector3 normal, Luck luck) =>
        normal.Y < 0.76f && height > 9
            ? Palette.Rock.Shaded(luck.Between(0.95f, 1.15f))
            : Color.Blend(Palette.Grass, Palette.Lime, height / 40).Shaded(luck.Between(0.96f, 1.03f));
}
