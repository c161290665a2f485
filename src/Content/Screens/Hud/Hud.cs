using Brightport.Content.Scenes;
using Brightport.Content.Sounds;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ads;
using Brightport.Game.Characters;
using Brightport.Game.Npc;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>The interface of the city: "UI/Canvas" switches between the HUD, "Game", and the screens beside it.</summary>
public static class Hud
{
    public const string Health = nameof(Health);
    public const string Stamina = nameof(Stamina);

    private const float ShortcutSide = 72;
    private const float ShortcutTop = 108;

    /// <summary>It comes before any step that hangs something on the interface.</summary>
    public static void AddRoot(Scene scene)
    {
        scene.AddManager(new LevelManager());
        var root = scene.Add("UI");
        var canvas = root.AddChild("Canvas").AsCanvas();
        var hud = canvas.AddPanel("Game");
        var switcher = canvas.Object.Add(new MenuPanelManager { FirstOpen = hud });
        canvas.Object.AddInterfaceSound(InterfaceSounds.OpenPanel);
        root.Add(new UIGame { PanelManager = switcher });
        scene.CreateFirst(root);

        var bannerStrip = canvas.AddGroup("Banner").Across(Anchor.Bottom);
        root.Add(new AdsManager { MainPanel = hud.Require<Box>(), BannerPanel = bannerStrip });

        hud.AddGroup("Controls");
        ScreenMarks.Add(scene);
        HeroStatus.Add(hud);
        Purse.Add(hud, offersMore: true).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin);
        Notices.Add(scene);
        Questions.Add(root);
        HelpOffers.Add(scene);
        MapScreens.Add(scene);
        PauseScreen.Add(scene);
        ResultScreens.Add(scene);
    }

    /// <summary>It comes after the other areas: it shows what they hold, and lies over what they added.</summary>
    public static void Finish(Scene scene)
    {
        scene.Require<MiniMap>().Target = scene.Require<Player>().Object;
        WantedStars.Add(scene.Hud(), scene.Require<FactionsManager>());
        Training.Add(scene.Hud());
        FrameMeter.Add(scene.Hud());
        ScreenMarks.KeepClearOfTheHud(scene);
    }

    /// <summary>A small button in the row at the top right. The first is at the right.</summary>
    public static Button AddShortcut(Scene scene, string name, Sprite icon, Key key, int order)
    {
        var button = scene
            .Hud()
            .AddIconButton(name, icon, side: ShortcutSide)
            .At(Anchor.TopRight, -Theme.Margin - order * (ShortcutSide + 14), -ShortcutTop);
        button.ShowingSmallKey(key);
        return key == Key.Escape ? button.AnswersBack() : button.With(new KeyBinding { Key = key });
    }

    /// <summary>The bar of <see cref="Health"/> or of <see cref="Stamina"/>.</summary>
    public static StatBar HudBar(this Scene scene, string stat) =>
        scene.Find($"UI/Canvas/Game/Status/{stat}")!.Require<StatBar>();
}
