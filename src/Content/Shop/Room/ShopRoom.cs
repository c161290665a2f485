/*
 * Builds the showroom that the shop films: four turntables, a camera with its viewpoints, and a
 * dummy that can be dressed. Steps lists two scene steps whose order counts, because AddDummy
 * looks up the PreviewManager that AddStage adds and hangs the dummy on one of its stands.
 * AddStage first gathers turntables and viewpoints as plain scene objects, then hands them to the
 * manager in tables keyed by camera, dummy and item position. A PreviewRotator gets the same
 * turntables, so whatever is parented to one turns with it.
 */
using Brightport.Content.Clips;
using Brightport.Content.Items;
using Brightport.Content.People;
using Brightport.Engine.Animation;
using Brightport.Engine.Graphics;
using Brightport.Game.Combat;
using Brightport.Game.Combat.IKanimations;
using Brightport.Game.Progression;

namespace Brightport.Content.Shop;

/// <summary>The room behind the shop's screen: four booths along one wall, seen from the -Z side.</summary>
public static class ShopRoom
{
    /// <summary>How far the middle of the free part of the screen lies right of and below its centre, per metre of distance.</summary>
    private static readonly Vector2 FreeView = new(0.043f, 0.03f);

    /// <summary>High above the city, which is beyond the camera's reach from here.</summary>
    private static readonly Vector3 Site = new(0, 600, 0);

    public static Action<Scene>[] Steps => [AddStage, AddDummy];

    private static void AddStage(Scene scene)
    {
        // The root carries the components and the room below it holds what is seen. Booth
        // positions are local to the room, so moving Site moves the whole set together.
        var root = scene.Add("ShopRoom", Site);
        var room = root.AddChild("Room");
        room.Add(new MeshView { Mesh = Booths.Interior, CastsShadow = false });
        var wardrobe = AddTurntable(room, Booths.Wardrobe, 0.8f, Palette.Pink, yaw: 195);
        var weaponry = AddTurntable(room, Booths.Weaponry, 0.8f, Palette.Orange, yaw: 192);
        // The foot is raised by CounterHeight, so this small turntable stands on the counter
        // instead of the floor. The counter's viewpoints still measure their height from the
        // unraised booth.
        var counter = AddTurntable(
            room,
            Booths.Counter + Vector3.Up * Booths.CounterHeight,
            0.42f,
            Palette.Yellow,
            yaw: 200
        );
        var garage = AddTurntable(room, Booths.Garage, 3.1f, Palette.Cyan, yaw: 225);
        // A standing place for the dummy next to a vehicle. It lies sqrt(2.6² + 3.4²), about 4.3
        // m, from the booth's middle, clear of the turntable's widest rim at 3.1 * 1.06, about 3.3
        // m. It is not among the rotator's transforms, so the dummy stays still while the vehicle
        // turns.
        var beside = room.AddChild("Beside", Booths.Garage + new Vector3(-2.6f, 0, 3.4f));
        beside.LocalAngles = new(0, 165, 0);

        var cameras = Viewpoints(room);
        var start = cameras[PreviewCameraPositions.Weaponry];
        var camera = room.AddChild("Camera")
            .Add(
                new Camera
                {
                    FarClip = 70,
                    Backdrop = Backdrop.Color,
                    BackdropColor = Palette.Ink,
                    Lighting = Lighting.Indoor,
                }
            );
        // The camera starts at the weaponry, the booth where AddDummy also puts the dummy, so the
        // first view is not of an empty stand.
        PreviewManager.CopyTransform(start, camera.Object);

        root.Add(
            new PreviewRotator
            {
                RotatableTransforms = [wardrobe, weaponry, counter, garage],
                NormalRotationSpeed = 0.3f,
            }
        );
        // The tables turn a position into the object that marks it. None has a row too, so looking
        // it up finds a stand: the wardrobe for the dummy, the weaponry for an item. At the garage
        // the item goes on the turntable and the dummy on the marker beside it. A new position
        // needs a row here, or the lookup has nothing to find.
        root.Add(
            new PreviewManager
            {
                ShopObject = room,
                PreviewCamera = camera,
                CameraLerpMult = 17,
                UseFadeOut = true,
                FadeOutSpeedMultipler = 27,
                CamPositionsToTransforms =
                [
                    .. cameras.Select(pair => new CamPositionToTransform(pair.Key, pair.Value)),
                ],
                DummyPositionsToTransforms =
                [
                    new(PreviewDummyPositions.None, wardrobe),
                    new(PreviewDummyPositions.Wardrobe, wardrobe),
                    new(PreviewDummyPositions.Weaponry, weaponry),
                    new(PreviewDummyPositions.Garage, beside),
                ],
                ItemPositionsToTransforms =
                [
                    new(PreviewItemPositions.None, weaponry),
                    new(PreviewItemPositions.Counter, counter),
                    new(PreviewItemPositions.Garage, garage),
                ],
            }
        );
    }

