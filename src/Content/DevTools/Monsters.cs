/*
 * Builds the templates of two enemies: a stooping corpse made from a person, and a worm strung
 * together from spheres. Zombie and Worm assemble a body with its animation, then hand the root to
 * Finish, which adds the layer, physics, navigation and enemy script that both need. The corpse
 * moves by a state machine over blended gaits, the worm by four clips written key by key. Girth
 * feeds the worm's meshes, resting places and clips alike, so a change to it carries through all
 * three.
 */
using Brightport.Content.Clips;
using Brightport.Content.People;
using Brightport.Engine.Animation;
using Brightport.Engine.Graphics;
using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.DevTools;
using Brightport.Game.Npc;

namespace Brightport.Content.DevTools;

/// <summary>The templates of the arena's enemies.</summary>
internal static class Monsters
{
    /// <summary>
    /// Girth shrinks by 0.04 a segment and would reach zero at index 9, so a count above 9 needs a
    /// change there too.
    /// </summary>
    private const int WormSegments = 6;
    private const float SegmentLength = 0.36f;

    private static readonly Arm Reaching = new(Forward: 82, Out: 8, Elbow: 14) { Wrist = 30 };

    private static readonly Appearance Undead = new("Zombie", Figure.Athlete, Color.Hex(0x8FB870))
    {
        Hair = new(HairStyle.Spiky, Palette.Charcoal),
        Face = new(Mood.Stern) { Eyes = Palette.Red, EyeSize = 1.3f },
        Top = Tops.Shirt(Palette.Khaki, tie: Palette.Wine),
        Legs = Legwear.Trousers(Palette.Slate),
        Shoes = Footwear.Shoes(Palette.Bark),
    };

    public static SceneObject Zombie()
    {
        var root = SceneObject.Template(nameof(Zombie));
        root.AddChild(PersonBuilder.Build(Undead));
        root.Add(new Animator { Controller = ZombieMachine() });
        return Finish(root, new Zombie { Health = { Max = 60 } }, height: 1.8f, radius: 0.35f);
    }

    public static SceneObject Worm()
    {
        var root = SceneObject.Template(nameof(Worm));
        // Wriggle's clips address the segments by these names, Segment0 to Segment5, so both must
        // keep the same pattern.
        for (var i = 0; i < WormSegments; i++)
            root.AddChild($"Segment{i}", SegmentAt(i)).Add(new MeshView { Mesh = SegmentMesh(i) });
        root.Add<ClipPlayer>();
        // Phase goes once round the circle in a clip, so offsets made from its sine and cosine end
        // where they began and the loop has no jump. In the attack the head starts 1 m forward
        // (0.4 + 0.6), is drawn back to -0.2 m at half time, then lunges again. Death scales its
        // offset by phase / Tau instead, from nothing to full, which suits a clip that does not
        // loop.
        var worm = new CaveWorm
        {
            Health = { Max = 40 },
            ClipIdle = Wriggle("Idle", 2, (i, phase) => Rearing(i) * new Vector3(0.1f * MathF.Sin(phase), 0.5f, 0)),
            ClipMove = Wriggle("Move", 0.7f, (i, phase) => new(0.14f * MathF.Sin(phase - i), 0.5f * Rearing(i), 0)),
            ClipAttack = Wriggle(
                "Attack",
                1,
                (i, phase) =>
                    Rearing(i) * new Vector3(0, 0.7f - 0.3f * MathF.Cos(phase), 0.4f + 0.6f * MathF.Cos(phase))
            ),
            ClipDead = Wriggle(
                "Dead",
                0.6f,
                (i, phase) => phase / MathF.Tau * new Vector3(0.4f * MathF.Sin(i), -0.18f, 0),
                loops: false
            ),
        };
        return Finish(root, worm, height: 1.5f, radius: 0.5f);
    }

    private static SceneObject Finish(SceneObject root, EnemyAI enemy, float height, float radius)
    {
        // The callers attach the body parts before this, so that the layer reaches them as well.
        root.SetLayerOfTree(Layers.Character);
        root.Add(new Body { IsKinematic = true, IsInterpolated = false });
        root.Add<NavigationAgent>();
        // The root lies at the feet, so the capsule is raised by half its height, 0.9 m for the
        // 1.8 m corpse. The enemy itself is attached last, with its fields filled.
        enemy.MainCollider = root.Add(
            new CapsuleCollider
            {
                Height = height,
                Radius = radius,
                Centre = Vector3.Up * height / 2,
            }
        );
        (enemy.Faction, enemy.HitEffect, enemy.NpcShootVectorOffset) = (
            Faction.Transformers,
            HitEffectType.Blood,
            Vector3.Up * height * 0.6f
        );
        return root.Add(enemy).Object;
    }

