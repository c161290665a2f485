/*
 * Builds the achievements page for two places that differ in what drives the list. AddPage makes
 * the page with its empty grid and Item makes the card template. AddToGame then attaches an
 * AchievmentPanel, while AddToMenu attaches an AchievmentsViewController, which is also given the
 * built achievements. Each adds its button through the host screen's AddChoice, so the pause
 * screen or the menu must already be built.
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

/// <summary>The list of achievements, in the pause screen and in the menu.</summary>
public static class AchievementsPage
{
    private const string Choice = "OpenAchievements";

    private static readonly Phrase Title = ("Achievements", "成就");

    public static void AddToGame(Scene scene)
    {
        var (page, holder) = AddPage(scene);
        page.Panel.Modal().With(new AchievmentPanel { AchievHolder = holder, AchievPanelItem = Item() });
        // AddChoice does two jobs in this one expression: it adds the button that opens the page,
        // and it returns the panel that the back button should lead to.
        page.AddBack().Opens(scene.Switcher(), PauseScreen.AddChoice(scene, Choice, Title, Icons.Trophy, page.Panel));
    }

    public static void AddToMenu(Scene scene)
    {
        var (page, holder) = AddPage(scene);
        page.Panel.With(
            new AchievmentsViewController
            {
                AchievHolder = holder,
                AchievPanelItem = Item(),
                GameEventManagerPrefab = Achievements.Build(),
            }
        );
        page.AddBack().Opens(scene.Switcher(), MenuScreen.AddChoice(scene, Choice, Title, Icons.Trophy, page.Panel));
    }

    private static (Framed<Box> Page, SceneObject Holder) AddPage(Scene scene)
    {
        var page = scene.Canvas().AddPage("Achievements", Title);
        // The holder is the grid's content object, the parent meant for the cards, and not the
        // list around it. Its cells of 590 by 200 set the measurements used in Item.
        return (page, page.Body.AddGridList("List", 590, 200).Filling().Content.Object);
    }

    private static AchievementPanelItem Item()
    {
        var card = SceneObject.Template("Items").Add<Box>().AddImage("AchievementItem", Skins.Card);
        // The ring and the disc have the same size and place, one for each state of the
        // achievement. They span 20 to 132 from the left, so the icon of 64 placed at 44 shares
        // their centre at 76.
        var open = card.AddImage("NotDone", Skins.Ring).Tinted(Theme.Muted).Sized(112).At(Anchor.Left, 20);
        var done = card.AddImage("Done", Skins.Disc).Tinted(Palette.Gold).Sized(112).At(Anchor.Left, 20);
        done.AddIcon(MapMarks.Badge(Icons.Check, Palette.Green), 44, "Tick").At(Anchor.BottomRight, 8, -8);
        // The bar starts at 152, which is 20 past the disc, and its 414 ends at 566, leaving 24 of
        // the cell's 590. It reaches 48 above the card's foot, so the description stops at 54.
        var bar = card.AddBar("Progress", Theme.Experience, 0).Sized(414, 32).At(Anchor.BottomLeft, 152, 16);
        return card.Object.Add(
            new AchievementPanelItem
            {
                AchievIcon = card.AddIcon(null, 64).At(Anchor.Left, 44),
                AchievName = card.AddText("Name", "", 34)
                    .Bolded()
                    .Aligned(Anchor.Left)
                    .Wide(414)
                    .At(Anchor.TopLeft, 152, -14),
                AchievDescription = card.AddNote("Description", "")
                    .Wrapped()
                    .Aligned(Anchor.TopLeft)
                    .Filling(new(152, 64, 24, 54)),
                StatusSlider = bar,
                StatusText = bar.AddText("Count", "", 22).Outlined().Filling(),
                DoneContrainer = done.Object,
                NotDoneContainer = open.Object,
            }
        );
    }
}
