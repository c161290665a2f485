/*
 * Builds the main menu under a "UI" object: the title panel, the pages it leads to, and the
 * notices laid over it. Build makes the switcher first, then the title with its column of buttons,
 * and only then the pages, each tied in by AddChoice and by a back button that reopens the title.
 * AddChoice is public so that other screens can add their own entry once Build has run. It finds
 * the column by its path, so the object names used here are part of the contract.
 */
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ads;
using Brightport.Game.Core;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>The title, and the ways on from it.</summary>
public static class MenuScreen
{
    private const float LeftEdge = 110;
    private const int AgeRating = 12;

    /// <summary>Right of the column of choices, and left of the links.</summary>
    private const float NoticeShift = -40;

    private static readonly (string, string, float Height, Chinese_show.showType)[] PlayNotices =
    [
        (
            "HealthNotice",
            "抵制不良游戏，拒绝盗版游戏。注意自我保护，谨防受骗上当。\n适度游戏益脑，沉迷游戏伤身。合理安排时间，享受健康生活。",
            96,
            Chinese_show.showType.chinese_show
        ),
        ("BreakNotice", "Play in moderation, and take a break now and then.", 60, Chinese_show.showType.english_show),
    ];

    public static MenuPanelManager Build(Scene scene, LoadSceneController gameLoader)
    {
        var root = scene.Add("UI");
        var canvas = root.AddChild("Canvas").AsCanvas();
        var switcher = canvas.Object.Add<MenuPanelManager>();
        // The title is both the panel the switcher opens first and the target of the back buttons
        // below, so one reference serves both.
        var title = switcher.FirstOpen = canvas.AddPanel("Main").Hidden();
        var menu = root.Add(
            new UIMenu
            {
                PanelManager = switcher,
                SceneController = gameLoader,
                LoadingPanel = Covers.AddLoadingPanel(canvas),
            }
        );
        // This must run before any AddChoice: it creates the "Choices" column and the "Quit"
        // button that AddChoice looks up by name.
        AddTitle(title, menu);

        var (levels, credits, settings) = (
            LevelsPage.Add(canvas, menu.LoadingPanel),
            CreditsPage.Add(canvas),
            canvas.AddSettings()
        );
        AddChoice(scene, "OpenLevels", ("Levels", "关卡"), Icons.Map, levels.Panel);
        AddChoice(scene, "OpenSettings", ("Settings", "设置"), Icons.Settings, settings.Panel);
        AddChoice(scene, "OpenCredits", ("Credits", "制作信息"), Icons.Info, credits.Panel);
        // The levels and credits pages get a back button and settings gets a close button, and all
        // three return to the title.
        foreach (var back in (Button[])[levels.AddBack(), credits.AddBack(), settings.AddClose()])
            back.Opens(switcher, title);
        root.Add(new MenuPreSetter { MenuPanelManager = switcher, LevelsPanel = levels.Panel });

        AddMigration(canvas);
        ConsentScreens.AddConfirmation(canvas);
        Questions.Add(root);
        return switcher;
    }

    /// <summary>A further button, above the way out. Returns the title panel, for the way back.</summary>
    public static Panel AddChoice(Scene scene, string name, Phrase text, Sprite icon, Panel opens)
    {
        // The path follows the names given in Build and AddTitle. Renaming any of those objects
        // makes this lookup fail, and the line below then has no column to work on.
        var choices = scene.Find("UI/Canvas/Main/Choices")!;
        // The panel is hidden here, as it is tied to its button, so callers need not hide it
        // first.
        var button = choices.Require<Box>().AddButton(name, text, icon: icon).Opens(scene.Switcher(), opens.Hidden());
        // A new button is added at the end, then takes Quit's place. After Play, New game and Quit
        // at 0, 1 and 2, it moves from 3 to 2 and Quit becomes 3. Successive calls therefore keep
        // their order, with Quit last.
        button.Object.SiblingIndex = choices.Find("Quit")!.SiblingIndex;
        // The numbers are given afresh because the insertion has shifted Quit.
        choices.Require<LineLayout>().NumberChoices();
        return choices.Parent!.Require<Panel>();
    }

