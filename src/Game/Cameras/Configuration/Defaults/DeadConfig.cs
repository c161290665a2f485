/*
 * Supplies one default table and adds no modes. A tuple gives the starting value and then its
 * slider bounds, so RotationSpeed starts at 0.5 between -10 and 10.
 */
namespace Brightport.Game.Cameras;

/// <summary>Tunes the camera that circles the body.</summary>
public sealed class DeadConfig : Config
{
    protected override ParamTable DefaultTable() =>
        new()
        {
            ["FOV"] = (60, 20, 100),
            ["Distance"] = (2, 0, 10),
            ["RotationSpeed"] = (0.5f, -10, 10),
            ["Angle"] = (50, 0, 80),
            ["TargetOffset"] = Vector3.Zero,
            ["Collision"] = true,
            ["Orthographic"] = false,
        };
}
