/*
 * Carries the story from Coco's stolen cameras to the metro ride to Central, as quest data built
 * once when Campaign is initialised. Givers come from Cast, and the last target of a quest leads
 * towards whoever gives the next, so moving a speaker's post or a final step affects both. No
 * initialiser here reads another quest; Campaign.Quests decides the order. Numbers in the
 * dialogue, such as two cameras or three gnomes, are repeated as step arguments and have to agree
 * with them.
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

public static partial class Campaign
{
    /// <summary>
    /// The count of 2 matches the two cameras Coco speaks of, in both languages. The tracks are
    /// followed to a plan position first, and the fight is then set at the named place "Beach". The
    /// respect lost is with the same faction that the Collect step names.
    /// </summary>
    public static readonly QuestDesign Extinction = new("Extinction", ("Extinction Event", "物种灭绝"), Coco)
    {
        Opening =
        [
            Coco.Says(
                "I had two cameras on that barge. This morning they were taken by dinosaurs.",
                "我有两台相机拍到了那条驳船。今天早上，被恐龙抢走了。"
            ),
            Beacon.Says("How long have you been out in the sun?", "你在太阳底下晒多久了？"),
            Coco.Says(
                "The theme park shut and the mascots kept the suits. They are down the beach. Mind the tails.",
                "乐园倒闭了，吉祥物没脱戏服。他们就在海滩那头。小心尾巴。"
            ),
        ],
        Steps =
        [
            Reach(At(-378, -185), ("Follow the tracks down Coral Beach", "沿着珊瑚海滩追踪脚印")),
            Collect(
                2,
                QwestPickupType.CameraItem,
                Faction.Dino,
                At("Beach"),
                ("Take the cameras off the dinosaurs", "从恐龙手里夺回相机")
            ),
        ],
        Closing =
        [
            Coco.Says(
                "Sixty-five million years, and they still did not see it coming. Bring those back to me!",
                "六千五百万年了，他们还是没料到这一下。快把相机拿回来！"
            ),
        ],
        Pay = Money(2500, 1000).AndRespect(Faction.Dino, -2),
    };

    /// <summary>
    /// Timed: 60 seconds to start with and 15 more on each of the last two drives, so 60 + 15 + 15
    /// = 90 in all. The three legs measure about 136, 121 and 146 units in a straight line, which
    /// asks for at least 4.5 units a second overall before any bends. Fern speaks the closing, not
    /// Coco, because she gives the next quest and has to call the player to the bandstand.
    /// </summary>
    public static readonly QuestDesign PhotoFinish = new("PhotoFinish", ("Photo Finish", "争分夺秒"), Coco)
    {
        Seconds = 60,
        Opening =
        [
            Coco.Says(
                "The film is full of seawater. Professor Fern can save it, but only while it is wet.",
                "胶卷泡了海水。弗恩教授能救回来，但得趁它还没干。"
            ),
            Coco.Says(
                "Take my buggy round by the Gardens. Every marker buys you time. Go!",
                "开我的沙滩车，从花园区绕过去。每过一个标记都能加时间。快！"
            ),
        ],
        Steps =
        [
            Take(Cars.Buggy, Spot(-374, -6, 0), ("Get into Coco's buggy", "坐上可可的沙滩车")),
            Drive(At(-368, 130), ("Race up Cliff Road", "冲上悬崖路")),
            Drive(At(-300, 230), ("Turn into Garrison Road", "拐进卫戍路"), extraSeconds: 15),
            Drive(At(-260, 90), ("Pull up at Heron Park", "在苍鹭公园停车"), extraSeconds: 15),
        ],
        Closing =
        [
            Fern.Says(
                "Is that the film, dripping on my petunias? Splendid. Find me at the bandstand.",
                "滴在我矮牵牛上的就是那卷胶卷？好极了。到音乐台来找我。"
            ),
        ],
        Pay = Gems(10, 1200),
    };

    /// <summary>
    /// The 3 given to Combo is also spelt out in Fern's opening and in the step text, so all of
    /// them change together. The first target lies about 22 units short of the gnomes, which brings
    /// the player near before the quick succession is asked for.
    /// </summary>
    public static readonly QuestDesign GnomeTruths = new("GnomeTruths", ("Gnome Truths", "花园地精"), Fern)
    {
        Opening =
        [
            Fern.Says(
                "Developing needs darkness and quiet. I have the darkness. I also have gnomes.",
                "冲胶卷需要黑暗和安静。黑暗我有。可我还有一群地精。"
            ),
            Fern.Says(
                "Fell one and the rest only grow bolder. It must be three, in quick succession. I have done a study.",
                "只打倒一个，其余的会更嚣张。必须一口气连倒三个。我做过研究。"
            ),
        ],
        Steps =
        [
            Reach(At(-196, 150), ("Climb towards the park's hill", "走向公园的小山")),
            Combo(
                3,
                Faction.Gnomes,
                At(-180, 165),
                ("Defeat three gnomes in quick succession", "连续快速击倒三个地精")
            ),
        ],
        Closing =
        [
            Fern.Says(
                "Peace! And the picture is coming up. Oh dear. Oh, you had better see this.",
                "清静了！照片也显影了。哎呀，你最好过来看看。"
            ),
        ],
        Pay = Money(3000, 1300).AndRespect(Faction.Gnomes, -2),
    };

    /// <summary>
    /// Both targets share the second coordinate, 44, and lie 442 units apart along the first. The
    /// steps pass only places and texts, so the metro is advised by the words and not demanded by
    /// the data. The end at (224, 44) is about 38 units from the start of SideJobs.TaxiShift, which
    /// names this quest in its After.
    /// </summary>
    public static readonly QuestDesign GoingUnderground = new(
        "GoingUnderground",
        ("Going Underground", "转入地下"),
        Fern
    )
    {
        Opening =
        [
            Fern.Says(
                "Silas Gloam, on the barge, sitting on your lens. With no light, every ship must hire his pilots.",
                "塞拉斯·格洛姆，在驳船上，就坐在你的透镜上。没有灯塔，每条船都得雇他的领航员。"
            ),
            Fern.Says(
                "Take this to Inspector Lin. Go by metro: it shakes off a star or two of police, I am told.",
                "把照片交给林探长。坐地铁去吧，听说还能甩掉一两颗星的通缉。"
            ),
        ],
        Steps =
        [
            Reach(At(-218, 44), ("Go to the Heron Park metro", "前往苍鹭公园地铁站")),
            Reach(At(224, 44), ("Ride to Central (F at the stairs)", "乘地铁到中央站（在楼梯口按 F）")),
        ],
        Pay = Money(2500, 1200).AndItem(ItemIds.CaptainsCap),
    };
}
