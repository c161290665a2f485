using Brightport.Content.Physics;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;

namespace Brightport.Tests;

/// <summary>A camera with its modes on their code defaults, following a bare target at the origin.</summary>
public abstract class CameraTest : EngineTest
{
    protected CameraTest()
    {
        Simulation.Table = Collisions.Table;
        Target = SceneObject.Create("Target");
        Manager = AddCameraRig(Target, new(0, 2, -4));
        RunSeconds(5);
    }

    protected SceneObject Target { get; }
    protected CameraManager Manager { get; }
    protected SceneObject Eye => Manager.CameraHolder;
    protected Config Settings => Manager.GetCurrentCameraMode()!.Configuration!;

    /// <summary>The camera root with its modes, whose manager enters the third-person mode at once.</summary>
    protected static CameraManager AddCameraRig(SceneObject target, Vector3 cameraAt)
    {
        var root = SceneObject.Template(CameraInstance.RootName);
        var camera = root.AddChild("Camera", cameraAt).Add<Camera>();
        root.AddChild("CameraInput").Add<ThirdPersonInput>().Object.Add<InputManager>();
        root.AddChild("Collision").Add<CameraCollision>();
        root.AddChild("Effects").Add<EffectManager>();
        CameraMode[] modes =
        [
            new ThirdPersonCameraMode(),
            new VehicleCameraMode(),
            new DeadCameraMode(),
            new OrbitCameraMode(),
            new RTSCameraMode(),
            new RPGCameraMode(),
        ];
        Array.ForEach(modes, mode => root.AddChild($"{mode.Type}").Add(mode));
        var manager = root.AddChild("Manager")
            .Add(
                new CameraManager
                {
                    CameraObject = camera,
                    CameraTarget = target,
                    ActivateModeOnStart = modes[0],
                }
            );
        Stage.Current.Adopt(root);
        return manager;
    }

    /// <summary>A thin wall across the Z axis, with its face towards the origin at that distance behind it.</summary>
    protected static BoxCollider AddWall(float behind)
    {
        var wall = SceneObject.Create("Wall");
        (wall.Position, wall.Layer) = (new(0, 0, -behind - 0.1f), Layers.SimpleStaticObject);
        return wall.Add(new BoxCollider { Size = new(20, 20, 0.2f) });
    }
}
