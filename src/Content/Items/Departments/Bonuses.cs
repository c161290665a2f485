/*
 * Stocks the counter with goods that act at once: bundles of other items, money, weapon slots,
 * experience and VIP levels. Each public method fills one shelf, and its local Add builds the item
 * and its listing so that entries give only what differs. Packs hold no goods of their own but
 * look up items by id in the database, so the things they contain have to be stocked before
 * StockPacks runs. VIP levels are generated in a loop from the limits and multipliers in
 * PlayerInfoManager.
 */
using Brightport.Content.Screens;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Progression;
using Brightport.Game.Ui;
using static Brightport.Content.Palette;

namespace Brightport.Content.Items;

/// <summary>Packs, money and privileges: everything here takes effect the moment it is bought.</summary>
internal static class Bonuses
{
    private const int GemsPerVipLevel = 25;

    /// <summary>
    /// One colour for each pair of VIP levels, so five colours cover levels 1 to 10. Raising the
    /// maximum beyond 10 needs another entry here, or the lookup in StockPrivileges runs off the
    /// end.
    /// </summary>
    private static readonly Color[] VipColors = [Teal, Green, Blue, Purple, Red];

    public static void StockPacks(Department shelf, ItemsManager database)
    {
        Add(
            new(
                ItemIds.StarterPack,
                ("Starter pack", "新手礼包"),
                ("A bat, a team jacket and a cap.", "一根球棒、一件球队夹克和一顶棒球帽。"),
                8
            )
            {
                InGems = true,
            },
            Trinkets.Parcel(Coral, Butter),
            ItemIds.Of(WeaponNameList.Bat),
            ItemIds.VarsityJacket,
            ItemIds.Cap
        );
        // Priced below its contents, which cost 2500 each, or 5000 together, in Accessories.
        Add(
            new(
                ItemIds.HealthPack,
                ("Health pack", "健康礼包"),
                (
                    "The medic's band and mask: more health, and faster healing.",
                    "医疗手环和医用口罩：生命更多，恢复更快。"
                ),
                4000
            ),
            Trinkets.Case(White, Green),
            ItemIds.MedicsBand,
            ItemIds.FilterMask
        );
        // Selecting ItemIds.Of over the ammunition types gives the ids, which the spread turns
        // into the array Add expects.
        Add(
            new(
                ItemIds.AmmoCrate,
                ("Ammunition crate", "弹药箱"),
                ("One box of every kind of bullet and shell.", "各种子弹和霰弹各一盒。"),
                4
            )
            {
                InGems = true,
                IsRepeatable = true,
            },
            Trinkets.Parcel(Olive, Charcoal),
            [
                .. new[]
                {
                    AmmoTypes.mm9,
                    AmmoTypes.Magnum357,
                    AmmoTypes.NATO556mm,
                    AmmoTypes.mm762,
                    AmmoTypes.cal12,
                }.Select(ItemIds.Of),
            ]
        );

        // The ids become items right here, while the shelf is being filled, and not when the pack
        // is bought. The listing is copied with IsInstant set, so entries need not set it
        // themselves.
        void Add(Listing listing, SceneObject model, params int[] contents) =>
            shelf.StockOnCounter(
                new GameItemPack { PackedItems = Array.ConvertAll(contents, database.Stocked<GameItem>) },
                listing with
                {
                    IsInstant = true,
                },
                model
            );
    }

    /// <summary>
    /// Bigger sums give more for each gem: 1200 / 10 = 120, 7000 / 50 = 140 and 32000 / 200 = 160.
    /// The description promises a better rate than the exchange, so keep even the smallest above
    /// that rate.
    /// </summary>
    public static void StockMoney(Department shelf)
    {
        Add(ItemIds.Purse, ("Pocket money", "零花钱"), gems: 10, money: 1200, stacks: 3);
        Add(ItemIds.CashPile, ("Pile of cash", "一堆现金"), gems: 50, money: 7000, stacks: 7);
        Add(ItemIds.Treasure, ("Small fortune", "一笔横财"), gems: 200, money: 32000, stacks: 12);

        // The same money value fills the description and the bonus, so the text cannot drift from
        // what is granted. The stacks only shape the model.
        void Add(int id, Phrase name, int gems, int money, int stacks)
        {
            var description = new Phrase(
                "{0} in money, at a better rate than the exchange gives.",
                "获得 {0} 金钱，比直接兑换更划算。"
            ).With(money);
            var listing = new Listing(id, name, description, gems)
            {
                InGems = true,
                IsInstant = true,
                IsRepeatable = true,
            };
            shelf.StockOnCounter(
                new GameItemBonus { BonusType = BonusTypes.Money, BonusValue = money },
                listing,
                Trinkets.Coins(stacks)
            );
        }
    }

