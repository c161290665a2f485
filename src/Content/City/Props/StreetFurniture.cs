using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Content.City;

/// <summary>The things along the kerb that stand by themselves, each facing +Z.</summary>
public static class StreetFurniture
{
    private static readonly Color Lit = Palette.Lamplight.With(Finish.Glow);

    /// <summary>A car takes one down from about 15 km/h.</summary>
    public static PdoConfiguration Heavy { get; } = new() { BodyMass = 90, StayImpulse = 5000 };

    /// <summary>Gives way to any vehicle, but not to someone who runs into it.</summary>
    public static PdoConfiguration Light { get; } = new() { BodyMass = 35, StayImpulse = 1500 };

    public static SceneObject Template(FurnitureKind kind)
    {
        var mesh = new MeshBuilder();
        var size = kind switch
        {
            FurnitureKind.StreetLamp => StreetLamp(mesh),
            FurnitureKind.Lantern => Lantern(mesh),
            FurnitureKind.Hydrant => Hydrant(mesh),
            FurnitureKind.Bench => Bench(mesh),
            _ => Bin(mesh),
        };
        var template = SceneObject.Template($"{kind}");
        template.Layer = Layers.SmallDynamic;
        template.Add(
            new MeshView
            {
                Mesh = mesh.Build(template.Name),
                IsStatic = true,
                DrawDistance = size.Y > 2 ? 150 : 70,
            }
        );
        // A bench's back leans out behind its seat.
        var back = kind == FurnitureKind.Bench ? BenchLean / 2 : 0;
        template.Add(new BoxCollider { Centre = new(0, size.Y / 2, -back), Size = size + Vector3.Forward * 2 * back });
        template.Add(new PseudoDynamicObject { m_Config = size.Y > 2 ? Heavy : Light });
        template.Add<IgnoreCollision>();
        return template;
    }

    private static Vector3 StreetLamp(MeshBuilder mesh)
    {
        mesh.Turned(Palette.Slate, Vector3.Zero, 5, 0.17f, 0, 0.15f, 1, 0.1f, 1.1f);
        mesh.Tube(
            [Vector3.Up, new(0, 6.6f, 0), new(0, 7.5f, 0.7f), new(0, 7.7f, 2)],
            [0.1f, 0.07f, 0.05f],
            4,
            capped: false
        );
        mesh.TaperedBox(new(0, 7.6f, 2.3f), new(0.42f, 1), new(0.25f, 0.8f), 0.18f);
        mesh.Paint(Lit).Panel(new(0, 7.58f, 2.35f), new(0.32f, 0.75f), Vector3.Down);
        mesh.Paint(Palette.Coral)
            .Leaf(new(0, 5.9f, 0.1f), new(0, 5.9f, 0.75f), new(0, 4.75f, 0.75f), new(0, 4.5f, 0.1f));
        mesh.Paint(Palette.Yellow)
            .Leaf(new(0, 4.5f, 0.1f), new(0, 4.75f, 0.75f), new(0, 4.3f, 0.75f), new(0, 4.3f, 0.1f));
        return new Vector3(0.3f, 7, 0.3f);
    }

    private static Vector3 Lantern(MeshBuilder mesh)
    {
        var iron = Palette.Pine.Shaded(0.55f);
        mesh.Turned(iron, Vector3.Zero, 5, 0.2f, 0, 0.14f, 0.8f, 0.07f, 1, 0.055f, 3.6f, 0.2f, 3.75f);
        mesh.Turned(Lit, Vector3.Zero, 5, 0.17f, 3.75f, 0.3f, 4.3f)
            .Turned(iron, Vector3.Zero, 5, 0, 4.3f, 0.4f, 4.3f, 0, 4.7f);
        return new Vector3(0.3f, 4.5f, 0.3f);
    }

    private static Vector3 Hydrant(MeshBuilder mesh)
    {
        mesh.Turned(Palette.Red, Vector3.Zero, 6, 0.2f, 0, 0.14f, 0.1f, 0.14f, 0.58f)
            .Turned(Palette.White, Vector3.Zero, 6, 0.2f, 0.58f, 0.12f, 0.75f, 0, 0.82f);
        mesh.Cylinder(new(-0.24f, 0.43f, 0), new(0.24f, 0.43f, 0), 0.075f, 5);
        return new Vector3(0.4f, 0.8f, 0.4f);
    }

    /// <summary>Metres by which the top of a bench's back stands out behind its seat's box.</summary>
    private const float BenchLean = 0.07f;

    private static Vector3 Bench(MeshBuilder mesh)
    {
        mesh.Block(Palette.Timber, new(0, 0.42f, 0.04f), new(1.9f, 0.07f, 0.5f));
        mesh.Box(new(0, 0.63f, -0.25f), new(1.9f, 0.13f, 0.05f)).Box(new(0, 0.81f, -0.28f), new(1.9f, 0.13f, 0.05f));
        foreach (var side in mesh.BothSides())
            mesh.Block(Palette.Charcoal, new(0.8f, 0, 0), new(0.07f, 0.42f, 0.5f))
                .Rod(new(0.8f, 0.4f, -0.27f), new(0.8f, 0.88f, -0.33f), 0.04f, 3);
        return new Vector3(1.9f, Barriers.Low, 0.6f);
    }

    private static Vector3 Bin(MeshBuilder mesh)
    {
        mesh.Turned(Palette.Teal.Shaded(0.75f), Vector3.Zero, 7, 0.25f, 0, 0.31f, 0.8f)
            .Turned(Palette.Charcoal, Vector3.Zero, 7, 0.34f, 0.8f, 0.28f, 0.95f, 0, 0.85f);
        return new Vector3(0.6f, 0.95f, 0.6f);
    }
}
