namespace Brightport.Game.Progression;

/// <summary>The shop. It owns the record of what the hero has, and starts everything to do with items.</summary>
public sealed partial class ShopManager : Component
{
    public const string RoomScene = "ShopRoom";

    public delegate void ShopOpened();

    public delegate void ShopClosed();

    public bool ShowDebug;
    public ShopLinks Links = new();
    public ShopIcons ShopIcons = new();
    public ExchangePanelHelper ExchangePanelHelper = new();

    /// <summary>Played on the shop's own source when the hero pays for something.</summary>
    public SoundClip? PurchaseSound;

    private bool inited;

    public static ShopManager Instance => Sole<ShopManager>.Located;

    public static bool IsOpen => Sole<ShopManager>.Current?.Links.Categories.IsActive ?? false;

    public ShopOpened? ShopOpeningEvent { get; set; }

    public ShopClosed? ShopCloseningEvent { get; set; }

    public void Init()
    {
        if (inited)
            return;
        Sole<ShopManager>.Replace(this);
        Stage.LoadInBackground(RoomScene, LoadMode.Additive);
        ItemsManager.Instance.Init();
        StuffManager.Instance.Init();
        PlayerAbilityManager.LoadAbilities();
        PlayerAbilityManager.EnableEbilities();
        Links.InfoPanelManager.Init();
        LoadBI();
        StuffManager.Instance.EmptyLockedSlots();
        SalesManager.Instance.Init();
        DailyBonusesManager.Instance.Init();
        inited = true;
        FillShopStuffDictionary();
    }

    /// <summary>The shop's screen was shown.</summary>
    public void Enable()
    {
        ShopOpeningEvent?.Invoke();
        ChangeCategory(GetFirstCategory());
    }

    /// <summary>The shop's screen was hidden.</summary>
    public void Disable() => ShopCloseningEvent?.Invoke();

    protected override void OnCreate() => Init();
}
