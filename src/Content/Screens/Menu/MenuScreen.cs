using Brightport.Engine.Interface;
using Brightport.Game.Ads;
using Brightport.Game.Core;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>The title, and the ways on from it.</summary>
public static class MenuScreen
{
    private const float LeftEdge = 110;

    public static MenuPanelManager Build(Scene scene, LoadSceneController gameLoader)
    {
        var root = scene.Add("UI");
        var canvas = root.AddChild("Canvas").AsCanvas();
        var switcher = canvas.Object.Add<MenuPanelManager>();
        var title = switcher.FirstOpen = canvas.AddPanel("Main").Hidden();
        var menu = root.Add(
            new UIMenu
            {
                PanelManager = switcher,
                SceneController = gameLoader,
                LoadingPanel = Covers.AddLoadingPanel(canvas),
            }
        );
        AddTitle(title, menu);

        var (levels, credits, settings) = (
            LevelsPage.Add(canvas, menu.LoadingPanel),
            CreditsPage.Add(canvas),
            canvas.AddSettings()
        );
        AddChoice(scene, "OpenLevels", ("Levels", "关卡"), Icons.Map, levels.Panel);
        AddChoice(scene, "OpenSettings", ("Settings", "设置"), Icons.Settings, settings.Panel);
        AddChoice(scene, "OpenCredits", ("Credits", "制作信息"), Icons.Info, credits.Panel);
        foreach (var back in (Button[])[levels.AddBack(), credits.AddBack(), settings.AddClose()])
            back.AnswersBack().Opens(switcher, title);
        root.Add(new MenuPreSetter { MenuPanelManager = switcher, LevelsPanel = levels.Panel });

        AddMigration(canvas);
        ConsentScreens.AddConfirmation(canvas);
        Questions.Add(root);
        return switcher;
    }

    /// <summary>A further button, above the way out. Returns the title panel, for the way back.</summary>
    public static Panel AddChoice(Scene scene, string name, Phrase text, Sprite icon, Panel opens)
    {
        var choices = scene.Find("UI/Canvas/Main/Choices")!;
        var button = choices.Require<Box>().AddButton(name, text, icon: icon).Opens(scene.Switcher(), opens.Hidden());
        button.Object.SiblingIndex = choices.Find("Quit")!.SiblingIndex;
        return choices.Parent!.Require<Panel>();
    }

    private static void AddTitle(Panel title, UIMenu menu)
    {
        title.AddImage("Shade", Skins.Gradient).Tinted(Theme.Deep with { A = 0.75f }).Filling().Box.AnchorMax = new(
            0.6f,
            1
        );
        title.AddLogo().At(Anchor.Left, LeftEdge, 385);
        Purse.Add(title).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin);
        AddDomesticLinks(title);

        var choices = title.AddColumn("Choices").Sized(460, 740).At(Anchor.Left, LeftEdge, -115);
        (title.Mover, title.StartOffset) = (choices.Box, new(-60, 0));
        choices
            .AddButton("Play", ("Play", "开始游戏"), Tone.Primary, Icons.Play)
            .High(116)
            .Does(menu.Ifsin)
            .Does(menu.SceneController.Load);
        choices.AddButton("NewGame", ("New game", "新游戏"), icon: Icons.Restart).Does(menu.StartNewGame);
        choices.AddButton("Quit", ("Quit", "退出"), icon: Icons.Power).Does(menu.CloseApplication);
    }

    private static void AddDomesticLinks(Panel title)
    {
        var links = title.AddRow("Links").High(72).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin).Snug();
        var (more, policy) = (new MoreScript(), new YszcScripte());
        links.AddButton("MoreGames", ("More games", "更多游戏")).Sized(280, 72).With(more).Does(more.ClickMore);
        links.AddButton("Privacy", ("Privacy", "隐私政策")).Sized(280, 72).With(policy).Does(policy.ClickMore);
    }

    private static void AddMigration(Canvas canvas)
    {
        var notice = canvas
            .AddImage("Migration", Skins.Glass)
            .Sized(760, 180)
            .At(Anchor.BottomRight, -Theme.Margin, 130)
            .Hidden();
        notice.AddText("Title", ("Your saved game was converted", "存档已转换")).Bolded().Across(Anchor.Top, -20);
        var report = notice.AddNote("Report", "").Filling(new(24, 70, 24, 16));
        canvas.With(new SyncStoredData { Panel = notice.Object, Debug = report });
    }
}
