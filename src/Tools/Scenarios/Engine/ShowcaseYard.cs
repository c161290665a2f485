/*
 * Builds a fixed scene for the renderer and returns the camera that views it. Build lays out the
 * quay, the sea, a row of houses and trees, towers that recede into the distance and a row of
 * balls. Apart from the balls, these go through AddScenery, which wraps a finished mesh in a
 * static view, while Quay, Tree and House make the meshes. Heights count from the top of the quay
 * at 0, and the sea and the feet of the towers lie at SeaLevel.
 */
using Brightport.Content;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;

namespace Brightport.Tools.Scenarios;

/// <summary>A quay with one of everything that the renderer draws.</summary>
internal static class ShowcaseYard
{
    private const float SeaLevel = -1.2f;
    private const float QuayHalfSide = 24;

    private static readonly Color[] Paints = [Palette.Coral, Palette.Butter, Palette.Mint, Palette.Sky, Palette.Peach];

    /// <summary>Returns the camera that looks at it.</summary>
    public static Camera Build(Scene scene)
    {
        var quay = AddScenery(scene, "Quay", Vector3.Zero, Quay());
        quay.CastsShadow = false;
        // Centred 1 below the origin and 2 high, so its top is at 0, level with the pavement. Y is
        // replaced because the mesh's bounds also take in the asphalt, which lies 0.02 higher.
        quay.Object.Add(new BoxCollider { Centre = Vector3.Down, Size = quay.Bounds.Size with { Y = 2 } });
        AddSea(scene);
        // One mesh serves all the trees, whereas each house is built anew because its paint and
        // floors differ.
        var tree = Tree();
        for (var i = 0; i < Paints.Length; i++)
        {
            // The remainder is taken of i * 2, before 2 is added, so the houses have 2, 4, 3, 2
            // and 4 floors. They stand 9 apart, the width of their eaves, so neighbouring roofs
            // just meet.
            AddScenery(scene, "House", new Vector3(i * 9 - 22, 0, 16), House(Paints[i], floors: 2 + i * 2 % 3));
            AddScenery(scene, "Tree", new Vector3(i * 8 - 19, 0, 7), tree);
        }
        // The steps to the side grow with the square of i, so the towers fan out and do not hide
        // behind one another. The last stands at x 635, z 565, beyond the camera's far clip of
        // 450. The 5 is the length of Paints, and a shorter array would be indexed past its end.
        for (var i = 0; i < 12; i++)
            AddScenery(scene, "Tower", new Vector3(30 + i * i * 5, SeaLevel, 70 + i * 45), House(Paints[i % 5], 12));
        AddFinishes(scene);

        var eye = scene.Add("Camera");
        eye.Tag = Camera.MainTag;
        eye.Position = new Vector3(3, 4, -13);
        eye.LookAt(new Vector3(5, 3, 8));
        return eye.Add(new Camera { FarClip = 450 });
    }

    /// <summary>
    /// Returns the view rather than the object, so that a caller can still change its shadow or
    /// material. The view is marked static, so nothing that moves should be added through here.
    /// </summary>
    private static MeshView AddScenery(Scene scene, string name, Vector3 position, Mesh mesh)
    {
        var item = scene.Add(name);
        item.Position = position;
        return item.Add(
            new MeshView
            {
                Mesh = mesh,
                IsStatic = true,
                IsSkyline = true,
            }
        );
    }

    private static void AddSea(Scene scene)
    {
        // A ring of four sides is a square, and its radius reaches the corners, not the sides. The
        // quay's half side of 24 thus becomes 24 * 1.414, about 33.9, and the innermost ring meets
        // the quay's edge.
        var shore = QuayHalfSide * MathF.Sqrt(2);
        Ring[] rings =
        [
            new(Vector3.Zero, Sky.HorizonDistance * 2) { Color = Palette.Sea },
            new(Vector3.Zero, shore + 10) { Color = Palette.Shallows },
            new(Vector3.Zero, shore + 2) { Color = Palette.Shallows with { A = 0.2f } },
            new(Vector3.Zero, shore),
        ];
        var sea = AddScenery(scene, "Sea", Vector3.Up * SeaLevel, new MeshBuilder().Loft(rings, 4, false).Build());
        (sea.Material, sea.CastsShadow) = (new Material { Shading = Shading.Water }, false);
    }

