/*
 * Sets out the cars of Cars.All and Robots.Cars in sheets of up to nine and takes two pictures of
 * each sheet. ShowCars loads a test scene per sheet, and BuildStage fills it with floor, camera
 * and cars and hands back the cars, which ShowCars then turns to each yaw.
 */
using Brightport.Content;
using Brightport.Content.Robots;
using Brightport.Content.Vehicles;
using Brightport.Engine.Graphics;

namespace Brightport.Tools.Scenarios;

/// <summary>Draws every car from the front and from behind.</summary>
public sealed class CarGallery : Scenario
{
    private const int CarsPerSheet = 9;
    private const int Columns = 3;
    private const float Spacing = 6.5f;

    public override string Name => "car-gallery";
    protected override Action[] Runs => [ShowCars];

    private void ShowCars()
    {
        foreach (var (sheet, designs) in Cars.All.Concat(Robots.Cars).Chunk(CarsPerSheet).Index())
        {
            List<SceneObject> cars = [];
            // The callback fills the list that the loop below turns and checks, so it has to run
            // before that loop.
            LoadTestScene(scene => cars = BuildStage(scene, designs));
            foreach (var (side, yaw) in new[] { ("front", 235), ("back", 50) })
            {
                cars.ForEach(car => car.Angles = Vector3.Up * yaw);
                RunFrames();
                Expect(cars.TrueForAll(car => car.GetBelow<MeshView>()!.IsVisible), "every car to be in view");
                Shot($"{sheet + 1}-{side}");
            }
        }
    }

    private static List<SceneObject> BuildStage(Scene scene, CarDesign[] designs)
    {
        var floor = new MeshBuilder().Paint(Palette.Pavement).Panel(Vector3.Zero, new(200), Vector3.Up);
        scene.Add("Floor").Add(new MeshView { Mesh = floor.Build("Floor"), CastsShadow = false });
        var eye = scene.Add("Camera");
        (eye.Tag, eye.Position) = (Camera.MainTag, new(0, 11, -26));
        eye.LookAt(new Vector3(0, 0.3f, -0.8f));
        eye.Add(new Camera { FieldOfView = 29 });
        var cars = designs.Select(design => scene.Adopt(design.Showpiece())).ToList();
        // Centres the grid on the origin, which holds for nine cars in three columns: car 0 stands
        // at (-6.5, 0, -8.125), car 4 at the origin and car 8 at (6.5, 0, 8.125).
        foreach (var (i, car) in cars.Index())
            car.Position = new Vector3(i % Columns - 1, 0, (i / Columns - 1) * 1.25f) * Spacing;
        return cars;
    }
}
