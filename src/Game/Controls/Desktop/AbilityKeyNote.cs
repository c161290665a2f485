namespace Brightport.Game.PlayerInput;

/// <summary>
/// Says why an ability's key does nothing while the ability's button is away because the hero has not got it on: the
/// shop sells it under Powers from some level, and it works once put in a slot.
/// </summary>
public sealed class AbilityKeyNote : DesktopBinding
{
    public Key Key;

    /// <summary>The button that the key works while the ability is on.</summary>
    public SceneObject Prompt = null!;

    public int ItemId;

    /// <summary>Whether the ability is on, so that its button is away for some other reason.</summary>
    public Func<bool> IsOn = static () => false;

    /// <summary>Mashing the key does not fill the feed.</summary>
    private const float Quiet = 3;

    /// <summary>What to do with the ability once bought; {0} is its name.</summary>
    public Phrase Owned = (
        "{0} is yours: in the shop, under Powers, put it in a slot.",
        "{0}已归你所有：在商店的“超能力”里把它放进槽位。"
    );

    /// <summary>Where it is sold and from which level; {0} is its name and {1} the level.</summary>
    public Phrase ForSale = (
        "{0} is sold in the shop under Powers from level {1}, and works once put in a slot.",
        "商店的“超能力”从 {1} 级起出售{0}，放进槽位后即可使用。"
    );

    private float lastNote = float.NegativeInfinity;

    protected override void Poll()
    {
        if (!Keys.WentDown(Key) || Prompt.IsActive || !IsReachable || IsOn() || Clock.RealTime < lastNote + Quiet)
            return;
        if (Sole<ItemsManager>.Current?.GetItem(ItemId) is not { } item)
            return;
        lastNote = Clock.RealTime;
        var shop = item.ShopVariables;
        var note = ShopManager.Instance.BoughtAlredy(item)
            ? Owned.With(shop.Name)
            : ForSale.With(shop.Name, shop.PlayerLvl);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestItem, note);
    }
}
