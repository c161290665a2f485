using Brightport.Content.City;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;

namespace Brightport.Tools.Scenarios;

/// <summary>The narrowest car, driven along the channel's railing into the trees that line it, and backed out.</summary>
public sealed class WaterfrontSqueeze : GameScenario
{
    /// <summary>The trees along the west bank of the channel stand in a line this far east.</summary>
    private const float QuayLine = -37.8f;

    public override string Name => "waterfront-squeeze";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        var tree = CityPlan
            .Brightport.Trees.Where(tree => MathF.Abs(tree.Position.X - QuayLine) < 0.3f)
            .MinBy(tree => MathF.Abs(tree.Position.Z - 100))!
            .Position;
        var start = new Vector3(QuayLine - 2.5f, Coast.GroundLevel + 0.5f, tree.Z - 9);
        var car = PlaceVehicle(Cars.Buggy, start, 12);
        PlaceHero(start + new Vector3(-3, 0, 0), 90);
        GetInto(car);
        Shot("start");

        HoldFor(3, Key.W);
        Run(1);
        Expect(car.Object.Position.Z < tree.Z, $"the tree to stop the car, but it is at {car.Object.Position}");
        Shot("stopped");
        var stopped = car.Object.Position;
        Hold(Key.S);
        Strip("backing", 2, frames: 4);
        Release(Key.S);
        Expect(Vector3.Distance(stopped, car.Object.Position) > 3, "the car to back out");
    }
}
