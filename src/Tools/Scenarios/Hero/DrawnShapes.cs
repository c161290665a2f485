using Brightport.Content.City;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The city's meshes as they are drawn, for a while, as triggers on a layer that nothing meets, which the camera passes
/// through: a line of sight is tested against what the player sees, not against what the game takes to be solid.
/// </summary>
internal sealed class DrawnShapes : IDisposable
{
    private const int Layer = 29;

    /// <summary>Higher than the rise of any roof in the old town.</summary>
    private const float RoofHeight = 8;

    private static readonly LayerMask Drawn = LayerMask.Of(Layer);

    private static int open;
    private static int tilesOpen;

    private readonly SceneObject holder = SceneObject.Create("Drawn shapes");
    private readonly bool tiles;

    /// <summary>Every tile drawn within a reach of a point on the plan.</summary>
    public DrawnShapes(Vector2 around, float reach)
        : this()
    {
        tiles = true;
        tilesOpen++;
        foreach (var tile in CityModel.Brightport.Tiles.Where(tile => Vector2.Distance(tile.Centre, around) < reach))
            Add($"Drawn {tile.Centre.X} {tile.Centre.Y}", new CollisionMesh(tile.Near));
    }

    /// <summary>
    /// Only what is drawn over a spot: the triangles wholly higher than it by more than a height, within a reach on
    /// the plan, such as cloth, eaves and ledges over the hero's head.
    /// </summary>
    public DrawnShapes(Vector3 spot, float above, float reach)
        : this()
    {
        List<Vector3> corners = [];
        foreach (var tile in CityModel.Brightport.Tiles.Where(tile => tile.Near.Bounds.Grown(reach).Contains(spot)))
        {
            var (positions, indices) = (tile.Near.Positions, tile.Near.Triangles);
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                Vector3[] triangle = [positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]];
                if (Array.TrueForAll(triangle, corner => IsOver(corner, spot, above, reach)))
                    corners.AddRange(triangle);
            }
        }
        Add("Drawn overhead", new CollisionMesh([.. corners], [.. Enumerable.Range(0, corners.Count)]));
    }

    /// <summary>
    /// Every tile drawn within a reach of a point on the plan, with the small things on its streets and fronts, such
    /// as signs, posts and wares, and the traffic lights at its crossings; its roofs are not looked into.
    /// </summary>
    public static DrawnShapes Street(Vector2 around, float reach)
    {
        var drawn = new DrawnShapes();
        foreach (var tile in CityModel.Brightport.Tiles.Where(tile => Vector2.Distance(tile.Centre, around) < reach))
        {
            drawn.Add($"Drawn {tile.Centre.X} {tile.Centre.Y}", new CollisionMesh(tile.Near));
            if (tile.Detail.Triangles.Length > 0)
                drawn.Add($"Drawn detail {tile.Centre.X} {tile.Centre.Y}", new CollisionMesh(tile.Detail));
        }
        foreach (var light in Stage.FindAll<TrafficLight>())
        {
            if (Vector2.Distance(light.Object.Position.OnPlan, around) >= reach)
                continue;
            foreach (var view in light.Object.GetAllBelow<MeshView>())
                drawn.Add($"Drawn {view.Object.Name} at {light.Object.Position.OnPlan}", view.Mesh, view.Object);
        }
        return drawn;
    }

    private DrawnShapes()
    {
        holder.Layer = Layer;
        open++;
    }

    /// <summary>Whether whole tiles are gathered, roofs and all, and not only what is over a spot.</summary>
    public static bool TilesAreOpen => tilesOpen > 0;

    /// <summary>The drawn shape that hides one point from the other.</summary>
    public static string? Between(Vector3 eye, Vector3 point) =>
        open == 0 ? null
        : Probe.Line(eye, point, Drawn) is { } hit ? $"{hit.Collider.Object.Name} at {hit.Point}"
        : null;

    /// <summary>Where a drawn shape first hides one point from the other, and which.</summary>
    public static Hit? HitBetween(Vector3 eye, Vector3 point) => open == 0 ? null : Probe.Line(eye, point, Drawn);

    /// <summary>Whether a drawn face passes within a radius of a point.</summary>
    public static bool Touches(Vector3 point, float radius) =>
        open > 0 && Probe.InSphere(point, radius, Drawn).Count > 0;

    /// <summary>
    /// Under a roof's hull, which has no eaves beyond its walls: a point there is inside the roof, where the player
    /// would see the backs of its faces, which are not drawn. Under the posts and diagonals of a bridge's truss,
    /// with nothing below but the open ground or the water, a point is in the open air.
    /// </summary>
    public static bool InsideARoof(Vector3 point) =>
        Probe.Ray(point, Vector3.Up, RoofHeight, Layers.Scenery, triggers: false) is { Collider: MeshCollider roof }
        && roof.Object.Name.StartsWith("Tile", StringComparison.Ordinal)
        && Probe.FirstRayHit(
            point,
            Vector3.Down,
            hit => !hit.Collider.IsTrigger && hit.Collider != roof,
            RoofHeight,
            Layers.Scenery
        )
            is { Collider.Object.Layer: not Layers.Terrain };

    public void Dispose()
    {
        holder.Destroy();
        open--;
        if (tiles)
            tilesOpen--;
    }

    private void Add(string name, CollisionMesh mesh) =>
        holder.AddChild(name).Add(new MeshCollider { Mesh = mesh, IsTrigger = true });

    /// <summary>A mesh drawn where an object stands.</summary>
    private void Add(string name, Mesh? mesh, SceneObject at)
    {
        if (mesh is not { Triangles.Length: > 0 })
            return;
        var shape = holder.AddChild(name);
        shape.SetPose(at.Position, at.Rotation);
        shape.Add(new MeshCollider { Mesh = new CollisionMesh(mesh), IsTrigger = true });
    }

    private static bool IsOver(Vector3 corner, Vector3 spot, float above, float reach) =>
        corner.Y > spot.Y + above && Vector2.Distance(corner.OnPlan, spot.OnPlan) < reach;
}
