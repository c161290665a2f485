namespace Brightport.Game.Ui;

/// <summary>A box that the map shows in. The map's camera draws only while one of these is on screen.</summary>
public sealed class MapWindow : Widget
{
    public Camera Camera = null!;

    /// <summary>At 1 a square window is a disc.</summary>
    public float Roundness;

    public bool IsFullMap;

    protected override void OnEnable() => Sole<MiniMap>.Current?.ChangeMapSize(IsFullMap);

    protected override void Arrange() =>
        (Camera.Enabled, Camera.PixelRect, Camera.Roundness) = (true, Box.ScreenRect, Roundness);

    protected override void OnDisable() => Camera.OrNull()?.Enabled = false;
}
