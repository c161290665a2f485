/*
 * Builds two parts of the in-game overlay: a card that guides the hero to a quest, and a countdown
 * text with a clock beside it. Add puts both on the scene's HUD. Both start hidden and with empty
 * texts. Each is handed to a component, QuestTracker or QwestTimerManager, which gets references
 * to the parts it drives, so nothing here updates them later.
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

/// <summary>The tracker under the hero's bars, and the countdown under the wanted stars.</summary>
internal static class QuestHud
{
    private const float CompassWidth = 96;

    /// <summary>
    /// {0} is the giver's name and {1} the address of the giver's post. The Chinese text names the
    /// place first, so the order of the arguments must stay as it is.
    /// </summary>
    private static readonly Phrase Lead = ("See {0} {1}", "去{1}找{0}");

    public static void Add(Scene scene)
    {
        AddTracker(scene.Hud());
        AddCountdown(scene);
    }

    private static void AddTracker(Panel hud)
    {
        var card = hud.AddColumn("Tracker", spacing: 0)
            .Wide(500)
            .At(Anchor.TopLeft, Theme.Margin, -168)
            .Padded(new(CompassWidth + 14, 12, 18, 16))
            .Snug()
            .Backed(Skins.Glass)
            .Hidden();
        var compass = card.AddGroup("Compass").At(Anchor.Left, 10).Sized(CompassWidth, 84).Floating();
        // Shares its centre with the compass, 10 + 96 / 2 = 32 + 52 / 2 = 58, so that either fits
        // the same spot.
        card.AddIcon(Icons.Crosshair, 52, "Search").At(Anchor.Left, 32).Tinted(Theme.Highlight).Floating();
        // The search icon is looked up by name, so it must be on the card by now. The leads are
        // worked out once, here: a quest without a giver or a post, or two quests of one name,
        // would make this throw.
        hud.With(
            new QuestTracker
            {
                Card = card.Object,
                Compass = compass.Object,
                SearchSign = card.Object.Find("Search")!,
                Needle = compass.AddIcon(MapMarks.Arrow(Theme.Highlight), 50, "Needle").At(Anchor.Centre, 0, 15).Object,
                DistanceText = compass.AddText("Distance", "", 24).Bolded().Wide(CompassWidth).At(Anchor.Bottom, 0, -4),
                TitleText = card.AddText("Title", "", 30).Bolded().Tinted(Theme.Highlight).Aligned(Anchor.Left),
                TaskText = card.AddParagraph("Task", "", Theme.NoteSize).Aligned(Anchor.Left),
                Leads = Campaign.Quests.ToDictionary(
                    quest => quest.Name,
                    quest => Lead.With(quest.Giver!.Name, quest.Giver.Post!.Value.Address)
                ),
            }
        );
    }

    /// <summary>The clock face hangs on the text, because the timer shows and hides the text's object.</summary>
    private static void AddCountdown(Scene scene)
    {
        var text = scene.Hud().AddTitle("Countdown", "", 64).Wide(220).At(Anchor.Top, 32, -88).Hidden();
        text.AddIcon(MapMarks.Badge(Icons.Clock, Theme.Health), 60).At(Anchor.Left, -62);
        scene.AddManager(new QwestTimerManager { TimerText = text });
    }
}
