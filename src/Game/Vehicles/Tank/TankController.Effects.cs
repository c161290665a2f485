/*
 * Makes the tank's sound and smoke follow its wheels and its driver's inputs. AttachEffects needs
 * tank to be set already. The two updates then run once a step on the motorInput, steerInput and
 * speed that ReadInputs has just stored. StopEffects runs when the engine is disabled, and
 * ReturnEffects gives the emitters up afterwards.
 */
namespace Brightport.Game.Vehicles;

// The tank's engine note, exhaust and dust.
public sealed partial class TankController
{
    private const float EngineRpmMultipler = 5;
    private const float IdlePitch = 0.4f;
    private const float LeastEffort = 0.35f;
    private const float MostEffort = 0.85f;
    private const float SteeringEffort = 0.5f;
    private const float IdleRpmReducer = 1.5f;

    /// <summary>Per second.</summary>
    private const float SoundRate = 2;
    /// <summary>
    /// Compared with the scaled speed: dust needs more than 25 / 3, about 8.3 metres a second, and
    /// the normal exhaust stops at 5.
    /// </summary>
    private const float SmokeInitMinSpeed = 25;
    private const float NormalExhaustMaxSpeed = 15;

    public float MinEngineRPM = 1000;
    public float MaxEngineRPM = 5000;
    public SoundSource? EngineRunningAudioSource;
    public SoundClip? EngineRunningAudioClip;
    public ParticleEmitter? WheelSlipPrefab;
    public ParticleEmitter? NormalExhaustGas;
    public ParticleEmitter? HeavyExhaustGas;

    private readonly List<ParticleEmitter> wheelParticles = [];
    private ParticleEmitter? normalExhaust;
    private ParticleEmitter? heavyExhaust;

    private void AttachEffects()
    {
        EngineRunningAudioSource?.Loops = true;
        if (NormalExhaustGas.Exists())
            normalExhaust = Fittings.Attach(NormalExhaustGas, tank.ExhaustGasPoint);
        if (HeavyExhaustGas.Exists())
            heavyExhaust = Fittings.Attach(HeavyExhaustGas, tank.ExhaustGasPoint);
        if (WheelSlipPrefab is { } dust)
            wheelParticles.AddRange(tank.AllWheels.Select(wheel => Fittings.Attach(dust, wheel.Object)));
    }

    private void StopEffects()
    {
        EngineRunningAudioSource?.Stop();
        normalExhaust?.Stop();
        heavyExhaust?.Stop();
        wheelParticles.ForEach(static dust => dust.Stop());
    }

    /// <summary>
    /// The list must be emptied because AttachEffects appends to it; emitters already back in the
    /// pool would otherwise still be played and stopped from here.
    /// </summary>
    private void ReturnEffects()
    {
        Fittings.Return(ref normalExhaust);
        Fittings.Return(ref heavyExhaust);
        wheelParticles.ForEach(static dust => PoolManager.Instance.ReturnToPool(dust));
        wheelParticles.Clear();
    }

    private void UpdateEngineSound()
    {
        if (EngineRunningAudioSource is not { } engine)
            return;
        engine.KeepPlaying(EngineRunningAudioClip);
        // The signed wheel speeds are added before the absolute value, so tracks running against
        // each other cancel out. With the default limits, standstill gives 1000 and a sum of 800
        // reaches the cap of 5000.
        var rpm = MathF.Min(
            MathF.Abs(FirstWheel.Rpm + tank.RightTrack.WheelColliders[0].Rpm) * EngineRpmMultipler + MinEngineRPM,
            MaxEngineRPM
        );
        var revs = (rpm - MinEngineRPM / IdleRpmReducer) / (MinEngineRPM + MaxEngineRPM);
        // Steering adds up to 0.5, so the pitch still rises when the tank turns on the spot.
        // Reverse throttle counts as 0 here but in full for loudness. At idle, revs is about 0.06
        // and strain 0.35, a blend weight of 0.41.
        var strain = Scalar.Clamp(
            Scalar.Clamp01(motorInput) + MathF.Min(MathF.Abs(steerInput), SteeringEffort),
            LeastEffort,
            MostEffort
        );
        var loudness = Scalar.Clamp(MathF.Abs(motorInput) + MathF.Abs(steerInput), LeastEffort, MostEffort);
        engine.Pitch = Scalar.Blend(engine.Pitch, Scalar.Blend(IdlePitch, 1, revs + strain), SoundRate * Clock.Delta);
        engine.Volume = Scalar.Blend(
            engine.Volume,
            loudness * SoundManager.Instance.GetSoundValue(),
            SoundRate * Clock.Delta
        );
    }

    private void UpdateParticles()
    {
        foreach (var dust in wheelParticles)
            dust.SetPlaying(speed > SmokeInitMinSpeed && FirstWheel.IsGrounded);
        normalExhaust?.SetPlaying(speed < NormalExhaustMaxSpeed);
        heavyExhaust?.SetPlaying(MathF.Abs(motorInput) > LeastInput || MathF.Abs(steerInput) > LeastInput);
    }
}
