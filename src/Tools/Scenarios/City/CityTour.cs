/*
 * Visits each CityView twice, once per quality, and at each stop takes a picture and checks the
 * eye's surroundings and the street furniture. It runs on CityView's bare stage, so no game needs
 * to be started.
 */
using Brightport.Content.City;
using Brightport.Engine.Physics;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>Every district from the street and from the air, at low and at high quality.</summary>
public sealed class CityTour : Scenario
{
    public override string Name => "city-tour";

    protected override Action[] Runs => [Tour];

    /// <summary>
    /// Measured on the ground plan, so the height of a view from the air does not count.
    /// </summary>
    private static bool IsNear(SceneObject piece, CityView view, float distance) =>
        Vector3.Distance(piece.Position.Flat, view.Eye.Flat) < distance;

    private void Tour()
    {
        LoadTestScene(CityView.Stage);
        Picture("map", () => CityMap.Paint());
        foreach (var quality in (QualityLvls[])[QualityLvls.High, QualityLvls.Low])
        {
            CityView.Choose(quality);
            foreach (var view in CityView.FromTheStreet)
                Look(view, $"{quality}-street");
            foreach (var view in CityView.FromTheAir)
                Look(view, $"{quality}-air");
        }
    }

    /// <summary>
    /// The series keeps names apart where both lists share one: high-street-downtown,
    /// high-air-downtown.
    /// </summary>
    private void Look(CityView view, string series)
    {
        view.Visit();
        Shot($"{series}-{view.Name}".ToLowerInvariant());
        Expect(Probe.InSphere(view.Eye, 0.5f, Layers.Scenery).Count == 0, $"room to stand at \"{view.Name}\"");
        var furniture = Stage.Current.Find($"{CityScene.RootName}/Furniture")!.Children.ToArray();
        // Furniture must be on within 90 m and off from 450 m. Between them either state passes,
        // so a piece 200 m away fails neither check.
        Expect(
            furniture.All(piece => piece.IsActive || !IsNear(piece, view, 90)),
            $"all the furniture round \"{view.Name}\""
        );
        Expect(
            furniture.All(piece => !piece.IsActive || IsNear(piece, view, 450)),
            $"no furniture far from \"{view.Name}\""
        );
    }
}
