/*
 * Lays out an army base in city coordinates and builds its parts. Order walks fixed positions and
 * places from the plan, and gives contracts a callback for each. The private methods build one
 * item around a local origin, which the contract has put in place and turned. Scattered crates are
 * drawn from fixed seeds. Where one part stands on another, the height that the lower one returns
 * is passed on.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>The army base: a fence with one gate, hangars, barracks, a control tower and a helipad.</summary>
internal static class Fort
{
    /// <summary>
    /// An open line, not a loop: its ends at 238 and 222 on the x = 280 side leave a gap of 16 m,
    /// centred on the gate at 230.
    /// </summary>
    private static readonly Vector2[] Fence = Planar.Points(280, 238, 280, 345, 437, 345, 437, 150, 280, 150, 280, 222);

    public static void Order(Contracts contracts, CityPlan plan)
    {
        // The fence runs from zero to the difference because the contract has already moved the
        // origin to the start of the stretch.
        foreach (
            var (from, to) in Fence.Zip(Fence.Skip(1)).SelectMany(side => Planar.Stretches(side.First, side.Second, 24))
        )
            contracts.At(from.X, from.Y, 0, works => Barriers.WireFence(works, Vector2.Zero, to - from));
        // The first and last points are the gate's ends, not corners. The towers move 5 m inwards
        // on both axes: (280, 345) gives (285, 340).
        foreach (var corner in Fence[1..^1])
            contracts.At(
                corner.X + MathF.Sign(360 - corner.X) * 5,
                corner.Y + MathF.Sign(240 - corner.Y) * 5,
                0,
                Watchtower
            );
        contracts.At(280, 230, 270, Gate);
        // The names must match places in the plan.
        foreach (var bay in (ReadOnlySpan<int>)[1, 2, 3])
            contracts.At(plan[$"Mech Bay {bay}"].Offset(0, -24), 180, works => Hangar(works, bay));
        foreach (var z in (ReadOnlySpan<float>)[168, 186, 204])
            contracts.At(305, z, 0, Barracks);
        contracts.At(350, 178, 0, ControlTower);
        contracts.At(plan["Helipad"].Position, 0, works => PublicServices.Helipad(works.Shell, Vector3.Zero, 12));
        contracts.At(420, 250, 215, Equipment.Dish);
        contracts.At(333, 205, 0, AssaultCourse);
        contracts.At(385, 230, 90, Roundel);
        foreach (var point in Planar.Points(320, 240, 320, 220, 372, 176, 418, 222, 345, 300))
            contracts.At(point.X, point.Y, 0, Equipment.Floodlight);
        foreach (var x in Planar.Spread(326, 366, 8))
            contracts.At(x, 334, 0, works => Cargo.Tank(works, Vector3.Zero, 3, 6, Palette.Olive));
        foreach (var x in Planar.Spread(340, 400, 15))
            contracts.At(x, 159, 0, works => Equipment.Cabin(works, Palette.Olive.Shaded(1.3f)));
        // The luck is made inside the callback, so a repeated build starts from the same seed.
        contracts.At(426, 205, 270, works => Depot(works, new Luck(1)));
        contracts.At(322, 300, 180, works => Depot(works, new Luck(2)));
        contracts.At(297, 326, 0, works => Cargo.Tank(works, Vector3.Zero, 6, 8, Palette.Olive));
        foreach (var z in Planar.Spread(255, 305, 12))
            contracts.At(296, z, 90, Tent);
        foreach (var sentry in plan.PlacesOf(PlaceKind.Sentry))
            contracts.At(sentry.Offset(0, -4), sentry.Yaw, Sandbags);
    }

    private static void Gate(Works works)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The posts reach from 7.8 to 9.4 m, which covers the fence's ends at 8 m.
            works.Block(works.Shell, Palette.Concrete, new(side * 8.6f, 0, 0), new(1.6f, 9.4f, 1.6f));
            Outdoors.Flag(works, new(side * 8.6f, 9.4f, 0), Palette.Red, 4);
        }
        works.Shape(mesh => mesh.Paint(Palette.Olive).Box(new(0, 8.3f, 0), new(16, 2, 0.8f)));
        works.Near.Letters(Palette.White, "FORT GALE", new(0, 7.7f, 0.45f), 1.2f);
        // A striped pole, raised and leaning inwards: six lengths, each starting where the last
        // ended, from 1 m up to 7 m.
        for (var i = 0; i < 6; i++)
            works
                .Near.Paint(i % 2 == 0 ? Palette.Red : Palette.White)
                .Rod(new(7.3f - i * 0.25f, 1 + i, 1.2f), new(7.05f - i * 0.25f, 2 + i, 1.2f), 0.12f);
        using var frame = works.At(new Vector3(-13, 0, -4));
        Outdoors.Hut(works, Palette.Olive, new(3.4f, 3.4f));
    }

    private static void Hangar(Works works, int number)
    {
        const float depth = 14;
        // Nine points from -90 to 90 degrees, stretched to half an ellipse 23 m wide and 10.5 m
        // high.
        Vector2[] arch =
        [
            .. Enumerable.Range(0, 9).Select(i => Vector2.Facing(i * 22.5f - 90) * new Vector2(11.5f, 10.5f)),
        ];
        works.Shape(mesh => mesh.Paint(Palette.Olive).ExtrudeZ(arch, -depth, depth));
        // The box stays inside the arch, which is still about 7.8 m high at 7.5 m from the middle.
        works.Enclose(new Plot(0, 0, 15, 2 * depth - 1), 0, 7);
        foreach (var z in Planar.Spread(-depth - 3.5f, depth + 3.5f, 7))
            works
                .Near.Paint(Palette.Olive.Shaded(0.8f))
                .Tube([.. arch.Select(point => new Vector3(point, z))], 0.3f, 4, capped: false);
        works
            .Shell.Paint(Palette.Khaki)
            .Wall(Facade.Ribs, new(7, depth + 0.08f), new(-7, depth + 0.08f), 0, height: 6.8f);
        // The zero is written in, so this suits numbers below ten.
        works.Near.Letters(Palette.White, $"0{number}", new(0, 2, depth + 0.14f), 3);
        PublicServices.Star(works.Near, new(0, 8.5f, depth + 0.05f), 1.3f);
        foreach (var x in (ReadOnlySpan<float>)[-6, 6])
            works.Detail.Patch(Palette.Yellow, new Plot(x, depth + 9, 0.3f, 18));
    }

    private static void Barracks(Works works)
    {
        var plot = new Plot(0, 0, 29, 9);
        // Floors returns the height it reached, which the enclosure and the roof need, so it must
        // come first.
        var eaves = works.Shell.Floors(Palette.Khaki, Facade.Doorways, plot.Corners, 0);
        works.Enclose(plot, 0, eaves);
        Roofs.Gabled(works, plot, eaves, 2.2f, Palette.Olive, Palette.Khaki, covering: Facade.Ribs);
    }

    private static void ControlTower(Works works)
    {
        var office = new Plot(0, 0, 20, 13);
        var roof = works.Shell.Floors(Palette.Khaki, Facade.Ribbon, office.Corners, 0, 2);
        works.Enclose(office, 0, roof);
        Roofs.Flat(works, office.Corners, roof, Palette.Olive, Palette.Concrete);
        var foot = new Vector3(5, roof, 0);
        works.Shape(mesh =>
        {
            // The number pairs are a radius and a height above foot. Four bands of 3.5 m reach 14
            // m, where the flare under the glass begins.
            for (var i = 0; i < 4; i++)
                mesh.Turned(i % 2 == 0 ? Palette.White : Palette.Red, foot, 8, 2.8f, i * 3.5f, 2.8f, i * 3.5f + 3.5f);
            mesh.Turned(Palette.White, foot, 8, 2.8f, 14, 4.6f, 15.5f)
                .Turned(Palette.DarkGlass.With(Finish.Glass), foot, 8, 4.4f, 15.5f, 5.2f, 18.3f);
            mesh.Turned(Palette.White, foot, 8, 5.2f, 18.3f, 5.6f, 18.8f, 0, 19.4f)
                .Sphere(new(-5, roof + 2.6f, 0), 3.4f, 10);
        });
        // The cap peaks at 19.4 m, so the mast starts 0.4 m inside it and leaves no gap.
        Rooftops.Mast(works, foot + Vector3.Up * 19, 6);
    }

    private static void Watchtower(Works works)
    {
        const float floor = 8;
        foreach (var (from, to) in new Plot(0, 0, 3.4f, 3.4f).Corners.Sides())
        {
            // The legs lean in from 1.4 times the plot's corner at the ground to the corner itself
            // at 11 m. The braces use 1.35 at 1 m and 1.1 at 8 m, close to the leg's own 1.36 and
            // 1.11, so their ends meet the legs.
            works.Shape(mesh => mesh.Paint(Palette.Bark).Rod((from * 1.4f).At(0), from.At(floor + 3), 0.18f));
            works.Near.Paint(Palette.Bark).Rod((from * 1.35f).At(1), (to * 1.1f).At(floor), 0.1f, 3);
        }
        works.Shape(mesh =>
            mesh.Paint(Palette.Olive)
                .Box(Vector3.Up * (floor + 0.5f), new(4.2f, 1.3f, 4.2f))
                .TaperedBox(Vector3.Up * (floor + 3), new(5), Vector2.Zero, 1.3f)
        );
    }

    /// <summary>Walls of rising height, to vault, clamber over and climb.</summary>
    private static void AssaultCourse(Works works)
    {
        foreach (var (i, height) in new[] { Barriers.Low, Barriers.Low, Barriers.Medium, Barriers.Medium, 3 }.Index())
            Barriers.Wall(works, new(-3, 10 - i * 6), new(3, 10 - i * 6), Palette.Timber, height);
    }

    private static void Roundel(Works works)
    {
        works
            .Detail.Paint(Palette.White)
            .Disc(Vector3.Up * 0.03f, 6, Vector3.Up, 20)
            .Paint(Palette.Olive)
            .Disc(Vector3.Up * 0.05f, 5.4f, Vector3.Up, 20);
        // The frame lays the upright star flat, above both discs. It ends with this statement,
        // before the flags are placed.
        using (works.Detail.At(Vector3.Up * 0.07f, Quaternion.FromAngles(-90, 180, 0)))
            PublicServices.Star(works.Detail.Paint(Palette.White), Vector3.Zero, 5);
        foreach (var (i, color) in new[] { Palette.Olive, Palette.Red, Palette.Navy }.Index())
            Outdoors.Flag(works, new(4 * (i - 1), 0, 28), color, 11);
    }

    private static void Tent(Works works)
    {
        works.Shape(mesh =>
            mesh.Paint(Palette.Olive.Shaded(1.15f))
                .ExtrudeZ(Planar.Points(-3.4f, 0, -3, 1.9f, 0, 3.5f, 3, 1.9f, 3.4f, 0), -4.5f, 4.5f)
        );
        works.Near.Paint(Palette.Ink).Face(Vector3.Forward, new(-1, 0, 4.53f), new(0, 2.7f, 4.53f), new(1, 0, 4.53f));
    }

    private static void Depot(Works works, Luck luck)
    {
        // Where is lazy, so for each x the luck is drawn for the chance and then, if that
        // succeeds, for the offset and the size. Another order, or a list made first, would give
        // other stacks from the same seed.
        foreach (var x in Planar.Spread(-14, 14, 2.6f).Where(_ => luck.Chance(0.75f)))
            Cargo.Crate(
                works,
                new(x, 0, luck.Between(-3, 3)),
                luck.Pick(Barriers.Low, Barriers.Medium, 2.2f),
                Palette.Olive
            );
    }

    private static void Sandbags(Works works)
    {
        // One plain box is the solid part for the three rows of bags.
        works.Collide(Vector3.Zero, new(5, Barriers.Low, 0.7f));
        for (var row = 0; row < 3; row++)
        {
            // Each row is drawn in by 0.25 m more at both ends. The bags are 0.01 m taller than
            // the step between rows, so no gap shows.
            foreach (var x in Planar.Spread(-2.5f + row * 0.25f, 2.5f - row * 0.25f, 0.95f))
                works
                    .Near.Paint(Palette.Khaki.Shaded(1 + 0.06f * (row % 2)))
                    .TaperedBox(new(x, row * 0.28f, 0), new(0.95f, 0.7f), new(0.78f, 0.52f), 0.29f);
        }
    }
}
