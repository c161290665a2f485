/*
 * Sets a shed at the back of its lot and keeps a strip of depth Apron free before it for the
 * canopy and the goods. Build stacks the loading bays and the upper floors, and the eaves height
 * they give places the sign, the roof and the chimney. SawTooth and Ridged are alternatives that
 * take the same shed, wall colour and eaves.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>A shed of the docks, in painted sheet metal or old brick.</summary>
internal sealed class Warehouse(Works works, Lot lot) : Architect(works, lot)
{
    private const float Apron = 3;

    private static readonly string[] Firms =
    [
        "TIDEWATER",
        "KELP & CO",
        "COLD STORE",
        "NET WORKS",
        "BRINE BROS",
        "CARGO 7",
    ];

    public override void Build()
    {
        var isBrick = Luck.Chance(0.3f);
        var wall = isBrick
            ? Palette.Brick
            : Color.Blend(
                Luck.Pick(Palette.Blue, Palette.Teal, Palette.Ochre, Palette.Red, Palette.White),
                Palette.Steel,
                0.25f
            );
        // Moving the centre back by half of what the depth loses keeps the rear wall on the lot's
        // edge. A lot 20 deep gives a shed from -10 to 7, and 7 is also wallFront below.
        var shed = new Plot(0, -Apron / 2, Width, Plot.Size.Y - Apron);
        Works.Shell.Floors(wall, Facade.LoadingBays, shed.Corners, 0);
        var eaves = Works.Shell.Floors(
            wall,
            isBrick ? Facade.Brick : Facade.Clerestory,
            shed.Corners,
            FloorLevel(1),
            Lot.Storeys
        );
        Works.Enclose(shed, 0, eaves);

        var wallFront = Front - Apron;
        Works.Near.Paint(Palette.Charcoal).Box(new(0, 4.25f, wallFront + 0.8f), new(Width - 1, 0.18f, 1.6f));
        Works.Near.Block(Palette.White, new(0, eaves - 0.5f, wallFront), new(13, 2, 0.5f));
        // The board is 0.5 thick around the wall's face, so its front is at 0.25 and the letters
        // stand 0.04 clear of it.
        Works.Near.Letters(Palette.Navy, Luck.Pick<string>(Firms), new(0, eaves - 0.05f, wallFront + 0.29f), 1.1f);

        if (Luck.Chance(0.5f))
            SawTooth(shed, wall, eaves);
        else
            Ridged(shed, wall, eaves);
        if (isBrick)
            Chimney(shed.Grown(-2.5f).Corners[2].At(eaves));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            Cargo.Goods(Works, new(side * (Width / 2 - 2.2f), 0, wallFront + 1.3f), Luck);
    }

    private void SawTooth(Plot shed, Color wall, float eaves)
    {
        var (back, front) = (-Front, Front - Apron);
        foreach (var (from, to) in Planar.Stretches(new(-Width / 2, 0), new(Width / 2, 0), 8))
        {
            // Each tooth is a wedge that climbs from nothing at from.X to 2.6 at to.X, where it
            // drops straight down.
            Works.Shape(mesh =>
                mesh.Paint(wall)
                    .ExtrudeZ(Planar.Points(from.X, eaves, to.X, eaves, to.X, eaves + 2.6f), back, front - 0.3f)
            );
            // Both 0.08 above the wedge, so that the covering does not share its surface.
            var (ridge, gutter) = (eaves + 2.68f, eaves + 0.08f);
            Works.Shell.Paint(Palette.Steel.Shaded(1.2f));
            Works.Shell.Slope(
                Facade.Ribs,
                new(to.X, ridge, front),
                new(to.X, ridge, back),
                new(from.X, gutter, back),
                new(from.X, gutter, front)
            );
            // Glazes the tooth's upright side, from 0.4 to 2.3 of its 2.6 height.
            Works
                .Near.Paint(Palette.Glass.With(Finish.Gloss))
                .Wall(
                    Facade.Curtain,
                    new(to.X + 0.04f, back + 1),
                    new(to.X + 0.04f, front - 1),
                    eaves + 0.4f,
                    height: 1.9f
                );
        }
        Works.Near.Ledge(Palette.White, shed.Corners, eaves - 0.15f, 0.25f, 0.15f);
    }

    private void Ridged(Plot shed, Color wall, float eaves)
    {
        Roofs.Gabled(
            Works,
            shed,
            eaves,
            3.4f,
            Luck.Pick(Palette.Steel, Palette.Rust, Palette.Slate),
            wall,
            covering: Facade.Ribs
        );
        // The vents start 0.2 below the ridge, which is 3.4 above the eaves, so that no gap shows
        // where the roof falls away. The numbers after the 6 are pairs of radius and height.
        foreach (var x in Planar.Spread(-Width / 2, Width / 2, 7))
            Works.Near.Turned(
                Palette.Concrete,
                new(x, eaves + 3.2f, shed.Centre.Y),
                6,
                0.4f,
                0,
                0.4f,
                0.8f,
                0.8f,
                0.85f,
                0,
                1.35f
            );
    }

    /// <summary>
    /// Three rings stacked on the foot, each starting at the height and radius where the last one
    /// ended, or close to it. The final pair, radius 0 at 19, closes the top.
    /// </summary>
    private void Chimney(Vector3 foot) =>
        Works.Shape(mesh =>
            mesh.Turned(Palette.Brick, foot, 8, 1.5f, 0, 1.1f, 15)
                .Turned(Palette.White, foot, 8, 1.1f, 15, 1.05f, 17)
                .Turned(Palette.Red, foot, 8, 1.05f, 17, 1.2f, 19, 0, 19)
        );
}
