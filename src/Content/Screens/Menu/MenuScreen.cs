using Brightport.Engine.Interface;
using Brightport.Game.Core;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>The title, and the ways on from it.</summary>
public static class MenuScreen
{
    private const float LeftEdge = 110;

    public static MenuPanelManager Build(Scene scene, LoadSceneController gameLoader)
    {
        var canvas = scene.Add("UI").AsCanvas();
        var switcher = canvas.Object.Add<MenuPanelManager>();
        var title = switcher.FirstOpen = canvas.AddPanel("Main").Hidden();
        var settings = canvas.AddSettings();
        settings.AddClose().Does(() => switcher.OpenPanel(title));

        title.AddImage("Shade", Skins.Gradient).Tinted(Theme.Deep with { A = 0.75f }).Filling().Box.AnchorMax = new(
            0.6f,
            1
        );
        title.AddLogo().At(Anchor.Left, LeftEdge, 270);
        var choices = title.AddColumn("Choices", spacing: 24).Sized(460, 360).At(Anchor.Left, LeftEdge, -130);
        (title.Mover, title.StartOffset) = (choices.Box, new(-60, 0));
        choices.AddButton("Play", ("Play", "开始游戏"), Tone.Primary, Icons.Play).High(116).Does(gameLoader.Load);
        choices
            .AddButton("OpenSettings", ("Settings", "设置"), icon: Icons.Settings)
            .Does(() => switcher.OpenPanel(settings.Panel));
        choices.AddButton("Quit", ("Quit", "退出"), icon: Icons.Power).Does(switcher.ExitApplication);

        AddMigration(canvas);
        return switcher;
    }

    private static void AddMigration(Canvas canvas)
    {
        var notice = canvas
            .AddImage("Migration", Skins.Glass)
            .Sized(760, 180)
            .At(Anchor.BottomRight, -Theme.Margin, Theme.Margin)
            .Hidden();
        notice.AddText("Title", ("Your saved game was converted", "存档已转换")).Bolded().Across(Anchor.Top, -20);
        var report = notice.AddNote("Report", "").Filling(new(24, 70, 24, 16));
        canvas.With(new SyncStoredData { Panel = notice.Object, Debug = report });
    }
}
