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

    private TileMap map = null!;
    private PathSearch search = null!;

    public static NavigationSurface? Current
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Bakes a surface and puts it in the scene.</summary>
    public static NavigationSurface Bake(Scene scene, NavigationGeometry geometry)
    {
        var map = new TileMap(geometry);
        map.BakeAll();
        var surface = scene.Add("Navigation").Add(new NavigationSurface { map = map, search = new PathSearch(map) });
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
        var reached = search.Run(start, from, goal, to, areas);
        Funnel.Pull(from, search.Gates, reached.ClosestPoint(to), path.CornerList);
        path.Status = reached == goal ? PathStatus.Complete : PathStatus.Partial;
        return true;
    }

    internal void AddObstacle(UprightBox box) => map.AddObstacle(box);

    internal void RemoveObstacle(UprightBox box) => map.RemoveObstacle(box);

    protected internal override void OnCreate() => Current = this;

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
            if (map.PatchesOf(x, z) is not { } patches)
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
