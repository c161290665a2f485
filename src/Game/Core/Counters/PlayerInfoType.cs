namespace Brightport.Game.Core;

/// <summary>The player's counters. The names stand in saves.</summary>
public enum PlayerInfoType
{
    Money,
    Gems,
    Experience,
    LvL,
    VipLvL,
    UpgradePoints,
    AllReceivedGems,
    TotalReceivedMoney,
    TotalSpentMoney,
    TotalTimeInGame,
}
