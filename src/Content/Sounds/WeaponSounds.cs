/*
 * Builds the clips for gunfire, explosions, reloading and impacts by synthesis: a list of tones,
 * each shaped by a chain of calls, goes to Sound for a single event or to SoundLoop for a sound
 * that repeats. The clips are static fields, so they are mixed once, when the class is
 * initialised, and then shared by whoever reads them. Explosion and Ricochet are recipes that
 * yield variants from different numbers, and Action is a two-tone click that longer recipes splice
 * in. No field reads another, so their order is free.
 */
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Ingredients;
using static Brightport.Engine.Audio.Synth;

namespace Brightport.Content.Sounds;

/// <summary>Shots, reloads, and what they hit.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// Peak and room are the second and third parameters of Sound. A named peak in its own position
    /// may be followed by a plain Room, but a recipe that leaves peak at its default has to name
    /// room, as Revolver does.
    /// </summary>
    public static readonly SoundClip Pistol = Sound(
        [
            Tick(3800, 0.02),
            Blast(6000, 900, 0.15),
            Thump(260, 0.11).Drive(2).Gain(0.8),
            Clang(2100, 0.05).At(0.07).Gain(0.12),
        ],
        peak: 0.75,
        Room.Street
    );

    public static readonly SoundClip Revolver = Sound(
        [Tick(2800, 0.03), Blast(5000, 450, 0.34), Thump(180, 0.25).Drive(3), Clang(1350, 0.3).Gain(0.12)],
        room: Room.Street
    );

    public static readonly SoundClip SubmachineGun = Sound(
        [Tick(4600, 0.015), Noise.BandPass(2400).Sweep(1100, 0.06).Fade(0.085).Drive(6), Thump(340, 0.06).Gain(0.7)],
        peak: 0.6,
        Room.Close
    );

    public static readonly SoundClip Rifle = Sound(
        [
            Noise.HighPass(3000).Fade(0.03).Gain(0.8),
            Blast(4200, 600, 0.17),
            Thump(170, 0.14).Drive(4),
            Clang(880, 0.07).At(0.035).Gain(0.25),
        ],
        peak: 0.8,
        Room.Street
    );

    /// <summary>
    /// Action returns two tones, hence the spread. The first call gives a Tick at 1300 * 1.5 = 1950
    /// hertz, starting at 0.42 with gain 0.35, and a Clang at 1300 hertz, starting at 0.428 with
    /// half that gain, 0.175. The second call does the same at a higher pitch and 0.14 later, so
    /// two separate movements follow the shot.
    /// </summary>
    public static readonly SoundClip Shotgun = Sound(
        [
            Blast(7000, 300, 0.5),
            Thump(125, 0.35).Drive(3),
            Crackle(2500).HighPass(1800).Fade(0.2).Gain(0.5),
            .. Action(1300, at: 0.42, gain: 0.35),
            .. Action(1900, at: 0.56, gain: 0.4),
        ],
        room: Room.Street
    );

    /// <summary>
    /// Repeat makes a series of tones out of one, so its result must be spread into the list, while
    /// the tones above it are single.
    /// </summary>
    public static readonly SoundClip SniperRifle = Sound(
        [
            Noise.HighPass(2200).Fade(0.06).Drive(4),
            Saw(2600).Glide(300, 0.05).Fade(0.07).Gain(0.4),
            Thump(150, 0.35).Drive(3),
            .. Blast(2800, 250, 0.5).Repeat(3, 0.27, 0.22),
        ],
        room: Room.Hall
    );

    public static readonly SoundClip Minigun = Sound(
        [Blast(3200, 1200, 0.07), Square(120).Glide(70, 0.06).LowPass(900).Fade(0.08), Clang(1650, 0.05).Gain(0.3)],
        peak: 0.65,
        Room.Close
    );

    public static readonly SoundClip Cannon = Sound(
        [Tick(1800, 0.05), Blast(3000, 110, 1.1), Thump(95, 0.8).Drive(4), Clang(190, 0.6).At(0.04).Gain(0.2)],
        room: Room.Hall
    );

    public static readonly SoundClip Laser = Sound(
        [
            Saw(2800).Glide(240, 0.2).LowPass(7000, 4).Sweep(900, 0.22).Fade(0.32),
            Sine(1700).Glide(330, 0.22).Ring(0.5, 3).Fade(0.3).Gain(0.7),
            Tick(6000).Gain(0.4),
        ],
        peak: 0.55,
        Room.Close
    );

    /// <summary>
    /// The two saws lie 3 hertz apart, so together they throb three times a second. With a loop of
    /// 1, the frequencies 110, 113 and 1320 and the vibrato rate 17 all complete whole cycles, so
    /// these waves meet themselves at the seam. A fractional frequency here would risk a click on
    /// each turn.
    /// </summary>
    public static readonly SoundClip LaserBeam = SoundLoop(
        1,
        [
            Saw(110).LowPass(1800, 5),
            Saw(113).LowPass(1200, 3).Gain(0.7),
            Sine(1320).Ring(0.5, 2).Vibrato(17, 0.02).Gain(0.35),
            Crackle(400).HighPass(4000).Gain(0.25),
        ],
        peak: 0.45
    );

    public static readonly SoundClip RocketLaunch = Sound(
        [
            Thump(170, 0.22).Drive(2),
            Tick(1400, 0.05).Gain(0.7),
            Noise.BandPass(500).Sweep(2400, 0.5).Rise(0.06).Hold(0.15).Fade(0.9).Drive(4).Gain(0.7),
            Crackle(900).LowPass(2500).Rise(0.1).Fade(0.9).Gain(0.4),
        ],
        peak: 0.8,
        Room.Street
    );

    public static readonly SoundClip RocketFlight = SoundLoop(
        1.5,
        [Noise.BandPass(1500).Vibrato(5, 0.1), Noise.LowPass(300).Gain(0.8), Crackle(700).LowPass(3000).Gain(0.5)],
        peak: 0.5
    );

    public static readonly SoundClip Fire = SoundLoop(
        3,
        [
            Noise.LowPass(380).Vibrato(2.3, 0.35).Tremolo(7, 0.3),
            Noise.BandPass(1600, 0.6).Tremolo(1.3, 0.5).Gain(0.2),
            Crackle(28).BandPass(2600, 2).Gain(0.9),
        ],
        peak: 0.55
    );

    public static readonly SoundClip[] Explosions = [Explosion(1), Explosion(0.78), Explosion(1.25)];

    /// <summary>
    /// The Action and the Thump at 0.42 form one heavy movement and must be shifted together. The
    /// Whoosh runs from 0.05 to about 0.21 and so fills the gap before it.
    /// </summary>
    public static readonly SoundClip Reload = Sound(
        [
            .. Action(2300, at: 0, gain: 0.6),
            Whoosh(2600, 1500, 0.16).At(0.05).Gain(0.2),
            .. Action(1100, at: 0.42, gain: 1),
            Thump(260, 0.06).At(0.42).Gain(0.6),
            .. Action(1700, at: 0.72, gain: 0.7),
            .. Action(2600, at: 0.84, gain: 0.9),
        ],
        peak: 0.45
    );

    /// <summary>
    /// The click starts at 0.12, just before the Whoosh of 0.14 ends, so the two are heard as one
    /// motion. If the Whoosh gets longer, move the click with it.
    /// </summary>
    public static readonly SoundClip Draw = Sound(
        [Whoosh(1500, 3200, 0.14).Gain(0.4), .. Action(2000, at: 0.12, gain: 1)],
        peak: 0.35
    );

    public static readonly SoundClip[] Ricochets = [Ricochet(3600, 1300), Ricochet(2700, 800)];

    public static readonly SoundClip BulletHit = Sound(
        [Tick(2200, 0.035), Thump(280, 0.07).Gain(0.7), Crackle(400).BandPass(3200, 2).Fade(0.18).Gain(0.35)],
        peak: 0.45
    );

    public static readonly SoundClip BladeHit = Sound(
        [Noise.BandPass(6000, 3).Sweep(2200, 0.1).Fade(0.16), Thump(210, 0.1).Gain(0.7), Clang(2900, 0.35).Gain(0.25)],
        peak: 0.6
    );

    public static readonly SoundClip ClubHit = Sound(
        [
            Thump(170, 0.16).Drive(2),
            Noise.BandPass(520, 12).Fade(0.13),
            Noise.BandPass(1240, 10).Fade(0.08).Gain(0.7),
            Tick(2500, 0.015).Gain(0.5),
        ],
        peak: 0.75
    );

    /// <summary>One steel part snapping against another.</summary>
    private static Tone[] Action(double hertz, double at, double gain) =>
        [Tick(hertz * 1.5, 0.03).At(at).Gain(gain), Clang(hertz, 0.07).At(at + 0.008).Gain(gain * 0.5)];

    /// <summary>
    /// Pitch multiplies most frequencies and divides the lengths of the Blast and the rumble, so a
    /// deeper explosion also lasts longer. At 0.78 the Blast starts from 3510 and lasts about 1.92;
    /// at 1.25 it starts from 5625 and lasts 1.2. The Thump's length and the Crackle's timing stay
    /// fixed. Pitch must be above zero.
    /// </summary>
    private static SoundClip Explosion(double pitch) =>
        Sound(
            [
                Tick(2000 * pitch, 0.07).Drive(5).Gain(0.7),
                Blast(4500 * pitch, 160, 1.5 / pitch),
                Thump(90 * pitch, 0.9).Drive(3),
                Noise.LowPass(140).Tremolo(9 * pitch, 0.4).Rise(0.15).Fade(2.3 / pitch).Gain(0.7),
                Crackle(90).BandPass(1700 * pitch, 2).At(0.2).Rise(0.2).Fade(1.6).Gain(0.2),
            ],
            room: Room.Street
        );

    /// <summary>
    /// The whine and the narrow band of noise both move between the same two frequencies in 0.4, so
    /// they are heard as one falling object. Change both times together, or they drift apart.
    /// </summary>
    private static SoundClip Ricochet(double from, double to) =>
        Sound(
            [
                Tick(4000, 0.025),
                Sine(from).Glide(to, 0.4).Vibrato(70, 0.03).Rise(0.01).Fade(0.5).Gain(0.5),
                Noise.BandPass(from, 14).Sweep(to, 0.4).Fade(0.45).Gain(0.5),
            ],
            peak: 0.4,
            Room.Close
        );
}
