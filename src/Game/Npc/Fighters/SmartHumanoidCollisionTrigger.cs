namespace Brightport.Game.Npc;

public enum HumanoidSensorType
{
    Front,
    Right,
    Left,
}

/// <summary>Tells a fighter that one of its sides is blocked.</summary>
public sealed class SmartHumanoidCollisionTrigger : Component, IStayListener
{
    public HumanoidSensorType SensorType;
    public SmartHumanoidController HumanoidController = null!;

    public void OnStay(Collider other) => HumanoidController.UpdateSensorInfo(SensorType);
}