    private static void AddDummy(Scene scene)
    {
        var stage = scene.Require<PreviewManager>();
        // The lookup cannot come back empty as long as AddStage keeps its Weaponry row for the
        // dummy. The manager gets the dummy here, as AddStage runs before it exists.
        var dummy = stage.PreviewDummy = stage
            .GetTransform(PreviewDummyPositions.Weaponry)!
            .AddChild(PersonBuilder.BuildDressable(Looks.Hero));
        dummy.Add(new Animator { Controller = DummyAnimator.Machine, InRealTime = true });
        dummy.Add<PrevewAnimationController>();
        // Target and hint are children of the dummy, so they follow it from stand to stand. The
        // elbow's hint starts 0.6 m to the side and 0.8 m up, which tells the solver which way the
        // arm should bend.
        dummy.Add(
            new PreviewIKHandler
            {
                LeftIKHandTarget = dummy.AddChild("LeftHand").Add<TargetForIK>().Object,
                LeftIKHandHint = dummy.AddChild("LeftElbow", new(-0.6f, 0.8f, 0)).Add<TargetForIK>().Object,
            }
        );
        dummy.Add(new PreviewStuffHelper { PreviewWeaponPlaceholder = Socket.Weapon.In(dummy) }).FittedTo(dummy);
    }

    /// <summary>Returns the turning top, where things stand.</summary>
    private static SceneObject AddTurntable(SceneObject room, Vector3 foot, float radius, Color glow, float yaw)
    {
        // The top's origin is this far above the foot and the mesh is built downwards from it, so
        // things parented to the top at zero stand on the surface instead of sinking in.
        const float Height = 0.12f;
        var top = room.AddChild("Turntable", foot + Vector3.Up * Height);
        top.LocalAngles = new(0, yaw, 0);
        // Three stacked cylinders fill the height from -0.12 to -0.006: a dark base, a glowing
        // band and the white plate. Each is narrower than the one below, so the band shows as a
        // rim of light around the plate.
        var mesh = new MeshBuilder()
            .Paint(Palette.Ink)
            .Cylinder(new(0, -Height, 0), new(0, -0.07f, 0), radius * 1.06f, 40)
            .Paint(glow.With(Finish.Glow))
            .Cylinder(new(0, -0.07f, 0), new(0, -0.035f, 0), radius * 1.02f, 40)
            .Paint(Palette.White)
            .Cylinder(new(0, -0.035f, 0), new(0, -0.006f, 0), radius, 40);

        // Rings that darken towards the middle stand in for the shadow of whatever is shown.
        for (var ring = 1; ring <= 5; ring++)
            mesh.Paint(Color.Blend(Palette.White, Palette.Steel, ring / 6f))
                .Disc(new(0, ring * 0.0012f - 0.006f, 0), radius * (0.95f - ring * 0.1f), Vector3.Up, 32);
        // The plate is a child of the turning top, so it turns along with whatever stands there.
        top.AddChild("Plate").Add(new MeshView { Mesh = mesh.Build("Turntable"), CastsShadow = false });
        return top;
    }

    /// <summary>
    /// Places one marker for each camera position. Heights count from the booth's foot, and
    /// distance is measured along the line of sight. A position left out here is also missing from
    /// the manager's table, which is made from this dictionary.
    /// </summary>
    private static Dictionary<PreviewCameraPositions, SceneObject> Viewpoints(SceneObject room)
    {
        return new()
        {
            [PreviewCameraPositions.Counter] = Facing(Booths.Counter, height: 1.32f, distance: 2.7f, pitch: 12),
            [PreviewCameraPositions.CounterHigh] = Facing(Booths.Counter, height: 1.45f, distance: 3.6f, pitch: 8),
            [PreviewCameraPositions.Wardrobe] = Facing(Booths.Wardrobe, height: 1.06f, distance: 5, pitch: 6),
            [PreviewCameraPositions.WardrobeHead] = Facing(Booths.Wardrobe, height: 1.68f, distance: 2.1f, pitch: 2),
            [PreviewCameraPositions.WardrobeLegs] = Facing(Booths.Wardrobe, height: 0.72f, distance: 3.6f, pitch: 9),
            [PreviewCameraPositions.Weaponry] = Facing(Booths.Weaponry, height: 1.32f, distance: 3.9f, pitch: 6),
            [PreviewCameraPositions.Garage] = Facing(Booths.Garage, height: 1.2f, distance: 13, pitch: 11),
            [PreviewCameraPositions.GarageRobot] = Facing(Booths.Garage, height: 1.35f, distance: 9, pitch: 10),
        };

        SceneObject Facing(Vector3 booth, float height, float distance, float pitch)
        {
            var rotation = Quaternion.FromAngles(pitch, 0, 0);
            var marker = room.AddChild("Viewpoint");
            // The camera backs off along its tilted view and is shifted against FreeView, which
            // moves the booth into the free part of the screen. The shift grows with distance to
            // keep the booth at the same spot: at 3.9 m it is 0.043 * 3.9, about 0.17 m to the
            // left, and 0.03 * 3.9, about 0.12 m up. It is rotated too, so it stays square to the
            // view.
            marker.SetLocalPose(
                booth + Vector3.Up * height + rotation * new Vector3(-FreeView.X, FreeView.Y, -1) * distance,
                rotation
            );
            return marker;
        }
    }
}
