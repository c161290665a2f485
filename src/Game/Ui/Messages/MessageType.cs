/*
 * Keys the feed's wording and colour tables, which hold an entry for every member.
 */
namespace Brightport.Game.Ui;

public enum MessageType
{
    Money,
    HealthPack,
    Item,
    Bullets,
    QuestItem,
    QuestStart,
    QuestFinished,
    QuestFailed,
    SitInCar,
    AddQuestTime,
    RadioName,
    Enegry,
    Experience,
    Gems,
    Collect,
    NegativeMoney,
}
