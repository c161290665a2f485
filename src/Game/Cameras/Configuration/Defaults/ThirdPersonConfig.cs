/*
 * Builds the on-foot defaults from the shared follow table, then derives each further mode by
 * copying that table and replacing a few entries.
 */
namespace Brightport.Game.Cameras;

/// <summary>Tunes the hero's camera on foot, with a mode for each way of moving.</summary>
public class ThirdPersonConfig : Config
{
    protected override ParamTable DefaultTable() => FollowDefaults.Following(hasDefaultPitch: true).Perspective();

    protected override void AddModes()
    {
        string[] following = ["Crouch", "Sprint", "Ragdoll"];
        string[] others = ["WallClimb", "BigFoot", "MechSpider", "SuperFly", "SuperFlySprint", "SuperFlyNearWalls"];
        // AddMode returns the new table, so its FollowCoef can be replaced at once: "Sprint" gets
        // 1 and "Aim" gets 0. A name listed twice would throw, as AddMode does not overwrite.
        foreach (var mode in (string[])["Crouch", "Aim", "Sprint", "Ragdoll", "MeleeAim", .. others])
            AddMode(mode)["FollowCoef"] = (following.Contains(mode) ? 1 : 0, 0, 10);
        // These follow the loop because the modes do not exist before it.
        SetFloat("Aim", "FOV", 40);
        SetFloat("MeleeAim", "FOV", 40);
        SetFloat("SuperFlyNearWalls", "RotationYMax", 50);
        SetFloat("SuperFlyNearWalls", "RotationYMin", -50);
    }
}
