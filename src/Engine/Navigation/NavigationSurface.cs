using Brightport.Engine.Navigation.Baking;

namespace Brightport.Engine.Navigation;

public readonly record struct SurfacePoint(Vector3 Position, NavigationArea Area);

/// <summary>Where people can walk in the loaded scene, on any number of levels, and the ways across it.</summary>
public sealed class NavigationSurface : Component
{
    /// <summary>How far from the surface a path may be asked to start.</summary>
    public const float StartReach = 4;

    /// <summary>How far from the surface a path may be asked to end.</summary>
    private const float GoalReach = 30;

    private Task<TileMap> baking = null!;

    public static NavigationSurface? Current
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The baked tiles: the first use, or the surface's creation, waits for the bake and meets its fault.</summary>
    private TileMap Map => field ??= baking.GetAwaiter().GetResult();

    private PathSearch Search => field ??= new PathSearch(Map);

    /// <summary>
    /// Puts a surface in the scene and bakes it on other cores, so that a loading scene's later steps run meanwhile.
    /// </summary>
    public static NavigationSurface Bake(Scene scene, NavigationGeometry geometry)
    {
        var baking = Task.Run(() =>
        {
            var map = new TileMap(geometry);
            map.BakeAll();
            return map;
        });
        var surface = scene.Add("Navigation").Add(new NavigationSurface { baking = baking });
        scene.CreateFirst(surface.Object);
        return surface;
    }

    /// <summary>The nearest point of the surface, if there is one within reach.</summary>
    public SurfacePoint? Nearest(Vector3 point, float reach, NavigationArea areas = NavigationArea.All) =>
        NearestPatch(point, reach, areas) is { } patch ? new SurfacePoint(patch.ClosestPoint(point), patch.Area) : null;

    /// <summary>Fills the path at once, and tells whether there is any way to go.</summary>
    public bool FindPath(Vector3 from, Vector3 to, NavigationPath path, NavigationArea areas = NavigationArea.All)
    {
        path.Clear();
        if (
            NearestPatch(from, StartReach, areas) is not { } start
            || NearestPatch(to, GoalReach, areas) is not { } goal
        )
            return false;

        (from, to) = (start.ClosestPoint(from), goal.ClosestPoint(to));
        var reached = Search.Run(start, from, goal, to, areas);
        Funnel.Pull(from, Search.Gates, reached.ClosestPoint(to), path.CornerList);
        path.Status = reached == goal ? PathStatus.Complete : PathStatus.Partial;
        return true;
    }

    internal void AddObstacle(UprightBox box) => Map.AddObstacle(box);

    internal void RemoveObstacle(UprightBox box) => Map.RemoveObstacle(box);

    protected internal override void OnCreate()
    {
        _ = Map;
        Current = this;
    }

    private Patch? NearestPatch(Vector3 point, float reach, NavigationArea areas)
    {
        if (!point.AllFinite)
            return null;
        Patch? nearest = null;
        SearchTile(Grid.TileOf(point.X), Grid.TileOf(point.Z));
        for (var z = Grid.TileOf(point.Z - reach); z <= Grid.TileOf(point.Z + reach); z++)
        for (var x = Grid.TileOf(point.X - reach); x <= Grid.TileOf(point.X + reach); x++)
        {
            if (x != Grid.TileOf(point.X) || z != Grid.TileOf(point.Z))
                SearchTile(x, z);
        }
        return nearest;

        void SearchTile(int x, int z)
        {
            if (Map.PatchesOf(x, z) is not { } patches)
                return;
            foreach (var patch in patches)
            {
                if (
                    (patch.Area & areas) != 0
                    && Vector3.Distance(patch.ClosestPoint(point), point) is var distance
                    && distance <= reach
                )
                    (nearest, reach) = (patch, distance);
            }
        }
    }
}
