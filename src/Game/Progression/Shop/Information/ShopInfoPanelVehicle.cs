/*
 * Adds one line about the garage to what the base panel shows. GarageLine picks it afresh at each
 * ShowInfo from three managers: StuffManager tells whether the vehicle is equipped, GarageManager
 * where it is, and ShopManager whether it is owned. Here only ShowInfo sets the text, so a vehicle
 * that moves meanwhile does not change it.
 */
namespace Brightport.Game.Progression;

/// <summary>Says whether the vehicle waits at the garage, and if it does not, what the hero must do for it.</summary>
public sealed class ShopInfoPanelVehicle : ShopInfoPanel
{
    /// <summary>No word of sending it back: the button that does shows only when it is away.</summary>
    private static readonly Phrase Waits = ("It waits for you at the garage.", "它在车库等你。");

    private static readonly Phrase BayTaken = (
        "It goes to the garage as soon as its bay is clear.",
        "车库的车位一空出来，它就会停到那里。"
    );

    private static readonly Phrase Out = (
        "It is out in the city. Once you leave it far behind, it goes back to the garage.",
        "它在城里。等你离它远了，它就会回到车库。"
    );

    private static readonly Phrase Ridden = (
        "It is with you now. Leave it in the garage, or far behind, and it waits there again.",
        "它现在就在你身边。把它停在车库，或者离它远去，它就会回到车库等你。"
    );

    /// <summary>
    /// Also the answer for any state that GarageLine does not list.
    /// </summary>
    private static readonly Phrase Away = (
        "It is not at the garage now. Send it back there with the button below.",
        "它现在不在车库。点下面的按钮让它回去。"
    );

    private static readonly Phrase EquipIt = (
        "Equip it, and it will wait for you at the garage.",
        "装备后，它会停在车库等你。"
    );

    /// <summary>
    /// GarageLine fills {0} with the item's PlayerLvl.
    /// </summary>
    private static readonly Phrase ReachLevel = (
        "Reach level {0} to buy it. Then it can wait for you at the garage.",
        "达到 {0} 级才能购买，之后它可以停在车库等你。"
    );

    private static readonly Phrase BuyIt = (
        "Buy it, and it will wait for you at the garage.",
        "买下后，它会停在车库等你。"
    );

    public Label GarageText = null!;

    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        if (item is not GameItemVehicle vehicle)
        {
            Log.Warning("Tried to show vehicle information for another kind of item.");
            return;
        }
        GarageText.Text = GarageLine(vehicle);
    }

    /// <summary>
    /// Goes from the most the hero can have to the least: equipped, then owned, then neither. The
    /// first match decides.
    /// </summary>
    private static Phrase GarageLine(GameItemVehicle vehicle)
    {
        var shop = ShopManager.Instance;
        // VehicleState is one value for the garage, not one for each vehicle, so it is read only
        // once this vehicle is known to be equipped.
        if (StuffManager.Instance.AlredyEquiped(vehicle))
            return GarageManager.Instance.VehicleState switch
            {
                GarageVehicleState.Waits => Waits,
                GarageVehicleState.Out => Out,
                GarageVehicleState.Ridden => Ridden,
                GarageVehicleState.Pending => BayTaken,
                _ => Away,
            };
        if (shop.BoughtAlredy(vehicle))
            return EquipIt;
        // Only a hero below the required level is told to reach it. With 5 required, level 4 reads
        // "Reach level 5", and level 5 already gets BuyIt.
        return vehicle.ShopVariables.PlayerLvl > PlayerInfoManager.Level
            ? ReachLevel.With(vehicle.ShopVariables.PlayerLvl)
            : BuyIt;
    }
}
