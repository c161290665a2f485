/*
 * Builds a terraced house from the street up: Terrace raises the walls and returns the height of
 * the eaves, and the cornice, roof and rooftop things are then set at that height. The front gets
 * either a fire escape or a pair of oriels, placed by the window bays. Choices come from the lot's
 * own Luck, so the order of the draws is part of each house's look.
 */
namespace Brightport.Content.City;

/// <summary>The brick terraces of Uptown, with cornices, fire escapes and water tanks.</summary>
internal sealed class Apartments(Works works, Lot lot) : Architect(works, lot)
{
    public override void Build()
    {
        // A colour listed twice has better odds: brick holds two of the seven places.
        var wall = Luck.Pick(
            Palette.Brick,
            Palette.Brick,
            Palette.Rust,
            Palette.Terracotta,
            Palette.Ochre,
            Palette.Stone,
            Palette.Wine.Shaded(1.15f)
        );
        var trim = Luck.Pick(Palette.Cream, Palette.Cream, Palette.Copper, Palette.Slate);
        var eaves = Terrace(wall, Facade.Brick, hasShops: Luck.Chance(0.75f));
        Works.Near.Paint(Palette.Cream).Box(new(0, Facade.GroundFloorHeight, Front), new(Width, 0.35f, 0.5f));
        Cornice(trim, eaves);
        // The small reach keeps the parapet almost flush, as the default of 0.3 would stick out
        // over the neighbours' plots.
        Roofs.Flat(Works, Plot.Corners, eaves, trim, Palette.Slate.Shaded(Luck.Between(1.1f, 1.5f)), reach: 0.02f);

        // The fire escape hangs midway between the second and third bays, so the front must have
        // at least three.
        var bays = BayCentres(Facade.Brick);
        if (Luck.Chance(0.55f))
            FireEscape((bays[1] + bays[2]) / 2);
        else
            Array.ForEach([bays[0], bays[^1]], x => Oriel(x, trim));

        Rooftops.Clutter(Works, Plot.Grown(-2), eaves, Luck);
        if (Luck.Chance(0.45f))
            Rooftops.WaterTank(Works, new(Luck.Pick(-1, 1) * (Width / 2 - 3), eaves, 0));
        else if (Lot.Storeys < 6 && Luck.Chance(0.5f))
            Rooftops.Billboard(Works, new(0, eaves, Front - 1.5f), Luck);
    }

    /// <summary>
    /// The points are pairs of depth and height. The top, 0.5 above the eaves, hides the front of
    /// the parapet, which rises 0.4.
    /// </summary>
    private void Cornice(Color trim, float eaves)
    {
        var profile = Planar.Points(
            Front,
            eaves - 0.3f,
            Front + 0.6f,
            eaves + 0.15f,
            Front + 0.6f,
            eaves + 0.5f,
            Front,
            eaves + 0.5f
        );
        Works.Near.Paint(trim).ExtrudeX(profile, -Width / 2, Width / 2);
    }

    /// <summary>
    /// One landing for each storey above the ground floor, and a flight from each but the last:
    /// five storeys give five landings and four flights.
    /// </summary>
    private void FireEscape(float x)
    {
        for (var floor = 1; floor <= Lot.Storeys; floor++)
        {
            var landing = new Vector3(x, FloorLevel(floor) + 0.45f, Front);
            Fittings.Balcony(Works.Near, landing, 5.4f, Palette.Charcoal);
            if (floor < Lot.Storeys)
                Works.Near.Beam(
                    landing + new Vector3(-1.7f, 0, 0.55f),
                    landing + new Vector3(1.7f, Facade.StoreyHeight, 0.55f),
                    new(0.6f, 0.14f)
                );
        }
    }

    /// <summary>
    /// It covers the storeys from the first up to the floor of the topmost, which stays flat: with
    /// four storeys it is three high. It is 3.1 wide at the wall and 2.2 at its face.
    /// </summary>
    private void Oriel(float x, Color trim)
    {
        var outline = Planar.Points(x + 1.55f, Front, x + 1.1f, Front + 0.7f, x - 1.1f, Front + 0.7f, x - 1.55f, Front);
        var top = FloorLevel(Lot.Storeys);
        Works
            .Near.Paint(trim)
            .Prism(outline.Grown(0.1f), FloorLevel(1) + 0.1f, FloorLevel(1) + 0.4f)
            .Prism(outline.Grown(0.12f), top, top + 0.25f);
        Works.Near.Floors(trim, Facade.Seaside, outline, FloorLevel(1), Lot.Storeys - 1);
        // It is drawn only, so that climbing the front goes on past it; the camera is kept out of it as out of an
        // awning, or it would look out through the backs of its walls.
        Works.Canopies.Prism(outline.Grown(0.12f), FloorLevel(1) + 0.1f, top + 0.25f);
    }
}
