namespace Brightport.Engine.Audio;

/// <summary>A piece of music in four-four time: its sections in playing order. The last leads back into the first.</summary>
public sealed record Tune(string Title, double BeatsPerMinute, params Section[] Form)
{
    /// <summary>How late every second sixteenth comes, as a share of one.</summary>
    public double Swing { get; init; }

    public Room Room { get; init; } = Room.Hall;

    internal double StepSeconds => 15 / BeatsPerMinute;

    public SoundClip ToClip()
    {
        var frames = SoundClip.FramesIn(Form.Sum(section => section.Bars.Length) * Notation.StepsPerBar * StepSeconds);
        return new SoundClip(Title, frames, 2, () => new Sequencer(this, frames).Render()) { IsSeamless = true };
    }
}
