/*
 * Holds the port's three quests as plain data: giver, dialogue in English and Chinese, steps in
 * the order they are played, and pay. The statically imported helpers build the steps, and a with
 * expression adds what a single step needs beyond them, such as talk or extra time. The dialogue
 * runs on from ShiftChange through TheYard to FirstLight, so a change of order would also need new
 * lines.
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
    /// The first step ends at the gate, about 27 metres short of the fight at (168, -304), so the
    /// player arrives before the shooting starts. The pay lowers respect with the same faction that
    /// the Massacre step names; change the two together.
    /// </summary>
    public static readonly QuestDesign ShiftChange = new("ShiftChange", ("Shift Change", "换班时间"), Rosa)
    {
        Opening =
        [
            Rosa.Says(
                "Lin says you need a way into the port. Gloam has hired cowboys to watch it. Actual cowboys.",
                "林说你想进港口。格洛姆雇了牛仔看门。货真价实的牛仔。"
            ),
            Rosa.Says(
                "I found something under the seat of a customer's car. It will be waiting there. I want it back.",
                "我在顾客的车座底下捡到个家伙，给你放在那儿了。用完要还。"
            ),
        ],
        Steps =
        [
            Reach(At(150, -284), ("Go to the port gate", "前往港口大门")),
            Massacre(8, WeaponNameList.Ak74, Faction.MilitaryCowboys, At(168, -304), ("Clear the gate", "扫清大门")),
        ],
        Closing =
        [
            Rosa.Says(
                "That is what I call clocking off. Buy ammunition, then come and see me.",
                "这才叫下班。补充好弹药，再来找我。"
            ),
        ],
        Pay = Money(8000, 2500).AndRespect(Faction.MilitaryCowboys, -3),
    };

    /// <summary>
    /// The steps lead deeper into the yard along z -330, from x 274 to 320 and then 340. Both
    /// fights name BossMafia, the faction whose respect the pay lowers. The Case kind must have an
    /// entry in QuestItems.All, which supplies its model and its caption, "Prism case".
    /// FirstLight's dialogue takes it that the player now has the prism.
    /// </summary>
    public static readonly QuestDesign TheYard = new("TheYard", ("The Yard", "货场决战"), Rosa)
    {
        Opening =
        [
            Rosa.Says(
                "Every suit Gloam owns is in the container yard. So I looked under the other seat.",
                "格洛姆的手下全在集装箱堆场。所以我又翻了翻另一个车座。"
            ),
            Beacon.Says("Rosa, who is this customer?", "罗莎，这位顾客到底是谁？"),
            Rosa.Says("A very nice old lady. Keeps a lighthouse.", "一位很和气的老太太。守灯塔的。"),
        ],
        Steps =
        [
            Reach(At(274, -330), ("Go to the container yard", "前往集装箱堆场")),
            Massacre(
                10,
                WeaponNameList.Minigun,
                Faction.BossMafia,
                At("Container Yard"),
                ("Break Gloam's guard", "击溃格洛姆的护卫")
            ) with
            {
                Talk =
                [
                    Gloam.Says(
                        "Gentlemen, there is a bonus for whoever puts that light out.",
                        "先生们，谁灭了那盏灯，谁就有奖金。"
                    ),
                ],
            },
            Reach(At(320, -330), ("Push on between the containers", "从集装箱之间继续前进")),
            Collect(
                1,
                QwestPickupType.Case,
                Faction.BossMafia,
                At(340, -330),
                ("Take the case with the lamp's prism", "夺下装着棱镜的箱子")
            ),
        ],
        Closing =
        [
            Gloam.Says("You cannot do this. I know three judges!", "你不能这样。我认识三个法官！"),
            Lin.Says(
                "They are in the next cell, Mr Gloam. You can make up a four for cards.",
                "他们就在隔壁牢房，格洛姆先生。你们正好凑一桌麻将。"
            ),
        ],
        Pay = Gems(25, 3000).AndRespect(Faction.BossMafia, -3).AndRespect(Faction.Police, 1),
    };

    /// <summary>
    /// HarbourLight looks up this quest by its name to swap the dark lamp for the lit one. The
    /// clock gives 70 seconds, and the run on foot adds 25, for 95 in all. The stop at the bridge
    /// shapes the route: by way of it the drive is about 274 metres in straight lines, against 223
    /// direct, so moving it changes how tight the time is. Deliver marks the place where the van is
    /// left behind, and its arrival line tells the player to get out. The minigun in the pay is the
    /// weapon named in TheYard, which Nell's last line lets him keep.
    /// </summary>
    public static readonly QuestDesign FirstLight = new("FirstLight", ("First Light", "重见光明"), Rosa)
    {
        Seconds = 70,
        Opening =
        [
            Osk.Says(
                "Osk here! The fleet is early, and there is fog coming in behind it!",
                "我是奥斯克！船队提前回来了，后面还跟着大雾！"
            ),
            Rosa.Says(
                "The lens is in the van. It is two hundred years old and made of glass. Drive like a maniac anyway.",
                "透镜装上货车了。两百年的老古董，还是玻璃的。不管了，往死里开。"
            ),
        ],
        Steps =
        [
            Take(Cars.Van, Spot(146, -190, 0), ("Get into the van with the lens", "坐上装着透镜的货车")),
            Drive(At(0, -170), ("Cross the Foundry Street bridge", "驶过铸造街大桥")),
            Deliver(At(-56, -284), ("Leave the van at the breakwater", "把货车停在防波堤")) with
            {
                OnArrival =
                [
                    Osk.Says(
                        "My lads will haul it. Get out and run ahead with the prism!",
                        "我的伙计们来搬。你快下车，带着棱镜先跑！"
                    ),
                ],
            },
            Reach(At("Lighthouse"), ("Run to the lighthouse", "跑向灯塔")) with
            {
                ExtraSeconds = 25,
            },
        ],
        Closing =
        [
            Nell.Says(
                "A little to the left. There. Look at them turn, every last boat.",
                "再往左一点。好了。看，他们转向了，一条船都没少。"
            ),
            Beacon.Says("Nell, about what Rosa found in your car...", "奈尔，罗莎在你车里找到的那些东西……"),
            Nell.Says(
                "Gulls, dear. Keep the big one. Brightport will want looking after.",
                "打海鸥用的，孩子。大的那把你留着。明港还得有人照看。"
            ),
        ],
        Pay = Money(25000, 5000).AndItem(ItemIds.Of(WeaponNameList.Minigun)),
    };
}
