/*
 * Turns the text of melodies, patterns and chords into notes and pitches for the instruments'
 * tracks. Melody and Pattern are iterators, so a mistake in the text throws only while the
 * sequencer walks the notes, not when the track is declared. Semitone and Voicing both use
 * SplitLetter; what it leaves over is the octave of a note or the quality of a chord.
 */
namespace Brightport.Engine.Audio;

/// <summary>A note of a section. Time is in steps, sixteen to the bar; a drum has no pitch.</summary>
internal readonly record struct Note(int Step, int Steps, int? Semitone, float Strength = 1);

/// <summary>Reads the text in which music is written. Semitones count from C0.</summary>
internal static class Notation
{
    public const int StepsPerBar = 16;
    public const int Octave = 12;

    private const int ConcertA = 57;
    private const float Soft = 0.5f;

    /// <summary>Semitones above the root of a chord's third, fifth and seventh. The plain triads have no seventh.</summary>
    private static readonly Dictionary<string, int[]> Chords = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
    };

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Twelve semitones double the frequency: 57 gives 440, 69 gives 880. Without the cast the
    /// division would drop the fraction, and whole octaves would share one pitch.
    /// </summary>
    public static double Hertz(int semitone) => 440 * Math.Pow(2, (semitone - ConcertA) / (double)Octave);

    public static int Semitone(string note)
    {
        var (letter, rest) = SplitLetter(note);
        return int.TryParse(rest, out var octave) ? letter + Octave * octave : throw Unreadable(note);
    }

    public static IEnumerable<Note> Melody(string text)
    {
        foreach (var (bar, notes) in text.Split('|').Index())
        {
            // Each bar starts from its own number, and a rest advances the step without yielding.
            // The check below then compares the bar's sum with the next bar line, so "E5:4 G5 .:2
            // C#5:8" passes with 4 + 2 + 2 + 8 = 16.
            var step = bar * StepsPerBar;
            foreach (var parts in Words(notes).Select(word => word.Split(':')))
            {
                var steps = parts is [_, var length] ? int.Parse(length) : 2;
                if (parts[0] != ".")
                    yield return new Note(step, steps, Semitone(parts[0]));
                step += steps;
            }
            if (step != (bar + 1) * StepsPerBar)
                throw new FormatException($"The bar \"{notes.Trim()}\" does not have {StepsPerBar} steps");
        }
    }

    /// <param name="lowest">The semitone from which chords are built upwards; null for a drum.</param>
    public static IEnumerable<Note> Pattern(string text, string[] chords, int? lowest)
    {
        // Spaces only help the eye. The marks must fill whole bars because they repeat by
        // remainder, and would otherwise drift against the chords.
        var marks = string.Concat(Words(text));
        if (marks.Length == 0 || marks.Length % StepsPerBar != 0)
            throw new FormatException($"The pattern \"{text}\" does not fill whole bars");

        for (var step = 0; step < chords.Length * StepsPerBar; step++)
        {
            var mark = marks[step % marks.Length];
            if (mark is '.' or '-')
                continue;
            // Counts the dashes after the mark, so "x---" lasts 4 steps. The count ends with the
            // text, so a note is not held into the pattern's next round, and it keeps the chord of
            // the bar it began in.
            var steps = 1 + marks.Skip(step % marks.Length + 1).TakeWhile(next => next == '-').Count();
            var note = new Note(step, steps, null, mark == 'o' ? Soft : 1);
            if (lowest is null)
                yield return note;
            else
                foreach (var semitone in Voicing(chords[step / StepsPerBar], mark, lowest.Value))
                    yield return note with
                    {
                        Semitone = semitone,
                    };
        }
    }

    /// <summary>
    /// Fold moves a semitone by octaves into the twelve from lowest upwards; the second remainder
    /// is there because C#'s % keeps the minus sign. From G3 (43), the chord C folds 0, 4, 7 to 48,
    /// 52, 43, so G lies at the bottom.
    /// </summary>
    private static IEnumerable<int> Voicing(string chord, char mark, int lowest)
    {
        var (root, quality) = SplitLetter(chord);
        var intervals = Chords.GetValueOrDefault(quality) ?? throw Unreadable(chord);

        // Keeping a chord's notes within one octave picks the inversion that moves least from bar to bar.
        int Fold(int semitone) => lowest + ((semitone - lowest) % Octave + Octave) % Octave;
        // The digits count up from the folded root and may pass the octave. '7' picks index 3,
        // which in a triad is the appended octave.
        return mark switch
        {
            'x' or 'o' => intervals.Select(interval => Fold(root + interval)),
            '1' or '3' or '5' or '7' => [Fold(root) + intervals.Append(Octave).ElementAt((mark - '1') / 2)],
            '8' => [Fold(root) + Octave],
            _ => throw Unreadable(mark.ToString()),
        };
    }

    private static (int Semitone, string Remainder) SplitLetter(string word)
    {
        // The position in the string is the semitone: C is 0, E 4, F 5, B 11. "Bb7" gives 10 and
        // "7".
        var letter = "C D EF G A B".IndexOf(word[0]);
        return letter < 0
            ? throw Unreadable(word)
            : word[1..] switch
            {
                ['#', .. var rest] => (letter + 1, rest),
                ['b', .. var rest] => (letter - 1, rest),
                var rest => (letter, rest),
            };
    }

    private static FormatException Unreadable(string word) => new($"\"{word}\" is not a note, a chord or a beat");
}
