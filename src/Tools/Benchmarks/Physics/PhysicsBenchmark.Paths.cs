/*
 * Bakes a navigation surface over a grid of ten by ten blocks and times searches between opposite
 * points on its streets. Each sample picks a new random direction, and one path object is refilled
 * throughout. A search that fails or ends short is logged as an error but still counts as a
 * sample.
 */
using Brightport.Engine.Navigation;

namespace Brightport.Tools.Benchmarks;

public sealed partial class PhysicsBenchmark
{
    /// <summary>Trips of 200 m across blocks of 30 m, with lamp posts along the streets.</summary>
    private static void MeasurePaths()
    {
        // Blocks of 30 leave streets 12 wide.
        const float pitch = 42;
        var geometry = new NavigationGeometry();
        geometry.AddBox(Vector3.Down, Quaternion.Identity, new(pitch * 12, 2, pitch * 12));
        for (var i = 0; i < 100; i++)
        {
            var block = new Vector3(i % 10 - 4.5f, 0, i / 10 - 4.5f) * pitch;
            geometry.AddBox(block, Quaternion.Identity, new(30, 20, 30));
            for (var post = 0; post < 12; post++)
                geometry.AddBox(
                    block + Quaternion.About(Vector3.Up, post / 3 * 90) * new Vector3(17, 0, post % 3 * 11 - 11),
                    Quaternion.Identity,
                    new(0.3f, 8, 0.3f)
                );
        }
        var surface = NavigationSurface.Bake(Stage.Current, geometry);
        var path = new NavigationPath();

        Report(
            "path_ms",
            MedianMilliseconds(() =>
            {
                var half = Quaternion.About(Vector3.Up, Dice.Range(0f, 360)) * Vector3.Forward * 100;
                var (from, to) = (OnStreet(half), OnStreet(-half));
                if (!surface.FindPath(from, to, path) || path.Status != PathStatus.Complete)
                    Log.Error($"No path from {from} to {to}");
            })
        );
        surface.Object.DestroyNow();

        // Block centres lie at odd multiples of 21, so multiples of 42 fall mid-street: an X of
        // 70, inside a block, becomes 84.
        static Vector3 OnStreet(Vector3 point) => point with { X = MathF.Round(point.X / pitch) * pitch };
    }
}
