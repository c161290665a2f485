/*
 * Makes the things fixed to or set against a wall: awnings, signs, shop wares, pots and balconies.
 * Coordinates are relative to the wall, with +Z out to the street, so the caller sets the frame
 * first or passes a point on the wall. Methods that take a MeshBuilder only draw, while those that
 * take Works also add what keeps bodies or the camera out. HangingSign and PottedBush come in both
 * forms, the one with Works calling the other.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>What hangs on a wall that faces +Z.</summary>
internal static class Fittings
{
    public static void Awning(MeshBuilder mesh, Color stripe, Color between, float width)
    {
        const float reach = 1.35f;
        // An odd number, so that both ends have the main colour: a width of 10 gives 2 × 6 + 1 =
        // 13 stripes. Equal colours need only one.
        var stripes = stripe == between ? 1 : 2 * (int)(width / 1.6f) + 1;
        for (var i = 0; i < stripes; i++)
        {
            var (left, right) = (width * (0.5f - (float)i / stripes), width * (0.5f - (i + 1f) / stripes));
            mesh.Paint(i % 2 == 0 ? stripe : between)
                .Quad(new(left, 3.08f, 0), new(right, 3.08f, 0), new(right, 2.6f, reach), new(left, 2.6f, reach))
                .Quad(
                    new(left, 2.6f, reach),
                    new(right, 2.6f, reach),
                    new(right, 2.36f, reach),
                    new(left, 2.36f, reach)
                );
        }
        var end = width / 2;
        // Closes the awning from below, running from just under its top edge at the wall to the
        // foot of the hanging front.
        mesh.Paint(stripe)
            .Face(
                Vector3.Down,
                new(end, 3.06f, 0),
                new(-end, 3.06f, 0),
                new(-end, 2.36f, reach),
                new(end, 2.36f, reach)
            );
        // The end is a triangle given for +X only; the loop makes the other one.
        foreach (var side in mesh.BothSides())
            mesh.Face(Vector3.Right, new(end, 3.08f, 0), new(end, 2.6f, reach), new(end, 2.36f, reach));
    }

    /// <summary>A round sign on a bracket, which the camera keeps out of as it keeps out of an awning.</summary>
    public static void HangingSign(Works works, Color color, Vector3 bracket)
    {
        HangingSign(works.Detail, color, bracket);
        works.Canopies.Box(SignCentre(bracket), new(0.1f, 1, 1));
    }

    private static void HangingSign(MeshBuilder mesh, Color color, Vector3 bracket)
    {
        var centre = SignCentre(bracket);
        // The rod is 1.2 long. The disc, 0.5 in radius and centred 0.5 below and 0.7 out, touches
        // it from beneath and ends level with its tip.
        mesh.Paint(Palette.Ink).Rod(bracket, bracket + Vector3.Forward * 1.2f, 0.04f, 3);
        foreach (var facing in (ReadOnlySpan<Vector3>)[Vector3.Left, Vector3.Right])
        {
            mesh.Paint(color).Disc(centre, 0.5f, facing, 8);
            // Lifted by 0.02, or the two discs would lie in one plane and flicker.
            mesh.Paint(Palette.Cream).Disc(centre + facing * 0.02f, 0.27f, facing, 4);
        }
    }

    /// <summary>
    /// Used for both the drawing and the camera's box, so that they cannot drift apart.
    /// </summary>
    private static Vector3 SignCentre(Vector3 bracket) => bracket + new Vector3(0, -0.5f, 0.7f);

    /// <summary>
    /// How far a shop's wares reach out from its window. The walkers' ways along the pavement pass just beyond, and
    /// the pavement's furniture leaves them no room to go further out.
    /// </summary>
    public const float WaresDepth = 0.6f;

    /// <summary>What a shop sets out against its window, solid as it is drawn.</summary>
    public static void Wares(Works works, Shop shop, float width, Luck luck)
    {
        const float boardDepth = WaresDepth - 0.05f;
        var mesh = works.Detail;
        // Drawn before the display is looked at, since the bush uses it too.
        var x = luck.Pick(-0.27f, 0.27f) * width;
        if (shop.Display == Display.Produce)
        {
            var crate = new Vector3(2.2f, 0.55f, WaresDepth);
            mesh.Block(Palette.Timber, new(x, 0, WaresDepth / 2), crate);
            foreach (var (offset, color) in new[] { (-0.7f, shop.Goods), (0, Palette.Lime), (0.7f, Palette.Red) })
                mesh.Turned(color, new(x + offset, 0.55f, WaresDepth / 2), 4, 0.42f, 0, 0, 0.28f);
            // The extra 0.3 covers the heaps, which rise 0.28 above the crate.
            works.Collide(new(x, 0, WaresDepth / 2), crate + Vector3.Up * 0.3f);
        }
        else if (shop.Display == Display.Tables)
        {
            var board = new Vector3(x, 0, WaresDepth / 2);
            mesh.Paint(Palette.Charcoal).TaperedBox(board, new(0.5f, boardDepth), new(0.05f, boardDepth), 1);
            works.Collide(board, new(0.5f, 1, boardDepth));
        }
        // On the other side of the middle from the display, at 0.27 × 1.6 = 0.43 of the width,
        // close to the shop's end. At size 0.85 its collider is 0.595 deep, just within
        // WaresDepth.
        PottedBush(works, new(-x * 1.6f, 0, WaresDepth / 2), Palette.Leaf, size: 0.85f);
    }

    /// <summary>A pot by a door, solid as far as its leaves.</summary>
    public static void PottedBush(Works works, Vector3 foot, Color leaves, float size = 1)
    {
        PottedBush(works.Detail, foot, leaves, size);
        works.Collide(foot, new Vector3(0.7f, 0.9f, 0.7f) * size);
    }

    public static void PottedBush(MeshBuilder mesh, Vector3 foot, Color leaves, float size = 1)
    {
        mesh.Turned(Palette.Terracotta, foot, 5, 0.22f * size, 0, 0.32f * size, 0.5f * size);
        // The leaves start 0.05 below the rim at size 1, so no gap shows.
        Greenery.Bush(mesh, foot + Vector3.Up * 0.45f * size, 0.45f * size, leaves);
    }

    /// <param name="foot">The middle of its floor's edge on the wall.</param>
    public static void Balcony(MeshBuilder mesh, Vector3 foot, float width, Color? floor = null)
    {
        const float reach = 0.95f;
        using var frame = mesh.At(foot);
        // Charcoal is set at the end of this chain and stays in force for the rails and bars.
        mesh.Paint(floor ?? Palette.White).Box(new(0, 0, reach / 2), new(width, 0.14f, reach)).Paint(Palette.Charcoal);
        Vector3[] rail =
        [
            new(width / 2, 0.95f, 0),
            new(width / 2, 0.95f, reach),
            new(-width / 2, 0.95f, reach),
            new(-width / 2, 0.95f, 0),
        ];
        for (var i = 0; i < 3; i++)
            mesh.Rod(rail[i], rail[i + 1], 0.045f, 3);
        // The number of gaps, with one bar more than that: a width of 4 gives 6 gaps and 7 bars.
        // The width must be at least 0.6, as the loop divides by this number.
        var bars = (int)(width / 0.6f);
        for (var i = 0; i <= bars; i++)
            mesh.Panel(new(width * ((float)i / bars - 0.5f), 0.5f, reach), new(0.07f, 0.9f), Vector3.Forward);
        // The front bars are flat and vanish when seen from the side, so the two corners get a
        // second panel facing outwards.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            mesh.Panel(new(side * width / 2, 0.5f, reach), new(0.07f, 0.9f), Vector3.Right * side);
    }
}
