/*
 * Defines the radio stations and builds the dial that shows and changes them. Set returns a new
 * RadioManager on each call, with stations made of a bilingual name, a badge and a list of clips;
 * the last, Off, has an empty list. Add registers one such set with the scene, builds the hidden
 * dial on the HUD, and then hands the manager the panel, logo and name label.
 */
using Brightport.Content;
using Brightport.Content.Scenes;
using Brightport.Content.Screens;
using Brightport.Content.Sounds;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;
using Brightport.Game.World;

namespace Brightport.Content.Gadgets;

/// <summary>The stations, and the dial at the top of the screen.</summary>
public static class Radio
{
    /// <summary>
    /// The dial's height and also the side of its square knobs, so the knobs fill it from top to
    /// bottom.
    /// </summary>
    private const float Height = 64;

    /// <summary>A set without a dial. Stations remember where they were, so each set has its own.</summary>
    public static RadioManager Set() =>
        new()
        {
            Stations =
            [
                new(("Сarnivorous", "象牙质频道"), MapMarks.Badge(Icons.Skull, Palette.Red), [RawMeat.Clip]),
                new(
                    ("City wave", "城市浪潮频道"),
                    MapMarks.Badge(Icons.Anchor, Palette.Teal),
                    [SlowFerry.Clip, HarbourLights.Clip]
                ),
                new(
                    ("Discharge", "释放频道"),
                    MapMarks.Badge(Icons.Burst, Palette.Purple),
                    [LiveWire.Clip, NeonTide.Clip]
                ),
                new(("RoosteR FM", "鲁斯特频道"), MapMarks.Badge(Icons.Hat, Palette.Orange), [BarnDoor.Clip]),
                new(("Off", "关"), MapMarks.Badge(Icons.Power, Palette.Slate), []),
            ],
        };

    internal static void Add(Scene scene)
    {
        var radio = scene.AddManager(Set());
        var dial = scene.Hud().AddImage("Radio", Skins.Glass).Sized(420, Height).At(Anchor.Top, 0, -92).Hidden();
        // Z and X are named here for the axis and again below for the caps on the knobs, so a
        // change of key has to be made in both places.
        dial.With(
            new KeyAxis
            {
                AxisName = "Radio",
                Negative = Key.Z,
                Positive = Key.X,
            }
        );
        AddKnob(dial, "PreviousStation", Key.Z, Anchor.Left).Does(radio.PrevStation);
        AddKnob(dial, "NextStation", Key.X, Anchor.Right).Does(radio.NextStation);
        radio.RadioPanel = dial.Object;
        radio.RadioLogoImage = dial.AddIcon(null, 54, "Logo").At(Anchor.Left, 70);
        // The margins keep the name clear of its neighbours: the logo takes 70 to 124 from the
        // left, so the text begins at 128, and the right knob takes 64 of the 70 left there.
        radio.RadioNameText = dial.AddText("Station", "", 30).Bolded().Filling(new(128, 0, 70, 0)).With(new fyitext());
    }

    private static Button AddKnob(Image dial, string name, Key key, Vector2 side)
    {
        var knob = dial.AddControl(name, new Button(), Skins.Rounded).Sized(Height).At(side);
        // The clear tint hides the button's own face, leaving the key cap to be seen.
        knob.Face!.Tinted(Color.Clear).AddKeyCap(key);
        return knob;
    }
}
