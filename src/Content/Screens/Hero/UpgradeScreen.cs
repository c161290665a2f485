/*
 * Builds the upgrades page and the HUD shortcut that opens it. Add creates the UpgradeManager, and
 * AddTab makes an UpgradePanel for each entry of Tabs, with one group for when the tab is chosen
 * and another for when it isn't. AddRow then gives each upgrade of that tab a row whose button
 * raises the stat through an UpgradeElement. The manager switches between tabs, while the chosen
 * row within a tab lives in a local variable that the closures of AddTab share. The canvas,
 * switcher and HUD must exist before Add runs.
 */
using Brightport.Content.Hero;
using Brightport.Content.Scenes;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>Where upgrade points are spent: tabs down the left, and the stats of the chosen one beside them.</summary>
public static class UpgradeScreen
{
    private const float TabWidth = 380;
    private const float TabHeight = 96;
    private const float Width = 1560;
    /// <summary>
    /// Room for seven tabs with six gaps between them, the number of entries in Tabs; another tab
    /// needs both factors raised.
    /// </summary>
    private const float Height = 7 * TabHeight + 6 * Theme.Gap;

    /// <summary>
    /// The order here sets both the place of a tab from the top and its digit key, and the first
    /// entry is the tab shown at the start.
    /// </summary>
    private static readonly (PanelsList Type, Phrase Name, Sprite Icon)[] Tabs =
    [
        (PanelsList.Personage, ("Hero", "角色"), Icons.Person),
        (PanelsList.Defence, ("Defence", "防御"), Icons.Shield),
        (PanelsList.MeleeWeapon, ("Melee", "近战"), Icons.Fist),
        (PanelsList.RangeWeapon, ("Guns", "枪械"), Icons.Pistol),
        (PanelsList.Special, ("Explosives", "爆破"), Icons.Rocket),
        (PanelsList.Car, ("Driving", "驾驶"), Icons.Car),
        (PanelsList.Fly, ("Flight", "飞行"), Icons.Wings),
    ];

    public static void Add(Scene scene)
    {
        var (screens, hud) = (scene.Switcher(), scene.Hud());
        var manager = scene.AddManager(new UpgradeManager { LevelPerStatLevel = Upgrades.LevelPerStatLevel });
        var page = screens.AddPage("Upgrades", ("Upgrades", "升级"));
        page.Panel.Modal();
        page.AddBack().Opens(screens, hud).With(new KeyBinding { Key = Key.U });
        AddPoints(page.Frame);

        var sheet = page.Body.AddGroup("Sheet").At(Anchor.Centre).Sized(Width, Height);
        manager.Panels = [.. Tabs.Select((_, index) => AddTab(sheet, index, manager))];
        // The helper on the root gets the same panels as the manager, and GetOrAdd keeps a helper
        // that is already there.
        scene.Canvas().Object.Root.GetOrAdd<UISetUpHelper>().Panels = manager.Panels;
        // Comes after Panels is set, since the manager can only switch between panels it has been
        // given.
        manager.SwitchBackground(Tabs[0].Type);

        AddShortcut(scene).Opens(screens, page.Panel);
    }

    private static Button AddShortcut(Scene scene)
    {
        // ScreenMarks looks this button up by the name "OpenUpgrades" and throws if the HUD lacks
        // it, so a new name must be entered there as well.
        var button = Hud.AddShortcut(scene, "OpenUpgrades", Icons.Upgrade, Key.U, order: 4);
        var badge = button.AddImage("Unspent", Skins.Disc).Tinted(Theme.Bad).Sized(36).At(Anchor.TopRight, 10, 10);
        ShowPoints(badge.With(new LevelUpedButton()).AddText("Count", "0", 24).Bolded().Filling());
        return button;
    }

    private static void AddPoints(Box header)
    {
        var row = header.AddRow("Points").Snug().At(Anchor.Right, -Theme.Margin, 2);
        row.AddText("Caption", ("Upgrade points", "升级点数")).Tinted(Theme.Muted).Snug();
        row.AddIcon(Icons.GoldStar, 56);
        ShowPoints(row.AddText("Count", "0", 52).Bolded().Tinted(Theme.Highlight).Snug());
    }

    /// <summary>
    /// Used for both the badge on the shortcut and the header of the page, so the two counts read
    /// the same player value.
    /// </summary>
    private static void ShowPoints(Label label) =>
        label.With(new PlayerIntInfoDisplay { InfoType = PlayerInfoType.UpgradePoints, TextLink = label });

