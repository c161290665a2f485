using Brightport.Engine.Animation;
using Brightport.Engine.Interface;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>The screens that hide everything while the player waits, and the game's logo on them.</summary>
public static class Covers
{
    private const int TopmostOrder = 1000;
    private const float SpinSeconds = 1.1f;

    /// <summary>The game's own rate, at which the spinner turns once in its time.</summary>
    private const float FramesPerSecond = 30;

    private static readonly Phrase Loading = ("Loading the city…", "正在载入城市…");

    public static LineLayout AddLogo(this Component parent)
    {
        var logo = parent.AddRow("Logo", spacing: 24).High(200).Snug();
        var badge = logo.AddImage("Badge", Skins.Disc).Tinted(Theme.Deep).Sized(156).Turned(10);
        badge.AddImage("Face", Skins.Disc).Tinted(Theme.Highlight).Filling(10);
        badge.AddIcon(Icons.Anchor, 104).Tinted(Theme.Deep);
        logo.AddTitle("Name", "Brightport", 132).Snug();
        return logo;
    }

    public static void AddWaitingPanel(Scene scene)
    {
        var cover = AddCover(scene, "Waiting", ("Applying graphics settings…", "正在应用画面设置…"));
        // A click meant for the settings under it, such as closing them, still reaches them.
        cover.BlocksPointer = false;
        AddSpinner(cover);
        cover.Object.Root.Add(new WaitingPanelController { PanelWaiting = cover.Object });
    }

    public static AsyncSceneLoader AddLoadingScreen(Scene scene)
    {
        var cover = AddCover(scene, "Loading", Loading);
        var bar = cover.AddBar("Progress", Theme.Highlight, 0).Sized(820, 36).At(Anchor.Centre, 0, -100);
        return cover.Object.Root.Add(new AsyncSceneLoader { m_Panel = cover.Object, m_Slider = bar });
    }

    /// <summary>The loading screen as one of a switcher's panels, for a load whose progress nothing follows.</summary>
    public static Panel AddLoadingPanel(Canvas canvas)
    {
        var panel = canvas.AddPanel("Loading");
        AddSpinner(panel.AddBackdrop().Captioned(Loading));
        return panel.Hidden();
    }

    /// <summary>The logo that the domestic region shows at the start of a run.</summary>
    public static SceneObject AddStartLogo(SceneObject owner) =>
        owner.AddChild("Canvas_AD").AsCanvas(TopmostOrder).AddBackdrop().Captioned(" ").Hidden().Object;

    /// <summary>Deep blue with a glow, over the whole of its parent.</summary>
    public static Image AddBackdrop(this Component parent)
    {
        var cover = parent.AddImage("Cover", null).Tinted(Theme.Surface.Deepened(0.7f)).Blocking().Filling();
        cover
            .AddImage("Glow", Skins.Glow)
            .Tinted(Theme.Surface.Lightened(0.1f))
            .Sized(2400, 1500)
            .At(Anchor.Centre, 0, 80);
        return cover;
    }

    private static Image AddCover(Scene scene, string name, Phrase caption) =>
        scene.Add(name).AsCanvas(TopmostOrder).AddBackdrop().Captioned(caption).With(new PointerPanel()).Hidden();

    private static Image Captioned(this Image cover, Phrase caption)
    {
        cover.AddLogo().At(Anchor.Centre, 0, 110);
        cover.AddText("Caption", caption, Theme.ButtonSize).Tinted(Theme.Muted).Wide(900).At(Anchor.Centre, 0, -200);
        return cover;
    }

    private static void AddSpinner(Image cover)
    {
        var spinner = cover.AddImage("Spinner", Skins.Ring).Tinted(Theme.Deep).Sized(88).At(Anchor.Centre, 0, -100);
        var arc = spinner.AddDial("Arc", Theme.Highlight, 88);
        arc.FillAmount = 0.3f;
        arc.With(new xuanzhuan { Speed = -360 / SpinSeconds / FramesPerSecond });
    }
}
