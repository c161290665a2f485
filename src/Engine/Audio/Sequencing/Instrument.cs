namespace Brightport.Engine.Audio;

/// <summary>
/// Tones that sound together for each note. Their pitches are multiples of the note's (1 is the note itself, 2 its
/// octave); only a drum's are hertz.
/// </summary>
public sealed record Instrument(params Tone[] Tones)
{
    public double Level { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public double Pan { get; init; }

    /// <summary>The share of each note that comes back, from side to side, a dotted eighth later.</summary>
    public double Echo { get; init; }

    /// <summary>
    /// A melody, bar by bar: "E5:4 G5 .:2 C#5:8 | ...". After the colon stands the length in sixteenths, 2 if left
    /// out; a dot is a rest.
    /// </summary>
    public Track Plays(string melody) => new(this, _ => Notation.Melody(melody));

    /// <summary>A repeating drum pattern with a mark for each sixteenth: x a hit, o a soft one, a dot none.</summary>
    public Track Beats(string pattern) => new(this, chords => Notation.Pattern(pattern, chords, null));

    /// <summary>One drum hit on the section's first beat.</summary>
    public Track Opens() => new(this, _ => [new Note(0, 1, null)]);

    /// <summary>
    /// A repeating pattern over the section's chords, built up from the note <paramref name="from"/>: x the whole
    /// chord, o the same softly, 1 3 5 7 8 one of its notes, a dash holds on.
    /// </summary>
    public Track Follows(string pattern, string from) =>
        new(this, chords => Notation.Pattern(pattern, chords, Notation.Semitone(from)));

    /// <summary>Notes one after another, as tones for a jingle. With no time between them they are a chord.</summary>
    public IEnumerable<Tone> Run(string notes, double every = 0, double start = 0) =>
        Notation
            .Words(notes)
            .SelectMany((note, i) => TonesAt(Notation.Semitone(note)).Select(tone => tone.At(start + i * every)));

    /// <param name="semitone">Null for a drum, which rings out however short its note is.</param>
    internal float[] Render(int? semitone, double seconds)
    {
        var gate = semitone is null ? double.PositiveInfinity : seconds;
        var layers = TonesAt(semitone)
            .Select(tone => (At: SoundClip.FramesIn(tone.Start), Samples: ToneRenderer.Once(tone, gate)))
            .ToList();
        var sum = new float[layers.Max(layer => layer.At + layer.Samples.Length)];
        foreach (var (at, samples) in layers)
            Signal.Add(sum, samples, at);
        return sum;
    }

    private IEnumerable<Tone> TonesAt(int? semitone) =>
        semitone is { } pitched ? Tones.Select(tone => tone.Transposed(Notation.Hertz(pitched))) : Tones;
}
