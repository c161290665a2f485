/*
 * Builds four kinds of amenity, each around a local origin with the ground at height 0. The public
 * methods do not call one another; each takes a Works and adds its parts to that, some for show
 * and some solid. Flat markings are stacked a little apart in height, and lettering stands just
 * proud of its board, since surfaces in the same plane would flicker.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>Metro entrances, car parks, stunt ramps and the ball court.</summary>
internal static class Amenities
{
    private const float MetroDepth = 2.9f;
    private const float MetroLanding = 2.6f;
    private const int MetroSteps = 16;

    /// <summary>Stairs that go down from the front to a dark doorway, under a glass roof.</summary>
    public static void MetroEntrance(Works works, string station, Vector2 size)
    {
        var (side, head, back) = (size.X / 2, size.Y / 2, -size.Y / 2);
        var well = new Plot(Vector2.Zero, size).Corners;
        var foot = back + MetroLanding;
        // The outline is reversed so that the walls face into the well. They start at its floor
        // and end at ground level.
        works.Shell.Floors(
            Palette.White,
            Facade.Masonry,
            [.. well.AsEnumerable().Reverse()],
            -MetroDepth,
            height: MetroDepth
        );
        works.Shell.Paint(Palette.Slate).Floor(well, -MetroDepth);
        // The hull gets a smooth slope from the head to the landing, where the drawn stairs have
        // steps. The wedge goes 0.1 m below the landing to give that some thickness.
        works
            .Hull.Walls(well, -MetroDepth, 0)
            .ExtrudeX(
                Planar.Points(
                    head,
                    0,
                    foot,
                    -MetroDepth,
                    back,
                    -MetroDepth,
                    back,
                    -MetroDepth - 0.1f,
                    head,
                    -MetroDepth - 0.1f
                ),
                -side,
                side
            );
        for (var step = 0; step < MetroSteps; step++)
        {
            // Taken at the middle of the tread, so that the steps follow the hull's slope: the
            // first is 0.09 m down, the last 2.81 m. The shade darkens on the way, from about 1.08
            // to 0.62.
            var share = (step + 0.5f) / MetroSteps;
            works.Near.Block(
                Palette.Concrete.Shaded(1.1f - share * 0.5f),
                new(0, -MetroDepth * share - 0.2f, Scalar.Blend(head, foot, share)),
                new(size.X, 0.2f, (head - foot) / MetroSteps)
            );
        }
        works.Near.Paint(Palette.Ink).Panel(new(0, 1.15f - MetroDepth, back + 0.03f), new(3, 2.3f), Vector3.Forward);

        var rim = well.Grown(0.25f);
        // The first side is the front, left open for the stairs.
        foreach (var (from, to) in rim.Sides().Skip(1))
            Barriers.Wall(works, from, to, Palette.Pine, 0.95f);
        // The posts start just inside the top of the wall and end at 3.4 m, the height of the
        // roof's lower edges.
        foreach (var corner in rim)
            works.Near.Paint(Palette.Pine).Post(corner.At(0.9f), 2.5f, 0.1f);
        works.Shape(mesh =>
            mesh.Paint(Palette.Mint.With(Finish.Glass))
                .ExtrudeZ(
                    Planar.Points(-side - 0.6f, 3.4f, -side / 2, 4.1f, side / 2, 4.1f, side + 0.6f, 3.4f),
                    back - 0.5f,
                    head + 0.4f
                )
        );
        works.Near.Paint(Palette.Navy).Box(new(0, 3.3f, head + 0.45f), new(size.X + 1, 0.75f, 0.15f));
        works.Near.Letters(
            Palette.White.With(Finish.Glow),
            station.ToUpperInvariant(),
            new(0, 3.1f, head + 0.55f),
            0.4f
        );
        works.Shell.Paint(Palette.Red).Cylinder(new(0, 4.7f, head + 0.3f), new(0, 4.7f, head + 0.5f), 1, 12);
        // The disc is 0.2 m thick and each letter stands 0.03 m off its face; the rear one is
        // turned to read from behind.
        works
            .Near.Letters(Palette.White.With(Finish.Glow), "M", new(0, 4.2f, head + 0.53f), 1)
            .Letters(Palette.White, "M", new(0, 4.2f, head + 0.27f), 1, 180);
    }

    public static void CarPark(Works works, Vector2 size)
    {
        var (edge, front) = (size.X / 2, size.Y / 2);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var bays = Planar.Spread(2 - front, front - 5, PlaceTable.BayWidth).ToList();
            // Lines go on the edges of the bays, half a spacing before each centre, so one more is
            // needed after the last. Centres at 0, 3 and 6 give lines at -1.5, 1.5, 4.5 and 7.5.
            // With fewer than two bays the indexing throws.
            foreach (var z in bays.Append(2 * bays[^1] - bays[^2]))
                works.Detail.Patch(
                    Palette.White,
                    new Plot(
                        side * (edge - 2 - PlaceTable.BayDepth / 2),
                        z - (bays[1] - bays[0]) / 2,
                        PlaceTable.BayDepth,
                        0.15f
                    )
                );
            Barriers.Hedge(works, new(side * (edge - 0.6f), front - 0.6f), new(side * (edge - 0.6f), -front));
            // The two front walls stop at x = 9 and x = -9, which leaves 18 m open between them.
            Barriers.Wall(works, new(side * (edge - 1), front - 0.6f), new(side * 9, front - 0.6f), Palette.Concrete);
        }
        works
            .Near.Paint(Palette.Steel)
            .Post(new(9, 0, front - 0.6f), 3.4f, 0.08f)
            .Block(Palette.Blue, new(9, 3.2f, front - 0.6f), new(1.5f, 1.5f, 0.2f));
        works
            .Near.Letters(Palette.White, "P", new(9, 3.45f, front - 0.47f), 1)
            .Letters(Palette.White, "P", new(9, 3.45f, front - 0.73f), 1, 180);
    }

    /// <summary>It curves up gently from a little below the ground, so that no wheel meets an edge.</summary>
    public static void StuntRamp(Works works, Vector2 size)
    {
        const int strips = 6;
        // X runs along the ramp and Y is the height. A ramp 10 m long goes from -0.3 m through
        // 0.65 m at the middle to 2.3 m, and its gradient grows from 0.12 to 0.4.
        Vector2 Profile(float share) =>
            new((share - 0.5f) * size.Y, size.Y * (0.12f * share + 0.14f * share * share) - 0.3f);
        Vector2[] slope = [.. Enumerable.Range(0, strips + 1).Select(i => Profile((float)i / strips))];
        // The added point under the lip closes the wedge.
        works.Shape(mesh =>
            mesh.Paint(Palette.Red).ExtrudeX([.. slope, new(size.Y / 2, -0.3f)], -size.X / 2, size.X / 2)
        );
        // Here x runs from -1 to 1 across the ramp, 0.3 m inside its edges, and the profile's X
        // becomes Z.
        Vector3 On(float x, Vector2 point, float lift) => new(x * (size.X / 2 - 0.3f), point.Y + lift, point.X);
        foreach (var (low, high) in slope.Zip(slope.Skip(1)))
        {
            works
                .Shell.Paint(Palette.Charcoal)
                .Face(Vector3.Up, On(-1, low, 0.02f), On(1, low, 0.02f), On(1, high, 0.02f), On(-1, high, 0.02f));
            var middle = (low + high) / 2;
            works
                .Near.Paint(Palette.Yellow)
                .Face(
                    Vector3.Up,
                    On(-0.7f, low, 0.04f),
                    On(0, middle, 0.04f),
                    On(0.7f, low, 0.04f),
                    On(0, high, 0.04f)
                );
        }
    }

    public static void BallCourt(Works works)
    {
        var court = new Plot(0, 0, 28, 16);
        // The coral covers the white sheet but for a margin of 0.15 m, which makes the boundary
        // line.
        works
            .Detail.Patch(Palette.White, court.Grown(0.15f))
            .Patch(Palette.Coral, court, 0.04f)
            .Patch(Palette.White, new Plot(0, 0, 0.15f, 16), 0.055f);
        CentreCircle(works.Detail, Vector3.Up * 0.055f);
        var yard = new Plot(Vector2.Zero, Sites.BallCourt.Size).Grown(-0.5f).Corners;
        foreach (var (from, to) in yard.Sides().Skip(1))
            Barriers.WireFence(works, from, to);
        // An end is laid out once along +Z and turned to either side. The court ends at 14 m, so
        // the navy patch spans 8 to 14 m and the post stands half a metre outside.
        foreach (var yaw in (ReadOnlySpan<float>)[90, 270])
        {
            using var end = works.At(Vector3.Zero, yaw);
            works.Detail.Patch(Palette.Navy, new Plot(0, 11, 5, 6), 0.055f);
            works.Block(works.Near, Palette.Slate, new(0, 0, 14.5f), new(0.2f, 3.6f, 0.2f));
            works
                .Near.Paint(Palette.White)
                .Box(new(0, 3.5f, 14.3f), new(1.8f, 1.1f, 0.1f))
                .Paint(Palette.Orange)
                .Torus(new(0, 3.1f, 13.95f), Vector3.Up, 0.26f, 0.03f, 8, 3);
        }
        Barriers.Wall(works, new(-10, -12), new(10, -12), Palette.Purple, 0.7f);
        Barriers.Wall(works, new(-10, -13.2f), new(10, -13.2f), Palette.Yellow, Barriers.Medium);
    }

    /// <summary>A painted ring round the centre spot, which the centre line runs through.</summary>
    private static void CentreCircle(MeshBuilder paint, Vector3 centre)
    {
        const int Sides = 24;
        const float Radius = 2;
        const float LineWidth = 0.15f;
        paint.Paint(Palette.White);
        for (var side = 0; side < Sides; side++)
        {
            // Steps of 15 degrees; the last ends at 360, where the first began.
            var (from, to) = (side * 360f / Sides, (side + 1) * 360f / Sides);
            var (outer, inner) = (new Ring(centre, Radius), new Ring(centre, Radius - LineWidth));
            paint.Face(Vector3.Up, inner.At(from), outer.At(from), outer.At(to), inner.At(to));
        }
    }
}
