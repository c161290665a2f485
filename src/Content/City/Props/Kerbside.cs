using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>Fixed things of pavements and promenades, each facing +Z.</summary>
internal static class Kerbside
{
    /// <summary>Metres: how thick the camera takes a street-name sign's post and plate to be.</summary>
    private const float SignPostThickness = 0.12f;

    private const float ColumnRadius = 0.6f;

    /// <summary>Metres round a poster column within which the camera takes it to stand.</summary>
    private const float ColumnMargin = 0.4f;

    public static void Build(Works works, Fixture fixture)
    {
        var luck = new Luck(fixture.Seed);
        switch (fixture.Kind)
        {
            case FixtureKind.BusStop:
                BusStop(works, luck);
                break;
            case FixtureKind.PosterColumn:
                PosterColumn(works, luck);
                break;
            case FixtureKind.FlowerBox:
                works.Block(works.Near, Palette.White, Vector3.Zero, new(3, 0.65f, 0.9f));
                Greenery.FlowerBed(works.Detail, new Plot(0, 0, 2.8f, 0.75f), luck, level: 0.5f);
                break;
            case FixtureKind.Kiosk:
                Kiosk(works, luck);
                break;
            case FixtureKind.Terrace:
                Terrace(works, luck);
                break;
        }
    }

    public static void StreetSign(Works works, string name)
    {
        var width = 0.4f + name.Length * 0.155f;
        var plate = new Vector3(width, 0.36f, 0.05f);
        works.Detail.Paint(Palette.Slate).Post(Vector3.Zero, 2.9f, 0.05f).Block(Palette.Navy, Vector3.Up * 2.9f, plate);
        // People pass under the plate and beside the post; the camera keeps out of both, or the plate comes to fill
        // the picture and the post to stand in the line to him.
        works
            .Canopies.Box(Vector3.Up * 1.45f, new(SignPostThickness, 2.9f, SignPostThickness))
            .Box(Vector3.Up * (2.9f + plate.Y / 2), plate with { Z = SignPostThickness });
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
            works.Detail.Letters(
                Palette.White,
                name.ToUpperInvariant(),
                new(0, 3, side * 0.04f),
                0.16f,
                side > 0 ? 0 : 180
            );
    }

    private static void BusStop(Works works, Luck luck)
    {
        works.Block(works.Near, Palette.Sky.With(Finish.Glass), new(0, 0.2f, -0.5f), new(4, 2.3f, 0.08f));
        works.Near.Paint(Palette.Teal).Box(new(0, 2.6f, 0), new(4.4f, 0.16f, 1.5f));
        foreach (var x in (ReadOnlySpan<float>)[-2, 0, 2])
            works.Near.Post(new(x, 0, -0.5f), 2.6f, 0.08f);
        works.Near.Paint(Palette.Timber).Box(new(0, 0.48f, -0.25f), new(3, 0.08f, 0.42f));
        // Solid from the ground to the seat, as a street's bench is, or his legs would go through it.
        works.Collide(new(0, 0, -0.25f), new(3, 0.52f, 0.42f));
        works.Near.Panel(
            new(0, 1.75f, -0.43f),
            new(3, 1.2f),
            Vector3.Forward,
            Facade.Posters.Span(luck.Whole(0, 3), 1)
        );
    }

    private static void PosterColumn(Works works, Luck luck)
    {
        Vector2[] drum = [.. Planar.Headings(6).Select(heading => Vector2.Facing(-heading) * ColumnRadius)];
        foreach (var (from, to) in drum.Sides())
            works
                .Near.Paint(Palette.Cream)
                .Quad(
                    from.At(2.6f),
                    to.At(2.6f),
                    to.At(0.5f),
                    from.At(0.5f),
                    Facade.Posters.Span(luck.Whole(0, 3), 0.36f)
                );
        works
            .Near.Paint(Palette.Pine)
            .Walls(drum, 0, 0.5f)
            .Turned(Palette.Pine, Vector3.Up * 2.6f, 6, 0, 0, 0.85f, 0, 0.35f, 0.4f, 0, 1);
        works.Collide(Vector3.Zero, new(1.05f, 2.8f, 1.2f));
        // The camera on foot looks over his shoulder, beside the line to him: a margin round the drum keeps that line
        // clear of it as well, as round a lamp's mast.
        works.Canopies.Walls([.. drum.Select(corner => corner * (1 + ColumnMargin / ColumnRadius))], 0, 2.8f);
    }

    private static void Kiosk(Works works, Luck luck)
    {
        var shop = luck.Pick(Shop.All[1], Shop.All[3], Shop.All[13]);
        var plot = new Plot(0, 0, 5, 2.6f);
        works.Block(works.Near, shop.Paint, Vector3.Zero, plot.Size.At(2.8f));
        works.Near.Wall(shop.Row, plot.Point(2.5f, 1.33f), plot.Point(-2.5f, 1.33f), 0, shop.Bay, height: 2.8f);
        works.Overhead(mesh =>
            mesh.Paint(Palette.White).TaperedBox(Vector3.Up * 2.8f, new(5.8f, 3.4f), new(3, 0), 0.9f)
        );
    }

    private static void Terrace(Works works, Luck luck)
    {
        var cloth = luck.Pick<Color>(Seaside.Brights);
        foreach (var x in (ReadOnlySpan<float>)[-1.9f, 1.9f])
        {
            Outdoors.CafeTable(works, Vector3.Right * x, cloth);
        }
    }
}
