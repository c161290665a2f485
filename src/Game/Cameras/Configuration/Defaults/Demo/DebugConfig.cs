/*
 * Supplies the free camera's default table and adds no second mode, so the code alone gives a
 * switch nothing to glide to.
 */
namespace Brightport.Game.Cameras;

/// <summary>Tunes the free camera.</summary>
public sealed class DebugConfig : Config
{
    protected override ParamTable DefaultTable() =>
        new()
        {
            ["FOV"] = (60, 20, 100),
            ["Orthographic"] = false,
            ["RotationSpeedX"] = (8, 0, 10),
            ["RotationSpeedY"] = (5, 0, 10),
            ["MoveSpeed"] = (0.5f, 0, 1),
        };
}
