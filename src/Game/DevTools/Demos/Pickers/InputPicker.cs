/*
 * Switches the input manager between keys and mouse, touch layouts and the custom preset, through
 * a menu whose buttons end in Use or UseCustom. UseCustom stores the preset that was running, and
 * Use puts it back.
 */
using Brightport.Game.PlayerInput;
using Brightport.Game.PlayerInput.Mobile;

namespace Brightport.Game.DevTools;

/// <summary>Chooses what feeds a demo: keys and mouse, a layout of the touch-control set, or code.</summary>
public sealed class InputPicker : Component
{
    private const float ButtonWidth = 150;

    public Vector2 GuiPos;

    /// <summary>The usual on-screen controls, which give way to a layout.</summary>
    public SceneObject Panels = null!;

    private OverlayMenu menu = null!;
    private InputPreset? presetBeforeCustom;

    private static InputManager Hub => InputManager.Instance;

    protected override void OnCreate() =>
        menu = new(
            "Input",
            ButtonWidth,
            [
                ("Keys and mouse", () => Use(null)),
                .. Enum.GetValues<MobileControls.Layout>()
                    .Select((string, Action) (MobileControls.Layout layout) => ($"{layout} layout", () => Use(layout))),
                ("Custom input", UseCustom),
            ]
        );

    /// <summary>
    /// Compared in every frame, so the feeder also follows a preset that is changed elsewhere, such
    /// as by a mode picker.
    /// </summary>
    protected override void OnFrame() => Require<TestCustomInput>().Enabled = Hub.InputPreset == InputPreset.Custom;

    protected override void OnOverlay() => menu.Draw(GuiPos);

    private void Use(MobileControls.Layout? layout)
    {
        // Restores only while the custom preset still runs, so that a preset chosen since then is
        // kept.
        if (Hub.InputPreset == InputPreset.Custom && presetBeforeCustom is { } before)
            Hub.SetInputPreset(before);
        Hub.MobileInput = layout is not null;
        Panels.SetActive(layout is null);
        MobileControls.Instance.LoadLayout(layout ?? MobileControls.Layout.Empty);
    }

    private void UseCustom()
    {
        // Goes first because it leaves a custom preset that is already on. A second click would
        // otherwise store Custom as the one to return to.
        Use(null);
        presetBeforeCustom = Hub.InputPreset;
        Hub.SetInputPreset(InputPreset.Custom);
    }
}