    private static void AddTitle(Panel title, UIMenu menu)
    {
        // The shade fills the panel's height but stops at 0.6 of its width, so it darkens the side
        // where the logo and choices stand.
        title.AddImage("Shade", Skins.Gradient).Tinted(Theme.Deep with { A = 0.75f }).Filling().Box.AnchorMax = new(
            0.6f,
            1
        );
        title.AddLogo().At(Anchor.Left, LeftEdge, 385);
        Purse.Add(title).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin);
        AddDomesticLinks(title);
        AddPlayNotice(title);

        // This column is also the title's Mover, with a start offset 60 to the left, so the logo
        // and the links take no part in that movement.
        var choices = title.AddColumn("Choices").Sized(460, 740).At(Anchor.Left, LeftEdge, -115);
        (title.Mover, title.StartOffset) = (choices.Box, new(-60, 0));
        // Play has two handlers on one press: Ifsin is added first and the scene load second.
        choices
            .AddButton("Play", ("Play", "开始游戏"), Tone.Primary, Icons.Play)
            .High(116)
            .Does(menu.Ifsin)
            .Does(menu.SceneController.Load);
        choices.AddButton("NewGame", ("New game", "新游戏"), icon: Icons.Restart).Does(menu.StartNewGame);
        choices.AddButton("Quit", ("Quit", "退出"), icon: Icons.Power).Does(menu.CloseApplication);
        choices.NumberChoices();
    }

    private static void AddDomesticLinks(Panel title)
    {
        // Raised a little, for the keys under the links.
        const float KeyRoom = 16;
        var links = title.AddRow("Links").High(72).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin + KeyRoom).Snug();
        // Each of these is both attached to its button and used as the click's target, so the
        // instance is kept in a variable.
        var (more, policy) = (new MoreScript(), new YszcScripte());
        links
            .AddButton("MoreGames", ("More games", "更多游戏"))
            .Sized(280, 72)
            .OnKey(Key.G)
            .With(more)
            .Does(more.ClickMore);
        links
            .AddButton("Privacy", ("Privacy", "隐私政策"))
            .Sized(280, 72)
            .OnKey(Key.P)
            .With(policy)
            .Does(policy.ClickMore);
        links
            .AddButton("AgeNotice", $"{AgeRating}+")
            .Sized(120, 72)
            .OnKey(Key.A)
            .With(new guoneishow())
            .Does(() => ADManager.Instance.showslts(AgeRating, null));
        // Written in English, with its own Chinese beside it.
        links
            .AddText("Edition", "Desktop edition", 28)
            .Tinted(Theme.Muted)
            .Snug()
            .With(new ItemTransalte { Transstr = "电脑版" });
    }

    /// <summary>A word on healthy play at the foot of the title, in the one language shown.</summary>
    private static void AddPlayNotice(Panel title)
    {
        // Both notices are built on the same spot, each tagged with its language. Their heights
        // differ because the Chinese text has two lines and the English one.
        foreach (var (name, text, height, language) in PlayNotices)
        {
            var notice = title
                .AddImage(name, Skins.Glass)
                .Sized(620, height)
                .At(Anchor.Bottom, NoticeShift, Theme.Margin)
                .With(new Chinese_show { ChinaShow = language });
            notice.AddParagraph("Text", text, 19).Filling(new(20, 8, 20, 8));
            // Called at once, so that a notice's visibility is settled while the title is being
            // built.
            notice.Require<Chinese_show>().Showorhide();
        }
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
        // The component sits on the canvas, which stays shown, and is given the hidden notice and
        // the label for its report.
        canvas.With(new SyncStoredData { Panel = notice.Object, Debug = report });
    }
}
