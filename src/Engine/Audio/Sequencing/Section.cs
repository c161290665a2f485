namespace Brightport.Engine.Audio;

/// <summary>A stretch of a tune: one chord for each bar, as in "Am7 F C G7", and what is played over them.</summary>
public sealed record Section(string Chords, params Track[] Tracks)
{
    internal string[] Bars => Notation.Words(Chords);

    /// <summary>The same section with more playing in it.</summary>
    public Section With(params Track[] more) => this with { Tracks = [.. Tracks, .. more] };
}

/// <summary>What one <see cref="Audio.Instrument"/> plays in a section.</summary>
public sealed class Track
{
    internal Track(Instrument instrument, Func<string[], IEnumerable<Note>> notesOver) =>
        (Instrument, NotesOver) = (instrument, notesOver);

    internal Instrument Instrument { get; }
    internal Func<string[], IEnumerable<Note>> NotesOver { get; }
}
