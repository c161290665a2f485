/*
 * Holds four quests of Lin's and Amara's as data, in the order in which their dialogue follows on.
 * Each design lists its steps in playing order, made by the statically imported helpers. The
 * closing lines hand the player on: PaperTrail's sends him to Amara, and FullCourtPress's, spoken
 * by Lin, calls him back to her for ChainOfCommand. Reordering the quests would therefore leave
 * these lines pointing to the wrong person.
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
    /// The first step brings the player to within 18 metres of the van's spot at (376, 70), so that
    /// it is close by when he is told to take it. No Seconds are set, so the design asks for no
    /// time limit on the drive of about 280 metres to the station. Lin's arrival line is hung on
    /// the Deliver step because the van has to be left there, not just driven past.
    /// </summary>
    public static readonly QuestDesign PaperTrail = new("PaperTrail", ("Paper Trail", "账本"), Lin)
    {
        Opening =
        [
            Lin.Says(
                "A nice photograph. Gloam owns three judges, and they will say it is a large lampshade.",
                "照片不错。可格洛姆养着三个法官，他们会说那只是个大灯罩。"
            ),
            Lin.Says(
                "His accounts are in a van on East Parade. I cannot touch it. But vans do get left outside my station.",
                "他的账本在东大道的一辆货车里。我动不了它。不过，常有货车被人丢在警局门口。"
            ),
        ],
        Steps =
        [
            Reach(At(376, 52), ("Go to East Parade", "前往东大道")),
            Take(Cars.Van, Spot(376, 70, 180), ("Take Gloam's van on East Parade", "开走东大道上格洛姆的货车")),
            Deliver(At(172, -120), ("Leave the van at the police station", "把货车留在警察局")) with
            {
                OnArrival =
                [
                    Lin.Says("Get out and walk away. I am looking at a pigeon.", "下车，走开。我正在看鸽子。"),
                ],
            },
        ],
        Closing =
        [
            Lin.Says(
                "It is all in code. His bookkeeper fled and hid; ask Doctor Amara who has been hurt lately.",
                "全是密码。他的会计逃走躲了起来。去问问阿玛拉医生，最近谁受了伤。"
            ),
        ],
        Pay = Money(4000, 1500).AndItem(ItemIds.Of(WeaponNameList.M4A1)).AndRespect(Faction.Police, 1),
    };

    /// <summary>
    /// Repeat goes back over the two Drive steps just before it, which with the dialogue makes two
    /// trips: quay, hospital, quay, hospital. Its steps count must change if a step is put in
    /// between them, or the loop would start in the wrong place. The legs come to about 746 metres
    /// in straight lines, more than 10 metres a second on the 70 seconds alone, which is why the
    /// hospital step adds 50. The plumber line sits on Repeat so that it belongs between the trips.
    /// </summary>
    public static readonly QuestDesign HouseCalls = new("HouseCalls", ("House Calls", "出诊"), Amara)
    {
        Seconds = 70,
        Opening =
        [
            Amara.Says(
                "Two men have just been fished out at North Quay, and my driver has fainted.",
                "北码头刚捞上来两个人，我的司机却晕倒了。"
            ),
            Beacon.Says("I am looking for a bookkeeper.", "我在找一个会计。"),
            Amara.Says(
                "One of them is counting his ribs. There is one stretcher, so it is two trips. Drive!",
                "其中一个正在数自己的肋骨。担架只有一副，得跑两趟。开车！"
            ),
        ],
        Steps =
        [
            Take(Cars.Ambulance, Spot(112, 143, 90), ("Get into the ambulance", "坐上救护车")),
            Drive(At(130, 320), ("Fetch a patient from North Quay", "去北码头接病人")),
            Drive(At(108, 132), ("Bring him to the hospital", "把他送回医院"), extraSeconds: 50),
            Repeat(steps: 2, times: 2) with
            {
                Talk = [Amara.Says("This one is a plumber. Go back for the other!", "这个是水管工。快回去接另一个！")],
            },
        ],
        Closing =
        [
            Amara.Says(
                "Both will live. And your bookkeeper wants a word, through me.",
                "两个人都能活。你的会计有话要我转告你。"
            ),
        ],
        Pay = Gems(15, 1800),
    };

    /// <summary>
    /// The count of 2 matches the two sticks in Amara's opening line, and the FlashCard kind is
    /// what QuestItems names "Memory stick"; keep the three in step. The fight is placed by the
    /// name "Ball Court" and the approach by coordinates, so moving the court means changing the
    /// approach as well. The outfit has an id of its own, whereas weapons given as pay go through
    /// ItemIds.Of.
    /// </summary>
    public static readonly QuestDesign FullCourtPress = new("FullCourtPress", ("Full-Court Press", "全场紧逼"), Amara)
    {
        Opening =
        [
            Amara.Says(
                "The key to the code is on two memory sticks. He hid them in Gloam's debt-collecting robots.",
                "密码的钥匙存在两个优盘里。他把它们藏进了格洛姆的讨债机器人。"
            ),
            Amara.Says(
                "They are at the ball court, repossessing the hoops. At last, patients I do not have to treat.",
                "它们正在球场没收篮筐。总算有不用我治的伤员了。"
            ),
        ],
        Steps =
        [
            Reach(At(211, 236), ("Go to the Uptown ball court", "前往上城区球场")),
            Collect(
                2,
                QwestPickupType.FlashCard,
                Faction.Transformers,
                At("Ball Court"),
                ("Get the memory sticks out of the robots", "从机器人身上取出优盘")
            ),
        ],
        Closing =
        [
            Lin.Says(
                "Decoded. Gloam is paying a rogue platoon from Fort Gale to hold his keys. Meet me on the plaza.",
                "破译了。格洛姆收买了烈风堡的一队叛兵替他保管钥匙。到广场来见我。"
            ),
        ],
        Pay = Money(5000, 2000).AndItem(ItemIds.CommandoOutfit),
    };

    /// <summary>
    /// Two cards are asked for because Lin speaks of two locks. The cards are taken at (392, 139),
    /// about 26 metres along from the first stop at the south wall; Lin warns the player off the
    /// fort itself, so both places should stay outside it. The pay moves respect both ways, 3 up
    /// with the green soldiers and 3 down with the red ones who are fought here.
    /// </summary>
    public static readonly QuestDesign ChainOfCommand = new("ChainOfCommand", ("Chain of Command", "军令如山"), Lin)
    {
        Opening =
        [
            Lin.Says(
                "The lens is in a container with two locks. The soldiers in red, outside the fort, carry the cards.",
                "透镜锁在一个有两道锁的集装箱里。门卡在要塞外那些红衣士兵身上。"
            ),
            Lin.Says(
                "Stay out of the fort itself. It is full of tanks, and you look like a man who would borrow one.",
                "别进要塞。里面全是坦克，而你看着就像会“借”一辆的人。"
            ),
        ],
        Steps =
        [
            Reach(At(366, 141), ("Go to the south wall of Fort Gale", "前往烈风堡的南墙")),
            Collect(
                2,
                QwestPickupType.KeyCard,
                Faction.RedSoldiers,
                At(392, 139),
                ("Take the key cards from the soldiers", "从士兵身上夺下门卡")
            ),
        ],
        Closing =
        [
            Gloam.Says(
                "The boy in the raincoat. Darkness is a growth industry, you know. Name your salary.",
                "穿雨衣的小子。要知道，黑暗可是朝阳产业。开个价吧。"
            ),
            Beacon.Says("Half a ton of glass. I will collect.", "半吨玻璃。我上门自取。"),
        ],
        Pay = Money(6000, 2200).AndRespect(Faction.GreenSoldiers, 3).AndRespect(Faction.RedSoldiers, -3),
    };
}
