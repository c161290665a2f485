/*
 * Builds two overlay menus at the start and draws them in each overlay pass, the effects only
 * while ShowEffects is set. The mode buttons run setups inherited from ModePicker, most of which
 * go through its Setup and point the camera at Player.
 */
using Brightport.Game.Cameras;

namespace Brightport.Game.DevTools;

/// <summary>The picker of the demo with a <see cref="DummyPlayer"/>. It offers every mode of the kit.</summary>
public sealed class DummyDemo : ModePicker
{
    /// <summary>
    /// MultiplayerDemo builds its menu from this list too, so a mode added here gets a button
    /// there. Debug is added in OnStart to stay out of that one.
    /// </summary>
    internal static readonly CameraModeType[] FollowingModes =
    [
        CameraModeType.ThirdPerson,
        CameraModeType.RTS,
        CameraModeType.RPG,
        CameraModeType.Orbit,
        CameraModeType.LookAt,
        CameraModeType.Dead,
        CameraModeType.FPS,
    ];

    public SceneObject Player = null!;
    public bool ShowEffects = true;

    // The overlay's toggles.
    private bool displayEffects;
    private bool showGameModes;

    private OverlayMenu effects = null!;
    private OverlayMenu modes = null!;

    protected override SceneObject Subject => Player;

    protected override void OnStart()
    {
        effects = new("Camera effects", ButtonWidth, EffectChoices);
        modes = new("Camera modes", ButtonWidth, ModeChoices([.. FollowingModes, CameraModeType.Debug]));
    }

    /// <summary>The button is there, and does nothing.</summary>
    public void SetupDebug() { }

    protected override Action SetupOf(CameraModeType mode) =>
        mode == CameraModeType.Debug ? SetupDebug : base.SetupOf(mode);

    protected override void OnOverlay()
    {
        if (ShowEffects)
            displayEffects = effects.Draw(EffectsGUIPos, displayEffects);
        // Draw returns whether the menu is open now; without storing that, a click on the toggle
        // would be lost by the next pass.
        showGameModes = modes.Draw(GameModesGUIPos, showGameModes);
    }
}
