/*
 * Lays out the docks along the quay and builds the gate and cranes. Order is the entry point and
 * hands each piece to Contracts with its place and yaw; Yard and OrderEquipment do the same for
 * the container rows and the loose equipment. Positions are tied to each other through QuayEdge:
 * cranes, their rails, the bollards and the ship are offsets from it. Random pieces take a seed
 * from the shared generator while ordering, so the order of these calls decides how the port
 * looks.
 */
namespace Brightport.Content.City;

/// <summary>The container yard, its cranes and ship, and the fuel tanks.</summary>
internal static class Port
{
    /// <summary>
    /// The z of the quay's edge. Land lies at greater z, and the ship at lesser.
    /// </summary>
    private const float QuayEdge = -380;

    /// <summary>
    /// The basin that Grand Avenue's line runs into past the gate. Unlike the working quays round it, it is railed, so
    /// that a driver who keeps straight on is stopped at its edge.
    /// </summary>
    public static readonly Plot Basin = new(170, -352.5f, 62, 57);

    public static void Order(Contracts contracts, Luck luck)
    {
        foreach (var z in (ReadOnlySpan<float>)[-314, -346])
        {
            foreach (var x in Planar.Spread(215, 375, 16))
                Yard(contracts, x, z, luck);
        }
        // This row is nearer the gate and stops at 134, short of the basin, whose west edge is at
        // x 139 (170 less half of 62).
        foreach (var x in Planar.Spread(100, 134, 16))
            Yard(contracts, x, -305, luck);
        // Turned 180 degrees, so that the boom, built towards +Z, reaches out over the water. The
        // legs stand 7 either side of this line.
        foreach (var (x, color) in new[] { (255f, Palette.Orange), (325, Palette.Orange), (385, Palette.Blue) })
            contracts.At(x, QuayEdge + 10, 180, works => Crane(works, color));
        // The ship lies 13 off the edge. A crane stands 10 inside it and holds its load 23 out, so
        // the load hangs over the middle of the ship.
        Waterfront.Afloat(contracts, 300, QuayEdge - 13, 270, luck, Boats.Freighter);
        foreach (
            var (x, z, band) in new[]
            {
                (72f, -365f, Palette.Red),
                (96, -362, Palette.Blue),
                (120, -360, Palette.Red),
                (392, -262, Palette.Teal),
                (392, -288, Palette.Teal),
            }
        )
            contracts.At(x, z, 0, works => Cargo.Tank(works, Vector3.Zero, 9, 13, band));
        // The two runs leave out x 138 to 205, where the basin opens into the quay.
        foreach (var x in Planar.Spread(205, 408, 14).Concat(Planar.Spread(40, 138, 14)))
            contracts.At(x, QuayEdge + 1, 0, Bollard);
        contracts.At(160, -288, 0, Gate);
        OrderEquipment(contracts, luck);
    }

    /// <summary>A mooring post, as solid as its head is wide: nobody walks through it, but one may step over it.</summary>
    public static void Bollard(Works works)
    {
        works.Near.Turned(Palette.Yellow, Vector3.Zero, 6, 0.3f, 0, 0.22f, 0.45f, 0.42f, 0.6f, 0, 0.72f);
        works.Collide(Vector3.Zero, new(0.8f, 0.72f, 0.8f));
    }

    private static void OrderEquipment(Contracts contracts, Luck luck)
    {
        // The list is flat: each two numbers are the x and z of one lamp, so numbers must be added
        // or removed in pairs.
        foreach (var point in Planar.Points(135, -320, 205, -340, 290, -360, 360, -360, 380, -300, 70, -300, 240, -300))
            contracts.At(point.X, point.Y, 0, Equipment.Floodlight);
        foreach (var x in Planar.Spread(62, 96, 4.5f).Concat(Planar.Spread(182, 196, 4.5f)))
        {
            var own = new Luck(luck.NextSeed());
            contracts.At(x, -307, 0, works => Equipment.Trailer(works, own));
        }
        contracts.At(225, -368, 90, Equipment.Straddler);
        contracts.At(122, -332, 0, Equipment.Straddler);
        contracts.At(140, -292, 90, works => Equipment.Cabin(works, Palette.Sky));
        contracts.At(400, -345, 270, works => Equipment.Cabin(works, Palette.Butter));
        foreach (
            var point in Planar.Points(
                84,
                -336,
                98,
                -338,
                78,
                -324,
                392,
                -324,
                390,
                -338,
                150,
                -318,
                186,
                -320,
                280,
                -374,
                350,
                -372
            )
        )
        {
            var own = new Luck(luck.NextSeed());
            // The yaw is drawn from own here, before the callback uses the same generator for the
            // goods, so it is the first draw.
            contracts.At(point.X, point.Y, own.Between(0, 90), works => Cargo.Goods(works, Vector3.Zero, own));
        }
        // Each rail piece is 34 long, the same as the spacing, so the pieces meet end to end. The
        // offsets 3 and 17 are the crane's line at 10 less and plus 7, which runs the rails under
        // its legs; move one and the other must follow.
        foreach (var x in Planar.Spread(204, 408, 34))
        {
            foreach (var z in (ReadOnlySpan<float>)[QuayEdge + 3, QuayEdge + 17])
                contracts.At(x, z, 0, works => works.Shell.Patch(Palette.Rust, new Plot(0, 0, 34, 0.3f)));
        }
    }

