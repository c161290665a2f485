namespace Brightport.Game.Core;

/// <summary>Covers the screen while the picture changes. It counts real time, so it also works in a pause.</summary>
public sealed class WaitingPanelController : Component
{
    private const float SecondsBefore = 2;
    private const float SecondsAfter = 1;

    public SceneObject PanelWaiting = null!;

    public static WaitingPanelController? Instance => Sole<WaitingPanelController>.Found;

    /// <summary>Drops a callback that is still waiting.</summary>
    public void StartWaiting(Action callback)
    {
        StopRoutines();
        StartRoutine(Cover(callback));
    }

    protected override void OnCreate() => Sole<WaitingPanelController>.Replace(this);

    private IEnumerator<Wait> Cover(Action callback)
    {
        PanelWaiting.SetActive(true);
        yield return Wait.RealSeconds(SecondsBefore);
        Log.Guard(callback, static callback => callback());
        yield return Wait.RealSeconds(SecondsAfter);
        PanelWaiting.SetActive(false);
    }
}
