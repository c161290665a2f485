namespace Brightport.Game.Ui;

/// <summary>
/// Fades the full map's legend away while the map is zoomed in, when the marks it would cover are what the player is
/// looking for, and lets the pointer through it to them.
/// </summary>
public sealed class LegendMakesWay : Component
{
    private const float Seconds = 0.2f;

    /// <summary>Zoomed in by more than this share of the opening view, the legend gives way.</summary>
    private const float ZoomedShare = 0.97f;

    protected override void OnAfterFrame()
    {
        var fader = Require<Fader>();
        var map = Sole<MiniMap>.Current;
        var zoomed =
            map is { IsFullScreen: true }
            && map.MiniMapCamera.OrthographicSize < map.FullMapOrthographicSize * ZoomedShare;
        fader.Opacity = Scalar.Towards(fader.Opacity, zoomed ? 0 : 1, Clock.RealDelta / Seconds);
        fader.BlocksPointer = !zoomed;
    }
}
