/*
 * Repairs the last drivable vehicle by a share of its maximum health, 400 for a maximum of 800;
 * with no vehicle or no status it does nothing.
 */
namespace Brightport.Game.Ads;

public sealed class RepairAds : HelpfulAds
{
    public float RepairProcent = 0.5f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.VehicleRepair;

    public override void HelpAccepted()
    {
        if (PlayerInteractionsManager.Instance.LastDrivableVehicle.OrNull()?.GetVehicleStatus() is { } status)
            status.Repair(status.Health.Max * RepairProcent);
    }
}
