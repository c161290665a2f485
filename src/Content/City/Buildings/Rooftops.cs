/*
 * Places equipment on roofs that are already built: the caller gives the height of the deck and
 * either a free area or a foot. The methods do not look at one another's work, so keeping things
 * apart is up to the caller. Clutter and PlantRoom share the private Cooler, and choices are drawn
 * from the building's Luck.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>What stands about on flat roofs.</summary>
internal static class Rooftops
{
    /// <summary>
    /// Public because whatever goes on top of a plant room, such as a mast, has to add it to the
    /// roof's height.
    /// </summary>
    public const float PlantRoomHeight = 3.4f;

    /// <summary>A stair head in one corner, and machines in the others.</summary>
    public static void Clutter(Works works, Plot area, float level, Luck luck)
    {
        var corners = area.Grown(-1.2f).Corners;
        // Corners 2 and 3 are for the stairs, 0 and 1 for the coolers, so the two never share one.
        var stairs = corners[luck.Whole(2, 3)].At(level);
        works.Block(works.Shell, Palette.Stone, stairs, new(2.6f, 2.6f, 3));
        works.Near.Block(Palette.Slate, stairs + Vector3.Up * 2.6f, new(2.9f, 0.15f, 3.3f));
        // The stair head is 3 deep, so its face is at 1.5 and the door sits 0.03 before it.
        works.Near.Paint(Palette.Wine).Panel(stairs + new Vector3(0, 1.05f, 1.53f), new(1, 2.1f), Vector3.Forward);
        Cooler(works, corners[0].At(level));
        if (luck.Chance(0.6f))
            Cooler(works, corners[1].At(level));
        works
            .Near.Paint(Palette.Glass.With(Finish.Gloss))
            .TaperedBox(area.Centre.At(level), new(2.6f, 1.8f), new(1.6f, 0), 0.5f);
    }

    public static void PlantRoom(Works works, Plot plot, float level, Color color)
    {
        var top = works.Shell.Floors(color, Facade.Ribs, plot.Corners, level, height: PlantRoomHeight);
        works.Shell.Paint(Palette.Slate).Floor(plot.Corners, top);
        works.Collide(plot.Centre.At(level), plot.Size.At(PlantRoomHeight));
        // Its middle is 2 metres in front of the room, so the roof must go on at least 2.65 beyond
        // the wall.
        Cooler(works, plot.Point(0, plot.Size.Y / 2 + 2).At(level));
    }

    public static void Mast(Works works, Vector3 foot, float height)
    {
        works.Shell.Turned(Palette.White, foot, 4, 0.35f, 0, 0.12f, height);
        works.Near.Paint(Palette.Red.With(Finish.Glow)).Sphere(foot + Vector3.Up * height, 0.35f, 4);
    }

    public static void WaterTank(Works works, Vector3 foot)
    {
        foreach (var leg in new Plot(foot.OnPlan, new Vector2(2)).Corners)
            works.Near.Paint(Palette.Charcoal).Post(leg.At(foot.Y), 1.8f, 0.1f);
        // Pairs of radius and height: a closed floor at 1.8, where the legs end, then walls up to
        // 4.6. The roof starts at 4.55 and is wider, which hides the joint.
        works
            .Shell.Turned(Palette.Timber, foot, 7, 0, 1.8f, 1.6f, 1.8f, 1.6f, 4.6f)
            .Turned(Palette.Slate, foot, 7, 1.8f, 4.55f, 0, 5.6f);
        // Square for a round tank, and down to the deck, so nobody walks between the legs.
        works.Collide(foot, new(2.6f, 4.7f, 2.6f));
    }

    public static void Billboard(Works works, Vector3 foot, Luck luck)
    {
        var size = new Vector2(10, 4);
        // A board 4 high centred at 3.6 reaches from 1.6 to 5.6. The posts end and the collider
        // begins at 1.6, which leaves the way beneath it open.
        var centre = foot + Vector3.Up * 3.6f;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            works
                .Shell.Paint(Palette.White)
                .Panel(
                    centre + Vector3.Forward * side * 0.1f,
                    size,
                    Vector3.Forward * side,
                    Facade.Posters.Span(luck.Whole(0, 3), 1)
                );
            works.Shell.Paint(Palette.Charcoal).Post(foot + Vector3.Right * side * 3.5f, 1.6f, 0.15f);
        }
        works.Collide(foot + Vector3.Up * 1.6f, new(size.X, size.Y, 0.3f));
    }

    private static void Cooler(Works works, Vector3 foot)
    {
        works.Block(works.Near, Palette.Concrete.Shaded(1.15f), foot, new(2.2f, 1.2f, 1.3f));
        // The fans lie 0.03 above the lid, so that they are not lost in it.
        foreach (var x in (ReadOnlySpan<float>)[-0.52f, 0.52f])
            works.Near.Paint(Palette.Charcoal).Disc(foot + new Vector3(x, 1.23f, 0), 0.45f, Vector3.Up, 6);
    }
}
