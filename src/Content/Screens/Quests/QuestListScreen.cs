/*
 * Builds the dialog that lists the running quests, and the HUD shortcut that opens it. Add makes
 * one row for the empty case and a fixed number of quest rows, then gives their records to a
 * QwestPanelManager on the dialog's panel. The rows are not made anew for each quest: a record
 * holds a quest or null. Clicks go to the row's record first and to the manager second. J both
 * opens the dialog and closes it.
 */
using Brightport.Content.Quests;
using Brightport.Content.Scenes;
using Brightport.Content.Sounds;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;
using Brightport.Game.Ui;
using Brightport.Game.World;

namespace Brightport.Content.Screens;

/// <summary>The running quests: a click or its digit marks one, and a button gives it up.</summary>
internal static class QuestListScreen
{
    private const float RowHeight = 124;

    public static void Add(Scene scene)
    {
        var dialog = scene.Canvas().AddDialog("Quests", ("Quests", "任务"), width: 1180);
        var rows = dialog.Body.AddList("Running").High(480).Content;
        // Made before the rows, because their buttons call it. The empty row takes index 0 of its
        // records, so a quest row's index equals its digit: three side jobs give rows 1 to 4.
        var list = new QwestPanelManager { MarkSprite = Skins.ChosenCard, DefaultSprite = Skins.Card };

        // Side jobs and one story quest can run at once.
        list.Records =
        [
            AddEmptyRow(rows),
            .. Enumerable.Range(1, SideJobs.All.Count() + 1).Select(number => AddRow(rows, list, number)),
        ];
        dialog.Panel.Modal().With(list);
        AddArrowSetting(dialog.Body);

        dialog.AddClose().With(new KeyBinding { Key = Key.J }).Opens(scene.Switcher(), scene.Hud());
        Hud.AddShortcut(scene, "OpenQuests", Icons.Quest, Key.J, order: 3).Opens(scene.Switcher(), dialog.Panel);
    }

    private static QwestUIRecord AddEmptyRow(Box rows) =>
        rows.AddText(
                "NoQuest",
                (
                    "No quest is running. The card at the top left leads to the next one, and the map shows the others as golden and blue lights.",
                    "当前没有进行中的任务。左上角的卡片会带你去下一个任务，其他任务在地图上是金色或蓝色的标记。"
                )
            )
            .Wrapped()
            .Tinted(Theme.Muted)
            .High(440)
            .Object.Add<QwestUIRecord>();

    private static QwestUIRecord AddRow(Box rows, QwestPanelManager list, int number)
    {
        var card = rows.AddSurface($"Quest {number}", Skins.Card).High(RowHeight);
        var record = card.Object.Add<QwestUIRecord>();
        // The record handles the click before the list reviews its records, so the review comes
        // after the change.
        var mark = card.Object.Add(new Button { Face = card }).Does(record.RecordClick).Does(list.ReviewRecords);
        // The right margin of 290 keeps long texts off the button, which takes 22 + 250 = 272.
        card.AddText("Status", "").Wrapped().Aligned(Anchor.Left).Filling(new(100, 10, 290, 10));
        // Its digit, which marks it, stands under the flag.
        card.AddIcon(Icons.Flag).At(Anchor.Left, 28, 22);
        // The sum relies on consecutive digit keys and on numbers from 1 to 9, so on eight side
        // jobs at most.
        card.AddKeyCap(Key.Digit0 + number).At(Anchor.BottomLeft, 30, 12);
        mark.With(new KeyBinding { Key = Key.Digit0 + number });
        // Every row binds G, but only the one with the marked quest may answer. Without the null
        // test, a row with no quest would match a MarkedQwest of null. The list reloads after the
        // cancelling, not before.
        card.AddButton("GiveUp", ("Give up", "放弃"), Tone.Danger)
            .Sized(250, 72)
            .At(Anchor.Right, -22)
            .OnKeyWhileChosen(Key.G, () => record.Qwest is { } quest && quest == GameEventManager.Instance.MarkedQwest)
            .Does(record.CancelQwest)
            .Does(list.ReloadRecords);
        return record;
    }

    private static void AddArrowSetting(LineLayout body)
    {
        var toggle = body.AddSetting("Arrow", ("Show the way to the marked quest", "显示当前任务的指引"), Icons.Heading)
            .AddToggle("ArrowToggle", QwestProfile.QwestArrow);
        toggle.Changed += toggle.Object.Add<QwestArrowToggle>().Toggle;
    }
}
