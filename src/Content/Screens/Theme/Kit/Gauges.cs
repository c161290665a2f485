using Brightport.Engine.Interface;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>Widgets that show or set a value.</summary>
public static class Gauges
{
    private const float KnobSide = 48;

    extension(Component parent)
    {
        public Toggle AddToggle(string name, bool isOn = false)
        {
            var toggle = parent.AddControl(name, new Toggle { IsOn = isOn }, Skins.Groove).Sized(104, 44);
            toggle.Mark = toggle.Face!.AddImage("On", Skins.Rounded).Tinted(Theme.Good).Filling(5);
            toggle.Knob = AddKnob(toggle.Face!);
            return toggle;
        }

        public Slider AddSlider(string name, float value = 0, float min = 0, float max = 1)
        {
            var slider = parent.AddBar(name, Theme.Highlight).High(KnobSide);
            (slider.Interactable, slider.Min, slider.Max, slider.Value) = (true, min, max, value);
            slider.With(new Image { Color = Color.Clear, BlocksPointer = true });
            slider.Object.Find("Track")!.Require<Box>().Stretch(new(0, 10));
            slider.Handle = AddKnob(slider);
            (slider.Face, slider.Body) = (slider.Handle.Require<Image>(), slider.Handle.Object);
            return slider;
        }

        /// <summary>A slider that only shows its value.</summary>
        public Slider AddBar(string name, Color color, float value = 1)
        {
            var bar = parent.AddWidget(name, new Slider { Interactable = false, Value = value }).Sized(360, 30);
            bar.Fill = bar.AddGroup("Track").AddFill(color);
            return bar;
        }

        /// <summary>A groove that fills its parent, and in it the image returned, to be set by its fill amount.</summary>
        public Image AddFill(Color color) =>
            parent.AddImage("Groove", Skins.Groove).Filling().AddImage("Fill", Skins.BarFill).Tinted(color).Filling(4);

        /// <summary>A label at the left and room at the right: add a toggle, a slider or buttons to the row returned.</summary>
        public LineLayout AddSetting(string name, Phrase caption, Sprite? icon = null)
        {
            var row = parent.AddRow(name);
            if (icon is not null)
                row.AddIcon(icon, 44).Tinted(Theme.Muted);
            row.AddText("Caption", caption).Aligned(Anchor.Left).Growing();
            return row;
        }

        /// <summary>An icon and a number on a glass pill, which is the parent of the label returned.</summary>
        public Label AddCounter(string name, Sprite icon, string value = "0")
        {
            var pill = parent.AddImage(name, Skins.Glass).Sized(230, 56);
            pill.AddIcon(icon, 64).At(Anchor.Left, -8);
            return pill.AddText("Value", value, 34).Bolded().Aligned(Anchor.Right).Filling(new(64, 0, 20, 0));
        }

        /// <summary>A ring that fills clockwise, for a reload or a timer.</summary>
        public Image AddDial(string name, Color color, float side = 96) =>
            parent
                .AddWidget(
                    name,
                    new Image
                    {
                        Sprite = Skins.Ring,
                        Color = color,
                        Fill = FillDirection.Clockwise,
                    }
                )
                .Sized(side);
    }

    private static Box AddKnob(Component track) =>
        track
            .AddGroup("Travel")
            .Filling(new(KnobSide / 2 - 2, 0))
            .AddImage("Knob", Skins.Knob)
            .Sized(KnobSide, KnobSide + 4)
            .Box;
}
