using Brightport.Content.City;
using Brightport.Engine.Physics;
using Brightport.Game.Core;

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

    private static int open;

    private readonly SceneObject holder = SceneObject.Create("Drawn shapes");

    public DrawnShapes(Vector2 around, float reach)
    {
        holder.Layer = Layer;
        foreach (var tile in CityModel.Brightport.Tiles.Where(tile => Vector2.Distance(tile.Centre, around) < reach))
            holder
                .AddChild($"Drawn {tile.Centre.X} {tile.Centre.Y}")
                .Add(new MeshCollider { Mesh = new CollisionMesh(tile.Near), IsTrigger = true });
        open++;
    }

    public static bool IsOpen => open > 0;

    /// <summary>The drawn tile that hides one point from the other.</summary>
    public static string? Between(Vector3 eye, Vector3 point) =>
        open == 0 ? null : Probe.Line(eye, point, LayerMask.Of(Layer))?.Collider.Object.Name;

    /// <summary>
    /// Under a roof's hull, which has no eaves beyond its walls: a point there is inside the roof, where the player
    /// would see the backs of its faces, which are not drawn.
    /// </summary>
    public static bool InsideARoof(Vector3 point) =>
        Probe.Ray(point, Vector3.Up, RoofHeight, Layers.Scenery, triggers: false) is { Collider: MeshCollider roof }
        && roof.Object.Name.StartsWith("Tile", StringComparison.Ordinal);

    public void Dispose()
    {
        holder.Destroy();
        open--;
    }
}
