namespace Brightport.Content.Quests;

/// <summary>
/// The lens of the harbour light has been stolen, and the fleet is due home. Each quest unlocks the next, and ends
/// near the person who gives that one.
/// </summary>
public static partial class Campaign
{
    public static IReadOnlyList<QuestDesign> Quests =>
        [
            LightsOut,
            ToolsOfTheTrade,
            HeadForHeights,
            BorrowedWheels,
            TheTornLog,
            TheEmptyLamp,
            Extinction,
            PhotoFinish,
            GnomeTruths,
            GoingUnderground,
            PaperTrail,
            HouseCalls,
            FullCourtPress,
            ChainOfCommand,
            ShiftChange,
            TheYard,
            FirstLight,
        ];
}
