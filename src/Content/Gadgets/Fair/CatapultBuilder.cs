/*
 * Builds a catapult from a fixed frame and an arm that turns about Pivot. Build hangs the arm's
 * mesh and colliders on one child, then links the state machine, the Catapult component and two
 * zones around the seat. On the shoot trigger the Shot clip swings the arm, and its events swap
 * the arm's colliders through the ColliderSwitcher. Seat and BeamLine are measured from the pivot,
 * and BeamLine shapes both the drawn beam and the solid one.
 */
using Brightport.Content;
using Brightport.Content.City;
using Brightport.Content.Clips;
using Brightport.Content.Sounds;
using Brightport.Engine.Animation;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.World;

namespace Brightport.Content.Gadgets;

/// <summary>A timber engine whose seat lies on the ground at the origin. It throws towards +Z.</summary>
internal static class CatapultBuilder
{
    private const float SeatRadius = 1.3f;
    /// <summary>
    /// In degrees about X. The seat lies towards -Z from the pivot, so a positive turn lifts it.
    /// </summary>
    private const float Swing = 78;
    /// <summary>
    /// Static fields are filled in the order they are written, so this must stay above Seat, and
    /// Seat above BeamLine. Otherwise they would be worked out from zeros.
    /// </summary>
    private static readonly Vector3 Pivot = new(0, 0.75f, 5);

    /// <summary>The middle of the seat, from the pivot.</summary>
    private static readonly Vector3 Seat = new(0, 0.04f - Pivot.Y, -Pivot.Z);

    public static void Build(SceneObject root)
    {
        root.Showing(Frame(), isStatic: true);
        // The inner faces of these two solids are 2.1 m apart, which leaves room for the 1.5 m
        // weight to swing between them.
        foreach (var x in (ReadOnlySpan<float>)[-1.3f, 1.3f])
            root.AddSolid(new(x, 1.6f, 5.4f), new(0.5f, 3.2f, 3.6f));
        var arm = root.AddChild("Arm", Pivot).Showing(Arm());
        // Three colliders cover the arm at rest, and the axle alone stands in for them during a
        // shot. The sweeping beam then cannot strike the player it has just thrown.
        var switcher = root.Add(
            new ColliderSwitcher
            {
                SimpleCollider = arm.AddSolid(Vector3.Zero, new(2, 0.6f, 0.6f), "Axle"),
                ComplexColliders =
                [
                    Beam(arm),
                    arm.AddSolid(Vector3.Zero, new(2.2f, 0.68f, 0.68f), "Hub"),
                    arm.AddSolid(new(0, 0.2f, 1), new(1.5f, 1.3f, 1.3f), "Weight"),
                ],
            }
        );
        // Chooses the resting set at the outset, since the clip's event for it comes only at the
        // end of a shot.
        switcher.ActivateComplexColliders();

        // A short, hard shove: he leaves at 50 m/s and tops out about 60 m up.
        var catapult = root.Add(
            new Catapult
            {
                Animator = root.Add(new Animator { Controller = Machine() }),
                ShootingAudio = root.AddVoice(MachineSounds.Catapult),
                ForwardObject = root,
                UpForceOnShoot = 3.3f,
                ShootDuration = 0.3f,
                ShootPreparationDuration = 0.25f,
            }
        );
        // Both zones rise 2 m from the ground around the origin. The one for the controls is 4 m
        // square, wider than the seat's 2.6 m.
        root.AddZone("Seat", Vector3.Up, new(2 * SeatRadius, 2, 2 * SeatRadius))
            .Add(new CatapultPlayerSensor { Catapult = catapult });
        root.AddZone("Controls", Vector3.Up, new(4, 2, 4)).Add<CatapultButtonsActivator>();
    }

    /// <summary>The beam from the weight down to the seat's rim, solid all along as it slopes.</summary>
    private static readonly (Vector3 From, Vector3 To) BeamLine = (
        new(0, 0.15f, 1),
        Seat + new Vector3(0, 0.12f, SeatRadius - 0.1f)
    );
    private const float BeamSection = 0.36f;

    private static BoxCollider Beam(SceneObject arm)
    {
        // The box is centred between the ends. Its length is their distance, about 4.86 m, plus
        // one section, so it passes each end by 0.18 m.
        var (from, to) = BeamLine;
        var beam = arm.AddSolid(
            (from + to) / 2,
            new(BeamSection, BeamSection, Vector3.Distance(from, to) + BeamSection),
            "Beam"
        );
        // The line runs mostly towards -Z, so this turns the box nearly right round. Its two ends
        // are alike, so that makes no difference.
        beam.Object.LocalRotation = Quaternion.Between(Vector3.Forward, to - from);
        return beam;
    }

