/*
 * Builds the quest markers in code, from meshes painted with one of three colours. Start, Point
 * and VehiclePoint each take a template with a trigger sphere from Zone, hang light on it with
 * AddLight, and add the component that quest code works with; QuestScene.AddHub calls each once
 * and hands the results to the GameEventManager. AddArrow differs, as it puts its object straight
 * into the scene. Every curtain of light, AddGlimmer's included, comes from AddCurtain and shares
 * one fading material.
 */
using Brightport.Content.City;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Progression;

namespace Brightport.Content.Quests;

/// <summary>The lights that show where quests start and where their tasks lead, and the arrow by the hero.</summary>
public static class Beacons
{
    public static readonly Color Story = Color.Hex(0xFFC21F);
    public static readonly Color SideJob = Color.Hex(0x35B6FF);
    /// <summary>
    /// Colours both kinds of target light and the arrow, so a change here keeps all three matching.
    /// </summary>
    public static readonly Color Goal = Color.Hex(0x4BE86A);

    /// <summary>
    /// Cuts ring and curtain alike into facets of 15 degrees, so that the curtain's foot follows
    /// the ring.
    /// </summary>
    private const int Sides = 24;

    /// <summary>The arrow circles the hero at this distance and at knee height, where the camera sees it from above.</summary>
    private const float ArrowLead = 1.4f;

    /// <summary>How far the arrow's tip lies ahead of its middle.</summary>
    private const float ArrowTip = 0.42f;

    /// <summary>
    /// Made on first use and then shared. Alpha is the square of the height in the texture, so
    /// halfway along it is 0.25, not 0.5. The texture is white, which leaves the hue to each mesh's
    /// paint.
    /// </summary>
    private static Material Fading =>
        field ??= Material.Unlit(Blending.Alpha, Texture.Compute(4, 64, at => Color.White with { A = at.Y * at.Y }));

    /// <summary>
    /// Both looks hang on one root. Badged returns the light it was given, so each reference covers
    /// ring, curtains and badge together.
    /// </summary>
    public static QwestStart Start()
    {
        var root = Zone("QwestStart", radius: 1);
        return root.Add(
            new QwestStart
            {
                StoryLook = Badged(AddLight(root, "Story", Story, radius: 1.2f), Story),
                RepeatableLook = Badged(AddLight(root, "Job", SideJob, radius: 1.2f), SideJob),
            }
        );
    }

    public static QwestPoint Point()
    {
        var root = Zone("QwestPoint", radius: 0.7f);
        AddLight(root, "Light", Goal, radius: 0.9f, height: 0.6f);
        return root.Add<QwestPoint>();
    }

    /// <summary>
    /// The ring's size comes from Step.VehiclePointRadius but the trigger's 2 is set here, so
    /// changing one leaves the other as it was.
    /// </summary>
    public static QwestVehiclePoint VehiclePoint()
    {
        var root = Zone("QwestVehiclePoint", radius: 2);
        AddLight(root, "Light", Goal, radius: Step.VehiclePointRadius, height: 1.6f);
        return root.Add<QwestVehiclePoint>();
    }

    public static DirectionArrow AddArrow(Scene scene)
    {
        // Seven x, y pairs, mirrored about x = 0. The arrow is 0.7 long, from 0.42 to -0.28.
        var outline = Planar.Points(
            0,
            ArrowTip,
            0.27f,
            0.04f,
            0.1f,
            0.07f,
            0.1f,
            -0.28f,
            -0.1f,
            -0.28f,
            -0.1f,
            0.07f,
            -0.27f,
            0.04f
        );
        // The pine prism is 0.01 thinner on each face than the glowing one, so it shows only where
        // its outline reaches past it.
        var mesh = new MeshBuilder()
            .Paint(Goal.With(Finish.Glow))
            .Prism(outline, -0.035f, 0.035f)
            .Paint(Palette.Pine)
            .Prism(outline.Grown(-0.025f), -0.025f, 0.025f)
            .Build("Arrow");
        var arrow = scene.Add("DirectionArrow");
        // The model sits off the root's centre, so turning the root swings it round the hero.
        var model = arrow
            .AddChild("Model", Vector3.Forward * ArrowLead)
            .Add(new MeshView { Mesh = mesh, CastsShadow = false });
        arrow.SetActive(false);
        return arrow.Add(
            new DirectionArrow
            {
                Shift = new(0, -0.7f, 0),
                AnimSpeed = 0.1f,
                Model = model,
            }
        );
    }

    /// <summary>A short shaft of light, by which a thing on a roof is noticed from the street.</summary>
    public static void AddGlimmer(SceneObject owner, Color color) =>
        AddCurtain(owner, color with { A = 0.5f }, radius: 0.18f, foot: 1.5f, height: 9);

    private static SceneObject Zone(string name, float radius)
    {
        var root = SceneObject.Template(name);
        root.Layer = Layers.Zone;
        // The centre is raised half a metre, so a radius of 1 spans heights from -0.5 to 1.5.
        root.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = radius,
                Centre = Vector3.Up * 0.5f,
            }
        );
        return root;
    }

    /// <summary>A ring on the ground with a curtain of light, and a thin shaft that is seen over the roofs.</summary>
    private static SceneObject AddLight(SceneObject root, string name, Color color, float radius, float height = 1.2f)
    {
        var light = root.AddChild(name);
        var ring = new MeshBuilder()
            .Paint(color.With(Finish.Glow))
            .Torus(Vector3.Up * 0.04f, Vector3.Up, radius, 0.025f + radius * 0.015f, Sides);
        light.Add(new MeshView { Mesh = ring.Build(name), CastsShadow = false });
        AddCurtain(light, color with { A = 0.6f }, radius, foot: 0, height);
        // Starts at 3, just above the badge, whose top is at 2.85, and ends at 63.
        AddCurtain(light, color with { A = 0.55f }, radius * 0.2f, foot: 3, height: 60);
        return light;
    }

    private static void AddCurtain(SceneObject light, Color color, float radius, float foot, float height)
    {
        // Maps the foot to 0 and the top to 1, so one texture fits any height: with foot 3 and
        // height 60, a point at 33 gets 0.5.
        var mesh = new MeshBuilder { UvMapping = (point, _) => new(0.5f, (point.Y - foot) / height) };
        mesh.Paint(color).Cylinder(Vector3.Up * foot, Vector3.Up * (foot + height), radius, Sides, capped: false);
        light
            .AddChild("Curtain")
            .Add(
                new MeshView
                {
                    Mesh = mesh.Build("Curtain"),
                    Material = Fading,
                    CastsShadow = false,
                }
            );
    }

    /// <summary>An exclamation mark, which looks the same from all sides.</summary>
    private static SceneObject Badged(SceneObject light, Color color)
    {
        var mesh = new MeshBuilder()
            .Paint(color.With(Finish.Glow))
            .Cone(Vector3.Up * 2.3f, Vector3.Up * 2.85f, 0.06f, 0.14f)
            .Sphere(Vector3.Up * 2.12f, 0.1f);
        light.AddChild("Badge").Add(new MeshView { Mesh = mesh.Build("Badge"), CastsShadow = false });
        return light;
    }
}
