/*
 * Checks the timing, placing, fading and mixing of sounds by running frames and reading back what
 * the mixer produces. A test typically puts a source on a new object through Place and then calls
 * Listen, which renders the shared clip, runs a frame, mixes a stretch and returns its peaks.
 * Listen also appends the stretch to heard, so successive calls form one unbroken signal, on which
 * the click and loudness checks rely.
 */
using Brightport.Engine.Audio;

namespace Brightport.Tests.Engine.Audio;

public class SoundSourceTests : EngineTest
{
    private readonly SoundClip second = Synth.SoundLoop(1, [Synth.Sine(100)], peak: 0.5);
    private readonly List<Vector2> heard = [];

    [Fact]
    public void PlaybackKeepsRealTimeWithNobodyListening()
    {
        Clock.Scale = 0;
        var source = Place(
            new()
            {
                Clip = second,
                Pitch = 2,
                Time = 0.2f,
            }
        );
        source.Play(delay: 0.1f);
        RunSeconds(0.3f);
        // Of the 0.3 s run, 0.1 s is delay; the other 0.2 s at pitch 2 moves 0.4 s through the
        // clip, from 0.2 to 0.6. The next 0.22 s would reach 1.04, past the end of the one-second
        // clip.
        Assert.Equal(0.6f, source.Time, 1e-3f);
        RunSeconds(0.22f);
        Assert.False(source.IsPlaying);

        source.Loops = true;
        source.Play();
        RunSeconds(0.6f);
        Assert.Equal(0.2f, source.Time, 1e-3f);
        // Keeping time must not render the samples, so this test must not call Listen, which
        // forces them.
        Assert.False(second.IsReady);

        source.Object.SetActive(false);
        source.Play();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void StartsSeeksVolumeChangesAndStopsDoNotClick()
    {
        var source = Place(
            new()
            {
                Clip = second,
                Loops = true,
                Time = 0.0025f,
            }
        );
        // The times are chosen to be worst cases for a 100 Hz sine: 0.0025 s is a crest, and
        // 0.5075 s, or 50.75 cycles, is a trough. An unfaded start or seek would jump there.
        Action[] changes =
        [
            () => source.Play(),
            () => source.Volume = 0.1f,
            () => source.Volume = 1,
            () => source.Time = 0.5075f,
            () => source.Pitch = 1.5f,
            source.Object.DestroyNow,
        ];
        foreach (var change in changes)
        {
            change();
            Listen(0.1025f);
        }

        Assert.Equal(0.4f, heard.Max(frame => frame.X), 0.01f);
        // The silent frame put in front makes the very first frame count as a step too.
        Assert.InRange(heard.Prepend(Vector2.Zero).Zip(heard, Vector2.Distance).Max(), 0, 0.015f);
        Assert.Equal(Vector2.Zero, Listen(0.05f));
    }

    [Theory]
    [InlineData(0, 3, 0.4f, 0.4f)]
    [InlineData(0, 12, 0.2f, 0.2f)]
    [InlineData(12, 0, 0.089f, 0.268f)]
    [InlineData(0, 71, 0, 0)]
    public void DistanceAndSideSetWhatEachEarHears(float right, float ahead, float leftPeak, float rightPeak)
    {
        var ears = SceneObject.Create("Ears").Add<SoundListener>().Object;
        ears.SetPose(new Vector3(50, 2, 9), Quaternion.About(Vector3.Up, 90));
        Place(new() { Clip = second, PlaysOnEnable = true }).Object.Position = ears.PointToWorld(new(right, 0, ahead));
        // At 12 m to the side the ears differ but the power stays that of 12 m ahead: 0.089² +
        // 0.268² is about 2 × 0.2².
        AssertNear(new(leftPeak, rightPeak, 0), new(Listen(0.2f), 0), 0.005f);
    }

    [Fact]
    public void ManySoundsAtOnceAreTurnedDownInsteadOfClipping()
    {
        var source = Place(new());
        for (var i = 0; i < 30; i++)
            source.PlayOnce(second);
        Assert.InRange(Listen(0.5f).X, 0.7f, 1);

        // The tail leaves out the onset, while the level may still be settling. A pure sine has a
        // crest factor of √2, and flattened peaks would lower it.
        var settled = heard[^4410..];
        var crest = settled.Max(frame => frame.X) / MathF.Sqrt(settled.Average(frame => frame.X * frame.X));
        Assert.Equal(MathF.Sqrt(2), crest, 0.05f);
    }

    [Fact]
    public void ASoundThatEndsBetweenTwoMixesIsStillHeard()
    {
        var blip = Synth.Sound([Synth.Sine(900).Fade(0.01)]);
        _ = blip.Samples;
        // The mixer has to exist before the sound plays, as no mix happens until the source is
        // already gone.
        Soundscape.Mixer = new Mixer();
        SoundSource.PlayAt(blip, Vector3.Zero);
        RunFrames(length: 0.001f);
        RunFrames(3);
        Assert.Null(Stage.Find<SoundSource>());
        Assert.True(Listen(0.05f).X > 0.5f);
    }

    [Fact]
    public void AClipBeingRenderedHoldsUpNothingAndItsFailureIsReported()
    {
        using var gate = new ManualResetEventSlim();
        var slow = new SoundClip(
            "Slow",
            SoundClip.FramesIn(60),
            2,
            () => gate.Wait(5000) ? throw new FormatException("Bad bar") : []
        );
        var source = Place(new() { Clip = slow, PlaysOnEnable = true });
        Assert.Equal(Vector2.Zero, Listen(0.1f));
        Assert.True(source.IsPlaying);

        gate.Set();
        SpinWait.SpinUntil(() => slow.Failure is not null, 5000);
        RunFrames();
        ExpectError("Bad bar");
        Assert.False(source.IsPlaying);
    }

    private static SoundSource Place(SoundSource source) => SceneObject.Create("Speaker").Add(source);

    /// <summary>Runs a frame, mixes on for a while, and gives each ear's peak.</summary>
    private Vector2 Listen(float seconds)
    {
        // Rendering here first keeps a clip that is not ready from being mixed as silence.
        _ = second.Samples;
        Soundscape.Mixer ??= new Mixer();
        RunFrames();
        var frames = new Vector2[SoundClip.FramesIn(seconds)];
        Soundscape.Mixer.Mix(frames);
        heard.AddRange(frames);
        return frames.Select(Vector2.Abs).Aggregate(Vector2.Max);
    }
}
