namespace Brightport.Game.Characters;

public sealed partial class Player
{
    /// <summary>Only the hips are thrown, so they get a multiple of the vehicle's velocity to drag the rest along.</summary>
    private const float TumbleVelocityFactor = 3;
    private const float TumbleLift = 0.2f;

    /// <summary>The jump that is under way.</summary>
    private (JumpOut Jump, DrivableVehicle Vehicle)? jumpOut;
    private Routine? jumpOutRoutine;

    public void JumpOutFromVehicle(JumpOut jump, DrivableVehicle vehicle)
    {
        if (IsTransformer)
            return;
        jumpOutRoutine?.Stop();
        jumpOut = (jump, vehicle);
        jumpOutRoutine = StartRoutine(PlayJumpOut(jump, vehicle));
        vehicle.ResetDriver();
        PlayerGetInOutVehicleEvent?.Invoke(false);
    }

    /// <param name="lookOnVehicleFirst">Not used: he looks where the clip has him look.</param>
    public void JumpOutFromVehicle(
        bool canWakeUp,
        float animationTimeLength,
        bool isReplaceOnRagdoll,
        bool lookOnVehicleFirst,
        bool jumpInAir,
        bool revertYRotateOnFinish,
        DrivableVehicle vehicle
    ) =>
        JumpOutFromVehicle(
            new JumpOut(animationTimeLength)
            {
                Tumbles = isReplaceOnRagdoll,
                CanWakeUp = canWakeUp,
                InAir = jumpInAir,
                TurnsRound = revertYRotateOnFinish,
            },
            vehicle
        );

    /// <summary>Lands the jump that is under way, if there is one.</summary>
    public void EndJumpOut()
    {
        if (jumpOut is not var (jump, vehicle))
            return;
        jumpOut = null;
        Object.SetParent(null);
        SetOnFoot(true);
        Enabled = true;
        AnimController.ExitAnimEnd();

        if (jump.Tumbles || Dead)
            Tumble(vehicle.OrNull()?.MainRigidbody.Velocity ?? Vector3.Zero, jump.CanWakeUp);
        else
            Cameras.SetCameraTarget(Object);
        if (jump.TurnsRound)
            Cameras.CameraHolder.Forward = Object.Forward = -Object.Forward;
        ResetRotation();
    }

    private IEnumerator<Wait> PlayJumpOut(JumpOut jump, DrivableVehicle vehicle)
    {
        AnimController.Enabled = AnimController.MainAnimator.Enabled = true;
        AnimController.ExitAnimStart();
        AnimController.GetInOutVehicle(vehicle.GetVehicleType(), false, false, true, true, jump.InAir);

        // The jump ends with its own clip, not at a share of the seated one.
        AnimController.CancelCalls(AnimController.ExitAnimEnd);

        yield return Wait.Step;
        if (jumpOut is null)
            yield break;
        if (!Dead && vehicle.VehiclePoints.JumpOutPosition.OrNull() is { } landing)
            PlaceAt(landing.Position);
        Cameras.SetCameraTarget(GetHips() ?? Object);

        yield return Wait.Seconds(jump.Seconds);
        EndJumpOut();
    }

    private void Tumble(Vector3 vehicleVelocity, bool canWakeUp)
    {
        ReplaceOnRagdoll(canWakeUp && !Dead);
        GetRagdollHips()
            ?.Require<Body>()
            .AddForce(vehicleVelocity * TumbleVelocityFactor + Vector3.Up * TumbleLift, ForceKind.VelocityChange);
    }
}
