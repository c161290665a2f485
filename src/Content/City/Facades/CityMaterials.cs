/*
 * Makes the materials for buildings and for ground, both through Patterned. A paving is painted on
 * a square canvas scaled to metres, where Pave chooses between courses of stones and scattered
 * spots. The square is laid edge to edge, so whatever is painted must carry on across its borders.
 * Courses manages that through its stone sizes, Speckle by drawing a spot again on the far side.
 */
using Brightport.Engine.Graphics;
using static Brightport.Content.City.Easel;

namespace Brightport.Content.City;

/// <summary>The city's few materials. Their textures lie over the vertex colours and only add pattern.</summary>
internal static class CityMaterials
{
    /// <summary>Metres after which a paving repeats.</summary>
    public const float PavingRepeat = 8;

    /// <summary>
    /// Nothing here keeps the result: every call paints the whole atlas again.
    /// </summary>
    public static Material Buildings() => Patterned(Facade.PaintAtlas());

    public static Material Of(Paving paving)
    {
        const int pixels = 512;
        var texture = Texture.Paint(
            pixels,
            pixels,
            canvas =>
            {
                // 512 pixels over 8 m gives 64 pixels to the metre.
                canvas.Scale(pixels / PavingRepeat);
                // The enum's number goes into Luck, so renumbering Paving can change how a paving
                // looks.
                Pave(new Easel(canvas, new Luck((int)paving)), paving);
            },
            repeats: true
        );
        return Patterned(texture);
    }

    private static Material Patterned(Texture texture) => new() { Texture = texture, TextureIsDecal = true };

    private static void Pave(Easel easel, Paving paving)
    {
        // Stone sizes must divide 8 m into whole stones and an even number of rows, or the
        // half-stone shift breaks at the seam. Slabs of 1.6 by 1 give five stones and eight rows.
        var whole = new Rect(0, 0, PavingRepeat, PavingRepeat);
        switch (paving)
        {
            case Paving.Slabs:
                Claddings.Courses(easel, whole, new Vector2(1.6f, 1), 0.085f);
                break;
            case Paving.Cobbles:
                Claddings.Courses(easel, whole, new Vector2(0.5f, 0.4f), 0.12f);
                break;
            case Paving.Planks:
                Claddings.Courses(easel, whole, new Vector2(4, 0.4f), 0.15f);
                break;
            case Paving.Concrete:
                Claddings.Courses(easel, whole, new Vector2(8, 4), 0.09f);
                Speckle(easel, 500, 0.05f, Shade(0.05f), Light(0.1f));
                break;
            case Paving.Asphalt:
                // Large, very faint blotches go down first, and the fine grain is then strewn over
                // them.
                Speckle(easel, 60, 0.9f, Shade(0.018f), Light(0.008f));
                Speckle(easel, 2500, 0.03f, Shade(0.1f), Light(0.06f));
                break;
            case Paving.Sand:
                Speckle(easel, 90, 0.7f, Palette.Ochre with { A = 0.05f }, Light(0.06f));
                Speckle(easel, 1600, 0.045f, Palette.Ochre with { A = 0.3f }, Light(0.35f));
                break;
            case Paving.Grass:
                Speckle(easel, 70, 0.9f, Palette.Pine with { A = 0.05f }, Palette.Butter with { A = 0.05f });
                Speckle(easel, 1800, 0.05f, Palette.Pine with { A = 0.2f }, Palette.Butter with { A = 0.2f });
                Speckle(easel, 30, 0.05f, Palette.White, Palette.Yellow);
                break;
        }
    }

    /// <summary>A spot that crosses an edge comes back in at the opposite one.</summary>
    private static void Speckle(Easel easel, int count, float largest, Color dark, Color light)
    {
        for (var i = 0; i < count; i++)
        {
            var radius = largest * easel.Luck.Between(0.4f, 1);
            // The range starts one radius in, because the loops below only step downwards and
            // would miss the far copy of a spot nearer the low edge. With radius 0.5, a spot at
            // 8.2 is drawn there and at 0.2, while one at 3 is drawn once. In a corner that makes
            // four dots.
            var spot = easel.Luck.Within(new Rect(radius, radius, PavingRepeat, PavingRepeat));
            for (var x = spot.X; x > -radius; x -= PavingRepeat)
            {
                for (var y = spot.Y; y > -radius; y -= PavingRepeat)
                    easel.Dot(i % 2 == 0 ? dark : light, x, y, radius);
            }
        }
    }
}
