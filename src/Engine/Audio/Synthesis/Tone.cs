namespace Brightport.Engine.Audio;

internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
    Crackle,
}

/// <summary>A frequency that moves from one value to another and stays there.</summary>
internal readonly record struct Sweep(double From, double To, double Seconds)
{
    public double At(double time) => time < Seconds ? From * Math.Pow(To / From, Math.Max(0, time) / Seconds) : To;
}

/// <summary>A slow, regular swing of pitch or volume.</summary>
internal readonly record struct Wobble(double Rate, double Depth, double Sharpness = 1);

/// <summary>
/// One layer of a sound: a wave, shaped in pitch, colour and volume. Times are seconds and frequencies hertz. However
/// it is filtered, it peaks at its <see cref="Gain"/>. Start one with <see cref="Synth"/>.
/// </summary>
public sealed record Tone
{
    internal Tone(Wave wave, double hertz) => (Wave, Pitch) = (wave, new(hertz, hertz, 0));

    internal Wave Wave { get; }
    internal Sweep Pitch { get; init; }
    internal double Start { get; private init; }
    internal double RiseTime { get; private init; } = 0.001;
    internal double HoldTime { get; private init; }
    internal double FadeTime { get; private init; } = double.PositiveInfinity;
    internal double ReleaseTime { get; private init; } = 0.08;
    internal double Level { get; private init; } = 1;
    internal Pass Pass { get; private init; }
    internal Sweep Cutoff { get; private init; }
    internal double Resonance { get; private init; }
    internal Wobble PitchWobble { get; private init; }
    internal Wobble VolumeWobble { get; private init; }
    internal (double Ratio, double Depth) Modulation { get; private init; }
    internal double Overdrive { get; private init; }

    /// <summary>It has no fade, so it lasts as long as its note, or all round its loop.</summary>
    internal bool IsSteady => double.IsInfinity(FadeTime);

    internal double Duration => RiseTime + HoldTime + FadeTime;

    public Tone At(double seconds) => this with { Start = Start + seconds };

    public Tone Gain(double share) => this with { Level = Level * share };

    public Tone Glide(double to, double seconds) => this with { Pitch = new(Pitch.From, to, seconds) };

    public Tone Rise(double seconds) => this with { RiseTime = seconds };

    public Tone Hold(double seconds) => this with { HoldTime = seconds };

    /// <summary>Dies away to nothing in this time, quickly at first.</summary>
    public Tone Fade(double seconds) => this with { FadeTime = seconds };

    /// <summary>In an instrument: how long it sounds on after its note has ended.</summary>
    public Tone Release(double seconds) => this with { ReleaseTime = seconds };

    public Tone LowPass(double hertz, double resonance = 0.7) => Filtered(Pass.Low, hertz, resonance);

    public Tone HighPass(double hertz, double resonance = 0.7) => Filtered(Pass.High, hertz, resonance);

    public Tone BandPass(double hertz, double resonance = 1) => Filtered(Pass.Band, hertz, resonance);

    /// <summary>Moves the filter.</summary>
    public Tone Sweep(double to, double seconds) => this with { Cutoff = new(Cutoff.From, to, seconds) };

    /// <summary>Swings the pitch by a share of itself. Noise has none, so there it swings the filter.</summary>
    public Tone Vibrato(double rate, double depth) => this with { PitchWobble = new(rate, depth) };

    /// <summary>Swings the volume. Sharpness above 1 turns the swell into separate beats.</summary>
    public Tone Tremolo(double rate, double depth, double sharpness = 1) =>
        this with
        {
            VolumeWobble = new(rate, depth, sharpness),
        };

    /// <summary>Frequency modulation: whole ratios add reedy overtones, others make bells and metal.</summary>
    public Tone Ring(double ratio, double depth) => this with { Modulation = (ratio, depth) };

    /// <summary>Saturates it: 1 is warm, 5 is harsh.</summary>
    public Tone Drive(double amount) => this with { Overdrive = amount };

    /// <summary>The tone several times over, each a share as loud as the one before.</summary>
    public IEnumerable<Tone> Repeat(int times, double every, double share = 1) =>
        Enumerable.Range(0, times).Select(i => At(i * every).Gain(Math.Pow(share, i)));

    internal Tone Transposed(double ratio) =>
        this with
        {
            Pitch = new(Pitch.From * ratio, Pitch.To * ratio, Pitch.Seconds),
        };

    /// <summary>With every rate nudged so that a whole number of cycles fits the loop.</summary>
    internal Tone FittedTo(double loopSeconds)
    {
        double Fit(double rate) => Math.Max(1, Math.Round(rate * loopSeconds)) / loopSeconds;
        var hertz = Fit(Pitch.From);
        return this with
        {
            Pitch = new(hertz, hertz, 0),
            PitchWobble = PitchWobble with { Rate = Fit(PitchWobble.Rate) },
            VolumeWobble = VolumeWobble with { Rate = Fit(VolumeWobble.Rate) },
            Modulation = (Fit(hertz * Modulation.Ratio) / hertz, Modulation.Depth),
        };
    }

    private Tone Filtered(Pass pass, double hertz, double resonance) =>
        this with
        {
            Pass = pass,
            Cutoff = new(hertz, hertz, 0),
            Resonance = resonance,
        };
}
