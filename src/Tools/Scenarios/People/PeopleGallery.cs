/*
 * Photographs people in a bare studio, and checks that each line-up is in view and that limp
 * bodies end on the ground. Play loads the studio first, because that sets the camera which all
 * later steps use. View only returns an action: run by Sheet or called directly, it clears the
 * people of the view before, stands the new ones and aims the camera. The list of those shown is
 * shared, so whatever is added to it is removed by the next view.
 */
using Brightport.Content;
using Brightport.Content.People;
using Brightport.Content.Physics;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>Shows the whole cast: close up, in line-ups, from afar, with their joints bent and falling limp.</summary>
public sealed class PeopleGallery : Scenario
{
    private const int LineUpLength = 8;
    private const float Spacing = 0.8f;

    /// <summary>
    /// Angles in degrees that replace a bone's own local angles; bones not listed stay as the model
    /// has them. Left and right mirror each other in the signs of Y and Z.
    /// </summary>
    private static readonly (Bone Bone, Vector3 Angles)[] Standing =
    [
        (Bone.UpperArmL, new(3, 0, -9)),
        (Bone.UpperArmR, new(3, 0, 9)),
        (Bone.ForearmL, new(-14, 0, 0)),
        (Bone.ForearmR, new(-14, 0, 0)),
        (Bone.ThighL, new(0, -6, -3)),
        (Bone.ThighR, new(0, 6, 3)),
    ];
    /// <summary>
    /// Opposite limbs go together, as in a stride: the left arm at -50 with the right thigh at -55.
    /// </summary>
    private static readonly (Bone Bone, Vector3 Angles)[] Running =
    [
        (Bone.Spine, new(12, 10, 0)),
        (Bone.UpperArmL, new(-50, 0, -10)),
        (Bone.UpperArmR, new(50, 0, 10)),
        (Bone.ForearmL, new(-95, 0, 0)),
        (Bone.ForearmR, new(-80, 0, 0)),
        (Bone.ThighL, new(30, 0, 0)),
        (Bone.ShinL, new(85, 0, 0)),
        (Bone.ThighR, new(-55, 0, 0)),
        (Bone.ShinR, new(45, 0, 0)),
    ];
    /// <summary>
    /// Bends shoulders, hips and knees to a right angle or beyond, where a fault in the skin would
    /// show best.
    /// </summary>
    private static readonly (Bone Bone, Vector3 Angles)[] Reaching =
    [
        (Bone.Head, new(-15, 35, 0)),
        (Bone.UpperArmL, new(0, 0, -90)),
        (Bone.UpperArmR, new(-160, 0, 0)),
        (Bone.ForearmL, new(-120, 0, 0)),
        (Bone.ThighL, new(-90, -10, 0)),
        (Bone.ShinL, new(90, 0, 0)),
        (Bone.ThighR, new(-90, 10, 0)),
        (Bone.ShinR, new(120, 0, 0)),
    ];

    private readonly List<SceneObject> shown = [];
    private Camera camera = null!;

