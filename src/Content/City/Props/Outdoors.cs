using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>Fixed things that furnish squares, terraces and the beach.</summary>
internal static class Outdoors
{
    /// <summary>Metres from a café table's middle to that of a chair beside it, and the chair's box.</summary>
    private const float ChairMiddle = 1.01f;

    private static readonly Vector3 ChairSize = new(0.58f, 0.9f, 0.5f);

    /// <summary>A cone of cloth in alternate gores.</summary>
    public static void Canopy(MeshBuilder mesh, Vector3 peak, float radius, float drop, Color color, int gores = 8)
    {
        Vector3 Hem(int i) => peak + (Vector2.Facing(360f * i / gores) * radius).At(-drop);
        for (var i = 0; i < gores; i++)
            mesh.Paint(i % 2 == 0 ? color : Palette.White).Leaf(peak, Hem(i), Hem(i + 1));
    }

    public static void Parasol(Works works, Vector3 foot, Color color)
    {
        works.Near.Paint(Palette.White).Post(foot + Vector3.Down * 0.2f, 2.8f, 0.04f, 3);
        works.Overhead(mesh => Canopy(mesh, foot + Vector3.Up * 2.7f, 1.5f, 0.55f, color));
    }

    /// <summary>A table under a parasol, which people walk round, with a chair on either side.</summary>
    public static void CafeTable(Works works, Vector3 foot, Color color)
    {
        Parasol(works, foot, color);
        works.Collide(foot, new(1, 0.76f, 1));
        var turn = foot.X * 40;
        Chairs(works, foot, turn);
        var mesh = works.Near;
        mesh.Turned(Palette.White, foot, 6, 0, 0.6f, 0.6f, 0.75f, 0, 0.76f);
        using var frame = mesh.At(foot, turn);
        foreach (var side in mesh.BothSides())
        {
            mesh.Paint(color)
                .Leaf(
                    new(1.2f, 0.62f, -0.22f),
                    new(1.27f, 0.92f, -0.22f),
                    new(1.27f, 0.92f, 0.22f),
                    new(1.2f, 0.62f, 0.22f)
                );
            mesh.Floor(new Plot(0.95f, 0, 0.45f, 0.45f).Corners, 0.46f).Paint(Palette.Charcoal);
            foreach (var z in (ReadOnlySpan<float>)[-0.22f, 0.22f])
                mesh.Rod(new(0.75f, 0, z), new(1.27f, 0.8f, z), 0.025f, 3)
                    .Rod(new(1.2f, 0, z), new(0.75f, 0.45f, z), 0.025f, 3);
        }
    }

    /// <summary>The folding chairs on either side of a café table are as solid as the table, seat, back and legs.</summary>
    private static void Chairs(Works works, Vector3 foot, float turn)
    {
        using var frame = works.At(foot, turn);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            works.Collide(new(side * ChairMiddle, 0, 0), ChairSize);
    }

    public static void WashingLine(MeshBuilder mesh, Vector3 from, Vector3 to, Luck luck)
    {
        mesh.Paint(Palette.White).Rod(from, to, 0.015f, 3);
        foreach (var share in Planar.Spread(0.1f, 0.9f, 0.16f))
        {
            var (left, right) = (Vector3.Lerp(from, to, share - 0.06f), Vector3.Lerp(from, to, share + 0.06f));
            var drop = Vector3.Down * luck.Between(0.5f, 1.1f);
            mesh.Paint(luck.Pick(Palette.White, Palette.White, Palette.Sky, Palette.Coral, Palette.Yellow))
                .Leaf(left, right, right + drop, left + drop);
        }
    }

    public static void Fountain(Works works, Vector3 foot, float radius)
    {
        var water = Palette.Shallows.With(Finish.Gloss);
        var spray = Color.Blend(Palette.Sky, Palette.White, 0.6f).With(Finish.Glow);
        works.Shape(mesh =>
            mesh.Turned(Palette.Stone, foot, 12, radius, 0, radius, 0.7f, radius - 0.5f, 0.7f, radius - 0.5f, 0.45f)
                .Turned(water, foot, 12, radius - 0.5f, 0.45f, 0, 0.46f)
        );
        works.Shape(mesh =>
            mesh.Turned(
                Palette.White,
                foot,
                8,
                0.9f,
                0.4f,
                0.45f,
                1.7f,
                2,
                2.2f,
                0.3f,
                2.25f,
                0.25f,
                3.3f,
                1,
                3.6f,
                0,
                3.65f
            )
        );
        works.Near.Turned(spray, foot, 5, 0.08f, 3.6f, 0.25f, 4.7f, 0, 5);
        foreach (var way in Planar.Headings(8).Select(heading => Vector2.Facing(heading).At(0)))
            works.Near.Tube(
                [
                    foot + way * 1.8f + Vector3.Up * 2.2f,
                    foot + way * 2.5f + Vector3.Up * 1.9f,
                    foot + way * 2.9f + Vector3.Up * 0.4f,
                ],
                0.06f,
                3,
                capped: false
            );
    }

