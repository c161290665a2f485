namespace Brightport.Game.Cameras;

/// <summary>The defaults that the cameras behind the hero and behind his vehicles begin with alike.</summary>
internal static class FollowDefaults
{
    /// <summary>Distance, turning, pitch bounds and follow, in the order the editor lists them.</summary>
    public static ParamTable Following(bool hasDefaultPitch)
    {
        var table = new ParamTable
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
        };
        if (hasDefaultPitch)
            table["DefaultYRotation"] = (0, -80, 80);
        table["AutoYRotation"] = (0, 0, 1);
        table["DeadZone"] = Vector2.Zero;
        return table;
    }

    /// <summary>Adds the swing behind the direction of travel, and the reset after the player last turned it.</summary>
    public static ParamTable WithChaseTurn(this ParamTable table)
    {
        table["WhenRotateSpeed"] = (20, 0, 300);
        table["SpeedRollback"] = (0.03f, 0.001f, 1);
        table["AutoResetTimeout"] = (1, 0, 360);
        table["AutoTurnMinSpeed"] = (5, 0.1f, 720);
        table["AutoTurnMaxSpeed"] = (180, 1, 720);
        table["AutoTurnAcceleration"] = (1.1f, 1, 10);
        table["AutoReset"] = true;
        return table;
    }

    /// <summary>Ends the table as every configuration does: seen in perspective.</summary>
    public static ParamTable Perspective(this ParamTable table)
    {
        table["Orthographic"] = false;
        return table;
    }
}
