/*
 * Builds the beach and what stands on and beside it. Order is the entry point: it assigns the pier
 * and its head to their sites, sets the lighthouse, huts and lifeguards at fixed places, and lets
 * Bathers scatter parasols and palms at random. Pier and Funfair both rest on Piles, which makes
 * the deck and its supports, while Skirts closes the shallow space under the pier alone. The
 * deck's walking surface is height 0 throughout, so whatever lies below it has a negative height.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>The beach, the pier with its big wheel, and the lighthouse.</summary>
internal static class Seaside
{
    /// <summary>
    /// The hub's height is built from it, so the lowest point of the wheel stays 5.5 above the deck
    /// whatever the radius.
    /// </summary>
    public const float WheelRadius = 19;

    /// <summary>On the pier's head.</summary>
    public static readonly Vector3 WheelHub = new(0, WheelRadius + 5.5f, 9);
    public static readonly Vector3 RoundaboutFoot = new(17, 0, -8);

    /// <summary>Metres along the pier from its middle, beyond which the deck stands high enough over the sand.</summary>
    private const float StandingRoomFrom = 20;

    /// <summary>
    /// Order wraps round this list with a remainder, but Funfair indexes it directly, so it must
    /// hold at least as many colours as there are booths.
    /// </summary>
    public static readonly Color[] Brights =
    [
        Palette.Red,
        Palette.Yellow,
        Palette.Teal,
        Palette.Pink,
        Palette.Blue,
        Palette.Orange,
    ];

    public static void Order(Contracts contracts, CityPlan plan, Luck luck)
    {
        contracts.On(Sites.Pier, Pier);
        contracts.On(Sites.PierHead, Funfair);
        contracts.At(Coast.Breakwater[^1].X - 3, Coast.Breakwater[^1].Y - 3, 45, Lighthouse);
        Bathers(contracts, plan, luck);
        // There can be more huts than colours, so the index wraps: with six colours, the seventh
        // hut is red again.
        foreach (var (i, z) in Planar.Spread(-55, -15, 5).Index())
            contracts.At(
                plan.OnGround(new(-390, z)),
                270,
                works => Outdoors.Hut(works, Brights[i % Brights.Length], new(3, 3.2f))
            );
        foreach (
            var (x, z, yaw) in new (float, float, float)[] { (-412, -125, 265), (-380, -250, 240), (-295, -315, 200) }
        )
            contracts.At(plan.OnGround(new(x, z)), yaw, LifeguardTower);
    }

    /// <summary>
    /// Scatters by trial: it picks a random spot, drops it if it breaks a rule, and stops after a
    /// fixed number of attempts. The number placed therefore varies with the seed and the space,
    /// and a full beach cannot hang the loop.
    /// </summary>
    private static void Bathers(Contracts contracts, CityPlan plan, Luck luck)
    {
        // Starts from the plan's places, so these keep the same 7 m of room as the things added
        // later.
        List<Vector3> taken = [.. plan.Places.Select(place => place.Position)];
        for (var attempt = 0; attempt < 1500; attempt++)
        {
            var foot = plan.OnGround(luck.Within(District.Beach.Area.Bounds));
            var point = foot.OnPlan;
            // Keeps only sand between 1 above sea level and just under 0, with z no greater than
            // -85 and at least 12 outside each site. These cheap tests come before the search
            // through the growing list.
            if (
                foot.Y is > -0.05f or < Coast.SeaLevel + 1
                || point.Y > -85
                || Sites.All.Any(site => site.Grown(12).Contains(point))
            )
                continue;
            if (taken.Exists(other => Vector3.Distance(other, foot) < 7))
                continue;
            taken.Add(foot);
            var (color, seed) = (luck.Pick<Color>(Brights), luck.NextSeed());
            // Palms grow only on the highest strip, from -0.2 to -0.05. Lower down the chance is
            // not even drawn. The palm's Tree carries foot itself, whereas the loungers are built
            // round the origin and need At to place and turn them.
            if (foot.Y > -0.2f && luck.Chance(0.5f))
                contracts.Near(point, works => Greenery.Plant(works, new Tree(TreeKind.Palm, foot, 1.1f, seed)));
            else
                contracts.At(foot, luck.Between(220, 290), works => SunLoungers(works, color));
        }
    }

    private static void SunLoungers(Works works, Color color)
    {
        Outdoors.Parasol(works, Vector3.Zero, color);
        // A plain five-sided cone in the same colour is all that the Far mesh gets; the loungers
        // go only into Near.
        works.Far.Turned(color, Vector3.Zero, 5, 1.5f, 2.1f, 0, 2.7f);
        // The outline is given for one side only and is not multiplied by side, so the mirroring
        // comes from BothSides; side itself only picks the colour. The outline starts 0.3 below
        // the ground, which hides a gap where the sand slopes.
        foreach (var side in works.Near.BothSides())
            works
                .Near.Paint(side > 0 ? color : Palette.White)
                .ExtrudeX(Planar.Points(1.4f, -0.3f, 1.4f, 0.25f, 0, 0.28f, -0.6f, 0.75f, -0.5f, -0.3f), 0.6f, 1.3f);
    }

    private static void LifeguardTower(Works works)
    {
        // The legs start 0.6 down in the sand and are 3 long, so they end at 2.4, the top of the
        // platform. The ramp likewise runs on to -1, since the beach is measured only at the
        // tower's centre.
        foreach (var leg in new Plot(0, 0, 2.8f, 2.8f).Corners)
            works.Shell.Paint(Palette.White).Post(leg.At(-0.6f), 3, 0.12f);
        works.Shape(mesh =>
            mesh.Paint(Palette.White)
                .Box(new(0, 2.3f, 0.5f), new(3.8f, 0.2f, 4.8f))
                .Beam(new(0, 2.3f, 2.8f), new(0, -1, 8.5f), new(1.4f, 0.15f))
        );
        Outdoors.Hut(works, Palette.Red, new(2.8f, 2.8f), floor: 2.8f);
        Outdoors.Flag(works, new(1.8f, 2.4f, 2.7f), Palette.Yellow, 5.5f);
    }

    /// <summary>
    /// The deck is solid down to its underside, so that nobody wading in under it puts his head up into it, and the
    /// piles are solid as they are drawn.
    /// </summary>
    private static void Piles(Works works, Vector2 size)
    {
        works.Shell.Paint(Palette.Bark).Panel(Vector3.Down, size, Vector3.Down);
        // Up to just under the boards that are walked on, which are the open ground.
        works.Collide(Vector3.Down, size.At(0.95f));
        works.Shape(mesh =>
        {
            mesh.Paint(Palette.Bark);
            // The piles rise from -7 to -0.8, past the deck's underside at -1, so their heads are
            // hidden in it.
            foreach (var z in Planar.Spread(-size.Y / 2, size.Y / 2, 8))
            {
                foreach (var x in Planar.Spread(-size.X / 2 - 4, size.X / 2 + 4, 10))
                    mesh.Post(new(x, -7, z), 6.2f, 0.45f);
            }
        });
    }

    private static void Pier(Works works)
    {
        Piles(works, Sites.Pier.Size);
        Skirts(works, Sites.Pier.Size);
        // The pier's landward end is at the lowest z, and the gate stands 2 in from it.
        var gate = 2 - Sites.Pier.Size.Y / 2;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            works.Block(works.Shell, Palette.White, new(side * 5.6f, 0, gate), new(1.4f, 8, 1.4f));
            Outdoors.Canopy(works.Shell, new(side * 5.6f, 10, gate), 1.5f, 2, Palette.Red);
            // The board is 0.4 thick, so letters at 0.25 either way stand clear of it, and the
            // back ones are turned to be read by people leaving.
            works.Near.Letters(Palette.White, "CORAL PIER", new(0, 6, gate + side * 0.25f), 1.05f, side > 0 ? 0 : 180);
        }
        works.Shell.Paint(Palette.Teal).Box(new(0, 6.5f, gate), new(10, 2, 0.4f));
        for (var i = 0; i < 6; i++)
        {
            // The bunting zigzags between the rails: each pass ends at the other side and 11
            // further on, exactly where the next begins. Only the far end gets a post, because the
            // first line starts at the gate's pillar.
            var head = new Vector3(i % 2 == 0 ? 5.5f : -5.5f, 5.5f, gate + i * 11);
            var next = head with { X = -head.X, Z = head.Z + 11 };
            works.Near.Paint(Palette.White).Post(next with { Y = 0 }, next.Y, 0.08f);
            Outdoors.Bunting(works.Near, head, next);
        }
    }

    /// <summary>
    /// Boards close in the space under the deck where the sand comes up too near it to stand, so that nobody who wades
    /// in under it puts his head up into the deck.
    /// </summary>
    private static void Skirts(Works works, Vector2 size)
    {
        const float bottom = -5;
        // Boards run from the landward end to StandingRoomFrom, both measured from the pier's
        // middle. On a pier 100 long that is -50 to 20, so they are 70 long and centred on -15.
        var (color, half, landward) = (Palette.Bark.Shaded(0.85f), size.X / 2, -size.Y / 2);
        // From the bottom up to -1, the deck's underside in Piles; the two must agree or a gap
        // opens.
        var height = -1 - bottom;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var foot = new Vector3(side * (half - 0.1f), bottom, (landward + StandingRoomFrom) / 2);
            works.Block(works.Shell, color, foot, new(0.2f, height, StandingRoomFrom - landward));
        }
        works.Block(works.Shell, color, new(0, bottom, StandingRoomFrom), new(2 * half, height, 0.2f));
    }

    private static void Funfair(Works works)
    {
        Piles(works, Sites.PierHead.Size);
        works.Shape(mesh =>
        {
            mesh.Paint(Palette.Yellow)
                .Cylinder(WheelHub + Vector3.Back * 2.8f, WheelHub + Vector3.Forward * 2.8f, 1.6f)
                .Paint(Palette.Teal);
            // A corner's y, 5 either way, is halved to find where its leg meets the axle: 2.5 from
            // the middle, within the axle's 2.8. The feet spread to the full corner, so the legs
            // lean outwards.
            foreach (var foot in new Plot(0, 0, 20, 10).Corners)
                mesh.Rod(WheelHub + Vector3.Forward * foot.Y / 2, (WheelHub.OnPlan + foot).At(0), 0.55f);
            mesh.Turned(Palette.Pink, RoundaboutFoot, 12, 5, 0, 4.6f, 0.2f, 1, 0.2f)
                .Turned(Palette.Gold, RoundaboutFoot, 8, 1, 0.2f, 1, 5.5f);
        });
        var luck = new Luck(5);
        foreach (var (i, x) in Planar.Spread(-24, -8, 5.3f).Index())
        {
            using var booth = works.At(new Vector3(x, 0, -13));
            Outdoors.Stall(works, Brights[i], luck);
        }
    }

    private static void Lighthouse(Works works)
    {
        const float band = 5;
        works.Shape(mesh =>
        {
            mesh.Turned(Palette.Stone, Vector3.Zero, 12, 5.4f, 0, 5, 3, 4.2f, 3.1f);
            // Each band's top radius is the next one's bottom radius, so the tower tapers without
            // steps: 4.2 to 3.9, then 3.9 to 3.6, down to 2.7 at height 28, where the gallery
            // starts.
            for (var i = 0; i < 5; i++)
                mesh.Turned(
                    i % 2 == 0 ? Palette.White : Palette.Red,
                    Vector3.Up * (3 + i * band),
                    12,
                    4.2f - i * 0.3f,
                    0,
                    3.9f - i * 0.3f,
                    band
                );
            mesh.Turned(Palette.Charcoal, Vector3.Up * 28, 12, 2.7f, -0.8f, 4.2f, 0, 4.2f, 0.3f, 0, 0.31f);
            mesh.Turned(Palette.Lamplight.With(Finish.Glow), Vector3.Up * 28, 8, 2, 0.3f, 2, 3.6f)
                .Turned(Palette.Red, Vector3.Up * 31.6f, 8, 0, 0, 2.7f, 0, 1.4f, 1.5f, 0.2f, 2.1f, 0, 3.6f);
        });
        works.Near.Paint(Palette.Charcoal).Torus(Vector3.Up * 29.3f, Vector3.Up, 4, 0.07f, 12, 3);
        // Both rings stand on the gallery floor at 28.3. The inner posts are 3.3 high and meet the
        // roof at 31.6; the outer ones are 1 high and carry the rail at 29.3.
        foreach (var way in Planar.Headings(8).Select(heading => Vector2.Facing(heading + 22.5f)))
            works.Near.Post((way * 2.05f).At(28.3f), 3.3f, 0.1f, 3).Post((way * 3.9f).At(28.3f), 1, 0.06f, 3);
        works.Near.Block(Palette.Navy, new(0, 0, 5), new(1.4f, 2.4f, 0.7f));
        // The windows step in by 0.3 a band, the same as the wall's taper; a change to one must be
        // made in the other, or they sink in or float.
        for (var i = 0; i < 4; i++)
            works.Near.Block(Palette.DarkGlass, new(0, 5 + i * band, 3.8f - i * 0.3f), new(0.7f, 1.2f, 0.4f));
    }
}
