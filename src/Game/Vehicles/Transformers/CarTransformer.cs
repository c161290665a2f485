namespace Brightport.Game.Vehicles;

/// <summary>Marks a car as a robot hunter in disguise, and makes it as tough as that robot.</summary>
public sealed class CarTransformer : Component
{
    public SceneObject NPCRobotPrefab = null!;

    protected override void OnStart()
    {
        var (robot, status) = (NPCRobotPrefab.Require<HitEntity>(), Require<DrivableVehicle>().VehStatus);
        status.Health.Setup(robot.Health.Max, robot.Health.Max);
        status.Defence.Set(robot.Defence);
        status.ExperienceForAKill = robot.ExperienceForAKill;
    }
}
