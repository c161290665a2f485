using System.Runtime.InteropServices;
using Brightport.Engine.Graphics;

namespace Brightport.Engine.Effects;

/// <summary>Gives off particles that live in world space. Its calls reach this emitter only, not those below it.</summary>
public sealed class ParticleEmitter : QuadView
{
    /// <summary>Metres in one frame beyond which the emitter was put somewhere else and did not fly there.</summary>
    private const float LongestStride = 15;

    private readonly List<Particle> particles = [];
    private Vector3? lastPosition;
    private float playedFor;
    private float owed;
    private bool isBurstDue;

    public ParticleStyle Style { get; set; } = new();

    /// <summary>Particles a second while it plays.</summary>
    public Interval Rate { get; set; }

    /// <summary>Particles at once: at the start of each round of play, and for <see cref="Emit()"/>.</summary>
    public int Burst { get; set; }

    /// <summary>The seconds of one round of play.</summary>
    public float Duration { get; set; } = 1;
    public bool Loops { get; set; } = true;
    public bool PlaysOnEnable { get; set; }
    public int MostParticles { get; set; } = 300;

    /// <summary>Whether it is giving off particles. Those it gave off live on when it stops.</summary>
    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    protected override Texture ShownTexture => Style.Texture;

    public override Bounds Bounds
    {
        get
        {
            var bounds = particles.Count > 0 ? Bounds.Empty : Bounds.Around(Object.Position, Vector3.Zero);
            foreach (ref readonly var particle in Particles)
            {
                var reach = particle.Size(Style) + particle.Velocity.Length() * Style.Stretch;
                bounds = bounds.Including(Bounds.Around(particle.Position, new Vector3(reach)));
            }
            return bounds;
        }
    }

    /// <summary>Starts a round of play, unless one is under way.</summary>
    public void Play()
    {
        if (!IsPlaying)
            (IsPlaying, isBurstDue, playedFor, owed, lastPosition) = (true, true, 0, 0, null);
    }

    public void Stop() => IsPlaying = false;

    public void SetPlaying(bool playing)
    {
        if (playing)
            Play();
        else
            Stop();
    }

    public void Clear() => particles.Clear();

    /// <summary>Gives off one burst, of at least one particle, whether or not it is playing.</summary>
    public void Emit() => Emit(Math.Max(1, Burst));

    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MostParticles; i++)
            particles.Add(NewParticle() with { IsUnseen = true });
    }

    /// <summary>Lets time pass for the emitter. It does so by itself each frame, in game time.</summary>
    public void Advance(float seconds)
    {
        var stride = Object.Position - lastPosition ?? Vector3.Zero;
        lastPosition = Object.Position;
        if (IsPlaying && isBurstDue)
            Emit(Burst);
        isBurstDue = false;
        AdvanceParticles(seconds, Style.FollowsEmitter ? stride : Vector3.Zero);
        if (IsPlaying)
            PlayOn(seconds, Style.FollowsEmitter || stride.Length() > LongestStride ? Vector3.Zero : stride);
    }

    public override void Write(QuadList quads, Camera camera)
    {
        foreach (ref readonly var particle in Particles)
            particle.Write(quads, Style, camera.Object);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnAfterFrame()
    {
        if (Clock.Delta > 0 && (IsPlaying || particles.Count > 0))
            Advance(Clock.Delta);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    private void AdvanceParticles(float seconds, Vector3 carried)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        var living = 0;
        foreach (ref var particle in all)
        {
            if (!particle.IsUnseen)
            {
                particle.Advance(Style, seconds);
                particle.Position += carried;
            }
            particle.IsUnseen = false;
            if (particle.Age < particle.Lifetime)
                all[living++] = particle;
        }
        CollectionsMarshal.SetCount(particles, living);
    }

    private void PlayOn(float seconds, Vector3 stride)
    {
        owed += Rate.Roll() * (Loops ? seconds : MathF.Min(seconds, Duration - playedFor));
        var count = (int)owed;
        owed -= count;
        // Births are spread over the frame's time and way, so that a fast emitter leaves an even stream.
        for (var i = 0; i < count && particles.Count < MostParticles; i++)
        {
            var share = (float)i / count;
            var particle = NewParticle();
            particle.Position -= stride * share;
            particle.Advance(Style, seconds * share);
            particles.Add(particle);
        }

        playedFor += seconds;
        if (playedFor >= Duration)
            (IsPlaying, isBurstDue, playedFor) = (Loops, true, playedFor - Duration);
    }

    private Particle NewParticle()
    {
        var (offset, heading) = Style.RollStart();
        return new Particle
        {
            Position = Object.PointToWorld(offset),
            Velocity = Object.DirectionToWorld(heading) * Style.Speed.Roll(),
            Lifetime = Style.Lifetime.Roll(),
            StartSize = Style.Size.Roll(),
            Degrees = Dice.Range(0, 360f),
            Spin = Dice.Range(-Style.Spin, Style.Spin),
        };
    }
}
