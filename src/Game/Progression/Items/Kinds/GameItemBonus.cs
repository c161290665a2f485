/*
 * Sells money, experience, a VIP level or a weapon slot, with BonusType deciding how BonusValue is
 * read. CanBeBought and WhyNotForSale switch on the same kinds, so a new reason to refuse needs a
 * case in both.
 */
namespace Brightport.Game.Progression;

public enum BonusTypes
{
    VIP,
    Money,
    WeaponSlot,
    EXP,
}

public sealed class GameItemBonus : GameItem
{
    public BonusTypes BonusType;
    public int BonusValue;

    /// <summary>
    /// The sum is made in long, so a nearly full purse cannot wrap round to a negative number and
    /// pass. With 900 held and a maximum of 1000, a bonus of 100 is allowed and one of 101 is
    /// refused.
    /// </summary>
    public override bool CanBeBought =>
        BonusType switch
        {
            BonusTypes.Money => (long)PlayerInfoManager.Money + BonusValue
                <= PlayerInfoManager.GetMaxValue(PlayerInfoType.Money),
            BonusTypes.VIP => PlayerInfoManager.VipLevel < BonusValue,
            _ => true,
        };

    public override Phrase WhyNotForSale =>
        BonusType switch
        {
            BonusTypes.Money => ("Your purse holds no more", "钱包已经装不下了"),
            BonusTypes.VIP => ("You are there already", "你已达到这一等级"),
            _ => base.WhyNotForSale,
        };

    /// <summary>
    /// A kind alone matches whatever the value; a kind and an int must both match.
    /// </summary>
    public override bool SameParametrWithOther(object[] parametrs) =>
        parametrs switch
        {
            [BonusTypes type] => type == BonusType,
            [BonusTypes type, int value] => type == BonusType && value == BonusValue,
            _ => false,
        };

    /// <summary>Pays the bonus out. A weapon slot needs nothing: it asks whether its item is owned.</summary>
    internal void Grant()
    {
        // Taking the larger level keeps a bonus of 2 from lowering a player who is at 3.
        if (BonusType == BonusTypes.VIP)
            PlayerInfoManager.VipLevel = Math.Max(PlayerInfoManager.VipLevel, BonusValue);
        else if (BonusType == BonusTypes.Money)
            PlayerInfoManager.ChangeInfoValue(PlayerInfoType.Money, BonusValue);
        else if (BonusType == BonusTypes.EXP)
            LevelManager.Instance.AddExperience(BonusValue, false);
    }
}
