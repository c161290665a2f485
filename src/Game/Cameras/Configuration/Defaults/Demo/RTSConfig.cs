/*
 * Supplies the strategy camera's defaults as one table, and adds no further modes.
 */
namespace Brightport.Game.Cameras;

/// <summary>Tunes the strategy camera.</summary>
public sealed class RTSConfig : Config
{
    /// <summary>
    /// LoadDefault stores the returned table as the default mode and later overrides change it in
    /// place, so each call has to build a new one. The map's centre and size are vectors and carry
    /// no slider bounds, unlike the tuples, where ScreenBorderOffset for example starts at 10
    /// between 1 and 500.
    /// </summary>
    protected override ParamTable DefaultTable() =>
        new()
        {
            ["FOV"] = (60, 20, 100),
            ["Distance"] = (10, 0, 100),
            ["DistanceMin"] = (2, 0, 100),
            ["DistanceMax"] = (50, 0, 100),
            ["ZoomSpeed"] = (0.5f, 0, 10),
            ["EnableZoom"] = true,
            ["EnableRotation"] = true,
            ["DefaultAngleX"] = (45, -180, 180),
            ["RotationSpeed"] = (8, 0, 10),
            ["GroundOffset"] = (0, -100, 100),
            ["AngleY"] = (50, 0, 85),
            ["AngleZoomMin"] = (50, 0, 85),
            ["FollowTargetY"] = true,
            ["DraggingMove"] = true,
            ["ScreenBorderMove"] = true,
            ["ScreenBorderOffset"] = (10, 1, 500),
            ["ScreenBorderSpeed"] = (1, 0, 10),
            ["KeyMove"] = true,
            ["MoveSpeed"] = (1, 0, 10),
            ["MapCenter"] = Vector2.Zero,
            ["MapSize"] = new Vector2(100, 100),
            ["SoftBorder"] = (5, 0, 20),
            ["DisableHorizontal"] = false,
            ["DisableVertical"] = false,
            ["DragMomentum"] = (1, 0, 3),
            ["Orthographic"] = false,
            ["OrthoMin"] = (1, 0, 100),
            ["OrthoMax"] = (50, 0, 100),
        };
}