    private static StateMachine Machine()
    {
        // The arm is up at 0.3 s, rebounds to 69 degrees, holds until 1.2 s and is down again at
        // 3.8 s. The full colliders return at that same moment, so the event has to move along
        // with its key. The events name methods of the switcher, which sits on the same object as
        // the animator.
        var shot = new ClipBuilder("Shot", 4)
            .Turn(
                "Arm",
                At(0, 0),
                At(0.1f, 12),
                At(0.3f, Swing),
                At(0.42f, Swing - 9),
                At(0.56f, Swing),
                At(1.2f, Swing),
                At(3.8f, 0),
                At(4, 0)
            )
            .Event(0.01f, nameof(ColliderSwitcher.ActivateSimpleCollider))
            .Event(3.8f, nameof(ColliderSwitcher.ActivateComplexColliders));
        var machine = new StateMachine("Catapult").Triggers("shoot");
        machine.Base.Add("Ready").To("Shot", 0).When("shoot");
        // The clip ends with the arm at 0 degrees, so the return to Ready, which has no clip,
        // shows no jump.
        machine.Base.Add("Shot", shot.Build()).To("Ready", 0).After(1);
        return machine;

        static (float, Vector3) At(float time, float degrees) => (time, Vector3.Right * degrees);
    }

    private static MeshBuilder Frame()
    {
        var mesh = new MeshBuilder();
        // The struts, the crossbar, the drum and the flagpoles all meet at this height and depth.
        var top = new Vector3(1.3f, 3.6f, 4.9f);
        foreach (var _ in mesh.BothSides())
        {
            mesh.Paint(Palette.Timber)
                .BevelledBox(new(1.3f, 0.6f, 5.2f), new(0.4f, 0.45f, 5), 0.05f)
                .Beam(new(1.3f, 0.6f, 4.9f), top, new(0.34f))
                .Beam(new(1.3f, 0.7f, 7.4f), top, new(0.26f));
            foreach (var z in (ReadOnlySpan<float>)[3.4f, 7])
                mesh.Paint(Palette.Red)
                    .Cylinder(new(1.52f, 0.7f, z), new(1.76f, 0.7f, z), 0.7f, 12)
                    .Paint(Palette.Gold)
                    .Cylinder(new(1.7f, 0.7f, z), new(1.88f, 0.7f, z), 0.2f);
            mesh.Paint(Palette.Steel).Post(top, 1.7f, 0.04f);
            mesh.Paint(Palette.Yellow)
                .Leaf(top + new Vector3(0, 1.7f, 0), top + new Vector3(0, 1.1f, 0), top + new Vector3(0.5f, 1.4f, 1));
        }
        return mesh.Paint(Palette.Timber)
            .Box(top with { X = 0 }, new(3.1f, 0.36f, 0.36f))
            .Box(new(0, 0.6f, 7.5f), new(2.6f, 0.35f, 0.35f))
            .Paint(Palette.Red)
            .Cylinder(top with { X = -0.6f }, top with { X = 0.6f }, 0.36f);
    }

    private static MeshBuilder Arm()
    {
        // Everything here is drawn around the pivot, because Build places the arm's object there.
        var mesh = new MeshBuilder();
        mesh.Paint(Palette.Bark).Beam(BeamLine.From, BeamLine.To, new(BeamSection));
        mesh.Paint(Palette.Khaki).Cylinder(Vector3.Left * 1.1f, Vector3.Right * 1.1f, 0.34f);
        mesh.Paint(Palette.Slate).BevelledBox(new(0, 0.2f, 1), new(1.5f, 1.2f, 1.2f), 0.15f);
        mesh.Paint(Palette.Yellow).Torus(Seat, Vector3.Up, SeatRadius, 0.12f, 16);
        // This is the seat's underside, which comes into view once the arm is up.
        mesh.Paint(Palette.Bark).Disc(Seat, SeatRadius, Vector3.Down, 16);
        // Discs of radius 1.3, 0.87 and 0.43 make the target. Each lies 12 mm above the one
        // before, so that they do not flicker through one another.
        foreach (var (i, color) in ((Color[])[Palette.Red, Palette.White, Palette.Red]).Index())
            mesh.Paint(color).Disc(Seat + Vector3.Up * 0.012f * i, SeatRadius * (1 - i / 3f), Vector3.Up, 16);
        return mesh;
    }
}
