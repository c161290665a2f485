namespace Brightport.Game.Cameras.Utils;

/// <summary>
/// A developer's view of the running camera: a drop-down of the current mode's named configurations, which switches
/// to the one chosen, and how long the camera's last frame took.
/// </summary>
public sealed class CameraDevPanel : Component
{
    private const float Width = 150;
    private const float TimingHeight = 34;
    private const float TimingTextSize = 13;

    public Vector2 GuiPos;

    private bool showList;
    private int listEntry;

    protected override void OnOverlay()
    {
        var mode = CameraManager.Instance.GetCurrentCameraMode();
        var timings = Profiler.GetResults();
        for (var line = 0; line < timings.Length; line++)
        {
            var top = GuiPos.Y + Overlay.RowHeight + line * TimingHeight;
            Overlay.Label(new(GuiPos.X, top, Width, TimingHeight), timings[line], size: TimingTextSize);
        }
        if (mode?.Configuration is not { } config)
            return;

        var names = config.Params.Keys.ToArray();
        var button = new Rect(GuiPos.X, GuiPos.Y, Width, Overlay.RowHeight);
        if (
            Popup.List(button, ref showList, ref listEntry, config.GetCurrentMode(), names, Popup.ButtonStyle)
            && listEntry < names.Length
        )
            mode.SetCameraConfigMode(names[listEntry]);
    }
}
