/*
 * Checks the city's sound: radio stations, the quest music that overrides them, and ambient zones.
 * Radio and quest music play through the one source behind Music, so its clip, time and playing
 * state show who holds it. AddRadio and AddZone build their subjects from silent clips, whose
 * length is what matters.
 */
using Brightport.Content.Screens;
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Tests.Game.World;

public sealed class CitySoundTests() : HeroTest(SoundRigs.AddMusic)
{
    private static SoundSource Music => BackgroundMusic.Instance.GetAudioSource();

    [Theory]
    [InlineData(5, true)]
    [InlineData(17, false)]
    public void AStationGoesOnWhileItIsNotListenedTo(float away, bool sameClip)
    {
        // The second station has no clips, so switching to it leaves the source silent while the
        // first goes on unheard.
        var radio = AddRadio([Silence(20), Silence(20)], []);
        radio.EnableRadio();
        if (!Music.IsPlaying)
            radio.NextStation();
        var clip = Music.Clip;
        Music.Time = 3;
        radio.NextStation();
        Assert.False(Music.IsPlaying);
        RunSeconds(away);
        radio.PrevStation();
        Assert.Equal(sameClip, Music.Clip == clip);
        // From 3 s, five seconds away resume the clip at 8 s; 17 reach the end of its 20 s, so
        // another clip must be on.
        if (sameClip)
            Assert.Equal(3 + away, Music.Time, 0.05f);
    }

    [Fact]
    public void ATimedQuestSilencesTheRadioUntilItIsOver()
    {
        var radio = AddRadio([Silence(20)]);
        radio.EnableRadio();
        BackgroundMusic.Instance.PlayTimeQuestClip();
        // Switching the radio on during the quest must change nothing.
        radio.EnableRadio();
        Assert.True(Music.IsPlaying && Music.Clip == AgainstTheClock.Clip && !radio.RadioPanel.IsSwitchedOn);

        BackgroundMusic.Instance.StopTimeQuestClip();
        Assert.False(Music.IsPlaying || radio.RadioPanel.IsSwitchedOn);
        // The end of the quest does not bring the radio back by itself; it has to be switched on
        // again.
        radio.EnableRadio();
        Assert.True(Music.IsPlaying && Music.Clip != AgainstTheClock.Clip && radio.RadioPanel.IsSwitchedOn);
    }

    [Fact]
    public void AZoneFollowsTheSoundLevelAndGivesWayToOneInsideIt()
    {
        var outer = AddZone(
            SceneObject.Create("Outer"),
            new() { CurrZoneType = AmbientSoundPoint.ZoneType.Box, BoxRect = new(100) }
        );
        AddZone(outer.Object.AddChild("Inner", Vector3.Right * 30), new());
        RunSeconds(12);
        // The zone's first speaker, found by its path under the zone's object.
        var voice = outer.Object.Find("AudioSorses/Outer_0")!.Require<SoundSource>();
        foreach (var level in (float[])[0.5f, 0, 0.8f])
        {
            SoundManager.Instance.SetSoundValue(level);
            Assert.Equal(level, voice.Volume, 0.01f);
        }

        Hero.Object.Position = Vector3.Right * 30;
        RunSeconds(12);
        // Inside the inner zone the outer voice falls to its minimum of 0.2, scaled by the sound
        // level of 0.8, which gives 0.16.
        Assert.Equal(0.2f * 0.8f, voice.Volume, 0.01f);
        // At 60 he is outside the outer box too, which reaches 50 from its centre.
        Hero.Object.Position = Vector3.Right * 60;
        RunUntil(() => !voice.IsPlaying);
    }

    private static SoundClip Silence(int seconds) =>
        new("Silence", SoundClip.FramesIn(seconds), 1, () => new float[SoundClip.FramesIn(seconds)]);

    private static AmbientSoundPoint AddZone(SceneObject place, AmbientSoundPoint zone)
    {
        // The speaker template and the points are set before the zone joins the object, so it has
        // them from the start.
        zone.AmbiantPointPrefab = SceneObject.Template($"{place.Name} Speaker").Add(new SoundSource { Loops = true });
        zone.AmbientPoints = [new("Hum", Silence(1), MaxVolume: 1, MinVolume: 0.2f)];
        return place.Add(zone);
    }

    private static RadioManager AddRadio(params SoundClip[][] stations)
    {
        // A single hidden image serves as panel, logo and parent of the name label.
        var dial = Stage.Current.Hud().AddImage("Dial", null).Hidden();
        return SceneObject
            .Create("Radio")
            .Add(
                new RadioManager
                {
                    RadioPanel = dial.Object,
                    RadioLogoImage = dial,
                    RadioNameText = dial.AddText("Name", ""),
                    Stations = [.. stations.Select(clips => new RadioManager.RadioStation("FM", Icons.Radio, clips))],
                }
            );
    }
}
