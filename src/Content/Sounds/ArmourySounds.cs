/*
 * Composes the clips of single weapons from layers such as Thump, Blast, Clang and Whoosh, which
 * Sound mixes into one clip. The fields are filled once, when the class is initialised. Weapons
 * that are swung share Swish, while shots and hits list their own layers. In those lists At delays
 * a layer and Gain sets its share of the mix.
 */
using System.Runtime.CompilerServices;
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Ingredients;
using static Brightport.Engine.Audio.Synth;

namespace Brightport.Content.Sounds;

/// <summary>The voices of single weapons, beside the common ones in <see cref="WeaponSounds"/>.</summary>
public static class ArmourySounds
{
    /// <summary>
    /// Lower bands and longer times make a weapon seem heavier: compare the small knife, 2400 to
    /// 5200 in 0.12 s, with the axe, 200 to 750 in 0.45 s.
    /// </summary>
    public static readonly SoundClip Baton = Swish(700, 1700, 0.18);
    public static readonly SoundClip Bat = Swish(320, 1000, 0.3);
    public static readonly SoundClip SmallKnife = Swish(2400, 5200, 0.12);
    public static readonly SoundClip Crowbar = Swish(450, 800, 0.32, ring: 620);
    public static readonly SoundClip GolfClub = Swish(900, 3400, 0.28);
    public static readonly SoundClip Knife = Swish(1600, 3800, 0.17, ring: 3100);
    public static readonly SoundClip Axe = Swish(200, 750, 0.45, ring: 1400);

    /// <summary>
    /// The saw climbs an octave, from 95 to 190, and the air joins it after 0.1 s.
    /// </summary>
    public static readonly SoundClip PlasmaBlades = Sound(
        [Saw(95).Glide(190, 0.3).LowPass(1400, 4).Rise(0.2).Fade(0.35), Whoosh(600, 2600, 0.35).At(0.1).Gain(0.5)],
        peak: 0.5
    );

    public static readonly SoundClip PlasmaHit = Sound(
        [Crackle(3000).HighPass(2200).Fade(0.25), Saw(900).Glide(110, 0.15).Fade(0.2).Gain(0.6), Thump(170, 0.14)],
        peak: 0.7
    );

    public static readonly SoundClip IronHit = Sound(
        [Thump(190, 0.14).Drive(2), Clang(940, 0.3).Gain(0.45), Tick(2600)],
        peak: 0.75
    );

    /// <summary>
    /// The shot's three layers start together, and the quiet metal follows 0.09 s later, so it is
    /// heard as the gun's action and not as part of the bang.
    /// </summary>
    public static readonly SoundClip HandCannon = Sound(
        [Tick(2100, 0.04), Blast(5600, 320, 0.42), Thump(135, 0.3).Drive(4), Clang(1750, 0.08).At(0.09).Gain(0.25)],
        room: Room.Street
    );

    public static readonly SoundClip Carbine = Sound(
        [Tick(5200, 0.02), Blast(6500, 1100, 0.11), Thump(235, 0.09).Drive(3), Clang(1500, 0.05).At(0.03).Gain(0.2)],
        peak: 0.7,
        Room.Street
    );

    /// <summary>
    /// Darker and longer than the carbine: the blast falls to 380 in 0.7 * 0.2 = 0.14 s, where the
    /// carbine's stops at 1100 after 0.077 s.
    /// </summary>
    public static readonly SoundClip MachineGun = Sound(
        [Blast(3200, 380, 0.2), Thump(120, 0.17).Drive(5), Clang(640, 0.06).At(0.05).Gain(0.35)],
        peak: 0.8,
        Room.Street
    );

    /// <summary>
    /// The thump sinks from 98 to 0.45 * 98, about 44, within 0.27 s, which gives more weight than
    /// the combat shotgun's 155.
    /// </summary>
    public static readonly SoundClip SawnOff = Sound(
        [Blast(5200, 180, 0.6), Thump(98, 0.45).Drive(5), Crackle(3200).HighPass(1200).Fade(0.3).Gain(0.6)],
        room: Room.Street
    );

    public static readonly SoundClip CombatShotgun = Sound(
        [Blast(7500, 450, 0.3), Thump(155, 0.22).Drive(3), Clang(1150, 0.08).At(0.14).Gain(0.35)],
        room: Room.Street
    );

    public static readonly SoundClip Blaster = Sound(
        [Square(1300).Glide(170, 0.16).LowPass(3200, 3).Fade(0.22), Thump(300, 0.1).Gain(0.6)],
        peak: 0.55,
        Room.Close
    );

    /// <summary>
    /// The faint last tone starts at 0.45 s and climbs from 400 to 2400, so it is heard as a
    /// recharge behind the dying shot.
    /// </summary>
    public static readonly SoundClip Railgun = Sound(
        [
            Saw(4200).Glide(90, 0.35).LowPass(6000, 5).Fade(0.6),
            Thump(110, 0.45).Drive(4),
            Crackle(1500).HighPass(3000).Fade(0.7).Gain(0.5),
            Sine(400).Glide(2400, 0.6).Rise(0.3).Fade(0.35).At(0.45).Gain(0.12),
        ],
        room: Room.Hall
    );

    public static readonly SoundClip GrenadeLauncher = Sound(
        [Sine(330).Glide(95, 0.12).Fade(0.22), Noise.BandPass(520, 5).Fade(0.16), Clang(1250, 0.06).At(0.3).Gain(0.25)],
        peak: 0.75,
        Room.Street
    );

    public static readonly SoundClip FireLauncher = Sound(
        [Thump(130, 0.25).Drive(2), Whoosh(300, 1500, 0.7), Crackle(500).LowPass(3200).Rise(0.1).Fade(0.8).Gain(0.6)],
        peak: 0.8,
        Room.Street
    );

    /// <summary>It swells after a wind-up that is longer the heavier the weapon.</summary>
    private static SoundClip Swish(
        double from,
        double to,
        double seconds,
        double ring = 0,
        [CallerMemberName] string name = ""
    )
    {
        // The delay is half the length: the axe's air starts at 0.225 s and rises for another 0.4
        // * 0.45 = 0.18 s.
        var air = Whoosh(from, to, seconds).At(seconds / 2);
        // A ring of 0 means no metal layer. The name comes from the field that calls Swish and
        // must be passed on, or Sound would not learn which field the clip belongs to.
        return Sound(ring > 0 ? [air, Clang(ring, seconds).At(seconds / 2).Gain(0.06)] : [air], peak: 0.4, name: name);
    }
}
