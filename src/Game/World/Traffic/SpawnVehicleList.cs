namespace Brightport.Game.World;

public sealed class CarList : BaseListScriptable<DrivableVehicle>
{
    public DrivableVehicle GetRandomVehicle() => Dice.Pick(m_Details);
}

/// <summary>Vehicle templates, and the template of what drives them.</summary>
public sealed class SpawnVehicleList : DataAsset
{
    /// <summary>A <see cref="TrafficDriver"/> or an <see cref="Autopilot"/>.</summary>
    public Component m_AutoPilotPrefab = null!;

    public CarList m_VehicleList = new();
}

/// <param name="Details">The first entry is for one wanted star; the last serves all higher levels.</param>
public sealed record CopsSpawnLists(SpawnVehicleList[] Details)
{
    public SpawnVehicleList GetListByStar(int starCount) => Details[Math.Clamp(starCount - 1, 0, Details.Length - 1)];
}
