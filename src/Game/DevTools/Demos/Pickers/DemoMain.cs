using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Combat;

namespace Brightport.Game.DevTools;

/// <summary>The picker of the demos with a real hero, who is sent about by clicks in the views from above.</summary>
public sealed class DemoMain : ModePicker
{
    /// <summary>The camera's target when not set.</summary>
    public Player Player = null!;

    // The overlay's toggles.
    private bool displayEffects;
    private bool showGameModes;
    private OverlayMenu effects = null!;
    private OverlayMenu modes = null!;

    protected override SceneObject Subject => Player.Object;

    /// <summary>An effect plays on through a change of mode, so that it can be seen in each.</summary>
    protected override bool StopsEffects => false;

    protected override void Prepare(CameraModeType mode)
    {
        var isFromAbove = mode is CameraModeType.RTS or CameraModeType.RPG;
        if (isFromAbove)
            RTSProjector.Instance.Enable();
        else
            RTSProjector.Instance.Disable();
        // The hero rewrites HideCrosshair in every step, so the picture itself is switched.
        TargetManager.Instance?.CrosshairImage?.Object.SetActive(!isFromAbove && mode != CameraModeType.Orbit);
        Player.Get<AIController>()?.Activate(isFromAbove);
    }

    protected override void OnStart()
    {
        Player ??= Cameras.CameraTarget.Require<Player>();
        effects = new("Camera effects", ButtonWidth, [.. EffectChoices, ("Sprint", PlaySprint)]);
        modes = new(
            "Game modes",
            ButtonWidth,
            ModeChoices(
                CameraModeType.ThirdPerson,
                CameraModeType.RTS,
                CameraModeType.RPG,
                CameraModeType.Orbit,
                CameraModeType.LookAt
            )
        );
        SetupThirdPerson();
    }

    protected override void OnOverlay()
    {
        displayEffects = effects.Draw(EffectsGUIPos, displayEffects);
        showGameModes = modes.Draw(GameModesGUIPos, showGameModes);
    }

    private static void PlaySprint()
    {
        var shake = Effects.Create<SprintShake>();
        shake.Loop = false;
        shake.Play();
    }
}
