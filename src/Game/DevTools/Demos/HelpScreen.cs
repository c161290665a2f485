/*
 * Draws a demo's on-screen help from the state of the camera. OnFrame handles the H key, and
 * OnOverlay draws two toggles, then either the tuning panel or the help box, and last a hint when
 * the followed hero is dead. The camera mode is asked for afresh at each use, so the text follows
 * a change of mode without being told. The two flags for what is shown are kept here, and the live
 * one is copied to the mode at each drawing.
 */
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;

namespace Brightport.Game.DevTools;

/// <summary>Tells a demo's controls for the current camera mode, and opens that mode's tuning panel.</summary>
public sealed class HelpScreen : Component
{
    private const float Row = 30;
    private const float BoxWidth = 300;
    private const float TextSize = 12;
    private const string Opening =
        "Press Tab to lock mouse cursor\nPress Escape to unlock it\nPress 'H' to show/hide this window\n\n";
    private const string Orders =
        "Use Right mouse button to set waypoint position.\nUse Right mouse button to attack enemies.\n";
    private const string Roaming =
        "To move the camera move your mouse to screen.\nborder, use WSAD or drag the scene.\n";
    private const string Zooming = "Use Mouse scrollwheel to zoom the camera.\n";
    private const string Turning = "Use '[' and ']' to rotate the camera.\n";

    public Vector2 GuiPos;
    public Vector2 ShowLiveGUIPos;

    private bool show = true;
    private bool showLiveGUI;

    private static CameraMode? Mode => CameraManager.Instance.GetCurrentCameraMode();

    /// <summary>
    /// The exclusive or flips the flag only in the frame where H goes down, and leaves it alone
    /// while the key is held.
    /// </summary>
    protected override void OnFrame() => show ^= Keys.WentDown(Key.H);

    protected override void OnOverlay()
    {
        // The toggle takes the present state and returns the new one, so the key and the mouse
        // share one flag.
        show = OverlayMenu.Toggle(GuiPos, 100, show, "Help");
        showLiveGUI = OverlayMenu.Toggle(ShowLiveGUIPos, 150, showLiveGUI, "Live configuration");
        // Must come before the configuration is read below, which may depend on it. Doing it at
        // each drawing also carries the choice over to a newly entered mode.
        Mode?.EnableLiveGUI = showLiveGUI;
        // The panel takes the place of the help box, since both are drawn from the same corner. A
        // mode without a configuration falls through to the help.
        if (Mode?.Configuration is { IsLiveGUIEnabled: true } config)
            DrawTuning(config);
        else if (show)
            DrawBox(200, HelpFor(Mode?.Type));
        // Drawn even when the help is hidden.
        if (Followed() is { Dead: true })
            DrawBox(50, "Press 'R' to resurect player.");
    }

    /// <summary>The hero whom the camera follows, also while it follows his ragdoll.</summary>
    private static Player? Followed()
    {
        if (CameraManager.Instance.CameraTarget.OrNull() is not { } target)
            return null;
        // The target may be the hero himself. Otherwise the hero is sought whose ragdoll has the
        // same root as the target, among inactive objects too. The result is null when the camera
        // follows something else.
        return target.Get<Player>()
            ?? Stage.FindAll<Player>(includeInactive: true).Find(player => player.CurrentRagdoll?.Root == target.Root);
    }

    /// <summary>
    /// A missing mode, or one not listed, gets just the opening lines.
    /// </summary>
    private static string HelpFor(CameraModeType? mode) =>
        mode switch
        {
            CameraModeType.ThirdPerson => Opening
                + "WASD - move around the scene\nRight mouse button - Aim\nLeft mouse button - Shoot\nSpace - jump\n"
                + "C - crouch\nLShift - Sprint\nCapsLock - Walk\n----------------------------\nYou can use gamepad as well!\n",
            CameraModeType.RTS => Opening + Orders + Roaming + Zooming + Turning,
            CameraModeType.RPG => Opening + Orders + Zooming + Turning,
            CameraModeType.LookAt => Opening
                + "Randomly choose camera position and target.\nYou can click on LookAt button again to repeat\nthe process.\n",
            CameraModeType.Orbit => Opening
                + "Use Right mouse button to rotate the camera.\nUse Left right mouse button to pan the camera.\n"
                + Zooming
                + "Use Middle mouse double-click button to reset camera target\n",
            CameraModeType.Dead => Opening + "Camera without controls, just rotating around\ncharacter.\n",
            _ => Opening,
        };

    /// <summary>
    /// Starts one row below GuiPos, which leaves the Help toggle uncovered.
    /// </summary>
    private void DrawBox(float height, string text) =>
        Overlay.Box(new(GuiPos.X, GuiPos.Y + Row, BoxWidth, height), text, Anchor.Left, TextSize);

    private void DrawTuning(Config config)
    {
        config.WindowPos = GuiPos + new Vector2(0, Row);
        // Needs the position set just before. On a screen 1080 high with GuiPos.Y at 10, the
        // window starts at 40 and is 1010 high, which leaves a row of 30 free at the bottom. The
        // width stays as the configuration has it.
        config.WindowSize.Y = Engine.Graphics.Screen.Height - config.WindowPos.Y - Row;
        Overlay.Box(Rect.Between(config.WindowPos, config.WindowPos + config.WindowSize));
        // Comes after the box, so that the controls are drawn on top of it.
        config.GUIWindow();
    }
}
