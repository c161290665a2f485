/*
 * Supplies the role-play camera's defaults and one further mode copied from them.
 */
namespace Brightport.Game.Cameras;

/// <summary>Tunes the role-play camera.</summary>
public sealed class RPGConfig : Config
{
    /// <summary>
    /// Distance starts at 10, between a DistanceMin of 2 and a DistanceMax of 50. These are
    /// separate entries that the table does not tie together, so check all three when changing one.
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
            ["DefaultAngleX"] = (45, -180, 180),
            ["EnableRotation"] = true,
            ["RotationSpeed"] = (8, 0, 10),
            ["AngleY"] = (50, 0, 85),
            ["AngleZoomMin"] = (50, 0, 85),
            ["TargetOffset"] = Vector3.Zero,
            ["Spring"] = (0, 0, 1),
            ["DeadZone"] = Vector2.Zero,
            ["Orthographic"] = false,
            ["OrthoMin"] = (1, 0, 100),
            ["OrthoMax"] = (50, 0, 100),
        };

    protected override void AddModes() => AddMode("Interior");
}
