namespace Brightport.Game.Cameras;

/// <summary>Tunes the vehicle camera.</summary>
public sealed class CarConfig : Config
{
    protected override ParamTable DefaultTable() =>
        new()
        {
            ["FOV"] = (60, 20, 100),
            ["Distance"] = (2, 0, 10),
            ["RotationSpeedX"] = (8, 0, 10),
            ["RotationSpeedY"] = (5, 0, 10),
            ["RotationYMax"] = (80, 0, 80),
            ["RotationYMin"] = (-80, -80, 0),
            ["TargetOffset"] = Vector3.Zero,
            ["FollowCoef"] = (1, 0, 10),
            ["Spring"] = (0, 0, 1),
            ["DefaultYRotation"] = (0, -80, 80),
            ["AutoYRotation"] = (0, 0, 1),
            ["DeadZone"] = Vector2.Zero,
            ["WhenRotateSpeed"] = (20, 0, 300),
            ["SpeedRollback"] = (0.03f, 0.001f, 1),
            ["AutoResetTimeout"] = (1, 0, 360),
            ["AutoTurnMinSpeed"] = (5, 0.1f, 720),
            ["AutoTurnMaxSpeed"] = (180, 1, 720),
            ["AutoTurnAcceleration"] = (1.1f, 1, 10),
            ["AutoReset"] = true,
            ["Orthographic"] = false,
        };

    protected override void AddModes()
    {
        AddMode("Bike");
        AddMode("Tank");
        AddMode("Helicopter");
        AddMode("Mech");
        AddMode("Spider");
    }
}
