namespace Brightport.Game.Cameras;

/// <summary>Tunes the hero's camera on foot, with a mode for each way of moving.</summary>
public class ThirdPersonConfig : Config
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
            ["Orthographic"] = false,
        };

    protected override void AddModes()
    {
        string[] following = ["Crouch", "Sprint", "Ragdoll"];
        string[] others = ["WallClimb", "BigFoot", "MechSpider", "SuperFly", "SuperFlySprint", "SuperFlyNearWalls"];
        foreach (var mode in (string[])["Crouch", "Aim", "Sprint", "Ragdoll", "MeleeAim", .. others])
            AddMode(mode)["FollowCoef"] = (following.Contains(mode) ? 1 : 0, 0, 10);
        SetFloat("Aim", "FOV", 40);
        SetFloat("MeleeAim", "FOV", 40);
        SetFloat("SuperFlyNearWalls", "RotationYMax", 50);
        SetFloat("SuperFlyNearWalls", "RotationYMin", -50);
    }
}
