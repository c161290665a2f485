/*
 * Checks when the background source plays: menu tunes only once the machine's performance has been
 * measured, and a looping clip during a timed quest, for which the radio is blocked. Load builds a
 * scene with the music rig and lets it start, and the tests then follow the one shared source.
 */
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Tests.Game.Core;

public class BackgroundMusicTests : EngineTest
{
    private static SoundSource Source => BackgroundMusic.Instance.GetAudioSource();

    [Theory]
    [InlineData(Constants.Scenes.Menu, false, false)]
    [InlineData(Constants.Scenes.Game, true, false)]
    [InlineData(Constants.Scenes.Menu, true, true)]
    public void OnlyTheMenuOfAMeasuredMachineHasMusic(Constants.Scenes scene, bool measured, bool plays)
    {
        Load(scene, measured);
        Assert.Equal(plays, Source.IsPlaying);
    }

    [Fact]
    public void ATimedQuestTakesTheSourceFromTheRadioUntilItEnds()
    {
        Load(Constants.Scenes.Game);
        var radio = SceneObject.Create("Radio").Add<RadioManager>();
        BackgroundMusic.Instance.PlayTimeQuestClip();
        RunFrames(length: AgainstTheClock.Clip.Length + 1);
        BackgroundMusic.Instance.PlayTimeQuestClip();
        Assert.Same(AgainstTheClock.Clip, Source.Clip);
        // The single long frame runs one second past the clip's end, so a looping source stands at
        // 1. Asking for the clip again must not restart it at 0.
        Assert.Equal(1, Source.Time, 0.01f);

        BackgroundMusic.Instance.StopTimeQuestClip();
        // The player's own block on the radio is his to lift, not the quest's.
        Assert.False(radio.BlockRadio || Source.IsPlaying || Source.Loops);
    }

    [Fact]
    public void TheMenuTakesTurnsWithItsTunesAlsoAfterLeavingATimedQuest()
    {
        Load(Constants.Scenes.Game);
        BackgroundMusic.Instance.PlayTimeQuestClip();
        Load(Constants.Scenes.Menu);
        // Music from the previous scene must not remain beside the new scene's.
        Assert.Single(Stage.FindAll<BackgroundMusic>());
        for (var i = 0; i < 8; i++)
        {
            var before = Source.Clip!;
            Assert.Contains(before, BackgroundMusic.Instance.Clips);
            // A frame longer than the tune forces its end, and the next one must differ from it.
            RunFrames(length: before.Length + 1);
            Assert.NotSame(before, Source.Clip);
        }
    }

    private static void Load(Constants.Scenes scene, bool measured = true)
    {
        // Stored before loading, because the music decides while the scene starts whether it may
        // play.
        BaseProfile.StoreValue(measured, nameof(SystemSettingsList.PerformanceDetected));
        Stage.Define(scene.ToString(), SoundRigs.AddMusic);
        Stage.Load(scene.ToString());
        RunFrames(3);
    }
}
