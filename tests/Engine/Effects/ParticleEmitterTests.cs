/*
 * Checks when particles are born, where they lie and when they die, using one emitter that the
 * constructor puts on an object. Its style has a long life and no speed, so unless a test changes
 * that, particles stay where they were born and can simply be counted. Time passes either through
 * frames or through Advance, which moves the emitter by hand.
 */
using Brightport.Engine.Effects;

namespace Brightport.Tests.Engine.Effects;

public class ParticleEmitterTests : EngineTest
{
    private readonly ParticleEmitter emitter = new()
    {
        Style = new ParticleStyle { Lifetime = 10, Speed = 0 },
    };

    public ParticleEmitterTests() => SceneObject.Create("Emitter").Add(emitter);

    [Theory]
    [InlineData(false, 300, 15)]
    [InlineData(true, 300, 40)]
    [InlineData(true, 20, 20)]
    public void PlayGivesABurstEachRoundAndTheRateBetween(bool loops, int most, int expected)
    {
        (emitter.Rate, emitter.Burst, emitter.Loops, emitter.MostParticles) = (10, 5, loops, most);

        emitter.Play();
        RunSeconds(0.5f);
        // A second Play in mid-round must not start over. Without looping the total stays 5 + 10 ×
        // 1 = 15; looping for 2.5 s gives three bursts and 25 more, 40, unless the cap of 20 stops
        // it.
        emitter.Play();
        RunSeconds(2);

        Assert.InRange(emitter.Particles.Length, expected - 1, expected);
        Assert.Equal(loops, emitter.IsPlaying);
    }

    [Fact]
    public void ParticlesOutliveAStopAndStayWhereTheEmitterLeftThem()
    {
        emitter.Style = emitter.Style with { Lifetime = 1, Speed = 2, Spread = 0, Gravity = 8 };
        emitter.Object.Forward = Vector3.Right;
        emitter.Emit(1);
        emitter.Object.Position = Vector3.One * 50;
        emitter.Stop();

        RunSeconds(0.5f);
        // After 0.5 s the particle has gone 2 × 0.5 = 1 to the right and fallen ½ × 8 × 0.5² = 1,
        // measured from its birthplace and not from the moved emitter.
        AssertNear(new Vector3(1, -1, 0), emitter.Particles[0].Position, 0.1f);
        RunSeconds(0.6f);
        Assert.True(emitter.Particles.IsEmpty);
    }

    [Fact]
    public void AFlashShorterThanAFrameIsStillSeenOnce()
    {
        emitter.Style = emitter.Style with { Lifetime = 0.01f };
        emitter.Emit();

        RunFrames();
        Assert.Equal(1, emitter.Particles.Length);
        RunFrames();
        Assert.True(emitter.Particles.IsEmpty);
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(400, 400)]
    public void BirthsAreSpreadAlongAFlightButNotAlongATeleport(float moved, float hindmost)
    {
        emitter.Play();
        // This first step settles the position from which the next one measures the move.
        emitter.Advance(0.25f);
        (emitter.Rate, emitter.Object.Position) = (16, Vector3.Right * moved);

        emitter.Advance(0.25f);

        // A rate of 16 over 0.25 s gives 4 births. Spread over 4 m, the hindmost lies at 1; after
        // a jump of 400 m they all lie at the end.
        Assert.Equal(hindmost, emitter.Particles.ToArray().Min(particle => particle.Position.X));
    }

    [Fact]
    public void APausedEmitterMovesOnlyByHandAndAPooledOneComesBackEmpty()
    {
        (emitter.Rate, emitter.PlaysOnEnable, Clock.Scale) = (8, true, 0);
        emitter.Play();
        RunFrames(50);
        Assert.True(emitter.Particles.IsEmpty);
        emitter.Advance(0.5f);
        Assert.Equal(4, emitter.Particles.Length);

        emitter.Object.SetActive(false);
        emitter.Object.SetActive(true);
        Assert.True(emitter is { IsPlaying: true, Particles.IsEmpty: true });
    }
}
