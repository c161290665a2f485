using Brightport.Engine.Interface;
using Brightport.Game.Characters;

namespace Brightport.Content.Screens;

/// <summary>The darkness in which the hero is carried to where he wakes.</summary>
public static class DeadScreen
{
    public static PlayerDieManager.UILinks Add(Scene scene)
    {
        var panel = scene.Canvas().AddPanel("Dead").Hidden();
        var darkness = panel.AddImage("BlackScreen", null).Tinted(Color.Clear).Filling();
        var message = panel.AddTitle("Message", "", 120).Tinted(Theme.Health).At(Anchor.Top, 0, -110);
        return new(scene.Switcher(), panel, darkness, message);
    }
}