    /// <summary>
    /// Orders one block of container stacks. The seed is drawn at once, while the stacks are drawn
    /// inside the callback, so the number of draws one block makes does not affect the next.
    /// </summary>
    private static void Yard(Contracts contracts, float x, float z, Luck luck)
    {
        var own = new Luck(luck.NextSeed());
        contracts.At(
            x,
            z,
            90,
            works =>
            {
                // One limit is drawn for the whole block, and each stack then gets its own height
                // from one up to it.
                var tallest = own.Whole(2, 4);
                // The chance of a gap and the stack's own draws alternate on one generator,
                // because the filter is evaluated as the loop advances.
                foreach (var across in Planar.Spread(-7, 7, 2.8f).Where(_ => own.Chance(0.8f)))
                    Cargo.Stack(works, Vector3.Right * across, own.Whole(1, tallest), own);
                // The block is turned 90 degrees, so these 16 long lines run along the world's x
                // and join those of the neighbours, which are 16 apart.
                foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                    works.Detail.Patch(Palette.Yellow, new Plot(side * 10.5f, 0, 0.25f, 16));
                if (own.Chance(0.5f))
                    Cargo.Goods(works, new(8, 0, 3), own);
            }
        );
    }

    private static void Gate(Works works)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            works.Block(works.Shell, Palette.Navy, new(side * 13, 0, 0), new(1, 9.5f, 1));
            // The sign is 0.6 thick, so letters at 0.35 stand just clear of its face. Those on the
            // back are turned 180 degrees to read from that side.
            works.Near.Letters(
                Palette.White,
                "PORT OF BRIGHTPORT",
                new(0, 7.7f, side * 0.35f),
                1.3f,
                side > 0 ? 0 : 180
            );
        }
        // At 25 wide the sign fills the gap between the pillars, and its top at 9.5 is level with
        // theirs.
        works.Shape(mesh => mesh.Paint(Palette.Blue).Box(new(0, 8.3f, 0), new(25, 2.4f, 0.6f)));
    }

    /// <summary>A gantry whose boom reaches out towards +Z.</summary>
    private static void Crane(Works works, Color paint)
    {
        // Height of the boom's underside. Legs, beams, machine house and cab are all placed from
        // it, so changing it moves them together; the apex and the load are fixed separately.
        const float boom = 28;
        var apex = new Vector3(0, 44, 5);
        foreach (var x in (ReadOnlySpan<float>)[-7, 7])
        {
            foreach (var z in (ReadOnlySpan<float>)[-7, 7])
            {
                works.Block(works.Shell, paint, new(x, 0, z), new(1.4f, boom, 1.4f));
                works.Block(works.Near, Palette.Charcoal, new(x, 0, z), new(4, Barriers.Medium, 1.8f));
                works.Shell.Paint(paint).Rod(new(x, boom, z), apex, 0.45f);
            }
            works
                .Shell.Rod(new(x, 12, -7), new(x, 12, 7), 0.7f)
                .Rod(new(x, 12, -7), new(x, boom - 1, 7), 0.45f)
                .Rod(new(x, boom - 1, -7), new(x, boom - 1, 7), 0.7f);
        }
        works.Shape(mesh =>
        {
            mesh.Paint(paint)
                .Box(new(0, boom - 0.8f, 7), new(15, 1.6f, 1.5f))
                .Box(new(0, boom - 0.8f, -7), new(15, 1.6f, 1.5f));
            // Box is centred on its point, so the boom spans z -20 to 38, and its top is at boom +
            // 1.8, where the front stays are tied.
            mesh.Paint(Palette.White).Box(new(0, boom + 0.9f, 9), new(3.4f, 1.8f, 58));
            mesh.Paint(paint)
                .Box(new(0, boom + 3.6f, -14), new(6, 3.6f, 9))
                .Box(new(0, boom - 0.6f, 23), new(4.4f, 1.2f, 4));
        });
        works
            .Shell.Paint(Palette.Charcoal)
            .Rod(apex, new(0, boom + 1.8f, 35), 0.14f, 3)
            .Rod(apex, new(0, boom + 1.8f, 20), 0.14f, 3)
            .Rod(apex, new(0, boom + 5, -17), 0.14f, 3);
        works.Shell.Paint(Palette.Glass).Box(new(0, boom - 1.4f, 17), new(2.4f, 2.6f, 3));
        // This frame stays open to the end of the method, so everything after it is relative to
        // the hanging load. The turn lays the container across the boom.
        using var load = works.At(new Vector3(0, 17, 23), 90);
        // The crane's world x is the seed, so cranes at different places can carry different
        // containers while each stays the same from run to run.
        Cargo.Stack(works, Vector3.Zero, 1, new Luck((int)works.ToWorld(Vector3.Zero).X));
        // The load hangs overhead, so its underside needs a face of its own.
        works.Shell.Paint(Palette.Charcoal).Panel(Vector3.Zero, Cargo.ContainerSize.OnPlan, Vector3.Down);
        // Cables run from the container's top at 2.6 up to 10, which is 27 above the ground and
        // inside the trolley under the boom.
        works.Shell.Rod(new(0, 2.6f, -4), new(0, 10, -1), 0.08f, 3).Rod(new(0, 2.6f, 4), new(0, 10, 1), 0.08f, 3);
    }
}
