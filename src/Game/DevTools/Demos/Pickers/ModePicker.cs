using Brightport.Game.Cameras;
using Brightport.Game.PlayerInput;

namespace Brightport.Game.DevTools;

/// <summary>What the demos' pickers share: a menu of camera modes, and one of effects.</summary>
public abstract class ModePicker : Component
{
    protected const float ButtonWidth = 100;

    private const int FrameRate = 60;
    private const float FallSpeed = 2;
    private const float BlastRadius = 2;
    private const float StepBackMetres = 4;

    public Vector2 EffectsGUIPos;
    public Vector2 GameModesGUIPos;

    protected static CameraManager Cameras => CameraManager.Instance;

    protected static (string, Action)[] EffectChoices =>
        [
            ("Earthquake", Effects.Create<Earthquake>().Play),
            ("Yes", Effects.Create<Yes>().Play),
            ("No", Effects.Create<No>().Play),
            ("FireKick", Effects.Create<FireKick>().Play),
            ("Stomp", Effects.Create<Stomp>().Play),
            ("Fall", PlayFall),
            ("Explosion", PlayExplosion),
        ];

    protected static EffectManager Effects => EffectManager.Instance;

    /// <summary>Whom the camera follows.</summary>
    protected abstract SceneObject Subject { get; }

    /// <summary>Whether a change of mode ends the effects that are playing.</summary>
    protected virtual bool StopsEffects => true;

    public void SetupThirdPerson() => Setup(CameraModeType.ThirdPerson);

    public void SetupFPS() => Setup(CameraModeType.FPS);

    public void SetupRTS() => Setup(CameraModeType.RTS);

    public void SetupRPG() => Setup(CameraModeType.RPG);

    public void SetupOrbit() => Setup(CameraModeType.Orbit);

    /// <summary>The button is there, and does nothing.</summary>
    public void SetupLookAt() { }

    /// <summary>Only stops the effects: the camera turns to the dead on its own when he falls.</summary>
    public void SetupDead() => Effects.StopAll();

    /// <summary>Shows the mode, with the input preset that goes with it.</summary>
    public void Setup(CameraModeType mode)
    {
        if (PresetOf(mode) is { } preset)
        {
            InputManager.Instance.SetInputPreset(preset);
            Prepare(mode);
        }
        if (StopsEffects)
            Effects.StopAll();
        Cameras.SetCameraTarget(Subject);
        // Some modes start from where the camera stands, which must not be inside the hero's head.
        if (Cameras.GetCurrentCameraMode() is FPSCameraMode)
            Cameras.CameraHolder.Position -= Cameras.CameraHolder.Forward.Flat.Normalized * StepBackMetres;
        // A hero who gets up again returns to the default mode, which must still suit the preset.
        Cameras.ActivateModeOnStart = Cameras.SetMode(mode);
    }

    protected (string, Action)[] ModeChoices(params CameraModeType[] modes) =>
        Array.ConvertAll(modes, (string, Action) (CameraModeType mode) => ($"{mode}", SetupOf(mode)));

    /// <summary>The operation of a mode's button.</summary>
    protected virtual Action SetupOf(CameraModeType mode) =>
        mode switch
        {
            CameraModeType.ThirdPerson => SetupThirdPerson,
            CameraModeType.FPS => SetupFPS,
            CameraModeType.RTS => SetupRTS,
            CameraModeType.RPG => SetupRPG,
            CameraModeType.Orbit => SetupOrbit,
            CameraModeType.Dead => SetupDead,
            _ => SetupLookAt,
        };

    /// <summary>Readies the rest of the scene for a mode that the player steers.</summary>
    protected virtual void Prepare(CameraModeType mode)
    {
        if (mode is CameraModeType.ThirdPerson or CameraModeType.FPS)
            CursorLocking.Lock();
        else
            CursorLocking.Unlock();
    }

    protected override void OnCreate()
    {
        Clock.TargetFrameRate = FrameRate;
        Dice.Seed((int)Clock.Source.GetUtcNow().Ticks);
    }

    private static InputPreset? PresetOf(CameraModeType mode) =>
        mode switch
        {
            CameraModeType.ThirdPerson => InputPreset.ThirdPerson,
            CameraModeType.FPS => InputPreset.FPS,
            CameraModeType.RTS => InputPreset.RTS,
            CameraModeType.RPG => InputPreset.RPG,
            CameraModeType.Orbit => InputPreset.Orbit,
            _ => null,
        };

    private static void PlayFall()
    {
        var fall = Effects.Create<Fall>();
        fall.ImpactVelocity = FallSpeed;
        fall.Play();
    }

    private static void PlayExplosion()
    {
        var blast = Effects.Create<ExplosionCFX>();
        blast.Position = (Cameras.CameraHolder.Position + Dice.InSphere() * BlastRadius).Flat;
        blast.Play();
    }
}