    public override string Name => "people-gallery";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        LoadTestScene(BuildStudio);
        ShowHero();
        ShowCast();
        // Four people in two poses from two sides make four pictures, spaced wider than usual
        // because one arm is held straight out.
        Appearance[] benders = [Looks.Hero, .. Looks.Civilians[..3]];
        Sheet(
            "bent",
            from pose in new[] { Running, Reaching }
            from yaw in new[] { 50, 220 }
            select View(benders, pose, yaw, 1.05f, 2.5f, 1)
        );
        // Called at once, as Shot takes a single picture of what stands there. Every other look is
        // enough to fill the wide span.
        View([.. Looks.All.Where((_, i) => i % 2 == 0)], Standing, 0, 1, 14)();
        Shot("afar");
        ShowRagdolls();
    }

    private void BuildStudio(Scene scene)
    {
        camera = scene.Add("Camera").Add(new Camera { FieldOfView = 25 });
        var floor = new MeshBuilder().Paint(Palette.Pavement).Disc(Vector3.Zero, 80, Vector3.Up).Build();
        scene.Add("Floor").Add(new MeshView { Mesh = floor, CastsShadow = false });
        var ground = scene.Add("Ground");
        ground.Layer = Layers.Terrain;
        // Centred 1 m down and 2 m high, the box has its top at zero, level with the visible
        // floor, and gives the ragdolls something to land on.
        ground.Add(new BoxCollider { Centre = Vector3.Down, Size = new(40, 2, 40) });
    }

    private void ShowHero()
    {
        Sheet("hero", new[] { 0, 50, 150, 180 }.Select(yaw => View([Looks.Hero], Standing, yaw, 0.95f, 2.1f)), 0.4f);
        Sheet(
            "hero-close",
            new[] { 0, 40, 100, 140, 180, 310 }.Select(yaw => View([Looks.Hero], Standing, yaw, 1.33f, 1.2f)),
            0.55f
        );
    }

    private void ShowCast()
    {
        // Leaves out the first look and takes pages of 16, each split into lines of up to 8 seen
        // from two sides. Twenty looks would give a page of four pictures and one of two.
        foreach (var (page, looks) in Looks.All.Skip(1).Chunk(2 * LineUpLength).Index())
        {
            Sheet(
                $"cast-{page + 1}",
                from line in looks.Chunk(LineUpLength)
                from yaw in new[] { 15, 165 }
                select View(line, Standing, yaw, 1, 3.7f)
            );
            // Aims at 0.93 of each one's height to meet the face: about 1.67 m for someone 1.8 m
            // tall.
            Sheet(
                $"faces-{page + 1}",
                looks.Select(look => View([look], Standing, 20, look.Height * 0.93f, 0.6f)),
                0.55f
            );
        }
    }

    private void ShowRagdolls()
    {
        // An empty line-up clears the stage and sets the camera; the check for visible people
        // holds, as there are none.
        View([], Standing, 0, 0.8f, 3.2f)();
        camera.Object.Orbit(Vector3.Zero, Vector3.Right, 18);
        foreach (var (place, look) in new[] { Looks.Hero, Looks.Police[2], Looks.Gnomes[0] }.Index())
        {
            // Places 0, 1 and 2 stand at -2, -0.5 and 1 m, turned to 200, 130 and 60 degrees.
            var ragdoll = RagdollRig
                .AddTo(PersonBuilder.Build(look))
                .Copy(Vector3.Right * (place * 1.5f - 2), Quaternion.FromAngles(0, 200 - place * 70, 0));
            // A sideways push at the chest makes them tumble rather than sink on the spot.
            Bone.Chest.In(ragdoll).Require<Body>().Velocity = new Vector3(3, 0, 3);
            shown.Add(ragdoll);
        }
        Strip("ragdolls", 2.1f, frames: 9, width: 1);
        // Above zero, a head has not gone through the ground; below 0.5 m, the body is no longer
        // upright.
        Expect(
            shown.All(ragdoll => Bone.Head.In(ragdoll).Position.Y is > 0 and < 0.5f),
            "the ragdolls to lie on the ground"
        );
    }

    /// <summary>Lines people up, turned by the yaw from facing the camera, which frames a span of metres round a height.</summary>
    private Action View(
        Appearance[] looks,
        (Bone Bone, Vector3 Angles)[] pose,
        float yaw,
        float height,
        float span,
        float spacing = Spacing
    ) =>
        () =>
        {
            shown.ForEach(person => person.DestroyNow());
            shown.Clear();
            // Centres the line on zero: four people 1 m apart stand at -1.5, -0.5, 0.5 and 1.5,
            // and one alone at 0.
            foreach (var (place, look) in looks.Index())
                shown.Add(Stand(look, pose, Vector3.Right * (place - (looks.Length - 1) / 2f) * spacing, yaw));

            // The distance at which the span fills the height of the picture, so half the span
            // brings the camera twice as near. Raising it by 0.08 of that distance keeps the same
            // slight downward tilt at every span.
            var distance = span / 2 / camera.HalfExtent.Y;
            camera.Object.Position = new Vector3(0, height + distance * 0.08f, -distance);
            camera.Object.LookAt(Vector3.Up * height);
            // A frame must run with the new people and camera before visibility is checked.
            RunFrames();
            Expect(
                shown.All(person => person.GetBelow<SkinnedMeshView>()!.IsVisible),
                "everybody in the line-up to be in view"
            );
        };

    private static SceneObject Stand(Appearance look, (Bone Bone, Vector3 Angles)[] pose, Vector3 place, float yaw)
    {
        var model = look == Looks.Hero ? PersonBuilder.BuildDressable(look) : PersonBuilder.Build(look);
        // The camera is on the negative Z side, so a half turn makes a yaw of 0 face it. The pose
        // is set on the copy, not on the model.
        var person = model.Copy(place, Quaternion.FromAngles(0, 180 + yaw, 0));
        foreach (var (bone, angles) in pose)
            bone.In(person).LocalAngles = angles;
        return person;
    }
}
