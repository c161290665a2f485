/*
 * Builds the menu's page of level cards. Add makes the page and puts a LevelSelectManager on its
 * row, giving it the card from BuildCard as a template along with the panel switcher and the
 * loading panel. BuildCard lays out the card and binds its parts to the LevelButtonController that
 * it returns. The canvas must already carry a MenuPanelManager, because Add requires one.
 */
using Brightport.Content.City;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>A card for each level. The city is the only one.</summary>
internal static class LevelsPage
{
    private const float CardWidth = 560;
    private const float CardHeight = 740;

    private static readonly Sprite Preview = new(512, 512, canvas => CityMap.DrawGround(canvas, 512));

    public static Framed<Box> Add(Canvas canvas, Panel loadingPanel)
    {
        var page = canvas.AddPage("Levels", ("Levels", "关卡"));
        var levels = new LevelSelectManager
        {
            MenuPanelManager = canvas.Require<MenuPanelManager>(),
            LoadingPanel = loadingPanel,
            LevelButtonTemplate = BuildCard(),
            LevelsCount = 1,
        };
        page.Body.AddRow("Cards", spacing: 40).Filling().With(levels);
        return page;
    }

    private static LevelButtonController BuildCard()
    {
        var card = SceneObject.Template("Cards").Add<Box>().AddCard("Level").Sized(CardWidth, CardHeight);
        var face = card.Face!;
        // The side is 560 - 48 = 512, the size Preview is drawn at, which leaves 24 on either side
        // to match the 24 above.
        face.AddImage("Preview", Preview).Sized(CardWidth - 48).At(Anchor.Top, 0, -24);
        var number = face.AddImage("Badge", Tone.Primary.Face)
            .Sized(96)
            .At(Anchor.TopLeft, 4, -4)
            .AddHeading("Number", "")
            .Outlined(Tone.Primary.Edge)
            .Filling(new(0, 0, 0, Skins.LipHeight));
        var foot = face.AddColumn("Foot", spacing: 10).Sized(CardWidth - 48, 170).At(Anchor.Bottom, 0, 14);
        // The level's name is written in English only, for the language table.
        foot.AddHeading("Name", "City");
        card.With(new TranslateObject());
        var controller = new LevelButtonController
        {
            Button = card,
            LevelText = number,
            KeyLegend = card.OnKeyAtCorner(Key.Digit1, Anchor.TopRight),
            Stars = foot.AddStars(76),
        };
        // The click goes to the same controller that is attached to the card and returned, so this
        // comes after its button, labels and stars are bound.
        card.With(controller).Does(controller.SelectLevel);
        return controller;
    }
}
