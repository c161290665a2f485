/*
 * Builds the conversation panel: a strip with a portrait, a name tag and the spoken line, over a
 * faint layer that fills the screen. The DialogManager receives these parts and the cast's
 * portraits. A click anywhere, the Next button and Space all call its Continue, while Skip and
 * Escape call ExitFromDialog.
 */
using Brightport.Content.Quests;
using Brightport.Content.Scenes;
using Brightport.Content.Sounds;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;
using Brightport.Game.Ui;
using Brightport.Game.World;

namespace Brightport.Content.Screens;

/// <summary>The strip in which people speak, under the face of whoever is speaking.</summary>
internal static class DialogScreen
{
    /// <summary>
    /// The text and the name tag are placed from this width. The frame starts at 28 and so ends at
    /// 248, the tag starts at 278 and the line at 284.
    /// </summary>
    private const float PortraitSide = 220;

    public static void Add(Scene scene)
    {
        var panel = scene.Canvas().AddPanel("Dialog").Hidden().With(new PointerPanel());
        // This layer blocks the pointer, so a click outside the strip advances the talk and does
        // not reach what lies beneath.
        var anywhere = panel
            .AddImage("Anywhere", null)
            .Tinted(Theme.Dimming with { A = 0.15f })
            .Blocking()
            .Filling()
            .Object.Add<Button>();
        // Only the strip is the panel's Mover, starting 60 lower, so the dimmed layer stays still.
        var strip = panel.AddImage("Strip", Skins.Panel).Sized(1360, 270).At(Anchor.Bottom, 0, 90);
        (panel.Mover, panel.StartOffset) = (strip.Box, new(0, -60));

        // Portraits are keyed by the speaker's English name, whatever language is shown. Two cast
        // members with the same English name would make ToDictionary throw while the scene is
        // being built.
        var dialogs = scene.AddManager(
            new DialogManager
            {
                DialogPanel = panel,
                MenuManager = scene.Switcher(),
                Portrait = strip
                    .AddImage("Frame", Skins.ChosenCard)
                    .Sized(PortraitSide)
                    .At(Anchor.Left, 28, 4)
                    .AddImage("Portrait", null)
                    .Filling(5),
                Portraits = Cast.All.ToDictionary(speaker => speaker.Name.English, speaker => speaker.Face),
                ActorText = AddNameTag(strip),
                DialogText = strip
                    .AddText("Line", "", 38)
                    .Wrapped()
                    .Aligned(Anchor.TopLeft)
                    .Filling(new(PortraitSide + 64, 58, 44, 50)),
            }
        );
        // Bound here because the layer has to exist before the strip, and the manager only after
        // it.
        anywhere.Does(dialogs.Continue);

        var choices = strip.AddRow("Choices").High(84).At(Anchor.BottomRight, -40, -34).Snug();
        choices.AddButton("Skip", ("Skip", "跳过")).Sized(190, 84).OnKey(Key.Escape).Does(dialogs.ExitFromDialog);
        choices
            .AddButton("Next", ("Next", "继续"), Tone.Primary)
            .Sized(230, 84)
            .OnKey(Key.Space)
            .Does(dialogs.Continue);
    }

    /// <summary>
    /// The positive offset lifts the tag 34 above the strip's top edge, so about half of its 72
    /// stands clear.
    /// </summary>
    private static Label AddNameTag(Image strip) =>
        strip
            .AddImage("NameTag", Tone.Primary.Face)
            .Sized(380, 72)
            .At(Anchor.TopLeft, PortraitSide + 58, 34)
            .AddText("Actor", "", Theme.ButtonSize)
            .Outlined(Tone.Primary.Edge)
            .Filling(new(20, 0, 20, Skins.LipHeight));
}
