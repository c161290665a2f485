/*
 * Builds what holds up three roads: a suspension bridge, a truss and a pair of bowed arches. Order
 * sets each at its crossing and passes an edge, the distance from the road's centre line to the
 * structure on either side, which is a little more than the road's frontage. The three builders
 * span -Span to Span along X and start with the same panel under the road. Their curves come from
 * short formulas, sampled at even steps.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>What carries the three roads over the channel. Each is built with its road along X.</summary>
internal static class Bridges
{
    private const float Span = Coast.ChannelHalfWidth;

    public static void Order(Contracts contracts)
    {
        contracts.At(0, 30, 0, works => Suspension(works, RoadClass.Avenue.FrontageOffset + 1.6f));
        contracts.At(0, -170, 0, works => Truss(works, RoadClass.Street.FrontageOffset + 0.9f));
        contracts.At(0, 230, 0, works => Bow(works, RoadClass.Street.FrontageOffset + 0.9f));
    }

    private static void Suspension(Works works, float edge)
    {
        const float tower = 23;
        const float height = 38;
        Underside(works, edge);
        foreach (var x in (ReadOnlySpan<float>)[-tower, tower])
        {
            foreach (var z in (ReadOnlySpan<float>)[-edge, edge])
            {
                // The pier rises from -8 m to 1.2 m, where the leg starts.
                works.Block(works.Shell, Palette.Stone, new(x, -8, z), new(5, 9.2f, 3.2f));
                works.Shape(mesh =>
                    mesh.Paint(Palette.Red).TaperedBox(new(x, 1.2f, z), new(2.8f, 2.2f), new(1.8f, 1.6f), height)
                );
                works.Shell.Turned(Palette.Gold, new(x, height + 1.2f, z), 4, 1.5f, 0, 0, 2.4f);
            }
            foreach (var y in (ReadOnlySpan<float>)[14, 25, 36])
                works.Shape(mesh => mesh.Paint(Palette.Red).Box(new(x, y, 0), new(1.4f, 2.2f, 2 * edge)));
            // The two rods swap sides as they climb, so they cross between the upper beams.
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                works.Shell.Paint(Palette.Red).Rod(new(x, 25, side * edge), new(x, 36, -side * edge), 0.45f);
            works.Near.Letters(
                Palette.White,
                "HARBOUR BRIDGE",
                new(x + MathF.Sign(x) * 0.75f, 13.4f, 0),
                1.2f,
                MathF.Sign(x) * 90
            );
        }

        // A parabola between the towers, 9 m high at the middle and 16.25 m halfway to a tower.
        // Outside, it falls from 38 m at the tower to 0 at Span + 10. Beyond that the power's base
        // is negative and the result NaN, so the cable must end by then.
        float Cable(float x) =>
            MathF.Abs(x) < tower
                ? 9 + (height - 9) * x * x / (tower * tower)
                : height * MathF.Pow((Span + 10 - MathF.Abs(x)) / (Span + 10 - tower), 1.4f);
        foreach (var z in (ReadOnlySpan<float>)[-edge, edge])
        {
            // Points every 23 / 6 m reach x = 46 on either side, with one exactly at each tower.
            Vector3[] cable =
            [
                .. Enumerable.Range(-12, 25).Select(i => i * tower / 6).Select(x => new Vector3(x, Cable(x), z)),
            ];
            works.Shell.Paint(Palette.Red).Tube(cable, 0.3f, 4, capped: false);
            foreach (var point in cable.Where(point => MathF.Abs(point.X) < Span))
                works.Shell.Paint(Palette.White).Rod(point, point with { Y = -0.5f }, 0.08f, 3);
            works.Shell.Paint(Palette.Red).Box(new(0, -0.7f, z - MathF.Sign(z) * 0.5f), new(2 * Span, 1.3f, 1.2f));
            foreach (var anchor in (ReadOnlySpan<Vector3>)[cable[0], cable[^1]])
                works.Block(works.Near, Palette.Stone, anchor, new(2.4f, Barriers.Medium, 1.6f));
        }
    }

    private static void Truss(Works works, float edge)
    {
        const float height = 8.5f;
        const int panels = 8;
        var paint = Palette.Teal.Shaded(0.85f).With(Finish.Gloss);
        Underside(works, edge);
        works.Block(works.Shell, Palette.Stone, new(0, -8, 0), new(4, 7.2f, 2 * edge + 3));
        // Joints 0 and 8 lie at height 0. Between them the top chord rises from 9.27 m at joint 1
        // to 10.5 m at joint 4.
        Vector3 Joint(int i, float z) =>
            new(Span * (2f * i / panels - 1), i is 0 or panels ? 0 : height + 2 * float.SinPi((float)i / panels), z);
        for (var i = 0; i < panels; i++)
        {
            var (at, next) = (i, i + 1);
            foreach (var z in (ReadOnlySpan<float>)[-edge, edge])
            {
                works.Shape(mesh => mesh.Paint(paint).Rod(Joint(at, z), Joint(next, z), 0.55f));
                // The posts and diagonals beside the footway stand between it and a camera over the water: solid,
                // they keep the camera on his side of them.
                var (high, low) = i % 2 == 0 ? (next, at) : (at, next);
                // The diagonals zigzag, with their tops at odd joints and their feet at even ones.
                works.Shape(mesh =>
                    mesh.Paint(paint)
                        .Rod(Joint(at, z), Joint(at, z) with { Y = 0 }, 0.3f)
                        .Rod(Joint(high, z), Joint(low, z) with { Y = 0 }, 0.28f)
                );
                works.Shell.Rod(Joint(at, z) with { Y = -0.4f }, Joint(next, z) with { Y = -0.4f }, 0.7f);
            }
            // The end joints get no cross beam, since at height 0 it would bar the road.
            if (i > 0)
                works.Shape(mesh => mesh.Paint(paint).Rod(Joint(at, -edge), Joint(at, edge), 0.35f));
        }
    }

    private static void Bow(Works works, float edge)
    {
        Underside(works, edge);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // At the crown the arch is 21 m up and 3 m nearer the road than at its feet, so the
            // two lean together.
            Vector3[] arch =
            [
                .. Enumerable
                    .Range(-7, 15)
                    .Select(i => i / 7f)
                    .Select(t => new Vector3(t * Span, 22 * (1 - t * t) - 1, side * (edge - 3 * (1 - t * t) + 0.8f))),
            ];
            works.Shape(mesh => mesh.Paint(Palette.White).Tube(arch, 0.8f, 5));
            foreach (var point in arch[1..^1])
                works.Shell.Rod(point, new(point.X * 0.85f, -0.3f, side * edge), 0.08f, 3);
            works.Shell.Paint(Palette.Blue).Box(new(0, -0.6f, side * edge), new(2 * Span, 1.2f, 0.8f));
            // These are the five points about the crown. Each rod goes halfway across, to Z = 0,
            // and meets its twin from the other arch.
            foreach (var point in arch[5..10])
                works.Shell.Paint(Palette.White).Rod(point, point with { Z = 0 }, 0.3f);
        }
    }

    /// <summary>
    /// The first Down is a position, 1 m below the origin; the second is the way the panel faces.
    /// </summary>
    private static void Underside(Works works, float edge) =>
        works.Shell.Paint(Palette.Slate).Panel(Vector3.Down, new(2 * Span, 2 * edge - 1.5f), Vector3.Down);
}
