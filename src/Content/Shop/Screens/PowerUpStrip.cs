/*
 * Shows the power-ups now running as round buttons in a strip at the top right of the HUD. Add
 * makes the strip and puts on it a PowerUpTimeStatusPanel, which uses the strip as container and
 * BlankStatus's button as the pattern for its items.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Interface;
using Brightport.Game.Progression;

namespace Brightport.Content.Shop;

/// <summary>The running power-ups, under the HUD's row of buttons.</summary>
internal static class PowerUpStrip
{
    /// <summary>
    /// The diameter of a button. The strip is 12 units higher, 116, which leaves 6 above and below.
    /// </summary>
    private const float Side = 104;
    private const float BelowTheTop = 230;

    public static void Add(Scene scene)
    {
        var strip = scene
            .Hud()
            .AddRow("PowerUps", 4)
            .Gathered(Anchor.Centre)
            .Backed(Skins.Glass)
            .High(Side + 12)
            .At(Anchor.TopRight, -Theme.Margin, -BelowTheTop);
        // Attached in a second step because the panel needs the strip's own object as its
        // container.
        strip.With(
            new PowerUpTimeStatusPanel
            {
                ContentContainer = strip.Object,
                StatusItemPrefab = BlankStatus(),
                MaxShowedItemsCount = 4,
                AdditionalAspectRatio = 0.1f,
            }
        );
    }

    private static PowerUpTimeStatusItem BlankStatus()
    {
        var button = SceneObject
            .Template("Blank")
            .Add<Box>()
            .AddControl("PowerUp", new Button(), Skins.GlassDisc)
            .Sized(Side);
        // Icon, dial and time are added from back to front, so the dial covers the picture and the
        // time stays readable on top.
        var face = button.Face!;
        var status = button.Object.Add(
            new PowerUpTimeStatusItem
            {
                ShowedImage = face.AddIcon(null).Filling(14),
                Filler = face.AddDial("Spent", Theme.Highlight, Side),
                TimerText = face.AddText("Timer", "", 32).Outlined().Across(Anchor.Bottom, -4),
                ShowDescriptionOnClick = true,
            }
        );
        // A click reaches the description through the item's own method, so the item must exist
        // before the button is wired.
        button.Does(status.ShowDescription);
        return status;
    }
}
