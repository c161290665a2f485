using Brightport.Engine.Interface;
using Brightport.Game.Characters;

namespace Brightport.Content.Screens;

/// <summary>The darkness in which the hero is carried to where he wakes.</summary>
/// <remarks>
/// The message stands in the middle, where the respawn offer then covers it whole while it is wiped away behind; what
/// knocked him out is said below it.
/// </remarks>
public static class DeadScreen
{
    public static PlayerDieManager.UILinks Add(Scene scene)
    {
        var panel = scene.Canvas().AddPanel("Dead").Hidden();
        var darkness = panel.AddImage("BlackScreen", null).Tinted(Color.Clear).Filling();
        var message = panel.AddTitle("Message", "", 120).Tinted(Theme.Health).At(Anchor.Centre);
        // Below the offer that later covers the middle, so that it can still be read there.
        var cause = panel.AddTitle("Cause", "", 44).At(Anchor.Bottom, 0, 120);
        return new(scene.Switcher(), panel, darkness, message, cause);
    }
}