    public static void Planter(Works works, Vector2 point, TreeKind tree, Luck luck)
    {
        works.Block(works.Near, Palette.White, point.At(0), new(3, 0.7f, 3));
        Greenery.FlowerBed(works.Near, new Plot(point, new Vector2(2.5f)), luck, level: 0.55f);
        Greenery.Plant(works, new Tree(tree, point.At(0.6f), 1, luck.NextSeed()));
    }

    public static void Flag(Works works, Vector3 foot, Color color, float height = 9)
    {
        works.Near.Paint(Palette.White).Post(foot, height, 0.08f);
        works.Collide(foot, new(0.2f, height, 0.2f));
        var hoist = foot + Vector3.Up * height;
        Vector3[] top =
        [
            .. Enumerable.Range(0, 4).Select(i => hoist + new Vector3(i * 0.85f, -i * 0.1f, i % 2 * 0.3f)),
        ];
        works
            .Near.Paint(color)
            .Sheet([.. top, .. top.Select(corner => corner + Vector3.Down * 1.5f)], 4, twoSided: true);
    }

    /// <summary>A sagging line of pennants.</summary>
    public static void Bunting(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        Color[] colors = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.White, Palette.Blue];
        var count = (int)(Vector3.Distance(from, to) / 0.75f);
        Vector3 Along(float step) =>
            Vector3.Lerp(from, to, step / count) + Vector3.Down * float.SinPi(step / count) * count * 0.04f;
        for (var i = 0; i < count; i++)
            mesh.Paint(colors[i % colors.Length]).Leaf(Along(i), Along(i + 1), Along(i + 0.5f) + Vector3.Down * 0.6f);
    }

    /// <summary>
    /// A market stall that serves towards +Z. It is solid as one box round its counter and its posts, from the
    /// ground to just under the ridge of its awnings: nobody wades through the wares heaped on the counter or stands
    /// on it with his head in the cloth, no gap between a post and the counter takes anyone in, and nothing sticks out
    /// to catch him as he goes along it. The camera meets only the counter and the awnings, which, like any cloth
    /// overhead, stand in nobody else's way, so that they hold nobody's head under them, whether he stands or climbs.
    /// </summary>
    public static void Stall(Works works, Color cloth, Luck luck)
    {
        const float underTheRidge = 2.95f;
        const float post = 0.15f;
        var (counter, posts) = (new Vector3(3.6f, Barriers.Low, 1.4f), new Plot(0, 0, 3.6f, 1.8f));
        works.Block(works.Near, Palette.Timber, Vector3.Zero, counter);
        works.Fill(Vector3.Zero, (posts.Size + new Vector2(post)).At(underTheRidge));
        foreach (var corner in posts.Corners)
            works.Near.Paint(Palette.Bark).Post(corner.At(0), 2.6f, 0.06f, 3);
        foreach (var x in Planar.Spread(-1.7f, 1.7f, 0.85f))
            works.Near.Turned(
                luck.Pick(Palette.Red, Palette.Orange, Palette.Lime, Palette.Yellow, Palette.Purple),
                new(x, Barriers.Low, 0.1f),
                5,
                0.42f,
                0,
                0.3f,
                0.2f,
                0,
                0.3f
            );
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var side = works.At(Vector3.Zero, yaw);
            works.Overhead(mesh => Fittings.Awning(mesh, cloth, Palette.White, 4.2f));
        }
        works.Far.Paint(cloth).TaperedBox(Vector3.Up * 2.4f, new(4.2f, 2.7f), new(4.2f, 0), 0.7f);
    }

    /// <summary>A small wooden house whose door faces +Z.</summary>
    public static void Hut(Works works, Color color, Vector2 size, float floor = 0)
    {
        var plot = new Plot(Vector2.Zero, size);
        works.Shell.Floors(color, Facade.Ribs, plot.Corners, floor - 0.5f, height: 3);
        works.Collide(Vector3.Up * floor, size.At(2.5f));
        works
            .Near.Paint(Palette.White)
            .Panel(new(0, floor + 1.05f, size.Y / 2 + 0.03f), new(1.1f, 2.1f), Vector3.Forward);
        Roofs.Gabled(
            works,
            new Plot(0, 0, size.Y, size.X, 90),
            floor + 2.5f,
            size.X * 0.35f,
            Palette.White,
            color,
            covering: Facade.Ribs
        );
    }
}
