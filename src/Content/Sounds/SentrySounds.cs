/*
 * Builds three clips, each a single list of layered tones. At sets when a layer starts, so the
 * order in the list does not matter to the ear. The clips do not depend on each other.
 */
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Ingredients;
using static Brightport.Engine.Audio.Synth;

namespace Brightport.Content.Sounds;

/// <summary>The army's sentries: a wake-up that ends in two beeps, a wind-down, and a hard, dry burst.</summary>
public static class SentrySounds
{
    /// <summary>
    /// The clang at 1.5 ends the movement and the beeps follow at 1.75 and 1.89. Each beep takes
    /// 0.05 + 0.04 = 0.09, less than the 0.14 between them, so they stay apart.
    /// </summary>
    public static readonly SoundClip Wake = Sound(
        [
            Clang(520, 0.12).Gain(0.5),
            Servo(140, 420, 1.2).Gain(0.5),
            Saw(55).Glide(110, 1.4).LowPass(260, 2).Rise(0.3).Hold(0.9).Fade(0.4).Gain(0.5),
            Clang(300, 0.2).At(1.5).Gain(0.6),
            .. Square(1760).At(1.75).Hold(0.05).Fade(0.04).Gain(0.12).Repeat(2, 0.14),
        ],
        peak: 0.6,
        Room.Street
    );

    /// <summary>
    /// The thump and clang wait until 1.1, just after the servo's length of 1, so the sentry is
    /// heard to settle.
    /// </summary>
    public static readonly SoundClip Sleep = Sound(
        [
            Servo(400, 130, 1).Gain(0.45),
            Square(1320).Glide(440, 0.3).Hold(0.1).Fade(0.2).Gain(0.1),
            Thump(120, 0.3).At(1.1),
            Clang(260, 0.25).At(1.12).Gain(0.4),
        ],
        peak: 0.55,
        Room.Street
    );

    public static readonly SoundClip Shot = Sound(
        [
            Tick(4200, 0.02),
            Noise.BandPass(2000).Sweep(800, 0.07).Fade(0.1).Drive(6),
            Thump(220, 0.1).Drive(3).Gain(0.8),
            Clang(1500, 0.05).At(0.02).Gain(0.15),
        ],
        peak: 0.7,
        Room.Street
    );
}
