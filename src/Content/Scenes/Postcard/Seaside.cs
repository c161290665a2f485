/*
 * Shapes the lighthouse and the sailboats of the menu's view. Both methods chain calls on a mesh
 * builder, where a paint holds for the shapes after it until the next one, so the order of calls
 * decides the colours. Sailboat gets the points of its two sails from Sail. The origin of a boat
 * is its waterline, and its bow points to +Z.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.Scenes;

/// <summary>The things on and above the water of the <see cref="Postcard"/>.</summary>
internal static class Seaside
{
    public static Mesh Lighthouse()
    {
        const float Gallery = 20;
        var mesh = new MeshBuilder();
        // Nine turns of 40 degrees close the ring of rocks. The remainders by 2 and 3 vary
        // distance, height and shade, so that neighbours differ.
        for (var i = 0; i < 9; i++)
        {
            using (mesh.At(Vector3.Zero, yaw: i * 40))
                mesh.Paint(Palette.Rock.Shaded(0.85f + i % 3 * 0.1f))
                    .Ellipsoid(new(0, 0, 4.5f + i % 2), new(3, 1.4f + i % 3 * 0.6f, 2.6f), 5);
        }
        mesh.Paint(Palette.Stone).Cylinder(Vector3.Zero, Vector3.Up * 3, 4.2f, 12);

        mesh.Smooth = true;
        // Six rings from height 3, the top of the stone base, to the gallery at 20. They lie 3.4
        // apart, and the radius shrinks from 2.9 to 1.7.
        mesh.Loft([.. Enumerable.Range(0, 6).Select(Stripe)], 20);
        mesh.Paint(Palette.Charcoal).Lathe(Vector3.Up * Gallery, [new(1.7f, -1), new(2.8f, 0), new(2.8f, 0.25f)], 20);
        mesh.Torus(Vector3.Up * (Gallery + 1.2f), Vector3.Up, 2.7f, 0.07f, 20, 4);
        mesh.Paint(Palette.Lamplight.With(Finish.Glow))
            .Cylinder(Vector3.Up * Gallery, Vector3.Up * (Gallery + 2.8f), 1.3f, 12);
        mesh.Paint(Palette.Red)
            .Lathe(Vector3.Up * (Gallery + 2.8f), [new(1.9f, 0), new(1.2f, 1), new(0.2f, 1.7f), new(0, 2.8f)], 16);
        for (var i = 0; i < 10; i++)
        {
            // The turn ends with each pass of the loop, so the next angle starts from zero again.
            // The posts reach 1.2, the height of the rail, and the bars stand just outside the
            // lamp's radius of 1.3.
            using var _ = mesh.At(Vector3.Up * Gallery, yaw: i * 36);
            mesh.Paint(Palette.Charcoal)
                .Box(new(0, 0.6f, 2.7f), new(0.1f, 1.2f, 0.1f))
                .Box(new(0, 1.4f, 1.32f), new(0.1f, 2.8f, 0.1f));
        }
        // The windows face the sea. Each is 6.7 higher and 0.47 further in than the last, which
        // follows the taper of the tower, so all three stand out by about 0.15.
        for (var i = 0; i < 3; i++)
            mesh.Paint(Palette.DarkGlass)
                .Box(new(0, 4.4f + i * 6.7f, -2.7f + i * 0.47f), new(0.8f, i == 0 ? 2.4f : 1.2f, 0.5f));
        return mesh.Build(nameof(Lighthouse));

        static Ring Stripe(int i) =>
            new(Vector3.Up * float.Lerp(3, Gallery, i / 5f), float.Lerp(2.9f, 1.7f, i / 5f))
            {
                Color = i % 2 == 0 ? Palette.White : Palette.Red,
            };
    }

    public static Mesh Sailboat(Color sail)
    {
        // The outline of the deck seen from above, with Y as the length of the boat. The strakes
        // repeat it at four heights, narrower towards the keel.
        Vector2[] deck =
        [
            new(0, 4),
            new(0.95f, 2),
            new(1.25f, -0.5f),
            new(0.95f, -3),
            new(-0.95f, -3),
            new(-1.25f, -0.5f),
            new(-0.95f, 2),
        ];
        (float Height, float Scale)[] strakes = [(-0.4f, 0.65f), (0.5f, 0.93f), (0.75f, 0.97f), (0.95f, 1)];
        // Ring after ring, seven points in each, since Loft is told the length of a ring and cuts
        // the list by it.
        Vector3[] hull =
        [
            .. strakes.SelectMany(strake =>
                deck.Select(point => new Vector3(point.X * strake.Scale, strake.Height, point.Y * strake.Scale))
            ),
        ];
        return new MeshBuilder()
            .Loft(hull, deck.Length, bands: [Palette.White, Palette.Navy, Palette.White, Palette.Timber])
            .Paint(Palette.Cream)
            .TaperedBox(new(0, 0.95f, -0.3f), new(1.4f, 2.4f), new(1.1f, 1.8f), 0.55f)
            .Paint(Palette.Bark)
            .Cylinder(new(0, 0.9f, 0.7f), new(0, 9.5f, 0.7f), 0.08f, 6)
            .Cylinder(new(0, 2, 0.7f), new(0, 2, -3.2f), 0.07f, 6)
            .Paint(sail)
            .Sheet(Sail(new(0, 9.3f, 0.6f), new(0, 2.1f, 0.6f), new(0, 2.1f, -3.1f)), columns: 3, twoSided: true)
            .Paint(Palette.White)
            .Sheet(Sail(new(0, 8.4f, 0.8f), new(0, 1.2f, 3.9f), new(-0.4f, 1.7f, 0.9f)), columns: 3, twoSided: true)
            .Build(nameof(Sailboat));
    }

    /// <summary>Three rows of three points, with a belly to one side.</summary>
    private static Vector3[] Sail(Vector3 head, Vector3 tack, Vector3 clew)
    {
        // The head is repeated to fill a row, which makes a triangle out of a grid of three by
        // three. The edge from head to tack stays straight, as on a mast, while the middle and the
        // foot take the full belly and the free edge half of it.
        var (foot, belly) = ((tack + clew) / 2, Vector3.Left * 0.45f);
        return
        [
            head,
            head,
            head,
            (head + tack) / 2,
            (head + foot) / 2 + belly,
            (head + clew) / 2 + belly / 2,
            tack,
            foot + belly,
            clew,
        ];
    }
}
