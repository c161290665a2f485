/*
 * Measures how fast two fingers close, from a smoothed distance that trails the real one.
 * ZoomDelta is the step that distance took in this frame, scaled and signed.
 */
namespace Brightport.Game.PlayerInput.Mobile;

/// <summary>A pinch: positive while the fingers close.</summary>
public sealed class Zoom : Gesture
{
    private const float FollowRate = 10;
    private const float ZoomPerPixel = 0.01f;

    public bool ReverseZoom;

    private float lastDistance;

    public override ControlType Type => ControlType.Zoom;
    public float ZoomDelta { get; private set; }

    public override void GameUpdate()
    {
        var distance = Span?.Length() ?? 0;
        // A new pinch starts from its own distance. Starting from an old one would make the first
        // frame jump.
        var before = Active && Span is not null ? lastDistance : distance;
        lastDistance = Scalar.Blend(before, distance, FollowRate * Clock.Delta);
        ZoomDelta = (before - lastDistance) * ZoomPerPixel * (ReverseZoom ? -Sensitivity : Sensitivity);
        Active = Span is not null;
    }

    protected override void MapKeys(LayoutEntry entry)
    {
        base.MapKeys(entry);
        entry.Map("ReverseZoom", ref ReverseZoom);
    }
}
