/*
 * Splits the level ground into paved surfaces that do not overlap. Cover lays the carriageway
 * first, then takes the coats in order and clips them to what is still bare, so a coat's place in
 * the list is its priority. Coats therefore runs from the particular to the general and ends with
 * grass over the whole extent. The park paths are built once as static regions and enter as one of
 * the coats.
 */
namespace Brightport.Content.City;

public enum Paving
{
    Asphalt,
    Slabs,
    Cobbles,
    Concrete,
    /// <summary>
    /// More than a look: Furnisher.PlantOpenGround takes surfaces with this paving as lawns for its
    /// trees.
    /// </summary>
    Grass,
    Planks,
    Sand,
}

/// <summary>A part of the level ground. Surfaces never overlap.</summary>
public sealed record Surface(Region Area, Paving Paving, Color Color, float Height = Coast.GroundLevel);

/// <summary>What the level ground is covered with.</summary>
public static class Grounds
{
    public const float KerbWidth = 0.4f;

    // csharpier-ignore
    public static readonly Vector2[][] ParkPaths =
    [
        Planar.Points(-160, 40, -162, 70, -150, 100),
        Planar.Points(-252, 40, -232, 72, -208, 84, -184, 104),
        Planar.Points(-252, 130, -220, 126, -191, 128),
        Planar.Points(-160, 222, -156, 196, -142, 168),
        Planar.Points(-68, 142, -86, 144, -103, 146),
    ];

    /// <summary>
    /// A ring 5 m wide, from 6 to 11 m out from the pond.
    /// </summary>
    public static readonly Region PondWalk = Coast.Pond.GrownRound(11) - Coast.Pond.GrownRound(6);
    /// <summary>
    /// Static fields are set in textual order, so this must stay below ParkPaths and PondWalk,
    /// which it reads.
    /// </summary>
    public static readonly Region Paths = PondWalk + Region.Join(ParkPaths.Select(path => Region.Band(path, 4.5f)));

    /// <summary>Each coat covers only what those before it left bare.</summary>
    internal static List<Surface> Cover(Region level, StreetGraph streets)
    {
        // Not clipped to the level ground, unlike the coats, and laid at height 0 instead of
        // Coast.GroundLevel.
        List<Surface> surfaces = [new(streets.Carriageway, Paving.Asphalt, Palette.Asphalt, Height: 0)];
        var bare = level - streets.Carriageway;
        foreach (var coat in Coats(streets))
        {
            // Old Town's pavement shows the effect: its warm coat comes first, so the general
            // corridor coat finds that part gone and covers the rest. A coat with nothing left to
            // cover is still added, with an empty area.
            surfaces.Add(coat with { Area = coat.Area & bare });
            bare -= coat.Area;
        }
        return surfaces;
    }

    /// <summary>
    /// Moving an entry changes which paving wins. The Docks come before the shore coat and so keep
    /// concrete to the water, while Downtown comes after it and gets a cobbled quay. In the beach
    /// entry the minus binds tighter than the &amp;, so the planks cover the district's share of
    /// the outermost 20 m of land.
    /// </summary>
    private static IEnumerable<Surface> Coats(StreetGraph streets)
    {
        var warmStone = Color.Blend(Palette.Stone, Palette.Peach, 0.3f);
        // The outermost 14 m of land, all the way round.
        var shore = Coast.Land - Coast.Land.Grown(-14);
        Plot[] tarmac = [.. Sites.CarParks, Sites.Garage, Sites.PoliceStation];
        return
        [
            new(streets.Corridor & District.OldTown.Area, Paving.Slabs, warmStone),
            new(streets.Corridor & District.Beach.Area, Paving.Slabs, Color.Blend(Palette.Cream, Palette.Rose, 0.45f)),
            new(streets.Corridor, Paving.Slabs, Palette.Pavement),
            new(Region.Join(tarmac.Select(Region.Of)), Paving.Asphalt, Palette.Asphalt.Shaded(1.15f)),
            new(Region.Of(Sites.SpirePlaza) + Region.Of(Sites.Hospital), Paving.Slabs, Palette.Cream),
            new(Region.Of(Sites.BallCourt), Paving.Asphalt, Palette.Teal),
            new(Region.Of(new Plot(340, 230, 140, 14)), Paving.Asphalt, Palette.Asphalt),
            new(
                Region.Of(new Plot(372, 280, 108, 86))
                    + Region.Of(new Plot(395, 198, 40, 50))
                    + Region.Of(new Plot(350, 200, 10, 46)),
                Paving.Concrete,
                Color.Blend(Palette.Concrete, Palette.Khaki, 0.25f)
            ),
            new(Region.Of(Sites.Pier) + Region.Of(Sites.PierHead), Paving.Planks, Palette.Timber.Shaded(1.15f)),
            new(Paths + Region.Oval(Sites.Catapult.Centre, Sites.Catapult.Size / 2), Paving.Sand, Palette.Sand),
            new(District.OldTown.Area, Paving.Cobbles, warmStone.Shaded(0.94f)),
            new(
                Region.Of(new Plot(300, -330, 200, 12))
                    + Region.Of(new Plot(160, -298, 16, 36))
                    + Region.Of(new Plot(207, -305, 12, 50)),
                Paving.Asphalt,
                Palette.Asphalt.Shaded(1.2f)
            ),
            new(District.Docks.Area, Paving.Concrete, Color.Blend(Palette.Concrete, Palette.Stone, 0.4f).Shaded(0.94f)),
            new(District.Beach.Area & Coast.Land - Coast.Land.Grown(-20), Paving.Planks, Palette.Timber.Shaded(1.15f)),
            new(District.ArmyBase.Area, Paving.Grass, Color.Blend(Palette.Grass, Palette.Khaki, 0.6f)),
            new(
                shore & Region.Of(new Rect(-60, -500, 560, 1000)),
                Paving.Cobbles,
                Color.Blend(Palette.Stone, Palette.Coral, 0.25f)
            ),
            new(District.Downtown.Area, Paving.Slabs, Palette.Concrete),
            new(Region.Of(CityPlan.Extent), Paving.Grass, Palette.Grass),
        ];
    }
}
