/*
 * Lets callers use the counters like plain static properties. A read takes the live value, while a
 * write goes through SetInfoValue, which bounds it, may save it and calls the listeners. Both
 * throw if the manager does not exist yet.
 */
namespace Brightport.Game.Core;

public sealed partial class PlayerInfoManager
{
    public static int Money
    {
        get => GetInfoValue(PlayerInfoType.Money);
        set => SetInfoValue(PlayerInfoType.Money, value);
    }

    /// <summary>
    /// While the menu or game listeners are registered, a rise here also adds to AllRecievedGems.
    /// </summary>
    public static int Gems
    {
        get => GetInfoValue(PlayerInfoType.Gems);
        set => SetInfoValue(PlayerInfoType.Gems, value);
    }

    public static int AllRecievedGems
    {
        get => GetInfoValue(PlayerInfoType.AllReceivedGems);
        set => SetInfoValue(PlayerInfoType.AllReceivedGems, value);
    }

    public static int Experience
    {
        get => GetInfoValue(PlayerInfoType.Experience);
        set => SetInfoValue(PlayerInfoType.Experience, value);
    }

    /// <summary>
    /// Bounded to 1 through 50, so assigning 0 leaves 1.
    /// </summary>
    public static int Level
    {
        get => GetInfoValue(PlayerInfoType.LvL);
        set => SetInfoValue(PlayerInfoType.LvL, value);
    }

    /// <summary>
    /// Read at each change that asks for the bonus, so a new level affects later gains only.
    /// </summary>
    public static int VipLevel
    {
        get => GetInfoValue(PlayerInfoType.VipLvL);
        set => SetInfoValue(PlayerInfoType.VipLvL, value);
    }

    public static int UpgradePoints
    {
        get => GetInfoValue(PlayerInfoType.UpgradePoints);
        set => SetInfoValue(PlayerInfoType.UpgradePoints, value);
    }

    public static int TotalReceivedMoney
    {
        get => GetInfoValue(PlayerInfoType.TotalReceivedMoney);
        set => SetInfoValue(PlayerInfoType.TotalReceivedMoney, value);
    }

    public static int TotalSpentMoney
    {
        get => GetInfoValue(PlayerInfoType.TotalSpentMoney);
        set => SetInfoValue(PlayerInfoType.TotalSpentMoney, value);
    }

    public static int TotalTimeInGame
    {
        get => GetInfoValue(PlayerInfoType.TotalTimeInGame);
        set => SetInfoValue(PlayerInfoType.TotalTimeInGame, value);
    }
}
