/*
 * Composes the clips of bodies in motion, in combat and in pain from the shared layers. Sounds
 * that repeat often come as arrays of variants, made by private methods such as Footstep, Swing
 * and Punch, which scale one recipe by a factor. Cries go through Cry, which has Vowel build a
 * voice from two pitches, a length and a mouth shape. The fields are filled once, from top to
 * bottom, so those used by others must stand first.
 */
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Ingredients;
using static Brightport.Engine.Audio.Synth;

namespace Brightport.Content.Sounds;

/// <summary>People moving, fighting and getting hurt.</summary>
public static class BodySounds
{
    /// <summary>
    /// The low and high resonance of each vowel, in hertz. These four must stay above the cries:
    /// static fields are initialised in the order of the text, and a cry placed earlier would get
    /// (0, 0).
    /// </summary>
    private static readonly (double, double) Ah = (760, 1200);
    private static readonly (double, double) Uh = (600, 1050);
    private static readonly (double, double) Oh = (450, 820);
    private static readonly (double, double) Eh = (560, 1850);

    public static readonly SoundClip[] Footsteps = [Footstep(1), Footstep(0.88), Footstep(1.1), Footstep(0.95)];

    public static readonly SoundClip Jump = Sound(
        [Tick(1400, 0.06).Gain(0.7), Thump(150, 0.08).Gain(0.6), Whoosh(500, 1500, 0.22).Gain(0.5)],
        peak: 0.35
    );

    /// <summary>
    /// The second tick comes 0.045 s after the first, so the landing is heard as two contacts close
    /// together.
    /// </summary>
    public static readonly SoundClip Landing = Sound(
        [
            Thump(130, 0.16),
            Tick(900, 0.07).Gain(0.7),
            Tick(1500, 0.08).At(0.045).Gain(0.5),
            Crackle(500).HighPass(2500).Fade(0.16).Gain(0.2),
        ],
        peak: 0.55
    );

    public static readonly SoundClip HardLanding = Sound(
        [
            Thump(105, 0.5).Drive(2.5),
            Blast(2200, 200, 0.35).Gain(0.7),
            Crackle(160).BandPass(2000, 2).At(0.05).Fade(0.8).Gain(0.35),
        ],
        room: Room.Close
    );

    /// <summary>
    /// Two impacts: the first at once, the second with its own thump and tick about 0.16 s later,
    /// as the rest of the body follows.
    /// </summary>
    public static readonly SoundClip Fall = Sound(
        [
            Thump(115, 0.22),
            Noise.LowPass(700).Fade(0.18).Gain(0.8),
            Thump(150, 0.15).At(0.16).Gain(0.5),
            Tick(600, 0.12).At(0.17).Gain(0.45),
            Whoosh(2400, 1200, 0.3).At(0.1).Gain(0.12),
        ],
        peak: 0.65
    );

    /// <summary>
    /// The bubbles come later, higher and quieter one by one, so the water seems to settle after
    /// the plunge.
    /// </summary>
    public static readonly SoundClip Splash = Sound(
        [
            Thump(170, 0.25).Gain(0.7),
            Noise.BandPass(900).Sweep(3200, 0.2).Rise(0.015).Fade(0.7),
            Crackle(120).BandPass(2300, 14).At(0.15).Rise(0.1).Fade(0.9).Gain(0.35),
            Bubble(320).At(0.12).Gain(0.4),
            Bubble(540).At(0.3).Gain(0.25),
            Bubble(710).At(0.47).Gain(0.15),
        ],
        peak: 0.75
    );

    public static readonly SoundClip[] SwimStrokes = [Stroke(1), Stroke(1.2)];

    /// <summary>
    /// At 1.3 the main whoosh runs from 2080 to 585 in about 0.17 s, and at 0.75 from 1200 to 338
    /// in about 0.29 s.
    /// </summary>
    public static readonly SoundClip[] Swings = [Swing(1), Swing(1.3), Swing(0.75)];

    public static readonly SoundClip[] Punches = [Punch(1), Punch(1.2), Punch(0.85)];

    public static readonly SoundClip Kick = Sound(
        [
            Thump(150, 0.35).Drive(3),
            Blast(3500, 300, 0.18).Gain(0.8),
            Crackle(700).BandPass(1800, 2).Fade(0.12).Gain(0.5),
            Whoosh(1400, 400, 0.35).At(0.04).Gain(0.2),
        ],
        room: Room.Close
    );

    /// <summary>
    /// Each variant has its own vowel as well as its own pitch, so that repeated hits do not sound
    /// like one recording.
    /// </summary>
    public static readonly SoundClip[] ManHurt =
    [
        Cry(150, 105, 0.07, Uh),
        Cry(175, 115, 0.12, Ah),
        Cry(135, 95, 0.08, Oh),
    ];
    public static readonly SoundClip[] WomanHurt = [Cry(330, 240, 0.08, Ah), Cry(370, 270, 0.1, Eh)];
    public static readonly SoundClip ManDeath = Cry(200, 80, 0.45, Ah);
    public static readonly SoundClip WomanScream = Cry(620, 480, 0.5, Ah);
    /// <summary>
    /// The pitch rises here, from 170 to 235, where the cries of pain fall.
    /// </summary>
    public static readonly SoundClip Shout = Cry(170, 235, 0.14, Eh);

