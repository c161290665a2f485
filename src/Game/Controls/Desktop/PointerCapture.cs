using Brightport.Game.Cameras;

namespace Brightport.Game.PlayerInput;

/// <summary>
/// Holds the mouse for looking around while it runs, unless a <see cref="PointerPanel"/> is shown or a
/// <see cref="PointerCard"/> has been clicked at.
/// </summary>
public sealed class PointerCapture : Component
{
    /// <summary>Frees the pointer for the on-screen controls, and takes it back.</summary>
    public Key ToggleKey = Key.F1;

    private static readonly Key[] MouseButtons = [Key.MouseLeft, Key.MouseRight, Key.MouseMiddle];

    private bool isFreedByPlayer;
    private bool wasCaptured;

    /// <summary>The player has freed the pointer himself, to work the on-screen controls with it.</summary>
    public static bool IsFreedByPlayer => Sole<PointerCapture>.Current is { isFreedByPlayer: true };

    /// <summary>Captured since before this frame, so neither the click nor the jump that captured it counts as play.</summary>
    public static bool IsSettled =>
        CursorLocking.IsLocked || (Mouse.IsCaptured && Sole<PointerCapture>.Current is { wasCaptured: true });

    protected override void OnEnable() => Sole<PointerCapture>.Replace(this);

    protected override void OnDisable() => Mouse.WantsCapture = wasCaptured = false;

    protected override void OnAfterFrame()
    {
        isFreedByPlayer ^= Keys.Consume(ToggleKey);
        // A click that no binding heard, as in a car, still asks for the pointer.
        foreach (var button in MouseButtons)
            PointerCard.ClaimsClick(button);
        wasCaptured = Mouse.IsCaptured;
        Mouse.WantsCapture =
            !isFreedByPlayer && !PointerPanel.AnyShown && !PointerCard.HoldsPointer && !GameplayUtils.OnPause;
    }
}
