/*
 * Checks that a written score becomes sound with the right pitches and length, and that faulty
 * scores raise a FormatException. Pitch is measured from the rendered samples by PitchAt.
 */
using Brightport.Engine.Audio;

namespace Brightport.Tests.Engine.Audio;

public class TuneTests
{
    private static readonly Instrument Organ = new(Synth.Sine(1).Release(0.01));

    [Fact]
    public void NotesSoundAtTheirPitchAndTime()
    {
        var melody = new Section("C", Organ.Plays("A4:8 .:4 C#5:4"));
        var bass = new Section("Am", Organ.Follows("1--- 3--- 5--- 8---", from: "E2"));
        var clip = new Tune("Scale", 60, melody, bass) { Room = default }.ToClip();

        Assert.Equal(8, clip.Length);
        // At 60 beats a minute a beat lasts one second, and A4:8 fills two. Measuring from 0.25 to
        // 0.75 s stays clear of the note's edges; doubling a half-second count gives steps of 2
        // Hz, hence the tolerance.
        foreach (var (beat, hertz) in new[] { 440, 440, 0, 554, 110, 131, 165, 220 }.Index())
            Assert.Equal(hertz, PitchAt(clip, beat + 0.25), 2.0);
    }

    [Theory]
    [InlineData("C", "C4:15")]
    [InlineData("C", "H4:16")]
    [InlineData("C", "C4:16 | C4:16")]
    [InlineData("Cwhat", "C4:16")]
    public void MistakesInTheScoreAreRefused(string chords, string melody)
    {
        // This stands outside the Throws, so a mistake must not surface before the tune is built
        // or rendered.
        var section = new Section(chords, Organ.Plays(melody), Organ.Follows("x... .... .... ....", from: "C3"));
        Assert.Throws<FormatException>(() => new Tune("Wrong", 240, section).ToClip().Samples.Length);
    }

    /// <summary>Counts the left channel's rises over half a second.</summary>
    private static double PitchAt(SoundClip clip, double seconds) =>
        2
        * Enumerable
            .Range(SoundClip.FramesIn(seconds), SoundClip.FramesIn(0.5))
            .Count(i => clip.Samples[2 * i] < 100 && clip.Samples[2 * i + 2] >= 100);
}
