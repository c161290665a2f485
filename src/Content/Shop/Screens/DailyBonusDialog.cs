/*
 * Holds the table of seven daily rewards and builds the dialog that shows and claims them. Add
 * turns each row of the table into a DailyBonus and gives the list, the containers and two blank
 * widgets to a DailyBonusesManager on the owner. The keys, the claim buttons and the
 * BonusInfoPanelManager on the dialog all refer to that manager, so it has to be made before them.
 * The scene must already hold an ItemsManager, from which the items of the table are fetched.
 */
using Brightport.Content.Items;
using Brightport.Content.Screens;
using Brightport.Content.Sounds;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Combat;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;

namespace Brightport.Content.Shop;

/// <summary>The week of daily bonuses, and the dialog in which they are claimed.</summary>
internal static class DailyBonusDialog
{
    /// <summary>
    /// One row per day, in order. Zero means none of that currency and null means no item; a row
    /// may combine them, as the last does with money, gems and an outfit.
    /// </summary>
    private static readonly (int Money, int Gems, int? Item)[] Week =
    [
        (500, 5, null),
        (1000, 0, ItemIds.Of(AmmoTypes.mm9)),
        (0, 15, null),
        (2000, 0, ItemIds.Sunglasses),
        (3500, 5, null),
        (0, 30, null),
        (7500, 50, ItemIds.RacerOutfit),
    ];

    public static void Add(Scene scene, SceneObject owner)
    {
        var dialog = scene.Canvas().AddDialog("DailyBonus", ("Daily bonus", "每日奖励"), 1400);
        var body = dialog.Body;
        body.AddNote("Hint", ("Come back every day: the seventh is the best.", "每天都来看看，第七天的奖励最丰厚。"));
        var days = body.AddRow("Days", 30).Gathered(Anchor.Centre).High(250);
        var rewards = body.AddRow("Rewards", 20).Gathered(Anchor.Centre).Backed(Skins.Well).High(116);
        var blanks = SceneObject.Template("Blanks").Add<Box>();
        // Only rows with an item id ask the ItemsManager for stock; the others pass null on. The
        // manager lives on the owner, not in the dialog, so it does not depend on the dialog's own
        // object.
        var manager = owner.Add(
            new DailyBonusesManager
            {
                Bonuses = Array.ConvertAll(
                    Week,
                    day =>
                        Bonus(
                            day.Money,
                            day.Gems,
                            day.Item is { } id ? scene.Require<ItemsManager>().Stocked<GameItem>(id) : null
                        )
                ),
                ClaimSound = InterfaceSounds.Money,
                Panel = dialog.Panel.Modal().Object,
                BonusListRect = days.Object,
                ContentContainer = rewards.Object,
                EmptyBonus = BlankDay(blanks),
                InfoPrimitivePrefab = BlankReward(blanks),
            }
        );

        // The chosen day is asked for through a function because the selection changes later; with
        // nothing selected it gives null.
        days.With(
            new StepKeys
            {
                Back = Key.Left,
                On = Key.Right,
                Chosen = () => manager.Selected?.Object,
                Corner = Anchor.Bottom,
            }
        );
        // The row as a whole is handed over as GetBonusButton below, so both ways to claim are
        // treated as one. The 16 units above the button height leave room around the buttons.
        var claims = body.AddRow("Claims", 30).Gathered(Anchor.Centre).High(Theme.ButtonHeight + 16);
        dialog.Panel.Object.Add(
            new BonusInfoPanelManager
            {
                ContentContainer = days.Object,
                InfoPrimitivePrefab = manager.InfoPrimitivePrefab,
                GetBonusButton = claims.Object,
            }
        );
        claims
            .AddButton("Claim", ("Claim", "领取"), Tone.Good, Icons.Gift)
            .Wide(400)
            .OnKey(Key.Enter)
            .Does(manager.ProceedCurrentBonus);
        claims
            .AddVideoButton(
                "ClaimTriple",
                ("Triple for a video", "看视频领三倍"),
                Tone.Special,
                withoutVideo: ("Triple: no video here", "三倍：此版本无视频"),
                grantedWithout: ("Triple", "领三倍")
            )
            .Wide(460)
            .OnKey(Key.Y)
            .Does(manager.ProceedCurrentBonusvad);
    }

    /// <summary>
    /// Picks the picture by what stands out most: the item's icon, else a coin if there is money,
    /// else a gem. So (500, 5, null) shows a coin despite its gems, (0, 15, null) a gem, and the
    /// day with sunglasses their own icon. An item without an icon falls back in the same way.
    /// </summary>
    private static DailyBonus Bonus(int money, int gems, GameItem? item)
    {
        var icon = item?.ShopVariables.ItemIcon ?? (money > 0 ? Icons.Coin : Icons.Gem);
        return new()
        {
            Money = money,
            Gems = gems,
            Item = item,
            Icon = icon,
            ReceivedIcon = icon,
        };
    }

    private static DailyBonusUIButton BlankDay(Box blanks)
    {
        // The icon's insets leave a square in the 150 by 180 card: 150 - 20 - 20 = 110 wide and
        // 180 - 52 - 18 = 110 high, with the 52 at the top kept for the caption. The check mark
        // sticks out 6 units past the corner.
        var card = blanks.AddCard("Day").Sized(150, 180);
        var day = card.Object.Add(
            new DailyBonusUIButton
            {
                Caption = card.Face!.AddText("Caption", "", 27).Bolded().Across(Anchor.Top, -8, 8),
                Image = card.Face!.AddIcon(null).Filling(new(20, 52, 20, 18)),
                Checkmark = card.Face!.AddIcon(Icons.Medal(Icons.Check, Palette.Green), 54, "Reached")
                    .At(Anchor.BottomRight, 6, -6),
            }
        );
        card.Does(day.OnClick);
        return day;
    }

    /// <summary>
    /// A picture with a text beside it, both empty until a reward is filled in. The same blank
    /// serves the manager and the BonusInfoPanelManager.
    /// </summary>
    private static BonusInfoPrimitive BlankReward(Box blanks)
    {
        var line = blanks.AddRow("Reward", 12).Snug().Padded(new(20, 0)).High(90);
        return line.Object.Add(
            new BonusInfoPrimitive
            {
                IconImage = line.AddIcon(null, 76),
                InfoText = line.AddText("Text", "", 38).Bolded().Snug(),
            }
        );
    }
}
