namespace Brightport.Engine.Animation;

/// <summary>Plays one clip at a time, for things too simple to need a state machine.</summary>
public sealed class ClipPlayer : Animated
{
    public Clip? Clip;
    public bool PlaysOnEnable;

    private float phase;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts a clip, by default the last one, unless it is playing already.</summary>
    public void Play(Clip? clip = null)
    {
        clip ??= Clip;
        if (!IsPlaying || clip != Clip)
            (Clip, phase, IsPlaying) = (clip, 0, clip is not null);
    }

    /// <summary>Leaves the pose as it is.</summary>
    public void Stop() => IsPlaying = false;

    public override void Advance(float seconds)
    {
        if (!IsPlaying || Clip is not { } clip)
            return;
        var previous = phase;
        phase += seconds * Speed / clip.Length;
        IsPlaying = clip.Loops || phase is >= 0 and <= 1;
        Rig.Show(clip, phase);
        clip.SendEvents(Object, previous, phase);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }
}
