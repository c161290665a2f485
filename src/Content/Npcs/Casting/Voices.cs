using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Game.Npc;
using static Brightport.Content.Sounds.Ingredients;
using static Brightport.Engine.Audio.Synth;

namespace Brightport.Content.Npcs;

/// <summary>Wordless speech: a few syllables whose tune says what is meant.</summary>
/// <param name="Pitch">Of calm speech, in hertz.</param>
/// <param name="Mouth">Multiplies the vowels' resonances: higher is a smaller head.</param>
/// <param name="Pace">Multiplies the speed of talking.</param>
public sealed record Voice(double Pitch, double Mouth = 1, double Pace = 1, bool IsMetallic = false)
{
    private const double BreathSeconds = 0.07;

    /// <summary>A speaker waits for twice a clip's length, so the silence after the words spaces the barks out.</summary>
    private const double SilenceSeconds = 1.2;

    /// <summary>Cried out in pain as well as in fear by someone who runs for it.</summary>
    public SoundClip[] Cries { get; init; } = [];

    /// <summary>Heard as the body falls, knocked down or killed.</summary>
    public SoundClip? FallCry { get; init; }

    private static readonly (double Low, double High) Ah = (760, 1200);
    private static readonly (double Low, double High) Eh = (560, 1850);
    private static readonly (double Low, double High) Ee = (320, 2250);
    private static readonly (double Low, double High) Oh = (450, 820);
    private static readonly (double Low, double High) Oo = (330, 760);
    private static readonly (double Low, double High) Uh = (600, 1050);

    public TalkingObject.Phrase[] Phrases =>
        field ??= [
            new(
                PhraseType.Greeting,
                [
                    Say(0.35, new(Eh, 1.25, 1.3, 0.07), new(Oh, 1.1, 0.85, 0.16)),
                    Say(0.35, new Syllable(Ah, 1, 1.35, 0.14)),
                    Say(0.3, new(Uh, 0.95, 0.9, 0.05), new(Oo, 1.1, 1.3, 0.1)),
                ],
                0.7f
            ),
            new(
                PhraseType.Alarm,
                [
                    Say(0.55, new Syllable(Eh, 1.4, 1.9, 0.17)),
                    Say(0.55, new(Ah, 1.6, 1.7, 0.07), new(Oo, 1.8, 1.3, 0.15)),
                    Say(0.5, new(Oh, 1.4, 1.5, 0.05), new(Uh, 1.4, 1.4, 0.04), new(Eh, 1.8, 1.4, 0.16)),
                ],
                0.5f
            ),
            new(
                PhraseType.RunOut,
                [
                    Say(0.6, new Syllable(Ah, 2.3, 1.8, 0.55)),
                    Say(0.6, new(Eh, 2, 2.3, 0.22), new(Ee, 2.2, 1.7, 0.25)),
                    Say(0.6, new(Oh, 1.9, 2.1, 0.1), new(Oh, 2.2, 1.6, 0.35)),
                    .. Cries,
                ],
                0.9f
            ),
            new(
                PhraseType.Attack,
                [
                    Say(0.55, new Syllable(Ah, 1.5, 1.1, 0.09)),
                    Say(0.55, new(Ee, 1.3, 1.5, 0.04), new(Ah, 1.7, 1.1, 0.18)),
                    Say(0.5, new(Eh, 1.4, 1.5, 0.05), new(Ah, 1.5, 1, 0.12)),
                ],
                0.45f
            ),
        ];

    private SoundClip Say(double loudness, params Syllable[] syllables)
    {
        List<Tone> tones = [];
        var start = 0.0;
        foreach (var (vowel, from, to, length) in syllables)
        {
            var seconds = length / Pace;
            var sounds = Vowel(Pitch * from, Pitch * to, seconds, (vowel.Low * Mouth, vowel.High * Mouth));
            tones.AddRange(sounds.Select(tone => (IsMetallic ? tone.Tremolo(45, 0.9) : tone).At(start)));
            start += seconds + BreathSeconds;
        }
        return Sound([.. tones, Sine(Pitch).Gain(0).Fade(0.01).At(SilenceSeconds)], loudness, Room.Close);
    }

    /// <summary>Its pitch glides between two multiples of the speaker's own.</summary>
    private readonly record struct Syllable((double Low, double High) Vowel, double From, double To, double Seconds);
}

public static class Voices
{
    public static readonly Voice Man = new(125) { Cries = BodySounds.ManHurt, FallCry = BodySounds.ManDeath };

    public static readonly Voice Bass = new(92, Mouth: 0.9, Pace: 0.85)
    {
        Cries = BodySounds.ManHurt,
        FallCry = BodySounds.ManDeath,
    };

    public static readonly Voice Woman = new(225, Mouth: 1.17, Pace: 1.1)
    {
        Cries = BodySounds.WomanHurt,
        FallCry = BodySounds.WomanScream,
    };

    public static readonly Voice Gnome = new(300, Mouth: 1.4, Pace: 1.5) { Cries = BodySounds.WomanHurt };
    public static readonly Voice Machine = new(70, Mouth: 0.85, Pace: 0.7, IsMetallic: true);
}
