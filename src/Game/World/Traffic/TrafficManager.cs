using Brightport.Game.Core;

namespace Brightport.Game.World;

/// <summary>How many cars and pedestrians may be about at once.</summary>
public sealed class TrafficManager : Component
{
    public int MaxCountVehicles;
    public int MaxCountPedestrians;

    public static TrafficManager Instance => Sole<TrafficManager>.Required;

    protected override void OnCreate() => Sole<TrafficManager>.Claim(this);
}
