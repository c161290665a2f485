/*
 * Shapes small display models out of primitives in code. Each public method passes Model a
 * function that paints and places the parts; Model runs it on a fresh mesh builder and wraps the
 * result in a new template. Nothing is cached, so every call builds another mesh. Paint sets the
 * colour for the shapes that follow it, and parts that would share a surface are set a few
 * millimetres apart, so that they do not flicker through each other.
 */
using System.Runtime.CompilerServices;
using Brightport.Engine.Graphics;
using static Brightport.Content.Palette;

namespace Brightport.Content.Items;

/// <summary>Models for the shop's counter, of things that have none in the city. Each is about half a metre across.</summary>
internal static class Trinkets
{
    private static readonly Color Bullion = Yellow.With(Finish.Gloss);

    public static SceneObject Coins(int stacks) =>
        Model(mesh =>
        {
            for (var stack = 0; stack < stacks; stack++)
            {
                // Stacks spiral outwards by the golden angle, which keeps them from lining up. The
                // first stands at the centre, and the square root spreads the rest evenly: stack 1
                // is about 0.10 out, stack 4 about 0.20.
                var foot =
                    Quaternion.FromAngles(0, stack * 137.5f, 0) * Vector3.Forward * 0.085f * MathF.Sqrt(stack * 1.4f);
                // Outer stacks are lower, but never below two coins. The division is in whole
                // numbers: with five stacks the heights are 10, 9, 7, 6 and 4.
                for (var coin = 0; coin < Math.Max(2, 5 + stacks - stack * 3 / 2); coin++)
                {
                    // The remainders nudge each coin by up to a centimetre, so that a stack looks
                    // piled by hand. The step of 0.028 leaves a thin gap above a coin 0.025 thick.
                    var centre = foot + new Vector3(coin % 3 * 0.005f, coin * 0.028f, coin % 2 * 0.005f);
                    mesh.Paint(coin % 2 == 0 ? Bullion : Gold)
                        .Cylinder(centre, centre + Vector3.Up * 0.025f, 0.07f, 10);
                }
            }
        });

    public static SceneObject Crown(Color jewel) =>
        Model(mesh =>
        {
            mesh.Paint(Wine)
                .BevelledBox(new(0, 0.05f, 0), new(0.52f, 0.1f, 0.52f), 0.04f)
                .Ellipsoid(new(0, 0.2f, 0), new(0.17f, 0.14f, 0.17f));
            mesh.Paint(Bullion)
                .Lathe(new(0, 0.1f, 0), [new(0.19f, 0), new(0.19f, 0.03f), new(0.175f, 0.04f), new(0.19f, 0.12f)], 16);
            for (var point = 0; point < 8; point++)
            {
                // The turn ends with each pass of the loop, so the angles do not add up; eight
                // points at 45 degrees close the ring.
                using var turned = mesh.At(Vector3.Zero, point * 45);
                mesh.Paint(Bullion)
                    .Cone(new(0, 0.2f, 0.155f), new(0, 0.4f, 0.22f), 0.055f, 0.006f, 4)
                    .Sphere(new(0, 0.41f, 0.22f), 0.02f, 6);
                mesh.Paint(jewel.With(Finish.Glow)).Sphere(new(0, 0.175f, 0.185f), 0.024f, 5);
            }
        });

    public static SceneObject Parcel(Color paper, Color ribbon) =>
        Model(mesh =>
        {
            mesh.Paint(paper)
                .Box(new(0, 0.15f, 0), new(0.42f, 0.3f, 0.42f))
                .BevelledBox(new(0, 0.32f, 0), new(0.46f, 0.08f, 0.46f), 0.01f);
            // The ribbon reaches 0.37 high and 0.47 wide, against 0.36 and 0.46 for the lid, so it
            // shows on all sides.
            mesh.Paint(ribbon)
                .Box(new(0, 0.185f, 0), new(0.08f, 0.37f, 0.47f))
                .Box(new(0, 0.185f, 0), new(0.47f, 0.37f, 0.08f));
            // Draws one loop of the bow and its mirror image, still in the ribbon's paint.
            foreach (var _ in mesh.BothSides())
                mesh.Torus(new(0.075f, 0.42f, 0), new(0.2f, 0, 1), 0.06f, 0.02f);
        });

