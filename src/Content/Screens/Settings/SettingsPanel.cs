/*
 * Builds the settings dialog, one row for each setting, and returns it hidden. Every control is
 * paired with a component that applies its value: the control's Changed event, or the card's
 * click, calls a method of that component. The sound volumes go through one LocalSoundManager on
 * the dialog's panel. Sliders that show a number share AddCountSlider and AddReading, and the
 * widths are chosen so that the rows end at the same place.
 */
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;
using Brightport.Game.World;

namespace Brightport.Content.Screens;

/// <summary>Sound and picture settings, for the menu and the pause screen. The scene needs a quality manager.</summary>
public static class SettingsPanel
{
    /// <summary>
    /// A slider and its reading take 530 + 104 plus the gap between them. The quality cards are
    /// fitted to the same total, so a change here resizes them too.
    /// </summary>
    private const float SliderWidth = 530;
    private const float ReadingWidth = 104;

    /// <summary>
    /// The order here is the order on the screen and of the digit keys: Low is 1, Ultra is 4. A
    /// further entry makes all the cards narrower.
    /// </summary>
    private static readonly (QualityLvls Level, Phrase Name)[] Qualities =
    [
        (QualityLvls.Low, ("Low", "低")),
        (QualityLvls.Mid, ("Mid", "中")),
        (QualityLvls.High, ("High", "高")),
        (QualityLvls.Ultra, ("Ultra", "极高")),
    ];

    /// <summary>A hidden dialog named "Settings". The caller adds the way out of it.</summary>
    public static Framed<LineLayout> AddSettings(this Component parent)
    {
        var dialog = parent.AddDialog("Settings", ("Settings", "设置"), width: 1140);
        var (body, volumes) = (dialog.Body, dialog.Panel.Object.Add<LocalSoundManager>());

        AddVolume(
            body.AddSetting("Sound", ("Sound", "音效"), Icons.Sound),
            SoundManager.SoundType.Sound,
            volumes.SetSoundVolume
        );
        AddVolume(
            body.AddSetting("Music", ("Music", "音乐"), Icons.Music),
            SoundManager.SoundType.Music,
            volumes.SetMusicVolume
        );
        body.AddDivider();
        AddQualities(body.AddSetting("Quality", ("Quality", "画质"), Icons.Star).High(Theme.ButtonHeight));
        AddFarClip(body.AddSetting("FarClip", ("View distance", "视距"), Icons.Eye));
        AddTraffic(body.AddSetting("Traffic", ("Traffic", "交通密度"), Icons.Car));
        AddResolution(body.AddSetting("Resolution", ("Resolution", "分辨率"), Icons.Display));

        dialog.Panel.Hidden();
        return dialog;
    }

    /// <summary>
    /// The switch gets the slider as well as the sound type, so the slider must exist first. Both
    /// start as for full sound, the slider at 1 and the switch on.
    /// </summary>
    private static void AddVolume(LineLayout row, SoundManager.SoundType type, Action<float> setVolume)
    {
        var slider = row.AddSlider("Slider", 1).Wide(SliderWidth).With(new SoundSliderController { SoundType = type });
        slider.Changed += setVolume;
        var mute = new SoundButtonToggle { Type = type, ValueSlider = slider };
        row.AddToggle("Switch", isOn: true).With(mute).Changed += mute.ToggleAction;
    }

    private static void AddQualities(LineLayout row)
    {
        // Each shows its digit, small, at its right end.
        const float KeyRoom = 40;
        // Solves n widths + (n - 1) gaps = slider + gap + reading for one width. With a gap of 10
        // and four cards: (634 - 20) / 4 = 153.5, and 4 * 153.5 + 30 = 644 = 634 + 10.
        var width = (SliderWidth + ReadingWidth + Theme.Gap * (2 - Qualities.Length)) / Qualities.Length;
        var key = Key.Digit1;
        foreach (var (level, name) in Qualities)
        {
            var button = row.AddCard($"{level}").Sized(width, 72).With(new KeyBinding { Key = key });
            // Two whole faces, each with its own copy of the name, so that the component can
            // switch between them by showing one object and hiding the other.
            var (chosen, other) = (
                button.Face!.AddImage("On", Skins.ChosenCard).Filling(),
                button.Face!.AddGroup("Off")
            );
            chosen.AddText("Text", name).Bolded().Filling(new(8, 8, KeyRoom, 8));
            other.AddText("Text", name).Tinted(Theme.Muted).Filling(new(8, 8, KeyRoom, 8));
            // The key moves on only here, after the binding above has used it. Incrementing any
            // earlier would make the cap show another digit than the one that works.
            button.Face!.AddKeyCap(key++).At(Anchor.Right, -6).Object.LocalScale = new(0.7f);
            var choice = new QualityButton
            {
                QualityLvl = level,
                ApplyNow = true,
                OnStateObject = chosen.Object,
                OffStateObject = other.Object,
            };
            button.With(choice).Does(choice.SetQualityLvl);
        }
    }

    private static void AddFarClip(LineLayout row)
    {
        var setting = new QualitySlider { ApplyNow = true };
        AddCountSlider(row, QualityManager.MinFarClipPlane, QualityManager.MaxFarClipPlane, " m")
            .With(setting)
            .Changed += setting.ChangeValue;
    }

    private static void AddTraffic(LineLayout row)
    {
        var setting = new TrafficSlider();
        AddCountSlider(row, QualityManager.MinCountPedestrians, QualityManager.MaxCountPedestrians)
            .With(setting)
            .Changed += setting.ChangeDensity;
    }

    private static void AddResolution(LineLayout row)
    {
        var slider = row.AddSlider("Slider", 1, min: ResolutionChangingSlider.LeastFactor).Wide(SliderWidth);
        // The setting writes the reading itself, which therefore starts empty. It also holds the
        // slider, so the handler below can drop the value it is passed.
        var setting = new ResolutionChangingSlider
        {
            Slider = slider,
            ResolutionDownraiseFactorText = AddReading(row, ""),
        };
        slider.With(setting).Changed += _ => setting.ChangeResolution();
    }

    /// <summary>
    /// Starts at the least value, and the reading is written to match, because Changed has not been
    /// raised yet. The handler for the text is added here, before the caller adds the one that
    /// applies the value. A value of 300 with the unit " m" reads "300 m".
    /// </summary>
    private static Slider AddCountSlider(LineLayout row, int min, int max, string unit = "")
    {
        var slider = row.AddSlider("Slider", min, min, max).Wide(SliderWidth);
        var reading = AddReading(row, $"{min}{unit}");
        // Without this the reading would show fractions while the handle is dragged.
        slider.WholeNumbers = true;
        slider.Changed += value => reading.Text = $"{value}{unit}";
        return slider;
    }

    private static Label AddReading(LineLayout row, string text) =>
        row.AddText("Reading", text, 30).Bolded().Tinted(Theme.Highlight).Wide(ReadingWidth);
}
