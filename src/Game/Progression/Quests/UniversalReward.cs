/*
 * Describes and pays out what a quest or achievement grants: money or gems, experience, an item,
 * and changes in standing with factions. GiveReward is the entry point and hands each part to the
 * manager that owns it, while IsHaveReward asks beforehand whether there is anything to pay.
 * WithVipBonus only builds the text for the log; the sums passed on are the plain ones. No payment
 * is recorded here, so a second call to GiveReward pays again.
 */
namespace Brightport.Game.Progression;

[JsonKind(Qwest.StoredNamespace)]
public sealed class FactionRelationReward
{
    public Faction Faction;
    public float ChangeRelationValue;
}

/// <summary>What a quest or an achievement pays.</summary>
[JsonKind(Qwest.StoredNamespace)]
public sealed class UniversalReward
{
    public int ExperienceReward;
    public int MoneyReward;

    /// <summary>The money reward is paid in gems.</summary>
    public bool RewardInGems;

    /// <summary>An id that names no item gives nothing.</summary>
    public int ItemRewardID;

    public FactionRelationReward[]? RelationRewards;

    /// <summary>
    /// Looked up by ID at each read, so GiveReward reads it once and keeps the result.
    /// </summary>
    public GameItem? Item => ItemsManager.Instance.GetItem(ItemRewardID);

    /// <summary>The amount, followed by the bonus when the player has a VIP level.</summary>
    public static string WithVipBonus(int amount, PlayerInfoType counter) =>
        PlayerInfoManager.VipLevel > 0
            ? $"{amount} + {amount * PlayerInfoManager.GetVipMult(counter) / 100f}"
            : $"{amount}";

    /// <summary>
    /// The message kind follows the player's form, the counter does not: a transformer's money is
    /// logged as experience but still goes to the money counter. Zero or less leaves no message and
    /// no change.
    /// </summary>
    public static void GiveMoney(int amount, bool inGems)
    {
        if (amount <= 0)
            return;
        var moneyKind = PlayerManager.Instance.Player.IsTransformer ? MessageType.Experience : MessageType.Money;
        InGameLogManager.Instance.RegisterNewMessage(
            inGems ? MessageType.Gems : moneyKind,
            inGems ? $"{amount}" : WithVipBonus(amount, PlayerInfoType.Money)
        );
        PlayerInfoManager.ChangeInfoValue(inGems ? PlayerInfoType.Gems : PlayerInfoType.Money, amount, !inGems);
    }

    /// <summary>
    /// A null or empty relation list counts as nothing, and so does an item ID that finds no item.
    /// </summary>
    public bool IsHaveReward() =>
        MoneyReward > 0 || ExperienceReward > 0 || Item is not null || RelationRewards is [_, ..];

    public void GiveReward()
    {
        GiveMoney(MoneyReward, RewardInGems);
        if (ExperienceReward > 0)
            GiveExperience();
        // The pattern skips the item part when the lookup found nothing, without holding up the
        // relations below.
        if (Item is { } item)
            GiveItem(item);
        foreach (var change in RelationRewards ?? [])
        {
            FactionsManager.Instance.ChangePlayerRelations(change.Faction, change.ChangeRelationValue);
            FactionsManager.Instance.SavePlayerRelations();
        }
    }

    /// <summary>A weapon that is owned already comes as ammunition.</summary>
    private static void GiveItem(GameItem item)
    {
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Item, item.ShopVariables.Name);
        if (item is GameItemWeapon weapon && ShopManager.Instance.BoughtAlredy(item))
            AmmoManager.Instance.AddAmmo(weapon.Weapon.AmmoType);
        else
            ShopManager.Instance.Give(item, false);
    }

    /// <summary>
    /// AddExperience gets the amount without the bonus and is told by the flag to apply the VIP
    /// multiplier, so an amount raised beforehand would count the bonus twice.
    /// </summary>
    private void GiveExperience()
    {
        var text = WithVipBonus(ExperienceReward, PlayerInfoType.Experience);
        if (PlayerManager.Instance.Player.IsTransformer && !RewardInGems)
            InGameLogManager.Instance.RegisterNewMessage(MessageType.Experience, text);
        LevelManager.Instance.AddExperience(ExperienceReward, useVIPmult: true);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Experience, text);
    }
}
