namespace Brightport.Game.PlayerInput.Mobile;

/// <summary>An unseen pad over one side of the screen that reports a finger's smoothed travel.</summary>
public sealed class CameraPanel : BaseControl
{
    public Vector2 Sensitivity = new(0.5f);

    private readonly InputFilter cameraFilter = new(10, 0.5f);

    public override ControlType Type => ControlType.CameraPanel;

    public override void GameUpdate()
    {
        if (DetectTouches() is { } finger)
            cameraFilter.AddSample(finger.DeltaPosition * Sensitivity);
        else
            cameraFilter.Reset(Vector2.Zero);
    }

    public override Vector2 GetInputAxis() => cameraFilter.GetValue();

    protected override void MapKeys(LayoutEntry entry)
    {
        base.MapKeys(entry);
        entry.Map("Sensitivity", ref Sensitivity);
    }
}
