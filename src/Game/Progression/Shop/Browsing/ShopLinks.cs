namespace Brightport.Game.Progression;

/// <summary>The parts of the shop's screen.</summary>
public sealed class ShopLinks
{
    /// <summary>Its children are the category buttons.</summary>
    public SceneObject Categories = null!;

    /// <summary>Its children are the categories' lists.</summary>
    public SceneObject Elements = null!;
    public ShopInfoPanelManager InfoPanelManager = null!;
    public Image PriceIcon = null!;
    public Label Price = null!;
    public SceneObject BuyPanel = null!;
    public SceneObject BuyButton = null!;
    public SceneObject EquipButton = null!;

    /// <summary>Shows <see cref="ShopIcons.Equip"/> or <see cref="ShopIcons.Unequip"/>.</summary>
    public Image EquipIcon = null!;
    public Label EquipCaption = null!;
    public SceneObject? GoToMoneyButton;
    public SceneObject ResetVehicleButton = null!;

    /// <summary>Stands in for the buttons when there is nothing left to do with an owned item.</summary>
    public SceneObject OwnedNote = null!;

    /// <summary>Says why an item that the hero neither has nor may buy cannot be bought.</summary>
    public Label? NotForSaleNote;
    public SceneObject DialogPanelPlaceholder = null!;
    public ShopDialogPanel[] DialogPanelPrefabs = [];

    /// <summary>Covers the room while its camera changes places.</summary>
    public Image Background = null!;
}
