/*
 * Feeds the step's speed, throttle, gear and braking into the rig and the audio sources. Init
 * calls PrepareSounds; each step then calls BrakeEffect and, while the engine is on, ShiftGears
 * before ProceedEnginePitchSound, so that the note suits the gear just engaged. The pitch itself
 * is kept in the audio source between steps, with averageSpeed and reducePitch beside it.
 * Particles stands apart from the steps: the vehicle's contact handling calls it.
 */
namespace Brightport.Game.Vehicles;

// What is heard and seen of the driving: the engine's note, the brakes and the sparks of a scrape.
public partial class CarController
{
    private const float StartPitch = 0.7f;
    private const float IdleThrottle = 0.1f;

    /// <summary>Per second.</summary>
    private const float PitchRate = 5;
    private const float PitchTolerance = 0.01f;

    /// <summary>A contact is a scrape when its motion runs this much along the surface.</summary>
    private const float NormalizedImpactAngle = 0.7f;
    private const float MinScratchVelocity = 3;
    private const float ScratchLifetime = 1;

    private static readonly (float Low, float High) PitchInFirstGear = (0.4f, 1.5f);
    private static readonly (float Low, float High) PitchInHigherGears = (0.45f, 2);

    public SceneObject? ScratchParticles;

    private float averageSpeed;

    /// <summary>The note has sunk off the throttle and has yet to catch up with the speed.</summary>
    private bool reducePitch;

    public override void Particles(Contact collision)
    {
        var velocity = collision.RelativeVelocity;
        // As slide has length 1, the first product below is the speed along the surface and the
        // second the cosine between motion and surface. Moving 4 along a wall and 3 into it gives
        // 4 and 0.8, so sparks fly; 4 along and 5 into it gives 0.62, and none do.
        var slide = velocity.OnPlane(collision.Normal).Normalized;
        var scrapes =
            Vector3.Dot(slide, velocity) > MinScratchVelocity
            && Vector3.Dot(slide, velocity.Normalized) > NormalizedImpactAngle;
        if (!scrapes || !ScratchParticles.Exists())
            return;
        var sparks = PoolManager.Instance.GetFromPool(
            ScratchParticles,
            collision.Point,
            Quaternion.Look(slide + velocity)
        );
        PoolManager.Instance.ReturnToPoolWithDelay(sparks, ScratchLifetime);
    }

    protected void ProceedEnginePitchSound(float throttle)
    {
        if (EngineAudioSource is not { } engine)
            return;
        averageSpeed = Scalar.Blend(averageSpeed, Speed, Clock.Delta);
        var (low, high, target) = PitchRange();
        var idles = MathF.Abs(throttle) < IdleThrottle;
        if (!idles)
            ProceedEngineSound(Gears.Gear);

        // The flag makes the next throttle blend the pitch up from where it sank; without it the
        // note would jump straight to the target.
        if (idles || IsBraking)
            (reducePitch, engine.Pitch) = (true, Scalar.Blend(engine.Pitch, low, PitchRate * Clock.Delta));
        else if (reducePitch)
        {
            engine.Pitch = Scalar.Clamp(Scalar.Blend(engine.Pitch, target, PitchRate * Clock.Delta), low, high);
            reducePitch = MathF.Abs(engine.Pitch - target) > PitchTolerance;
        }
        else
            engine.Pitch = Wheels.AllGrounded()
                ? Scalar.Clamp(target, low, high)
                : Scalar.Blend(engine.Pitch, high / 2, high * Clock.Delta);
    }

    protected void BrakeEffect()
    {
        if (CarRig is not { } rig)
            return;
        rig.ShowBraking(IsBraking);
        // The skid starts only above one gear's worth of speed, but once playing it goes on below
        // that, until the braking ends or a wheel leaves the ground.
        if (!IsBraking || !Wheels.AllGrounded())
            BrakeAudioSource?.Stop();
        else if (BrakeAudioSource is { IsPlaying: false } && MathF.Abs(Speed) > Gears.SpeedToNextGear)
            BrakeAudioSource.Play();
    }

    private void PrepareSounds()
    {
        (averageSpeed, reducePitch) = (0, false);
        EngineAudioSource?.Pitch = StartPitch;
        if (BrakeAudioSource.Exists() && CarRig?.BrakeSound is { } skid)
            (BrakeAudioSource.Clip, BrakeAudioSource.Loops) = (skid, true);
    }

    private (float Low, float High, float Target) PitchRange()
    {
        var offset = CarRig?.PitchOffset ?? 0;
        // Dividing by the gear drops the note at an upshift: at 56 km/h, with 28 a gear and no
        // offset, the target is 1 in second and 0.67 in third. Gears 0 and 1 climb from the low
        // end instead.
        var gearsOfSpeed = averageSpeed / Gears.SpeedToNextGear;
        if (Gears.Gear > 1)
            return (
                PitchInHigherGears.Low + offset,
                PitchInHigherGears.High + offset,
                gearsOfSpeed / Gears.Gear + offset
            );
        var low = PitchInFirstGear.Low + offset;
        return (low, PitchInFirstGear.High + offset, low * (1 + MathF.Abs(gearsOfSpeed) + offset));
    }

    /// <summary>Each gear has its own engine note, and the change between two is heard.</summary>
    protected void ProceedEngineSound(int gear)
    {
        if (EngineAudioSource is not { } engine || EngineClips is not [_, ..] clips)
            return;
        // With fewer clips than gears, the last clip serves the higher ones.
        var clip = clips[Math.Clamp(gear, 0, clips.Length - 1)];
        if (clip != engine.Clip)
            PointSoundManager.Instance?.PlaySoundAtPoint(
                Object.Position,
                CarRig?.GearShiftSound ?? DrivableVehicle.SoundsPrefab?.GearShiftSound
            );
        engine.KeepPlaying(clip);
    }

    protected virtual void ShiftGears(float throttle) => Gears.Shift(Speed, throttle);
}
