/*
 * After the base sensor's own step, runs the drowning check for a riding hero and passes the
 * water's height to the underwater effect; a resurrection rechecks the water at once.
 */
namespace Brightport.Game.Characters;

/// <summary>The hero's surface sensor. It also keeps watch while he drives, and feeds the underwater effect.</summary>
public sealed class PlayerSurfaceSensor : SurfaceSensor
{
    public Player? Player;

    public override void Init()
    {
        base.Init();
        if (!Player.Exists())
            return;
        // Removed first, so that a repeated Init does not subscribe twice.
        PlayerDieManager.Instance.PlayerResurrectEvent -= OnResurrect;
        PlayerDieManager.Instance.PlayerResurrectEvent += OnResurrect;
    }

    public void OnResurrect(float resurrectionTime) => CheckWaterTriggers();

    protected override void OnStep()
    {
        base.OnStep();
        // Riding counts as sinking in CheckDrowning, whatever stamina is left.
        if (Player.Exists() && PlayerInteractionsManager.Instance.InVehicle)
            Player.CheckDrowning();
        if (AboveWater || InWater)
            Sole<UnderwaterEffect>.Current?.SetDepth(CurrWaterSurfaceHeight);
    }

    protected override void OnDestroy() => Sole<PlayerDieManager>.Current?.PlayerResurrectEvent -= OnResurrect;
}
