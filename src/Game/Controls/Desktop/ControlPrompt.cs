namespace Brightport.Game.PlayerInput;

/// <summary>
/// Shrinks a touch widget to a prompt for its key while the mouse is captured, to leave the view clear, and while the
/// game is paused, when it could not be used and would only crowd the panel that paused it. A stick or a pad that
/// keys stand in for comes up only when the player frees the pointer himself: a pointer freed for a card or a panel
/// is for that, and a touch control springing up beside it would only be in the way.
/// </summary>
public sealed class ControlPrompt : Widget
{
    private const float Seconds = 0.15f;

    public float Scale = 0.6f;

    /// <summary>How far the prompt lies from the widget's own place.</summary>
    public Vector2 Shift;

    /// <summary>Below 1 it needs a <see cref="Fader"/> on the object. Hide a widget this way: switching it off unbinds its key.</summary>
    public float Opacity = 1;

    /// <summary>Shown full size only while the player has freed the pointer for the on-screen controls.</summary>
    public bool WantsFreedPointer;

    private float shrunk;

    private bool IsOutOfReach =>
        Mouse.IsCaptured || GameplayUtils.OnPause || (WantsFreedPointer && !PointerCapture.IsFreedByPlayer);

    protected override void OnEnable() => Show(IsOutOfReach ? 1 : 0);

    protected override void OnFrame() => Show(Scalar.Towards(shrunk, IsOutOfReach ? 1 : 0, Clock.RealDelta / Seconds));

    private void Show(float amount)
    {
        if (amount == shrunk)
            return;
        Box.Offset += Shift * (amount - shrunk);
        Object.LocalScale = new(float.Lerp(1, Scale, amount));
        Get<Fader>()?.Opacity = float.Lerp(1, Opacity, amount);
        shrunk = amount;
    }
}
