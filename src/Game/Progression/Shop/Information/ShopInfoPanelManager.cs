namespace Brightport.Game.Progression;

/// <summary>Shows the panel that suits the selected item, and what keeps the hero from buying it.</summary>
public sealed class ShopInfoPanelManager : Component
{
    public ShopInfoPanel DefaultInfoPanelPrefab = null!;
    public ShopInfoPanel[] InfoPanelsPrefabs = [];
    public Color ReqSatisfiedColor = Color.White;
    public Color ReqNotSatisfiedColor = Color.Red;
    public SceneObject BlockedItemPanel = null!;

    private static readonly Phrase AndVip = ("and VIP", "以及 VIP");
    private static readonly Phrase NeedsVip = ("Needs VIP", "需要 VIP");

    /// <summary>Shows the VIP level that would unlock the item.</summary>
    public Image VIPImage = null!;
    public Label LvlText = null!;

    /// <summary>The line that names the level, shown only while the hero's level is too low.</summary>
    public SceneObject? LevelLine;

    /// <summary>Says whether the VIP level is needed besides the level or alone.</summary>
    public Label? VipCaption;

    private ShopInfoPanel? currInfoPanel;
    private ShopCategory? vipCategory;
    private ShopItem? vipEntry;

    public static ShopInfoPanelManager Instance => Sole<ShopInfoPanelManager>.Located;

    public void Init()
    {
        Sole<ShopInfoPanelManager>.Replace(this);
        SwitchTo(currInfoPanel ?? DefaultInfoPanelPrefab);
    }

    /// <param name="isAvailable">Whether the hero owns it.</param>
    public void ShowItemInfo(GameItem item, bool isAvailable)
    {
        var panel = GetPanelByType(item.Type);
        SwitchTo(panel);
        panel.ShowInfo(item);
        ShowBlockedItemPanel(item, isAvailable);
    }

    public void ShowBlockedItemPanel(GameItem item, bool isAvailable)
    {
        var terms = item.ShopVariables;
        var needsVip = terms.VipLvl > PlayerInfoManager.VipLevel;
        var needsLevel = terms.PlayerLvl > PlayerInfoManager.Level;
        var isBlocked = !isAvailable && (needsVip || needsLevel);
        BlockedItemPanel.SetActive(isBlocked);
        if (!isBlocked)
            return;
        if (needsVip)
            ShopManager.Instance.GetShopItemByType<GameItemBonus>(
                ItemsTypes.Bonus,
                [BonusTypes.VIP, terms.VipLvl],
                out vipCategory,
                out vipEntry
            );
        VIPImage.Sprite = vipEntry?.Icon.Sprite;
        VIPImage.Object.SetActive(needsVip && vipEntry.Exists());
        LvlText.Text = $"{terms.PlayerLvl}";
        LevelLine?.SetActive(needsLevel);
        VipCaption?.Text = needsLevel ? AndVip : NeedsVip;
    }

    public ShopInfoPanel GetPanelByType(ItemsTypes type) =>
        Array.Find(InfoPanelsPrefabs, panel => panel.Type == type) ?? DefaultInfoPanelPrefab;

    public void JumpToVIP() => ShopManager.Instance.JumpTo(vipCategory, vipEntry);

    public void FixPanelRect() => ShopManager.FixPanelRect((currInfoPanel ?? DefaultInfoPanelPrefab).Object);

    private void SwitchTo(ShopInfoPanel panel)
    {
        if (panel != currInfoPanel)
            currInfoPanel?.Object.SetActive(false);
        currInfoPanel = panel;
        panel.Object.SetActive(true);
    }
}
