/*
 * Checks sounds played at a point in the world, chosen by kind or by name. PointSoundManager
 * borrows a source from the pool for each sound and gives it back when the clip ends, so the pool
 * is created first. The played list records each source and clip as it starts.
 */
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Game.Core;

namespace Brightport.Tests.Game.Core;

public class PointSoundManagerTests : EngineTest
{
    private static readonly Vector3 Point = new(3, 4, 5);

    private readonly List<(SoundSource Source, SoundClip Clip)> played = [];
    private readonly PointSoundManager manager;

    public PointSoundManagerTests()
    {
        SceneObject.Create("Pool").Add<PoolManager>();
        SoundRigs.AddPointSounds(Stage.Current);
        manager = PointSoundManager.Instance!;
        Soundscape.Started += (source, clip) => played.Add((source, clip));
    }

    [Fact]
    public void EveryKindSoundsAtThePointAndReturnsItsSourceAfterwards()
    {
        foreach (var kind in Enum.GetValues<TypeOfSound>().Except([TypeOfSound.None]))
        {
            manager.PlaySoundAtPoint(Point, kind);
            var (source, clip) = played[^1];
            Assert.Contains(manager.AudioClips, entry => entry.Type == kind && entry.Clip == clip);
            AssertNear(Point, source.Object.Position);
            // Stops 0.04 seconds before the end, where the source must still play; the next 0.1
            // seconds pass the end, and the source must be back in the pool.
            RunSeconds(clip.Length - 0.04f);
            Assert.True(source.IsPlaying);
            RunSeconds(0.1f);
            Assert.Equal(0, PoolManager.Instance.ItemInUseCount);
        }
    }

    [Fact]
    public void TheLastEntryOfANamePlaysAtTheProductOfTheVolumes()
    {
        manager.Volume = 0.8f;
        manager.AudioClips.Add(new("QwestFailed", TypeOfSound.None, BodySounds.Jump, Volume: 0.5f));
        SoundManager.Instance.SetSoundValue(0.5f);
        manager.PlaySoundAtPoint(Point, "QwestFailed");
        SoundManager.Instance.GameSoundMuted = true;
        manager.PlaySoundAtPoint(Point, "QwestFailed");
        // The entry added last wins, at 0.8 * 0.5 * 0.5 = 0.2. Volumes are read after the mute, so
        // the first staying at 0.2 shows that a sound keeps the volume it started with. A muted
        // sound still starts, at 0.
        Assert.Equal(
            [(BodySounds.Jump, 0.2f), (BodySounds.Jump, 0)],
            played.Select(play => (play.Clip, play.Source.Volume))
        );
    }

    [Fact]
    public void WhatIsNotConfiguredIsReportedAndPlaysNothing()
    {
        // The entry exists but has no clip, which counts as not configured by kind and by name
        // alike.
        manager.AudioClips = [new("Empty", TypeOfSound.hit, null)];
        manager.PlaySoundAtPoint(Point, TypeOfSound.hit);
        manager.PlaySoundAtPoint(Point, TypeOfSound.Klaxon);
        ExpectError("Wrong type");
        manager.PlaySoundAtPoint(Point, "Empty");
        ExpectError("Wrong sound name");
        Assert.Empty(played);

        manager.DestroyNow();
        Assert.Null(PointSoundManager.Instance);
        ExpectError("PointSoundManager is no initialized");
    }
}
