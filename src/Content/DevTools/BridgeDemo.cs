using Brightport.Content.Scenes;
using Brightport.Content.Screens;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ads;

namespace Brightport.Content.DevTools;

/// <summary>A screen with a button for each request of the publisher bridge, to try its far side by hand.</summary>
public static class BridgeDemo
{
    public const string Name = "BridgeDemo";

    private const float CellWidth = 420;
    private const float CellHeight = 80;
    private const int Columns = 3;

    public static Action<Scene>[] Steps => [Services.AddLasting, Services.AddPool, Add];

    private static void Add(Scene scene)
    {
        var screen = scene.Add("Canvas").AsCanvas().AddBackdrop();
        var menu = screen.AddGrid("Menu", CellWidth, CellHeight).Wide(Columns * (CellWidth + Theme.Gap));
        menu.At(Anchor.Centre, 0, 40);
        var counter = screen.AddText("Goodnum", "0", 48).Bolded().Wide(400).At(Anchor.Top, 0, -60);
        var demo = screen.Object.Add(new Demo { Menu = menu.Object, Goodnum = counter });
        // More requests than digits, so the letters from A take them in the order on screen.
        foreach (var (index, (name, run)) in demo.Requests.Index())
            menu.AddButton(name, name).Sized(CellWidth, CellHeight).Does(run).OnKeyAtEnd(Key.A + index);
        menu.High(MathF.Ceiling((float)demo.Requests.Length / Columns) * (CellHeight + Theme.Gap));
        screen
            .AddButton("BackToMenu", ("Back to menu", "返回主菜单"), Tone.Danger)
            .At(Anchor.Bottom, 0, 60)
            .ShowingKeyAtEnd(Key.Escape)
            .AnswersBack()
            .Does(() => Stage.Load(MenuScene.Name));
    }
}
