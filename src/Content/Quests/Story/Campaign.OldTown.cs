/*
 * Declares the early story quests, from the missing lens to the boat for the Boardwalk, as data
 * built once when Campaign is initialised. A design joins a giver to spoken lines, a list of steps
 * and a reward, and nothing here runs a quest. Campaign.Quests sets the order of play, and no
 * initialiser here reads another quest, so the order of the fields carries no meaning. TaskStages
 * knows a stage by quest name and step index, so a step put in the middle shifts the index of
 * those after it. Texts are English and Chinese pairs that have to change together.
 */
using Brightport.Content.Items;
using Brightport.Content.Vehicles;
using Brightport.Content.Weapons;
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
    /// Teaches running and jumping over two short legs. Nell's post is at (-39.5, -36.5), so the
    /// first target is about 48 units away and the second about 30 further on, beside the market
    /// where Pip, the next giver, stands. Keys are written into the step texts by hand, so a
    /// changed key binding means changing both languages here.
    /// </summary>
    public static readonly QuestDesign LightsOut = new("LightsOut", ("Lights Out", "灯灭了"), Nell)
    {
        Opening =
        [
            Nell.Says(
                "Forty years I kept that lighthouse burning. Last night somebody walked off with the lens.",
                "那座灯塔我守了四十年。昨晚，有人把透镜搬走了。"
            ),
            Beacon.Says("It weighs half a ton, Nell.", "奈尔，那东西有半吨重。"),
            Nell.Says(
                "Then they will have been slow. The fleet is home on Friday, and the reef has not moved.",
                "那他们一定走不快。船队周五回港，礁石可不会让路。"
            ),
            Nell.Says(
                "Ask Pip at the market. Follow the arrow, and hold Shift: you are younger than I am.",
                "去集市问问皮普。跟着箭头走，按住 Shift 快跑，你比我年轻。"
            ),
        ],
        Steps =
        [
            Reach(At(-49, -84), ("Run down the canal (Shift sprints)", "沿运河向前跑（Shift 冲刺）")),
            Reach(At(-72, -104), ("Cross to the market (Space jumps)", "过马路去集市（空格跳跃）")),
        ],
        Closing =
        [
            Nell.Says(
                "A golden light means somebody has work for you. If you get lost, M opens the map.",
                "看到金色的光柱，就是有人找你办事。迷路了就按 M 看地图。"
            ),
        ],
        Pay = Money(500, 300),
    };

    /// <summary>
    /// The purchase step takes the item id and the price from the same weapon name, so a new price
    /// in Armoury carries through without an edit here. Changing the weapon means changing both
    /// calls, and the wording of the step, together. The clock tower is looked up by a string,
    /// which the compiler cannot check against the map.
    /// </summary>
    public static readonly QuestDesign ToolsOfTheTrade = new(
        "ToolsOfTheTrade",
        ("Tools of the Trade", "吃饭的家伙"),
        Pip
    )
    {
        Opening =
        [
            Pip.Says(
                "A lens? I saw nothing. I especially did not see six armed men and a very low van.",
                "透镜？我什么都没看见。尤其没看见六个带枪的人和一辆压得很低的货车。"
            ),
            Beacon.Says("Armed. And I brought a raincoat.", "带枪的。而我只带了件雨衣。"),
            Pip.Says(
                "Here, take this and press B for the shop. It is a loan. I am writing it down.",
                "拿着，按 B 打开商店。这是借你的，我可记账了。"
            ),
        ],
        Steps =
        [
            Buy(
                ItemIds.Of(WeaponNameList.Glock),
                Armoury.Of(WeaponNameList.Glock).Price,
                ("Buy the pistol in the shop (B)", "在商店买下手枪（B）")
            ),
            Reach(At("Clock Tower"), ("Go to the foot of the clock tower", "走到钟楼脚下")),
        ],
        Closing =
        [
            Pip.Says(
                "Tab picks a weapon, the right button aims, the left one argues. Not with shoppers: the police mind.",
                "Tab 换武器，右键瞄准，左键讲道理。别对着路人，警察会管的。"
            ),
        ],
        Pay = Money(700, 400),
    };

    /// <summary>
    /// A single step passes only a place and a text, so rope and climbing are both open to the
    /// player although the text names the rope. The target comes from Perches and not from plan
    /// coordinates, since it lies on a roof. Pays through Gems where its neighbours pay through
    /// Money, which suits the closing talk of glittering lanterns.
    /// </summary>
    public static readonly QuestDesign HeadForHeights = new("HeadForHeights", ("A Head for Heights", "登高望远"), Pip)
    {
        Opening =
        [
            Pip.Says(
                "That van dripped lamp oil all the way. From a roof you could see where the trail goes.",
                "那辆货车一路滴着灯油。上了屋顶就能看清油迹通向哪里。"
            ),
            Pip.Says(
                "Aim high and press Q to throw your rope, or jump at a wall and climb. Stairs are for tourists.",
                "瞄准高处按 Q 抛出绳索，或者跳上墙往上爬。楼梯是给游客走的。"
            ),
        ],
        Steps = [Reach(Perches.Lookout, ("Get onto the roof (Q throws the rope)", "登上屋顶（Q 抛出绳索）"))],
        Closing =
        [
            Beacon.Says(
                "It runs south, to the marina. And something is glittering a few roofs over.",
                "油迹往南，通向游艇码头。不远处的屋顶上还有东西在闪光。"
            ),
            Pip.Says(
                "Vorlun lanterns! Old Town is full of them. Find the whole set and you can pay me back.",
                "是沃伦提灯！老城屋顶上到处都是。集齐一套，你就能还我钱了。"
            ),
        ],
        Pay = Gems(5, 500),
    };

    /// <summary>
    /// Uses TakeAnyCar because the text asks for a car and not for a certain one; PhotoFinish uses
    /// Take, where the text names Coco's buggy. The bay at (-72, -112) is 8 units from where
    /// LightsOut ends, and the drive from it to the Marina is about 163 units in a straight line.
    /// SideJobs.FishRun names this quest in its After.
    /// </summary>
    public static readonly QuestDesign BorrowedWheels = new("BorrowedWheels", ("Borrowed Wheels", "借个车"), Pip)
    {
        Opening =
        [
            Pip.Says(
                "Captain Osk logs everything that floats. Take a car: walk up to it and press F.",
                "水上漂的东西，奥斯克船长都有记录。开车去吧：走到车旁按 F。"
            ),
            Beacon.Says("Whose car?", "谁的车？"),
            Pip.Says("You do ask a lot of questions for a man in a mask.", "戴着面具的人，问题倒不少。"),
        ],
        Steps =
        [
            TakeAnyCar(Cars.MamasCar, Spot(-72, -112, 180), ("Get into a car (F)", "上一辆车（F）")),
            Drive(At(-100, -273), ("Drive to the Marina", "开车去游艇码头")),
        ],
        Closing =
        [
            Pip.Says(
                "F gets you out again. Blue lights are odd jobs, if you want pocket money. J lists what you have on.",
                "再按 F 下车。蓝色光柱是零活，能赚点外快。按 J 查看手头的任务。"
            ),
        ],
        Pay = Money(1200, 600),
    };

    /// <summary>
    /// The Reach step brings the player to within about 22 units of the gang before the fight is
    /// asked for. Both the step and the loss of respect name Faction.Rednecks; they have to stay
    /// the same faction, or the player would lose standing with people the quest never set him
    /// against. TaskStages gives gangs on item-collecting steps a longer respawn time, which leaves
    /// room to pick up the pages.
    /// </summary>
    public static readonly QuestDesign TheTornLog = new("TheTornLog", ("The Torn Log", "撕掉的日志"), Osk)
    {
        Opening =
        [
            Osk.Says(
                "Aye, I logged a barge that night. Then the yokels on the corner tore out the pages.",
                "没错，那晚我记下了一条驳船。可街角那帮乡巴佬把那几页撕走了。"
            ),
            Beacon.Says("They wanted to read them?", "他们想看？"),
            Osk.Says("Let us not be fanciful. They were paid.", "别异想天开了。有人付了钱。"),
        ],
        Steps =
        [
            Reach(At(-78, -288), ("Find the gang along the quay", "沿码头找到那帮人")),
            Collect(
                3,
                QwestPickupType.Paper,
                Faction.Rednecks,
                At(-56, -290),
                ("Beat the gang and pick up the pages (Tab draws a weapon)", "打倒他们，捡回日志（Tab 拿出武器）")
            ),
        ],
        Closing =
        [
            Osk.Says(
                "Ketchup on every page. Bring them here. And when you gain a level, press U and spend it.",
                "每一页都沾着番茄酱。拿过来吧。升级以后，记得按 U 提升能力。"
            ),
        ],
        Pay = Money(2000, 800).AndRespect(Faction.Rednecks, -2),
    };

    /// <summary>
    /// Has no Closing, because the talk that matters falls in the middle: the with expression
    /// copies the Ferry step and adds Talk, so the card is found and the boat offered between the
    /// lighthouse and the crossing. The ferry's spot at (-392, -40) is about 14 units from the last
    /// target, which leads up to Coco's post on the Boardwalk. The shotgun is part of the pay and
    /// is turned into an item id by name.
    /// </summary>
    public static readonly QuestDesign TheEmptyLamp = new("TheEmptyLamp", ("The Empty Lamp", "空灯室"), Osk)
    {
        Opening =
        [
            Osk.Says(
                "\"Two bells. Barge leaves the lighthouse, no lamps lit.\" Go and look. I will bring the boat round.",
                "“凌晨一点，驳船驶离灯塔，没有点灯。”去看看吧，我开船去接你。"
            ),
        ],
        Steps =
        [
            Reach(At("Lighthouse"), ("Search the end of the breakwater", "搜查防波堤的尽头")),
            Ferry(Spot(-392, -40, 45)) with
            {
                Talk =
                [
                    Beacon.Says(
                        "A calling card. \"Gloam Pilotage: why trust a light, when you can pay a professional?\"",
                        "一张名片。“格洛姆领航公司：有专业服务，何必相信一盏灯？”"
                    ),
                    Osk.Says(
                        "A card is not proof. Coco films the sea all night for her surf report. Hop in.",
                        "名片算不上证据。可可为了冲浪预报整夜拍海。上船吧。"
                    ),
                ],
            },
            Reach(At(-380, -32), ("Walk up to the Boardwalk", "走上海滨栈道")),
        ],
        Pay = Money(1500, 800).AndItem(ItemIds.Of(WeaponNameList.Shotgun)),
    };
}
