/*
 * Builds the camera's object tree in a scene: the eye, its input, collision and effects, a child
 * for each mode, and last the manager that ties them together. Add is the way in. It leaves the
 * eye to AddCamera and the effects to AddEffects, and keeps the camera and the walking mode to
 * hand to the manager. Timed and Sprung fill in the values that effects of one sort have in
 * common.
 */
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;

namespace Brightport.Content.Cameras;

/// <summary>The game's one camera with its modes, input and effects. The documents under "Config" tune the modes.</summary>
public static class CameraRig
{
    public static void Add(Scene scene)
    {
        var root = scene.Add(CameraInstance.RootName);
        var camera = AddCamera(root);
        root.AddChild("Sky").Add<SkyboxRotate>();
        root.AddChild("CameraInput").Add<ThirdPersonInput>().Object.Add<InputManager>();
        root.AddChild(nameof(CameraCollision)).Add<CameraCollision>();
        AddEffects(root.AddChild(nameof(EffectManager)));

        // Kept in a variable because the manager must be told which mode to start in. The manager
        // is added after the modes and the eye, since it takes both.
        var onFoot = AddMode(new ThirdPersonCameraMode { AutoReset = false });
        AddMode(new ThirdPersonCameraModeBIG { AutoReset = false });
        AddMode(new VehicleCameraMode());
        AddMode(new FlyCameraMode());
        AddMode(new DeadCameraMode());
        AddMode(new LookAtCameraMode());
        AddMode(new ShopCameraMode());
        AddMode(new EmptyCameraMode());
        root.AddChild(nameof(CameraManager))
            .Add(
                new CameraManager
                {
                    CameraObject = camera,
                    CameraHolder = camera.Object,
                    ActivateModeOnStart = onFoot,
                    NormalTransitionSpeed = 0.2f,
                    NormalTransitionTimeMax = 0.6f,
                    FastTransitionSpeed = 0.1f,
                    FastTransitionTimeMax = 0.3f,
                }
            );

        // The child is named after the mode's Type, so two modes of one type would give two
        // children the same name.
        CameraMode AddMode(CameraMode mode) => root.AddChild($"{mode.Type}").Add(mode);
    }

    private static Camera AddCamera(SceneObject root)
    {
        var eye = root.AddChild("Camera");
        (eye.Tag, eye.Layer) = (Camera.MainTag, Layers.WaterSensor);
        // Kinematic, so that forces and knocks do not move the eye; the sphere is a trigger, so it
        // notices what it overlaps without pushing it.
        eye.Add(new Body { IsKinematic = true, IsInterpolated = false });
        eye.Add(new SphereCollider { IsTrigger = true, Radius = 0.5f });
        eye.Add(new UnderwaterEffect { FogColor = Color.Hex(0x14799B), FogStartDistance = 22 });
        return eye.Add(new Camera { Mask = LayerMask.All.Without(Layers.MiniMap) });
    }

    private static void AddEffects(SceneObject effects)
    {
        effects.Add<EffectManager>();
        effects.Add(Timed(new SprintShake { Size = 0.35f, Speed = 6 }, 1, fadeOut: 0));
        effects.Add(Timed(new Earthquake { Size = 1.6f, Speed = 12 }, 1.5f, fadeOut: 0.8f));
        effects.Add(Timed(new FireKick { KickTime = 0.03f, KickAngle = 1 }, 0.2f, fadeOut: 0));
        effects.Add(Timed(new Yes { Angle = 3 }, 1, fadeOut: 0.3f));
        effects.Add(Timed(new No { Angle = 3 }, 1, fadeOut: 0.3f));
        effects.Add(Sprung(new Fall { Force = 1.6f, ForceFrames = 1 }, metres: 0, seconds: 0.6f));
        effects.Add(Sprung(new Stomp(), metres: -0.12f, seconds: 0.5f));
        effects.Add(Sprung(new ExplosionCFX { Size = 2.5f, Speed = 16 }, metres: -0.3f, seconds: 0.8f));
    }

    /// <summary>
    /// Writes over the length and both fades, so values given for them in an initializer would be
    /// lost. The same object comes back.
    /// </summary>
    private static CameraEffect Timed(CameraEffect effect, float seconds, float fadeOut)
    {
        (effect.Length, effect.FadeIn, effect.FadeOut) = (seconds, 0, fadeOut);
        return effect;
    }

    /// <summary>It swings back once, and is at rest within half a second.</summary>
    private static CameraEffect Sprung(SpringEffect effect, float metres, float seconds)
    {
        (effect.Mass, effect.Strength, effect.Damping, effect.Distance) = (1, 140, 12, metres);
        // For an ordinary damped spring the damping ratio is 12 / (2 × √140), about 0.51. Below 1
        // it overshoots, and the swing shrinks as e^(-6t), to 5% after half a second. The fade-out
        // is half the length: 0.3 s for Fall's 0.6 s.
        return Timed(effect, seconds, fadeOut: seconds / 2);
    }
}
