/*
 * Works through the showcase panel as a player would, with the clock stopped: its controls, a
 * question with a price, the icons, a change of language and a text field. ShowInterface sets the
 * order and the other methods each do one part, leaving the panel open for the next. Widgets are
 * found by name or by visible text, so renaming either breaks a step.
 */
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ui;

namespace Brightport.Tools.Scenarios;

public sealed partial class EngineShowcase
{
    private void ShowInterface()
    {
        // A screen must work in a pause.
        Clock.Scale = 0;
        // The panel isn't kept, as everything below finds it on the screen.
        _ = new ShowcasePanel();
        ExpectText(ShowcasePanel.Scripts);
        WorkTheControls();
        Hover("Icons");
        ExpectLegible();
        Shot("panel");

        AnswerTheQuestion();
        Click("Icons");
        ExpectText("Helicopter");
        Run(0.3f);
        ExpectLegible();
        Shot("icons");
        Click("Back");

        // Switched while the panel is open, so the texts already shown must change in place.
        Language.IsChinese = true;
        ExpectText("音量");
        ExpectLegible();
        TypeInTheOverlay();
        Shot("chinese");
        Click("Showcase/Frame/Close");
        RunUntil(() => !Sees(ShowcasePanel.Scripts), 1, "the panel to close");
    }

    private void WorkTheControls()
    {
        Click("ShadowsOn");
        Expect(Widget("ShadowsOn").Require<Toggle>().IsOn, "the toggle to go on");
        Click("MusicOn");
        Slide("Sound/Volume", 0.75f);
        ExpectText("75 %");

        Expect(!Sees("Pier 8"), "the far entries to be out of view");
        Scroll("Entries", 4);
        Expect(Sees("Pier 8") && !Sees("Pier 2"), "the wheel to scroll the list");
        // Brings the list back to its start, and must not count as a click on the entry under the
        // mouse; the check for a single chosen card relies on that.
        Drag("Entries", new(0, -600));
        ExpectText("Pier 2");
        Click("Pier 11");
        var chosen = Widget("Entries")
            .Object.GetAllBelow<Image>()
            .Where(image => image.Sprite == Content.Screens.Skins.ChosenCard);
        Expect(chosen.Count() == 1, "the click, and not the drag, to choose an entry");

        Hover("Jump");
        Hold(Key.MouseLeft);
        RunFrames();
        // Asked while the mouse is still down, since letting go ends the press.
        Expect(VirtualInput.WentDown("Jump"), "the on-screen button to press its virtual button");
        Release(Key.MouseLeft);
    }

    private void AnswerTheQuestion()
    {
        Click("Locked");
        ExpectText("1000");
        Click("Buy");
        Hover("Yes");
        Shot("question");
        Click("Yes");
        // The purchase takes 250 from the 1000 shown before.
        ExpectText("750");
    }

    private void TypeInTheOverlay()
    {
        var overlay = SceneObject.Create("Overlay").Add<ShowcaseOverlay>();
        var field = ShowcaseOverlay.NameField.Centre;
        // The field's place is measured from the other end of the screen's height than the mouse:
        // on a screen 1080 high, 100 becomes 980.
        ClickAt(field with { Y = Screen.Height - field.Y });
        TypeText("Gulls");
        Tap(Key.Backspace);
        Expect(overlay.Boat == "Gull", "the text field to take what is typed");
    }
}
