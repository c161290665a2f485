/*
 * Builds the figure that the demos and the damage meter use, as a template to be copied or adopted
 * into a scene. Statue makes the plain figure, and DamageMeter and Player each add one component
 * to a fresh one. All of them share one mesh.
 */
using Brightport.Content.Hero;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.DevTools;

namespace Brightport.Content.DevTools;

/// <summary>A wooden training figure.</summary>
internal static class Mannequin
{
    /// <summary>
    /// Built at the first read and kept from then on.
    /// </summary>
    public static Mesh Mesh => field ??= BuildMesh();

    public static SceneObject Statue()
    {
        var figure = SceneObject.Template(nameof(Mannequin));
        figure.Layer = Layers.Character;
        figure.Add(new MeshView { Mesh = Mesh });
        // Kinematic, so forces neither topple nor push the figure.
        figure.Add(new Body { IsKinematic = true });
        // Half the height as the centre puts the capsule's lower end at the feet and its top at
        // 1.8, about level with the head's 1.82.
        return figure
            .Add(
                new CapsuleCollider
                {
                    Height = 1.8f,
                    Radius = 0.35f,
                    Centre = Vector3.Up * 0.9f,
                }
            )
            .Object;
    }

    public static SceneObject DamageMeter() => Statue().Add<DPSMeter>().Object;

    public static SceneObject Player()
    {
        var player = Statue().Add<DummyPlayer>().Object;
        // Carries the hero's tag, so that code which looks for him by tag accepts the dummy.
        player.Tag = HeroBuilder.Tag;
        return player;
    }

    private static Mesh BuildMesh()
    {
        var mesh = new MeshBuilder();
        mesh.Paint(Palette.Slate).Cone(Vector3.Zero, new(0, 0.14f, 0), 0.42f, 0.3f, 14);
        // Ends at 1.55, inside the head, which begins at 1.5, so no gap shows at the neck.
        mesh.Paint(Palette.Bark).Cylinder(Vector3.Zero, new(0, 1.55f, 0), 0.06f);
        mesh.Paint(Palette.Timber)
            .Ellipsoid(new(0, 1.1f, 0), new(0.27f, 0.4f, 0.2f), 12)
            .Sphere(new(0, 1.66f, 0), 0.16f, 12);
        // The body gives the arm, glove and eye at positive x only; the loop repeats them for the
        // other side.
        foreach (var _ in mesh.BothSides())
        {
            mesh.Paint(Palette.Timber)
                .Tube([new(0.2f, 1.36f, 0), new(0.42f, 1.15f, 0.02f), new(0.42f, 1.12f, 0.3f)], 0.055f);
            mesh.Paint(Palette.Red).Sphere(new(0.42f, 1.12f, 0.34f), 0.1f);
            mesh.Paint(Palette.Ink).Sphere(new(0.06f, 1.69f, 0.14f), 0.025f);
        }
        // The ring lies at the chest's front surface, half sunk into it.
        return mesh.Paint(Palette.Red)
            .Torus(new(0, 1.12f, 0.18f), Vector3.Forward, 0.1f, 0.03f)
            .Build(nameof(Mannequin));
    }
}