    public static void StockPrivileges(Department shelf)
    {
        Phrase slot = ("Carry one more weapon of any kind.", "可以多携带一件任意类型的武器。");
        // The value counts the extra slots from zero: 0 for the first and 1 for the second.
        Add(
            BonusTypes.WeaponSlot,
            0,
            new(ItemIds.SixthSlot, ("Extra slot", "额外武器槽"), slot, 10),
            Trinkets.GunCase(Charcoal, Red)
        );
        Add(
            BonusTypes.WeaponSlot,
            1,
            new(ItemIds.SeventhSlot, ("Second extra slot", "第二额外武器槽"), slot, 30),
            Trinkets.GunCase(Wine, Charcoal)
        );
        // Experience can be bought again and again, unlike the slots. This one gives 500 / 10 = 50
        // for each gem, and the masterclass 3000 / 50 = 60.
        Add(
            BonusTypes.EXP,
            500,
            new(ItemIds.Lesson, ("Lesson", "训练课"), ("500 experience.", "获得 500 经验。"), 10)
            {
                IsRepeatable = true,
            },
            Trinkets.Books(2)
        );
        Add(
            BonusTypes.EXP,
            3000,
            new(ItemIds.Masterclass, ("Masterclass", "大师课"), ("3000 experience.", "获得 3000 经验。"), 50)
            {
                IsRepeatable = true,
            },
            Trinkets.Books(5)
        );
        // Starts at 1 and includes the maximum, since the level itself is the bonus value and goes
        // into the item's id.
        for (var level = 1; level <= PlayerInfoManager.VipLvLmaxValue; level++)
        {
            // Integer division pairs the levels: 1 and 2 give index 0, 3 and 4 give index 1, and 9
            // and 10 give index 4, the last colour.
            var color = VipColors[(level - 1) / 2];
            var description = new Phrase(
                "Earn {0}% more money and {1}% more experience, for good.",
                "永久多获得 {0}% 金钱和 {1}% 经验。"
            ).With(level * PlayerInfoManager.MoneyVipMultipler, level * PlayerInfoManager.ExpVipMultipler);
            // The price is the sum of 25 gems times each level so far: 25, then 75, then 150, as
            // 25 * 3 * 4 / 2 = 150. One of two neighbouring numbers is even, so the division
            // leaves no remainder.
            var listing = new Listing(
                ItemIds.OfVip(level),
                $"VIP {level}",
                description,
                GemsPerVipLevel * level * (level + 1) / 2
            )
            {
                InGems = true,
                IsInstant = true,
            };
            var icon = Icons.Medal(Icons.Inscribed(Icons.Crown, $"{level}", 17, color.Shaded(0.6f), 26), color);
            // Calls the shelf directly because Add passes no icon, which is why the listing above
            // sets InGems and IsInstant itself.
            shelf.StockOnCounter(
                new GameItemBonus { BonusType = BonusTypes.VIP, BonusValue = level },
                listing,
                Trinkets.Crown(color),
                icon
            );
        }

        // Sets gems and instant use on a copy of the listing, whatever the entry says.
        // IsRepeatable is left as the entry has it.
        void Add(BonusTypes type, int value, Listing listing, SceneObject model) =>
            shelf.StockOnCounter(
                new GameItemBonus { BonusType = type, BonusValue = value },
                listing with
                {
                    InGems = true,
                    IsInstant = true,
                },
                model
            );
    }
}
