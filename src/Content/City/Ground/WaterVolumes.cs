namespace Brightport.Content.City;

/// <summary>
/// Where a body is in the water: over open water only, so that nothing under the land, a beach or a slipway swims.
/// </summary>
public static class WaterVolumes
{
    /// <summary>Metres: the most that the volumes fall short of a slanting shore, well within a quay wall's coping.</summary>
    public const float StripDepth = 0.4f;

    /// <summary>The open sea and channels, short of the land, the dry sand and the slipways' ramps above the water.</summary>
    public static Region Sea(CityPlan plan) =>
        Region.Of(CityPlan.Extent)
        - Coast.Land
        - plan.Terrain.Above(Coast.SeaLevel)
        - Region.Join([.. Coast.Slipways.Select(slipway => Region.Of(Waterfront.AboveTheWater(slipway)))])
        - Region.Of(Sites.Gangway);

    public static List<Rect> SeaBoxes(CityPlan plan) => Strips.Boxes(Sea(plan), StripDepth);

    public static List<Rect> PondBoxes() => Strips.Boxes(Coast.Pond, StripDepth);
}