    /// <summary>A ball of each finish, all of them tinted, which only the painted one shows.</summary>
    private static void AddFinishes(Scene scene)
    {
        foreach (var finish in Enum.GetValues<Finish>())
        {
            var color = finish switch
            {
                Finish.Glass => Palette.DarkGlass,
                Finish.Glow => Palette.Lamplight,
                Finish.Paint => Color.White,
                _ => Palette.Teal,
            };
            var mesh = new MeshBuilder { Smooth = true }
                .Paint(color.With(finish))
                .Sphere(Vector3.Up * 0.8f, 0.8f, 20);
            var ball = scene.Add(finish.ToString());
            // The enum's number sets the place: 0 stands at x -4, 1 at -1.8. Balls 1.6 across at
            // steps of 2.2 leave gaps of 0.6, and their centre at 0.8 rests them on the quay.
            ball.Position = new Vector3((int)finish * 2.2f - 4, 0, -3);
            ball.Add(new MeshView { Mesh = mesh.Build(), BlobShadow = new Vector2(0.9f) })
                .Overrides.Set(MaterialProperties.Tint, Palette.Red);
        }
    }

    private static Mesh Quay() =>
        new MeshBuilder()
            .Paint(Palette.Pavement)
            .Box(Vector3.Down, new Vector3(QuayHalfSide * 2, 2, QuayHalfSide * 2))
            .Paint(Palette.Asphalt)
            .Panel(new Vector3(0, 0.02f, 2), new Vector2(QuayHalfSide * 2, 6), Vector3.Up)
            .Build();

    private static Mesh Tree() =>
        new MeshBuilder()
            .Paint(Palette.Bark)
            .Cylinder(Vector3.Zero, Vector3.Up * 3, 0.18f)
            .Paint(Palette.Leaf)
            .Sphere(Vector3.Up * 3.8f, 1.5f, 7)
            .Sphere(new Vector3(0.9f, 3, -0.4f), 1, 6)
            .Build();

    private static Mesh House(Color paint, int floors)
    {
        var (mesh, height) = (new MeshBuilder(), floors * 3f);
        mesh.Paint(paint).TaperedBox(Vector3.Zero, new Vector2(8), new Vector2(8), height);
        // The top is 5 long and 0 deep, which closes the roof into a ridge. The base of 9 over
        // walls of 8 leaves eaves of 0.5 on each side.
        mesh.Paint(Palette.Terracotta).TaperedBox(Vector3.Up * height, new Vector2(9), new Vector2(5, 0), 2.5f);
        // One counter covers sides, columns and floors: window % 4 is the side, window / 4 % 3 the
        // column and window / 12 the floor, all in whole numbers. Window 17 is on side 1, in the
        // middle column (x 0) of floor 1, at height 4.6.
        for (var window = 0; window < floors * 3 * 4; window++)
        {
            var centre = new Vector3(window / 4 % 3 * 2.4f - 2.4f, window / 12 * 3 + 1.6f, -4.03f);
            // The pane and sill are laid out for one wall, 0.03 in front of it, and turned by 0,
            // 90, 180 or 270 degrees. The turn ends when wall is disposed at the end of each pass,
            // so that turns do not pile up.
            using var wall = mesh.At(Vector3.Zero, yaw: window % 4 * 90);
            mesh.Paint(Palette.Glass.With(Finish.Glass)).Panel(centre, new Vector2(1.2f, 1.5f), Vector3.Back);
            mesh.Paint(Palette.White).Box(centre + Vector3.Down * 0.8f, new Vector3(1.5f, 0.12f, 0.4f));
        }
        return mesh.Build();
    }
}
