/*
 * Places and builds the scenery of the park and hills. Order is the entry point: it hands
 * Contracts a position, a yaw and a building method for each piece, and the private methods then
 * draw it round their own origin. Pieces with a random look get their own generator, seeded while
 * ordering, so that their result does not depend on when the others are built. The turbine
 * positions, yaw and hub are shared constants, and the mast is drawn to match the hub.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>What stands in the park, in the Gardens and on the northern hills.</summary>
internal static class Parkland
{
    public const float TurbineYaw = 215;

    /// <summary>
    /// Relative to the foot of a mast. TurbineMast takes the height from here, so the two move
    /// together.
    /// </summary>
    public static readonly Vector3 TurbineHub = new(0, 34, 2);
    /// <summary>
    /// Read in pairs as x and z, which gives three turbines; the height comes from the ground when
    /// they are ordered.
    /// </summary>
    public static readonly Vector2[] Turbines = Planar.Points(104, 380, 146, 388, 196, 392);

    public static void Order(Contracts contracts, CityPlan plan, Luck luck)
    {
        contracts.On(Sites.Bandstand, Bandstand);
        contracts.On(Sites.Playground, Playground);
        contracts.On(Sites.WaterTower, WaterTower);
        contracts.At(-160, 46, 180, ParkGate);
        // Zipping a path with itself less its first point yields its segments: three points give
        // two, and a path of one point or none gives nothing.
        foreach (var (from, to) in Grounds.ParkPaths.SelectMany(path => path.Zip(path.Skip(1))))
        {
            // The seed is drawn now, not inside the callback. A draw added or removed before this
            // line changes the beds after it.
            var own = new Luck(luck.NextSeed());
            var middle = Vector2.Lerp(from, to, 0.6f);
            // The segment's heading turns the local z axis along the path. The bed, centred 3.6 to
            // the side and 1.8 wide, then keeps 2.7 clear of the path's middle line.
            contracts.At(
                middle.X,
                middle.Y,
                (to - from).Heading,
                works => Greenery.FlowerBed(works.Detail, new Plot(3.6f, 0, 1.8f, 9), own)
            );
        }
        // Ten letters 11 apart run from x -249.5 to -150.5, centred on -200. Each is a contract of
        // its own.
        foreach (var (i, letter) in "BRIGHTPORT".Index())
            contracts.At(new Vector3(-249.5f + i * 11, 11, 376), 180, works => HillLetter(works, letter));
        foreach (var point in Turbines)
            contracts.At(plan.OnGround(point), TurbineYaw, TurbineMast);
        // The contract's origin is the pond's centre at water level, which PondLife relies on when
        // it subtracts that centre.
        contracts.At(Coast.PondCentre.At(Coast.PondLevel), 0, PondLife);
    }

    private static void Bandstand(Works works)
    {
        works.Shape(mesh => mesh.Turned(Palette.Stone, Vector3.Zero, 8, 7.5f, 0, 5.8f, 0.5f, 0, 0.51f));
        // Eight posts are 45 degrees apart, and 22.5 shifts them by half a step. They stand on the
        // floor at 0.5, inside its edge at 5.8, and reach 4.7, a little into the roof slab that
        // starts at 4.6.
        foreach (var post in Planar.Headings(8).Select(heading => (Vector2.Facing(heading + 22.5f) * 5.2f).At(0.5f)))
            works.Shape(mesh => mesh.Paint(Palette.White).Post(post, 4.2f, 0.18f, 5));
        works.Shape(mesh =>
            mesh.Turned(Palette.White, Vector3.Up * 4.6f, 8, 0, 0, 6.2f, 0, 6.2f, 0.45f)
                .Turned(Palette.Copper, Vector3.Up * 5, 8, 6.5f, 0, 2.8f, 1.4f, 0.5f, 3.4f, 0, 5)
        );
    }

    private static void ParkGate(Works works)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            works.Block(works.Shell, Palette.Brick, new(side * 4, 0, 0), new(1.2f, 5, 1.2f));
            works.Near.Paint(Palette.White).Sphere(new(side * 4, 5.45f, 0), 0.55f, 6);
            Barriers.Wall(works, new(side * 4.6f, 0), new(side * 22, 0), Palette.Brick);
        }
        // The board is 6.8 wide, exactly the gap between the pillars, whose inner faces are at 3.4
        // on either side.
        works
            .Near.Paint(Palette.Pine)
            .Box(new(0, 4.4f, 0), new(6.8f, 1, 0.15f))
            .Letters(Palette.Gold, "HERON PARK", new(0, 4.1f, 0.1f), 0.6f);
    }

    private static void Playground(Works works)
    {
        works.Shell.Patch(Palette.Sand, new Plot(Vector2.Zero, Sites.Playground.Size), 0.04f);
        works.Near.Paint(Palette.Red).Rod(new(-8, 3, 0), new(-2, 3, 0), 0.09f);
        foreach (var z in (ReadOnlySpan<float>)[-1.5f, 1.5f])
            works
                .Near.Paint(Palette.Blue)
                .Rod(new(-8, 3, 0), new(-8, 0, z), 0.08f)
                .Rod(new(-2, 3, 0), new(-2, 0, z), 0.08f);
        // The chains hang from the bar at height 3 down to the seats at 0.6, hence their length of
        // 2.4.
        foreach (var x in (ReadOnlySpan<float>)[-6.2f, -3.8f])
            works
                .Near.Paint(Palette.Steel)
                .Post(new(x - 0.3f, 0.6f, 0), 2.4f, 0.02f, 3)
                .Post(new(x + 0.3f, 0.6f, 0), 2.4f, 0.02f, 3)
                .Paint(Palette.Yellow)
                .Box(new(x, 0.6f, 0), new(0.7f, 0.07f, 0.3f));
        works.Block(works.Near, Palette.Teal, new(4, 0, -3), new(2, 1.45f, 2));
        works.Shape(mesh => mesh.Paint(Palette.Yellow).Beam(new(4, 1.4f, -2), new(4, 0, 2), new(1, 0.1f)));
        foreach (var corner in new Plot(4, -3, 1.8f, 1.8f).Corners)
            works.Near.Paint(Palette.White).Post(corner.At(1.4f), 2.3f, 0.06f);
        works.Overhead(mesh => Outdoors.Canopy(mesh, new(4, 4.6f, -3), 1.8f, 1.1f, Palette.Red));
    }

    private static void WaterTower(Works works)
    {
        const float legs = 20;
        Vector2[] feet = [.. Planar.Headings(5).Select(heading => Vector2.Facing(heading) * 6.5f)];
        // Sides pairs each foot with the next and closes the ring, so each leg is drawn once, as
        // from, and has braces to its neighbour.
        foreach (var (from, to) in feet.Sides())
        {
            // The leg leans in to 0.7 of its foot's distance, so halfway up it stands at 0.85; the
            // braces use that factor to meet it at height 10. At the top it is 4.55 from the axis,
            // just inside the bowl of the tank.
            works.Shape(mesh => mesh.Paint(Palette.White).Rod(from.At(0), (from * 0.7f).At(legs), 0.35f));
            works
                .Shell.Rod((from * 0.85f).At(legs / 2), (to * 0.85f).At(legs / 2), 0.16f, 3)
                .Rod((from * 0.85f).At(legs / 2), (to * 0.7f).At(legs), 0.1f, 3);
        }
        var foot = Vector3.Up * legs;
        works.Shape(mesh =>
            mesh.Turned(Palette.Sky, foot, 12, 0, -2.5f, 4.5f, -1, 6, 1.5f)
                .Turned(Palette.White, foot, 12, 6, 1.5f, 6, 5)
                .Turned(Palette.Coral, foot, 12, 6.5f, 5, 3, 7.5f, 0, 8.5f)
        );
    }

    private static void HillLetter(Works works, char letter)
    {
        const float height = 10;
        works.Shell.Letters(Palette.White.With(Finish.Glow), $"{letter}", Vector3.Zero, height, depth: 0.5f);
        // The solid box is as deep as the letter and narrower for an I, so that nobody is stopped
        // by empty air beside it.
        works.Collide(new(0, 0, 0.25f), new(letter == 'I' ? 2.5f : 8, height, 0.5f));
        foreach (var x in (ReadOnlySpan<float>)[-1, 1])
            works.Shell.Paint(Palette.Steel).Post(new(x * (letter is 'I' or 'T' ? 0.6f : 3), -11, -0.3f), 19, 0.25f, 3);
    }

    /// <summary>
    /// The mast starts 2 below the ground to cover a slope and is 36 high, so it ends at 34, the
    /// hub's height. The housing is centred on the mast, with the hub's z of 2 towards its front.
    /// </summary>
    private static void TurbineMast(Works works) =>
        works.Shape(mesh =>
            mesh.Turned(Palette.White, Vector3.Down * 2, 7, 1.3f, 0, 0.7f, 36)
                .Ellipsoid(TurbineHub with { Z = 0 }, new(1.2f, 1.2f, 3), 6)
        );

    private static void PondLife(Works works)
    {
        var luck = new Luck(6);
        // The filter is lazy: the chance for the next clump is drawn only after this one is
        // planted from the same generator. Turning it into a list first would change the whole
        // pond.
        foreach (var clump in Coast.Pond.Grown(-2.5f).Outlines.First().Where(_ => luck.Chance(0.4f)))
        {
            var isReeds = luck.Chance(0.5f);
            for (var i = 0; i < 9; i++)
            {
                // The outline is in world coordinates, so the pond's centre is taken off to get
                // local ones. Each of the nine plants lies 0.003 higher than the last, so that
                // overlapping leaves do not flicker.
                var point = luck.Within(Rect.Around(clump - Coast.PondCentre, new Vector2(isReeds ? 1.5f : 3)))
                    .At(0.03f + i * 0.003f);
                if (isReeds)
                    works.Detail.Turned(
                        Palette.Leaf.Shaded(luck.Between(0.8f, 1.2f)),
                        point,
                        3,
                        0.1f,
                        -0.2f,
                        0,
                        luck.Between(1, 1.8f)
                    );
                else
                    works
                        .Detail.Paint(i % 4 == 0 ? Palette.Rose : Palette.Leaf)
                        .Disc(point, i % 4 == 0 ? 0.2f : 0.4f, Vector3.Up, 6);
            }
        }
        Outdoors.Fountain(works, Vector3.Down * 0.75f, 3);
    }
}
