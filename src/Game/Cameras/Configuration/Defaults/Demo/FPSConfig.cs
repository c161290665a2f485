/*
 * Supplies the first-person defaults and one further mode.
 */
namespace Brightport.Game.Cameras;

/// <summary>Tunes the first-person camera.</summary>
public sealed class FPSConfig : Config
{
    protected override ParamTable DefaultTable() =>
        new()
        {
            ["FOV"] = (60, 20, 100),
            ["RotationSpeedX"] = (8, 0, 10),
            ["RotationSpeedY"] = (5, 0, 10),
            ["RotationYMax"] = (80, 0, 80),
            ["RotationYMin"] = (-80, -80, 0),
            ["TargetOffset"] = Vector3.Zero,
            ["Orthographic"] = false,
            ["HideTarget"] = true,
        };

    /// <summary>
    /// Starts as a full copy of the defaults, so both modes behave alike until the document or a
    /// caller changes an entry.
    /// </summary>
    protected override void AddModes() => AddMode("Crouch");
}
