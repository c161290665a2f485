namespace Brightport.Game.PlayerInput;

/// <summary>Works a control from the keys or the mouse, for as long as the control is shown and no panel covers it.</summary>
public abstract class DesktopBinding : Component
{
    protected bool IsReachable => App.HasFocus && !PointerPanel.Covers(Object);

    /// <summary>Runs each frame, just before presses take effect.</summary>
    protected abstract void Poll();

    protected override void OnEnable() => VirtualInput.Polling += PollIfShown;

    protected override void OnDisable() => VirtualInput.Polling -= PollIfShown;

    // An earlier binding may have hidden this one in the same round.
    private void PollIfShown()
    {
        if (IsRunning)
            Poll();
    }
}
