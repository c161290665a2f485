/*
 * Declares the side jobs as quest data that starts at a place on the map, not with a giver, and
 * names in After the story quest it follows. Reading those names initialises Campaign before the
 * jobs are built; a Campaign initialiser that reached back into SideJobs could find a field still
 * null. Timed jobs set Seconds and add more on later steps. The speakers serve only for the
 * opening lines.
 */
using Brightport.Content.Items;
using Brightport.Content.Vehicles;
using Brightport.Game.Combat;
using Brightport.Game.Npc;
using Brightport.Game.Progression;
using static Brightport.Content.Quests.Cast;
using static Brightport.Content.Quests.Shorthand;
using static Brightport.Content.Quests.Step;

namespace Brightport.Content.Quests;

/// <summary>Work that can be done again and again. Each ends away from its start, which is put back at once.</summary>
public static class SideJobs
{
    /// <summary>
    /// Three fish, three Reach steps. The clock gives 30 + 12 + 10 = 52 seconds in all. Reach is
    /// given no extra time as an argument here, so a with expression sets ExtraSeconds on a copy of
    /// the step, where Drive takes it directly.
    /// </summary>
    public static readonly QuestDesign FishRun = new("FishRun", ("Catch of the Day", "今日鲜鱼"), At(-88, -92))
    {
        After = Campaign.BorrowedWheels,
        Seconds = 30,
        Opening = [Pip.Says("Three fish, three customers, no ice. Run!", "三条鱼，三位顾客，没有冰块。快跑！")],
        Steps =
        [
            Reach(At(-165, -62), ("Take a fish to Bell Lane", "把鱼送到钟铃巷")),
            Reach(At(-160, 16), ("Take a fish to Harbour Avenue", "把鱼送到海港大道")) with
            {
                ExtraSeconds = 12,
            },
            Reach(At("Cathedral"), ("Take the last to the cathedral", "把最后一条送到大教堂")) with
            {
                ExtraSeconds = 10,
            },
        ],
        Pay = Money(800, 250),
    };

    /// <summary>
    /// The clock gives 40 + 10 + 12 + 14 = 76 seconds in all. The last leg runs 300 units up one
    /// line, from (-60, -170) to (-60, 130), so its 14 seconds alone would ask for over 21 units a
    /// second; time saved earlier counts.
    /// </summary>
    public static readonly QuestDesign CoastRace = new("CoastRace", ("Coast Road Record", "海岸竞速"), At(-377, -100))
    {
        After = Campaign.PhotoFinish,
        Seconds = 40,
        Opening =
        [
            Coco.Says(
                "Round the island's south shore and up the canal. The record is mine, so no pressure.",
                "绕过南岸，再沿运河北上。纪录是我的，别有压力。"
            ),
        ],
        Steps =
        [
            TakeAnyCar(Cars.Alpine, Spot(-371, -112, 170), ("Get into a fast car", "找一辆快车")),
            Drive(At(-320, -240), ("Race down Ocean Drive", "沿海洋大道飞驰")),
            Drive(At(-165, -275), ("Follow the shore", "沿着海岸前进"), extraSeconds: 10),
            Drive(At(-60, -170), ("Turn up Canal Street", "拐上运河街"), extraSeconds: 12),
            Drive(At(-60, 130), ("Flat out to the park", "全速冲向公园"), extraSeconds: 14),
        ],
        Pay = Money(2000, 500),
    };

    /// <summary>
    /// Repeat covers the two drives and leaves out getting into the taxi, so a drive added to the
    /// round means raising steps as well. The times value goes with Rosa's "twice".
    /// </summary>
    public static readonly QuestDesign TaxiShift = new("TaxiShift", ("Rush Hour", "晚高峰"), At(186, 46))
    {
        After = Campaign.GoingUnderground,
        Seconds = 50,
        Opening =
        [
            Rosa.Says(
                "One of my cabs is short of a driver. Bankers out, sailors back, twice. No conversation.",
                "我有辆出租车缺司机。送银行家去，接水手回，跑两趟。不许聊天。"
            ),
        ],
        Steps =
        [
            Take(Cars.Taxi, Spot(176, 56, 180), ("Get into the taxi", "坐上出租车")),
            Drive(At(310, -70), ("Take the fare to Mint Street", "送乘客去铸币街")),
            Drive(At(60, -20), ("Take the fare to Quay Street", "送乘客去码头街"), extraSeconds: 50),
            Repeat(steps: 2, times: 2),
        ],
        Pay = Money(3000, 700),
    };

    /// <summary>
    /// Sets no Seconds. The car waits 16 units from the first target, and the job ends with Deliver
    /// and not Drive, as the car is to be left behind.
    /// </summary>
    public static readonly QuestDesign Repossession = new("Repossession", ("Late Payments", "欠债还车"), At(172, 290))
    {
        After = Campaign.HouseCalls,
        Opening =
        [
            Rosa.Says(
                "The owner of that sports car has missed nine payments. Now he can miss the car.",
                "那辆跑车的主人欠了九期车款。现在该让他想念车了。"
            ),
        ],
        Steps =
        [
            Reach(At(200, 338), ("Go to North Quay", "前往北码头")),
            Take(Cars.Pregunta, Spot(184, 338, 270), ("Take the sports car on North Quay", "开走北码头的跑车")),
            Deliver(At(150, -203), ("Leave it at Rosa's garage", "把车留在罗莎的修车厂")),
        ],
        Pay = Money(2500, 500),
    };

    /// <summary>
    /// Ten gnomes within 100 seconds, from which the run of about 83 units to the lawn also has to
    /// come.
    /// </summary>
    public static readonly QuestDesign PestControl = new("PestControl", ("Pest Control", "除虫行动"), At(-132, 70))
    {
        After = Campaign.GnomeTruths,
        Seconds = 100,
        Opening =
        [
            Fern.Says(
                "They are back, and they have brought fishing rods. You may borrow my garden sprayer.",
                "他们又来了，还带着钓鱼竿。我的园艺喷雾器可以借你。"
            ),
        ],
        Steps =
        [
            Reach(At(-110, 150), ("Go to the north lawn", "前往北边的草坪")),
            Massacre(10, WeaponNameList.Uzi, Faction.Gnomes, At(-100, 172), ("Weed out the gnomes", "清除地精")),
        ],
        Pay = Money(2500, 600),
    };

    /// <summary>
    /// A job missing from this list is not found through it; the designs themselves are shared and
    /// not rebuilt.
    /// </summary>
    public static IEnumerable<QuestDesign> All => [FishRun, CoastRace, TaxiShift, Repossession, PestControl];
}
