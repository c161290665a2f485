namespace Brightport.Game.PlayerInput;

/// <summary>The panel of a vehicle that takes a while to mount, and cannot be left until then.</summary>
public abstract class MountedControlPanel : ControlPanel
{
    public SceneObject GetOutButton = null!;
    public float GetInAnimationLength;

    public override void OnOpen()
    {
        base.OnOpen();
        CallLater(DefferedGetOutButtonActivate, GetInAnimationLength);
    }

    public override void OnClose()
    {
        base.OnClose();
        CancelCalls(DefferedGetOutButtonActivate);
        GetOutButton.SetActive(false);
    }

    public void DefferedGetOutButtonActivate() => GetOutButton.SetActive(true);
}