    /// <summary>
    /// The layers must fit the loop of 0.9 s. The first breath rises and fades in 0.4 s, just as
    /// the second begins, and that one ends at 0.4 + 0.05 + 0.08 + 0.35 = 0.88 s. Repeat yields
    /// several tones, hence the spread.
    /// </summary>
    public static readonly SoundClip Panting = SoundLoop(
        0.9,
        [
            Noise.BandPass(1500, 3).Sweep(1900, 0.3).Rise(0.2).Fade(0.2).Gain(0.5),
            Noise.BandPass(850, 3).At(0.4).Rise(0.05).Hold(0.08).Fade(0.35),
            Noise.BandPass(1300, 4).At(0.4).Rise(0.05).Fade(0.4).Gain(0.6),
            .. Thump(75, 0.15).Rise(0.008).Repeat(2, 0.2, 0.7),
        ],
        peak: 0.35
    );

    public static readonly SoundClip RopeShot = Sound(
        [
            Tick(3000).Gain(0.8),
            Thump(320, 0.08).Gain(0.6),
            Noise.BandPass(1500, 4).Sweep(5200, 0.3).Tremolo(55, 0.6).Rise(0.015).Fade(0.5),
            Triangle(520).Glide(1500, 0.25).Fade(0.3).Gain(0.2),
        ],
        peak: 0.6
    );

    public static readonly SoundClip RopeTaut = Sound(
        [Tick(1200, 0.04), Saw(95).Glide(140, 0.08).LowPass(1800, 2).Sweep(300, 0.3).Vibrato(18, 0.04).Fade(0.45)],
        peak: 0.5
    );

    /// <summary>
    /// The tick and the flutter share the start of 0.12 s, so the cloth snaps while the whoosh is
    /// dying away.
    /// </summary>
    public static readonly SoundClip CloakSnap = Sound(
        [
            Whoosh(400, 1300, 0.16).Gain(0.6),
            Tick(700, 0.07).At(0.12),
            Noise.LowPass(800).Tremolo(24, 0.8).At(0.12).Fade(0.5).Gain(0.5),
        ],
        peak: 0.5
    );

    public static readonly SoundClip Boost = Sound(
        [Thump(90, 0.5).Drive(2), Blast(1800, 160, 0.5).Gain(0.6), Whoosh(350, 2200, 0.6).Gain(0.7)],
        peak: 0.65
    );

    /// <summary>
    /// A higher pitch also brings the second tick forward: 0.057 s at 0.88, 0.045 s at 1.1. The
    /// rustle's times are not scaled, so all variants keep the same length and with it the same
    /// cadence.
    /// </summary>
    private static SoundClip Footstep(double pitch) =>
        Sound(
            [
                Thump(140 * pitch, 0.07),
                Tick(1000 * pitch, 0.045).Gain(0.8),
                Tick(2300 * pitch, 0.07).Rise(0.008).At(0.05 / pitch).Gain(0.3),
                Crackle(600).HighPass(3500 * pitch).Fade(0.12).Gain(0.15),
                // The length of the clip sets the cadence: this faint rustle stretches it to two steps of a sprint.
                Noise.BandPass(2600 * pitch).Rise(0.1).Fade(0.42).Gain(0.02),
            ],
            // Loud enough to be heard over the street's hum and under the music, which is ten decibels louder.
            peak: 0.45
        );

    /// <summary>
    /// Only the frequencies follow the pitch, so both strokes last equally long.
    /// </summary>
    private static SoundClip Stroke(double pitch) =>
        Sound(
            [
                Noise.BandPass(600 * pitch, 1.5).Sweep(1900 * pitch, 0.3).Tremolo(13, 0.35).Rise(0.12).Fade(0.5),
                Crackle(70).BandPass(1700 * pitch, 16).At(0.15).Fade(0.5).Gain(0.5),
                Bubble(380 * pitch).At(0.2).Gain(0.35),
            ],
            peak: 0.35
        );

    /// <summary>
    /// Speed raises the main whoosh and shortens both. The lower one keeps its band of 500 to 180,
    /// so that a fast swing still has some body.
    /// </summary>
    private static SoundClip Swing(double speed) =>
        Sound([Whoosh(1600 * speed, 450 * speed, 0.22 / speed), Whoosh(500, 180, 0.24 / speed).Gain(0.5)], peak: 0.45);

    private static SoundClip Punch(double pitch) =>
        Sound(
            [
                Thump(190 * pitch, 0.16).Drive(2.5),
                Tick(1700 * pitch, 0.05).Drive(4).Gain(0.8),
                Noise.LowPass(600 * pitch).Fade(0.13).Gain(0.6),
            ],
            peak: 0.75
        );

    /// <summary>
    /// Vowel's glide takes 1.5 times the given length, longer than the voice may last. For the
    /// man's death it is 0.675 s, while the voice sounds for 0.02 + 0.45 + 0.18 = 0.65 s, so it
    /// fades out just short of its final pitch.
    /// </summary>
    private static SoundClip Cry(double from, double to, double seconds, (double, double) mouth) =>
        Sound(Vowel(from, to, seconds, mouth), peak: 0.55, Room.Close);
}