    private static StateMachine ZombieMachine()
    {
        var machine = new StateMachine(nameof(Zombie)).Floats("Speed").Bools("Injured", "Die");
        var (whole, injured) = (
            machine.Base.Add("Whole", Paces(new(8), Reaching)),
            machine.Base.Add("Injured", Paces(new(22, 18), new(Out: 12)))
        );
        machine.Base.Add("Dead", FloorClips.Death);
        // Both living states lead to Dead. No transition leads out of Dead, or from Injured back
        // to Whole.
        whole.To("Dead").When("Die");
        injured.To("Dead").When("Die");
        whole.To("Injured").When("Injured");
        return machine;
    }

    /// <summary>
    /// Blends by Speed from a held stance at 0, through a walk at Walking, to a run at 1. The Speed
    /// of 4 inside the run belongs to the gait and is not a place on this line.
    /// </summary>
    private static LineBlend Paces(Lean trunk, Arm leftArm)
    {
        // Replaces the trunk and both arms and keeps the rest of the pose it is given. The right
        // arm reaches out in both states, so the left one and the trunk tell them apart.
        Pose Stooped(Pose pose) => pose with { Trunk = trunk, LeftArm = leftArm, RightArm = Reaching };
        Clip Lurch(Gait gait) =>
            (gait with { Posture = Stooped(gait.Posture), ArmSwing = 5, ElbowSwing = 4, Sway = 0.05f }).Build();
        return new(
            "Speed",
            (0, PoseClip.Hold(Stooped(Stances.Standing))),
            (Game.DevTools.Zombie.Walking, Lurch(Gaits.Walk with { Speed = 1, Cycle = 1.2f })),
            (1, Lurch(Gaits.Run with { Speed = 4 }))
        );
    }

    private static float Girth(int segment) => 0.36f - 0.04f * segment;

    /// <summary>
    /// The height equals the sphere's radius, so a segment at rest touches the ground. The head
    /// lies at Z 0.36, the next segment at 0 and the last at -1.44.
    /// </summary>
    private static Vector3 SegmentAt(int segment) => new(0, Girth(segment), (1 - segment) * SegmentLength);

    /// <summary>1 for the head, and 0 from the middle of the body back.</summary>
    private static float Rearing(int segment) => Scalar.Fraction(WormSegments / 2f, 0, segment);

    private static Mesh SegmentMesh(int segment)
    {
        var (mesh, girth) = (new MeshBuilder(), Girth(segment));
        mesh.Paint(segment % 2 == 0 ? Palette.Purple : Palette.Pink).Sphere(Vector3.Zero, girth);
        mesh.Paint(Palette.Cream).Cone(Vector3.Up * girth * 0.8f, new(0, girth + 0.2f, -0.1f), 0.08f);
        // Segments behind the head are done here. Mouth, jaws and eyes follow for segment 0.
        if (segment > 0)
            return mesh.Build("Worm");
        mesh.Paint(Palette.Wine).Ellipsoid(new(0, -0.04f, 0.27f), new(0.2f, 0.17f, 0.12f));
        foreach (var _ in mesh.BothSides())
        {
            mesh.Paint(Palette.Cream).Cone(new(0.22f, -0.06f, 0.24f), new(0.1f, -0.1f, 0.6f), 0.06f);
            mesh.Paint(Palette.Yellow).Sphere(new(0.15f, 0.2f, 0.25f), 0.06f);
        }
        return mesh.Build("Worm Head");
    }

    /// <param name="offset">Of a segment from its place at rest, at a phase in radians.</param>
    private static Clip Wriggle(string name, float seconds, Func<int, float, Vector3> offset, bool loops = true)
    {
        const int Keys = 12;
        var clip = new ClipBuilder(name, seconds, loops).Linear();
        // Thirteen keys bound twelve steps, so the last one falls on the clip's end with phase at
        // Tau. Keys hold places and not shifts, hence the resting place added to the offset.
        for (var i = 0; i < WormSegments; i++)
            clip.Move(
                $"Segment{i}",
                [
                    .. Enumerable
                        .Range(0, Keys + 1)
                        .Select(key => (seconds * key / Keys, SegmentAt(i) + offset(i, MathF.Tau * key / Keys))),
                ]
            );
        return clip.Build();
    }
}
