/*
 * Mixes a tune's notes into two channels, then masters them into one interleaved array. Render
 * walks the sections in order and shifts their notes to tune time; Play fetches the samples and
 * Place adds them to left and right. Master changes those buffers in place, so an instance serves
 * one Render.
 */
namespace Brightport.Engine.Audio;

/// <summary>Plays a <see cref="Tune"/> into stereo samples. Each distinct note is synthesised only once.</summary>
internal sealed class Sequencer(Tune tune, int frames)
{
    /// <summary>Music lies under the other sounds.</summary>
    private const double Peak = 0.5;

    private const int EchoSteps = 3;
    private const double EchoPan = 0.7;
    private const int RoomSpread = 38;

    /// <summary>How far the rare highest peaks are driven into saturation, so that the rest can be louder.</summary>
    private const double Squeeze = 1.3;

    private readonly float[] left = new float[frames];
    private readonly float[] right = new float[frames];
    private readonly Dictionary<(Instrument, int? Semitone, int Steps), float[]> rendered = [];

    public float[] Render()
    {
        var firstStep = 0;
        foreach (var section in tune.Form)
        {
            var steps = section.Bars.Length * Notation.StepsPerBar;
            foreach (var track in section.Tracks)
            foreach (var note in track.NotesOver(section.Bars))
            {
                // Only a note's start is checked; one that begins in time may ring on into the
                // next section.
                if (note.Step >= steps)
                    throw new FormatException($"A melody in \"{tune.Title}\" outlasts the chords \"{section.Chords}\"");
                Play(track.Instrument, note with { Step = firstStep + note.Step });
            }
            firstStep += steps;
        }
        return Master();
    }

    private void Play(Instrument instrument, Note note)
    {
        // Strength, level and pan stay out of the key because they are applied on placing, so soft
        // and loud hits share samples.
        var key = (instrument, note.Semitone, note.Steps);
        if (!rendered.TryGetValue(key, out var samples))
            rendered[key] = samples = instrument.Render(note.Semitone, note.Steps * tune.StepSeconds);

        var level = instrument.Level * note.Strength;
        Place(samples, note.Step, level, instrument.Pan);
        if (instrument.Echo <= 0)
            return;
        // The echoes fall 3 and 6 steps later on opposite sides. An Echo of 0.5 gives them 0.5 and
        // 0.25 of the level.
        Place(samples, note.Step + EchoSteps, level * instrument.Echo, -EchoPan);
        Place(samples, note.Step + 2 * EchoSteps, level * instrument.Echo * instrument.Echo, EchoPan);
    }

    private void Place(float[] samples, int step, double level, double pan)
    {
        // Only odd steps are delayed: with a Swing of 0.2, step 3 sounds at 3.2 steps.
        var at = SoundClip.FramesIn((step + step % 2 * tune.Swing) * tune.StepSeconds);
        // The squares of the two gains add up to 2 at any pan, so moving a sound sideways keeps
        // its power.
        Signal.Add(left, samples, at, (float)(level * Math.Sqrt(1 - pan)));
        Signal.Add(right, samples, at, (float)(level * Math.Sqrt(1 + pan)));
    }

    private float[] Master()
    {
        tune.Room.Apply(left, isLoop: true);
        tune.Room.Apply(right, isLoop: true, RoomSpread);
        Signal.Centre(left, isLoop: true);
        Signal.Centre(right, isLoop: true);

        var stereo = new float[2 * frames];
        for (var i = 0; i < frames; i++)
            (stereo[2 * i], stereo[2 * i + 1]) = (left[i], right[i]);
        // Both channels are scaled together to keep their balance. Tanh then takes 1.3 to about
        // 0.86 but 0.65 to 0.57, which narrows the gap between peaks and the rest.
        Signal.ScaleToPeak(stereo, Squeeze);
        foreach (ref var sample in stereo.AsSpan())
            sample = MathF.Tanh(sample);
        Signal.ScaleToPeak(stereo, Peak);
        return stereo;
    }
}
