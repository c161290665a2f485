/*
 * Checks how the stored volumes, the mutes and the settings controls determine what a source plays
 * at. A BaseSoundController sets the volume of the source beside it and follows changes announced
 * by SoundManager. Mutes act on top of the stored volume and leave it unchanged.
 */
using Brightport.Engine.Audio;
using Brightport.Engine.Interface;
using Brightport.Game.Core;
using static Brightport.Game.Core.SoundManager;

namespace Brightport.Tests.Game.Core;

public class SoundSettingsTests : EngineTest
{
    [Fact]
    public void AMuteSilencesOnlyItsOwnKindAndIsNotStored()
    {
        (BaseProfile.SoundVolume, BaseProfile.MusicVolume) = (0.5f, 0.25f);
        var world = Controlled(new() { IsInGameSound = true, VolumeEffect = 0.5f });
        var panel = Controlled(new());
        var jukebox = Controlled(new() { IsMusicPlayer = true });
        // World sound is 0.5 * 0.5 = 0.25, the panel plays at the plain sound volume, and music
        // multiplies both stored volumes: 0.25 * 0.5 = 0.125.
        Assert.Equal((0.25f, 0.5f, 0.125f), (world.Volume, panel.Volume, jukebox.Volume));

        Instance.GameSoundMuted = true;
        Assert.Equal((0, 0.5f, 0.5f), (world.Volume, panel.Volume, BaseProfile.SoundVolume));
        // Setting the game sound value changes the common sound volume, so the panel rises to 1
        // while the muted world source stays silent.
        Instance.SetValueByType(1, SoundType.GameSound);
        Assert.Equal((0, 1, 1), (world.Volume, panel.Volume, BaseProfile.SoundVolume));
        (Instance.GameSoundMuted, Instance.SoundMuted) = (false, true);
        Assert.Equal((0.5f, 0), (world.Volume, panel.Volume));
    }

    [Fact]
    public void ListenersHearBeforeTheValueIsStoredAndGoWithTheirComponent()
    {
        Controlled(new()).Object.DestroyNow();
        (float Told, float Stored) seen = default;
        Instance.AddValueChangeByType(SoundType.Sound, value => seen = (value, Instance.GetSoundValue()));
        Instance.SetSoundValue(0.25f);
        // The listener is told 0.25 while the stored value still reads 1, so it must use its
        // argument.
        Assert.Equal((0.25f, 1), seen);
        Assert.Single(Instance.SoundChanged);
    }

    [Fact]
    public void TheToggleAndTheSliderAgreeWithWhatIsHeardAndStored()
    {
        BaseProfile.SoundVolume = 0.75f;
        var source = Controlled(new());
        // Wired up as a template, so that the components start only on Adopt, when the handlers
        // are in place.
        var row = SceneObject.Template("Row");
        var (slider, toggle) = (row.Add<Slider>(), row.AddChild("Switch").Add<Toggle>());
        slider.Changed += row.Add<LocalSoundManager>().SetSoundVolume;
        toggle.Changed += toggle.Object.Add(new SoundButtonToggle { ValueSlider = slider }).ToggleAction;
        row.Add<SoundSliderController>();
        Stage.Current.Adopt(row);

        (Action Change, float Volume)[] steps =
        [
            (() => RunFrames(), 0.75f),
            (() => toggle.IsOn = false, 0),
            (() => toggle.IsOn = true, 0.5f),
            (() => slider.Value = 0, 0),
            (() => slider.Value = 0.25f, 0.25f),
        ];
        foreach (var (change, volume) in steps)
        {
            change();
            Assert.Equal(
                (volume > 0, volume, volume, volume),
                (toggle.IsOn, slider.Value, source.Volume, BaseProfile.SoundVolume)
            );
        }
    }

    private static SoundSource Controlled(BaseSoundController controller)
    {
        var source = SceneObject.Create("Speaker").Add<SoundSource>();
        source.Object.Add(controller);
        return source;
    }
}