    /// <summary>A carrying case with a plus on each face.</summary>
    public static SceneObject Case(Color shell, Color cross) =>
        Model(mesh =>
        {
            mesh.Paint(shell.With(Finish.Gloss)).BevelledBox(new(0, 0.19f, 0), new(0.56f, 0.38f, 0.2f), 0.03f);
            // The bars are 0.21 deep in a shell of 0.2, so one pair stands out on both front and
            // back.
            mesh.Paint(cross)
                .Box(new(0, 0.19f, 0), new(0.22f, 0.07f, 0.21f))
                .Box(new(0, 0.19f, 0), new(0.07f, 0.22f, 0.21f));
            mesh.Paint(Ink)
                .Tube([new(-0.1f, 0.37f, 0), new(-0.08f, 0.45f, 0), new(0.08f, 0.45f, 0), new(0.1f, 0.37f, 0)], 0.016f);
        });

    /// <summary>An open gun case: a pistol in its foam bed, with an empty bed beside it for the next one.</summary>
    public static SceneObject GunCase(Color shell, Color foam) =>
        Model(mesh =>
        {
            mesh.Paint(shell.With(Finish.Gloss)).BevelledBox(new(0, 0.05f, 0), new(0.6f, 0.1f, 0.4f), 0.02f);
            mesh.Paint(shell.Shaded(0.8f)).BevelledBox(new(0, 0.2f, -0.21f), new(0.6f, 0.4f, 0.04f), 0.02f);
            mesh.Paint(foam).Box(new(0, 0.105f, 0), new(0.54f, 0.015f, 0.34f));
            foreach (var (x, isFull) in (ReadOnlySpan<(float, bool)>)[(-0.13f, true), (0.13f, false)])
            {
                // The beds are not hollows but dark slabs whose tops lie 0.0025 above the foam.
                mesh.Paint(Ink)
                    .Box(new(x, 0.112f, 0.02f), new(0.2f, 0.006f, 0.06f))
                    .Box(new(x - 0.07f, 0.112f, -0.05f), new(0.06f, 0.006f, 0.12f));
                if (!isFull)
                    continue;
                mesh.Paint(Steel.With(Finish.Gloss))
                    .Box(new(x, 0.13f, 0.02f), new(0.2f, 0.035f, 0.05f))
                    .Box(new(x - 0.07f, 0.13f, -0.05f), new(0.055f, 0.035f, 0.11f));
                mesh.Paint(Ink).Cylinder(new(x + 0.1f, 0.13f, 0.02f), new(x + 0.11f, 0.13f, 0.02f), 0.01f);
            }
            mesh.Paint(Bullion)
                .Box(new(-0.2f, 0.08f, 0.2f), new(0.05f, 0.04f, 0.015f))
                .Box(new(0.2f, 0.08f, 0.2f), new(0.05f, 0.04f, 0.015f));
        });

    public static SceneObject Books(int count) =>
        Model(mesh =>
        {
            Color[] covers = [Green, Red, Blue, Purple, Orange];
            for (var book = 0; book < count; book++)
            {
                // Each book takes 0.09 of height. The remainder gives a varied but repeatable
                // twist between -15 and 14 degrees: the first four lie at -15, 2, -11 and 6.
                using var laid = mesh.At(new(0, 0.045f + book * 0.09f, 0), book * 47 % 30 - 15);
                mesh.Paint(Cream).Box(Vector3.Zero, new(0.44f, 0.06f, 0.32f));
                mesh.Paint(covers[book % covers.Length])
                    .Box(new(0, 0.037f, 0), new(0.46f, 0.015f, 0.34f))
                    .Box(new(0, -0.037f, 0), new(0.46f, 0.015f, 0.34f))
                    .Box(new(0, 0, 0.165f), new(0.46f, 0.088f, 0.015f));
                mesh.Paint(Bullion).Box(new(0, 0, 0.17f), new(0.2f, 0.025f, 0.012f));
            }
        });

    private static SceneObject Model(Action<MeshBuilder> shape, [CallerMemberName] string name = "")
    {
        // The name is filled in by the compiler with the calling method's, such as "Crown", so
        // models from one method share a name whatever their arguments.
        var mesh = new MeshBuilder();
        shape(mesh);
        var model = SceneObject.Template(name);
        model.Add(new MeshView { Mesh = mesh.Build(name), CastsShadow = false });
        return model;
    }
}
