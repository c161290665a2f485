/*
 * Steers the view of a camera that follows a person on foot, on top of what FollowCameraMode does.
 * Steer applies the player's rotation first, then measures how far the followed point moved: that
 * distance turns View with sideways walking, and the speed drawn from it pulls the pitch to its
 * default. UpdateAutoReset swings View back behind the target once the player has turned it and
 * let it rest. Auto-aim works on the eye's rotation instead and runs after the base's UpdateDir.
 */
namespace Brightport.Game.Cameras;

/// <summary>The hero's camera on foot.</summary>
public class ThirdPersonCameraMode : FollowCameraMode
{
    /// <summary>
    /// Caps the travel counted in one frame, so a hero moved 40 metres at once turns the view as if
    /// he had walked 5.
    /// </summary>
    private const float LongestFrameTravel = 5;
    private const float SidewaysTurnPerMetre = 0.2f;
    private const float WalkingSpeed = 0.1f;
    private const float ReturnRate = 10;
    /// <summary>
    /// A tenth of a radian, about 5.7 degrees, since yaw and pitch are compared in degrees.
    /// </summary>
    private const float ReturnedWithin = 0.1f * Scalar.RadiansToDegrees;

    public bool AutoReset = true;
    public float AutoResetTimeout = 1;
    public float AutoResetSpeed = 1;
    public float AutoAimSensitivity = 1;
    public float AutoAimDuration = 0.2f;

    /// <summary>
    /// Stays set through frames without input, until UpdateAutoReset finds the view close to its
    /// place behind the target.
    /// </summary>
    private bool hasRotated;
    private float targetVelocity;
    private Vector3 lastTargetPos;
    private float currentAutoAimDuration;
    private bool currentAutoAimPerformed;

    /// <summary>Metres above a person's foot at which his chest is, which the picture always shows.</summary>
    private const float ChestHeight = 1.4f;

    public override CameraModeType Type => CameraModeType.ThirdPerson;

    private protected override Vector3? KeptInView => Target.Position + Vector3.Up * ChestHeight;

    /// <summary>Metres above a person's foot at which the middle of his head is.</summary>
    private const float HeadHeight = 1.6f;

    private protected override Vector3? HeadKeptOff => Target.Position + Vector3.Up * HeadHeight;

    /// <summary>On foot, a view the player turns himself may look down on him where there is no room behind him.</summary>
    private protected override RoomySwing.Framing Framing =>
        base.Framing with
        {
            HighestView = Settings.GetFloat("RotationYMax"),
        };

    public override void Init()
    {
        base.Init();
        TakeConfig();
        (lastTargetPos, targetVelocity) = (CameraTarget, 0);
    }

    public override void RotateCamera(Vector2 input)
    {
        base.RotateCamera(input);
        hasRotated |= HasRotationInput;
    }

    protected virtual void TakeConfig() => UseConfig<ThirdPersonConfig>();

    protected override void Steer()
    {
        if (Inputs.TryGetInput(InputType.Rotate, out Vector2 rotation))
            RotateCamera(rotation);
        // Comes before UpdateYRotation, which reads the targetVelocity measured here.
        UpdateFollow();
        UpdateYRotation();
    }

    protected override void UpdateDir()
    {
        base.UpdateDir();
        UpdateAutoAim();
    }

    protected override void UpdateAutoReset()
    {
        if (!AutoReset || !WaitOutRotationInput(AutoResetTimeout) || !hasRotated)
            return;
        var home = BehindTarget;
        // Judges the view before this frame's blend, and both angles must be close: 3 degrees off
        // in yaw but 10 in pitch keeps the return going.
        hasRotated =
            MathF.Abs(Scalar.AngleBetween(View.Yaw, home.Yaw)) >= ReturnedWithin
            || MathF.Abs(View.Pitch - home.Pitch) >= ReturnedWithin;
        View = ViewAngles.Of(
            Vector3.BlendArc(View.Direction, home.Direction, Clock.Delta * AutoResetSpeed * ReturnRate)
        );
    }

    /// <summary>Walking sideways turns the view with the hero.</summary>
    private void UpdateFollow()
    {
        var travel = MathF.Min((Followed.Shown - lastTargetPos).Flat.Length(), LongestFrameTravel);
        (lastTargetPos, targetVelocity) = (Followed.Shown, Clock.Delta > float.Epsilon ? travel / Clock.Delta : 0);

        var sideways = Inputs.GetInput(InputType.Move, Vector2.Zero).Normalized.X * travel;
        // The turn fades in after the player's own: a SinceRotationInput of 0.5 gives half of
        // FollowCoef, and 1 or more all of it.
        var strength = Scalar.Clamp01(SinceRotationInput) * Settings.GetFloat("FollowCoef");
        View = View.Turned(new(sideways * strength * SidewaysTurnPerMetre, 0));
    }

    /// <summary>Walking brings the pitch back to its default.</summary>
    private void UpdateYRotation()
    {
        if (HasRotationInput || targetVelocity <= WalkingSpeed)
            return;
        // Speed times frame time is distance walked, so the pull goes by metres: 0.05 metres at an
        // AutoYRotation of 2 gives 0.1.
        var pull = Scalar.Clamp01(targetVelocity * Settings.GetFloat("AutoYRotation") * Clock.Delta);
        View = View with { Pitch = Scalar.Blend(View.Pitch, DefaultPitch, Scalar.Clamp01(SinceRotationInput) * pull) };
    }

    /// <summary>Each press of aim draws the view briefly towards the target. Holding it does not track.</summary>
    private void UpdateAutoAim()
    {
        if (Sole<TargetManager>.Current is not { UseAutoAim: true } aiming)
            return;
        var victim = aiming.AutoAimTarget.OrNull();
        if (victim is { IsActive: false })
            return;

        if (victim is null || !Inputs.GetInput(InputType.Aim, false))
        {
            // Only a finished draw is rearmed here, by letting go of aim or by having no victim.
            if (currentAutoAimPerformed)
                (currentAutoAimPerformed, currentAutoAimDuration) = (false, 0);
        }
        else if (!currentAutoAimPerformed)
        {
            var toVictim = victim.Position + aiming.TargetLocalOffset - Eye.Position;
            Eye.Rotation = Quaternion.Look(Vector3.Blend(Eye.Forward, toVictim, AutoAimSensitivity * Clock.Delta));
            currentAutoAimDuration += Clock.Delta;
            // Ends the draw once its frames add up to AutoAimDuration: at 0.2 seconds, two frames
            // of 0.1.
            currentAutoAimPerformed = currentAutoAimDuration >= AutoAimDuration;
        }
    }
}
