namespace Brightport.Game.Vehicles;

/// <summary>Something on a vehicle, or on its autopilot, that works for the length of a chase.</summary>
public interface IAutopilotAddOn
{
    void Setup(Autopilot autopilot);

    void DeInit();
}
