/*
 * Supplies the orbiting camera's defaults and adds no further modes.
 */
namespace Brightport.Game.Cameras;

/// <summary>Tunes the orbiting camera.</summary>
public sealed class OrbitConfig : Config
{
    /// <summary>
    /// The drag limits are vectors, so -10 and 10 are the value itself and not slider bounds. In a
    /// switch vectors would glide, while the Boolean entries take the new table's value in the
    /// first blended frame.
    /// </summary>
    protected override ParamTable DefaultTable() =>
        new()
        {
            ["FOV"] = (60, 20, 100),
            ["ZoomSpeed"] = (2, 0, 10),
            ["RotationSpeedX"] = (8, 0, 10),
            ["RotationSpeedY"] = (5, 0, 10),
            ["PanSpeed"] = (1, 0, 10),
            ["RotationYMax"] = (90, 0, 90),
            ["RotationYMin"] = (-90, -90, 0),
            ["DragLimits"] = false,
            ["DragLimitX"] = new Vector2(-10, 10),
            ["DragLimitY"] = new Vector2(-10, 10),
            ["DragLimitZ"] = new Vector2(-10, 10),
            ["DisablePan"] = false,
            ["DisableZoom"] = false,
            ["DisableRotation"] = false,
            ["TargetInterpolation"] = (0.5f, 0, 1),
            ["Orthographic"] = false,
        };
}