    private static UpgradePanel AddTab(Box sheet, int index, UpgradeManager manager)
    {
        var (type, name, icon) = Tabs[index];
        // Offsets run downwards as negative numbers: index 0 is at 0, index 2 at two tab heights
        // and two gaps below it. Both looks of a tab use this offset, so the caption doesn't jump
        // when it is chosen.
        var top = -index * (TabHeight + Theme.Gap);
        var (chosen, other) = (sheet.AddGroup($"{type}On"), sheet.AddGroup($"{type}Off"));
        Caption(chosen.AddImage("Tab", Skins.ChosenCard).Sized(TabWidth, TabHeight).At(Anchor.TopLeft, 0, top));
        var button = other.AddCard($"{type}Tab").Sized(TabWidth, TabHeight).At(Anchor.TopLeft, 0, top);
        Caption(button.Does(() => manager.SwitchBackground(type)).Face!);
        // Index 0 answers Digit1 and index 6 Digit7.
        button.OnKeyAtEnd(Key.Digit1 + index);

        // The left inset clears the column of tabs, which belongs to the same sheet.
        var well = chosen.AddImage("Well", Skins.Well).Filling(new(TabWidth + 2 * Theme.Gap, 0, 0, 0));
        var rows = well.AddColumn("Stats").Filling(24);
        // ↑ and ↓ choose a row, whose + takes R.
        Image? chosenRow = null;
        // Chosen is a function because the rows don't exist yet at this point; it reads chosenRow
        // each time it is called and gives null for a tab without upgrades.
        rows.With(
            new StepKeys
            {
                Back = Key.Up,
                On = Key.Down,
                Chosen = () => chosenRow?.Object,
            }
        );
        foreach (var upgrade in Upgrades.All.Where(upgrade => upgrade.Tab == type))
        {
            var row = AddRow(rows, upgrade, () => chosenRow);
            row.Require<Button>().Does(() => Choose(row));
            // Only the first row passes this test, so a tab with upgrades starts with its top row
            // chosen.
            if (chosenRow is null)
                Choose(row);
        }
        well.AddNote("Hint", ("Each new level earns one upgrade point.", "每升一级获得一个升级点数。"))
            .Across(Anchor.Bottom, 20, 24);
        return new(name.English, type, chosen.Object, other.Object);

        void Choose(Image row)
        {
            // The old row loses its highlight before the new one gains it, so choosing the same
            // row twice leaves it highlighted. On the first call there is no old row and nothing
            // happens here.
            chosenRow?.Sprite = Skins.Card;
            chosenRow = row;
            row.Sprite = Skins.ChosenCard;
        }

        void Caption(Image face)
        {
            face.AddIcon(icon, 56).At(Anchor.Left, 24);
            face.AddText("Name", name, Theme.ButtonSize).Bolded().Aligned(Anchor.Left).Filling(new(104, 0, 16, 0));
        }
    }

    private static Image AddRow(LineLayout rows, Upgrade upgrade, Func<Image?> chosenRow)
    {
        const float Left = 150;
        const float StepWidth = 150;

        var row = rows.AddImage($"{upgrade.Stat}Row", Skins.Card).High(210);
        row.Object.Add(new Button { Face = row });
        row.AddIcon(upgrade.Icon, 92).At(Anchor.Left, 28);
        row.AddHeading("Name", upgrade.Name).Aligned(Anchor.Left).At(Anchor.TopLeft, Left, -10);
        // One StepWidth for each level, so the end of a step lines up with the fill of the bar at
        // that level.
        var bar = row.AddBar("Progress", Theme.Highlight, 0)
            .Sized(StepWidth * StatsMas.TopLevel, 34)
            .At(Anchor.Left, Left);
        bar.Max = StatsMas.TopLevel;
        // Values is read at 1 to TopLevel, so entry 0 isn't shown and TopLevel + 1 entries are
        // needed. LevelPerStatLevel starts at the first raise: step 1 shows Values[1] and
        // LevelPerStatLevel[0].
        for (var level = 1; level <= StatsMas.TopLevel; level++)
        {
            var step = bar.AddGroup($"Step{level}").At(Anchor.Left, (level - 1) * StepWidth).Sized(StepWidth, 34);
            // The left end of the bar needs no divider. The others are 6 wide and shifted by -3,
            // which centres them on the border between two steps.
            if (level > 1)
                step.AddImage("Notch", null).Tinted(Theme.Surface.Lightened(0.1f)).Sized(6, 34).At(Anchor.Left, -3);
            step.AddText("Value", upgrade.Values[level].ToString(upgrade.Format), 30)
                .Bolded()
                .Wide(StepWidth)
                .At(Anchor.Bottom, 0, -46);
            Phrase needs = ("Level {0}", "等级 {0}");
            step.AddNote("Needs", needs.With(Upgrades.LevelPerStatLevel[level - 1]))
                .Wide(StepWidth)
                .At(Anchor.Bottom, 0, -78);
        }

        var raise = row.AddIconButton($"Raise{upgrade.Stat}", Icons.Plus, Tone.Good, 116).At(Anchor.Right, -36);
        var element = new UpgradeElement
        {
            Panel = upgrade.Tab,
            Stat = upgrade.Stat,
            ButtonImage = raise.Face!,
            ProgressBar = bar,
        };
        // Every row listens for R, so the comparison with the chosen row, made anew each time,
        // keeps one press from raising them all.
        raise.With(element).OnKeyWhileChosen(Key.R, () => chosenRow() == row).Does(element.Upgrade);
        return row;
    }
}
