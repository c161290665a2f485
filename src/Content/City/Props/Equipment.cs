using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>The equipment of yards and depots, each facing +Z.</summary>
internal static class Equipment
{
    public static void Floodlight(Works works)
    {
        const float height = 17;
        works
            .Shell.Turned(Palette.Steel, Vector3.Zero, 4, 0.4f, 0, 0.2f, height)
            .Block(Palette.Slate, Vector3.Up * height, new(3.4f, 1.1f, 0.4f));
        works.Collide(Vector3.Zero, new(0.55f, height, 0.55f));
        foreach (var x in (ReadOnlySpan<float>)[-1.1f, 0, 1.1f])
            works.Near.Paint(Palette.Lamplight.With(Finish.Glow)).Box(new(x, height + 0.55f, 0), new(0.8f, 0.7f, 0.5f));
    }

    /// <summary>A container on a trailer, waiting on its legs.</summary>
    public static void Trailer(Works works, Luck luck)
    {
        Cargo.Stack(works, Vector3.Up * 1.25f, 1, luck);
        works.Collide(Vector3.Zero, Cargo.ContainerSize with { Y = 1.25f });
        works.Near.Paint(Palette.Charcoal).Box(Vector3.Up * 1.12f, new(2.5f, 0.26f, 12));
        foreach (var side in works.Near.BothSides())
        {
            works.Near.Paint(Palette.Steel).Post(new(0.9f, 0, 4), 1, 0.1f);
            foreach (var z in (ReadOnlySpan<float>)[-4.6f, -3.4f])
                Wheel(works.Near, new(1.25f, 0.5f, z), 0.5f);
        }
    }

    /// <summary>A frame on wheels that straddles a row of containers.</summary>
    public static void Straddler(Works works)
    {
        const float height = 10;
        foreach (var corner in new Plot(0, 0, 5.4f, 7).Corners)
            works.Block(works.Shell, Palette.Yellow, corner.At(1), new(0.6f, height - 1, 0.6f));
        works.Shape(mesh =>
            mesh.Paint(Palette.Yellow)
                .Box(Vector3.Up * height, new(6.2f, 1, 8.4f))
                .Paint(Palette.Glass)
                .Box(new(1.8f, height - 1.3f, 4.4f), new(2, 1.8f, 1.6f))
        );
        foreach (var side in works.Near.BothSides())
        {
            works.Near.Paint(Palette.Charcoal).Box(new(2.7f, 1.3f, 0), new(0.8f, 0.6f, 9));
            foreach (var z in Planar.Spread(-4.6f, 4.6f, 3))
                Wheel(works.Near, new(3.15f, 0.7f, z), 0.7f);
            works.Collide(new(side * 2.7f, 0, 0), new(0.9f, 1.45f, 9));
        }
    }

    /// <summary>A flat-roofed site office.</summary>
    public static void Cabin(Works works, Color color)
    {
        var plot = new Plot(0, 0, 9.6f, 4);
        var top = works.Shell.Floors(color, Facade.Doorways, plot.Corners, 0, height: 3.6f);
        works.Enclose(plot, 0, top);
        Roofs.Flat(works, plot.Corners, top, Palette.White, Palette.Steel);
    }

    public static void Dish(Works works)
    {
        works.Shape(mesh => mesh.Turned(Palette.Concrete, Vector3.Zero, 6, 3, 0, 1.2f, 5, 0.8f, 8));
        works.Shape(mesh =>
        {
            using var aim = mesh.At(Vector3.Up * 8, Quaternion.FromAngles(45, 0, 0));
            mesh.Turned(Palette.White, Vector3.Zero, 12, 0, -0.4f, 4, 0.6f, 7, 2.8f, 4, 0.9f, 0, 0.2f)
                .Turned(Palette.Red, Vector3.Zero, 4, 0.15f, 0, 0.15f, 4.5f, 0.5f, 4.8f, 0, 5.4f);
        });
    }

    public static void Boulder(Works works, Vector3 centre, float radius, Luck luck)
    {
        var (tilt, color) = (
            Quaternion.FromAngles(luck.Between(-25, 25), luck.Between(0, 90), luck.Between(-25, 25)),
            Palette.Rock.Shaded(luck.Between(0.9f, 1.2f))
        );
        works.Shape(mesh =>
        {
            using var frame = mesh.At(centre, tilt, new Vector3(1.25f, 0.85f, 1) * radius);
            mesh.Turned(color, Vector3.Zero, 5, 0.7f, -1, 1, 0.1f, 0.55f, 0.85f, 0, 1);
        });
    }

    private static void Wheel(MeshBuilder mesh, Vector3 outside, float radius) =>
        mesh.Paint(Palette.Ink)
            .Cylinder(outside + Vector3.Left * 0.5f, outside, radius)
            .Paint(Palette.Steel)
            .Disc(outside + Vector3.Right * 0.02f, radius / 2, Vector3.Right, 6);
}
