using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;

namespace Brightport.Content.City;

/// <summary>The city's meshes and materials. They are made side by side, once, and serve every load of the scene.</summary>
public sealed class CityModel
{
    private static readonly Lazy<CityModel> Shared = new(() => new CityModel());

    private CityModel()
    {
        var buildings = Task.Run(CityMaterials.Buildings);
        var plan = CityPlan.Brightport;
        var tiles = Task.Run(() => CityTiles.Build(plan));
        var ground = Task.Run(() => new CollisionMesh(LevelGround.Collision(plan)).PrepareSearch());
        var quayWalls = Task.Run(() =>
            new CollisionMesh(Shores.QuayWalls(new MeshBuilder(), Coast.SeaFloor).Build()).PrepareSearch()
        );
        var shore = Task.Run(() => Shores.Walls(plan));
        var sea = Task.Run(() => Waters.Sea(plan));
        var seaVolumes = Task.Run(() => WaterVolumes.SeaBoxes(plan));
        var pavings = Enum.GetValues<Paving>();
        var paved = pavings.AsParallel().AsOrdered().Select(paving => LevelGround.Paved(plan, paving)).ToList();
        Pavings = [.. paved.Zip(pavings.Select(CityMaterials.Of))];
        (Shore, Sea, SeaVolumes) = (shore.Result, sea.Result, seaVolumes.Result);
        (BuildingMaterial, Tiles, Ground, QuayWalls) = (
            buildings.Result,
            tiles.Result,
            ground.Result,
            quayWalls.Result
        );
        // Cut now, behind the loading, rather than when first drawn.
        foreach (var tile in Tiles)
        {
            MeshRuns.Of(tile.Near);
            if (tile.Far is { } far)
                MeshRuns.Of(far);
        }
        foreach (var (mesh, _) in Pavings)
            MeshRuns.Of(mesh);
        MeshRuns.Of(Shore);
        MeshRuns.Of(Sea);
    }

    public static CityModel Brightport => Shared.Value;

    public IReadOnlyList<Tile> Tiles { get; }
    public Material BuildingMaterial { get; }
    public IReadOnlyList<(Mesh Mesh, Material Material)> Pavings { get; }
    public Mesh Shore { get; }
    public Mesh Sea { get; }

    /// <summary>Where the sea's water is, as boxes on the plan.</summary>
    public List<Rect> SeaVolumes { get; }
    public CollisionMesh Ground { get; }

    /// <summary>Under the quays' edges, apart from the ground: walls that the hero can climb and rope on to.</summary>
    public CollisionMesh QuayWalls { get; }

    /// <summary>The insides of closed buildings.</summary>
    public IEnumerable<Solid> Interiors => Tiles.SelectMany(tile => tile.Interiors);
}
