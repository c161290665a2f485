/*
 * Makes the achievements, each as a component on its own child of one template object. Build names
 * them one after another, with key, icon, reward and texts in English and Chinese, and its local
 * Add fills in the fields and hangs the result under the set. Each call creates new objects, so
 * the callers' sets share no state.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Interface;
using Brightport.Game.Progression;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;
using static Brightport.Content.Quests.Shorthand;
using static Brightport.Game.Progression.SuicideAchievment.DethType;

namespace Brightport.Content.Quests;

public static class Achievements
{
    /// <summary>A fresh set, to hang under the hub or to read the menu's list from.</summary>
    public static SceneObject Build()
    {
        var set = SceneObject.Template("Achievements");
        // No target is passed, so the 20 in the key and the texts must agree with what the
        // achievement class counts to by itself. The same goes for the 100 people, ten deaths, ten
        // purchases and ten minutes below.
        Add(
            new GetLevellAchievement(),
            "Level20",
            Icons.Upgrade,
            Gems(30, 3000),
            ("Local Legend", "本地传奇"),
            ("Reach level 20.", "达到 20 级。")
        );
        // Pays 10000 in money and 2000 in experience. Gems takes its numbers in the same order,
        // but its first one is paid in gems.
        Add(
            new KillAchievement(),
            "Kills100",
            Icons.Crosshair,
            Money(10000, 2000),
            ("Street Sweeper", "街头清道夫"),
            ("Defeat 100 people.", "击倒 100 人。")
        );
        Add(
            new DieAchievment(),
            "Deaths10",
            Icons.FirstAid,
            Money(5000, 500),
            ("Regular Patient", "医院常客"),
            ("Die ten times.", "死亡十次。")
        );
        Add(
            new GetStoreAchievement(),
            "Purchases10",
            Icons.Shop,
            Gems(10, 500),
            ("Valued Customer", "贵宾顾客"),
            ("Make ten purchases in the shop.", "在商店购物十次。")
        );
        Add(
            new DrownTankAchievement(),
            "DrownTank",
            Icons.Anchor,
            Gems(10, 1000),
            ("Not a Submarine", "这不是潜艇"),
            ("Drive a tank into deep water.", "把坦克开进深水里。")
        );
        // The causes are listed here and again in the description, in the same order. Change both
        // together, in both languages, or the player is told the wrong thing to do.
        Add(
            new SuicideAchievment { deathYouNeed = [Falling, Explosion, CarAccident, Shooting] },
            "EveryDeath",
            Icons.Skull,
            Gems(15, 1000),
            ("Four Bad Days", "祸不单行"),
            ("Die by a fall, a blast, a crash and a bullet.", "分别死于坠落、爆炸、车祸和枪击。")
        );
        // Here too the list and the description must name the same five vehicles.
        Add(
            new CarThiefAchievement
            {
                carsYouNeed =
                [
                    VehicleList.Taxi,
                    VehicleList.Van,
                    VehicleList.Ambulance,
                    VehicleList.Police,
                    VehicleList.Buggy,
                ],
            },
            "CarThief",
            Icons.Car,
            Money(8000, 1500),
            ("Just Borrowing", "只是借用"),
            ("Drive a taxi, a van, an ambulance, a police car and a buggy.", "驾驶出租车、货车、救护车、警车和沙滩车。")
        );
        Add(
            new TaxiDriverAchievement(),
            "TaxiDriver",
            Icons.SteeringWheel,
            Money(6000, 1000),
            ("Keep the Change", "不用找了"),
            ("Drive a taxi for ten minutes.", "驾驶出租车十分钟。")
        );
        // This and the next two belong to the sets that Collectibles places. Their texts give the
        // area but no number, so a set can grow without a change here, but moving it to another
        // district needs new words.
        Add(
            new GetVorlunCollectionAchievement(),
            "Vorlun",
            Icons.Lantern,
            Gems(20, 2000),
            ("Lamplighter", "点灯人"),
            ("Find the Vorlun lanterns on the roofs of Old Town.", "找到老城屋顶上所有的沃伦提灯。")
        );
        Add(
            new GetQuillmarCollectionAchievement(),
            "Quillmar",
            Icons.Feather,
            Gems(20, 2000),
            ("Birdwatcher", "观鸟人"),
            ("Find the Quillmar feathers above the beach and the gardens.", "找到海滩和花园区高处所有的奎尔玛羽毛。")
        );
        Add(
            new GetOrvantiCollectionAchievement(),
            "Orvanti",
            Icons.Star,
            Gems(30, 3000),
            ("Stargazer", "摘星人"),
            ("Find the Orvanti stars on the towers of the east island.", "找到东岛高楼顶上所有的奥凡提之星。")
        );
        return set;

        // The key serves twice: "Kills100" names the child and gives the FormerKey
        // "AchievementKills100". Each key must therefore be used only once, and renaming one
        // changes both. The texts arrive as pairs, English first, which convert to Phrase.
        void Add(
            Achievement achievement,
            string key,
            Sprite icon,
            UniversalReward reward,
            Phrase name,
            Phrase description
        )
        {
            (achievement.AchievementName, achievement.AchievementDiscription, achievement.FormerKey) = (
                name,
                description,
                $"Achievement{key}"
            );
            (achievement.AchievementPicture, achievement.Rewards) = (icon, reward);
            // Comes after the fields are set, so the achievement is complete when it joins the
            // tree.
            set.AddChild(key).Add(achievement);
        }
    }
}
