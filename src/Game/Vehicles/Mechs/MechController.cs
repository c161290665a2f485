namespace Brightport.Game.Vehicles;

/// <summary>Pilots a mech, and plays the sound of its walk.</summary>
public class MechController : VehicleController
{
    public const string LaserShootStateName = DriveInput.FireButton;

    private const float LeastInput = 0.2f;

    /// <summary>The amount of input at which the footsteps reach their highest pitch.</summary>
    private const float FullStride = 1.2f;

    // Turning on the spot takes quick small steps, and a diagonal input overstates the pace.
    private const float PivotMostForward = 0.45f;
    private const float PivotLeastTurn = 0.75f;
    private const float PivotPace = 1.2f;
    private const float DiagonalInput = 1.25f;
    private const float DiagonalPace = 0.7f;

    public SoundClip? FootStepsClip;
    public SoundClip? IdleClip;
    public SoundClip? StadUp;
    public SoundClip? SitDown;
    public float IdlePitch = 0.8f;
    public float MinMovePitch = 0.4f;
    public float MaxMovePitch = 1.2f;

    /// <summary>Seconds that a special sound has still to play, in place of the footsteps.</summary>
    protected float timerForSpecialSound;

    protected DrivableMech Mech => (DrivableMech)DrivableVehicle;
    protected MechInputs Inputs { get; private set; }

    public static float NormalizeValue(
        float value,
        float minNewRange,
        float maxNewRange,
        float minOldRange,
        float maxOldRange
    ) => (value - minOldRange) * (maxNewRange - minNewRange) / (maxOldRange - minOldRange) + minNewRange;

    public override VehicleType GetVehicleType() => VehicleType.Mech;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        Mech.AnimationController.Enabled = true;
        Mech.AnimationController.StandUp();
        EffectForEnableOrDisable(true);
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        MainRigidbody.ResetInertia();
        Mech.AnimationController.Move(default);
        Mech.AnimationController.Down();
        EffectForEnableOrDisable(false);
        base.DeInit(callbackAfterDeInit);
    }

    protected override void OnStep()
    {
        if (IsInitialized && Mech.DeepInWater)
            PlayerInteractionsManager.Instance.GetOutFromVehicle();
        if (!IsInitialized)
            return;
        Inputs = MechInputs.Read();
        Mech.AnimationController.Move(Inputs);
        Footsteps();
    }

    /// <summary>Each sound waits for the last to end, and then as many seconds as its pitch.</summary>
    protected virtual void Footsteps()
    {
        if (timerForSpecialSound > 0)
        {
            timerForSpecialSound -= Clock.Delta;
            return;
        }
        var (amounts, stride) = (Vector2.Abs(Inputs.Move), Inputs.Move.Length());
        if (amounts is { X: <= LeastInput, Y: <= LeastInput })
        {
            if (Mech.AnimationController.Enabled)
                Schedule(IdleClip, IdlePitch);
            return;
        }
        var pace =
            amounts is { Y: <= PivotMostForward, X: >= PivotLeastTurn } ? PivotPace
            : stride < DiagonalInput ? 1
            : DiagonalPace;
        Schedule(FootStepsClip, NormalizeValue(stride * pace, MinMovePitch, MaxMovePitch, 0, FullStride));
    }

    /// <summary>Plays a clip to its end in place of the footsteps.</summary>
    protected void PlaySpecialSound(SoundClip clip)
    {
        Play(clip, 1);
        timerForSpecialSound = clip.Length;
    }

    private void Schedule(SoundClip? clip, float pitch)
    {
        if (EngineAudioSource is not { } source)
            return;
        source.Pitch = pitch;
        if (source.IsPlaying)
            return;
        source.Clip = clip;
        source.Play(delay: pitch);
    }

    private void Play(SoundClip? clip, float pitch)
    {
        EngineAudioSource?.Pitch = pitch;
        PlayEngine(clip);
    }

    private void EffectForEnableOrDisable(bool enable) =>
        PointSoundManager.Instance?.PlayCustomClipAtPoint(Object.Position, enable ? StadUp : SitDown);
}
