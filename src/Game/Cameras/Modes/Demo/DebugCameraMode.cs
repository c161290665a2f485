/*
 * Moves the camera by keys and turns it by the mouse, with no tie to the target after entry. The
 * target serves only to aim the view in Init and to set the look point; PostUpdate then moves
 * first and turns second, so a step follows the heading the frame began with.
 */
namespace Brightport.Game.Cameras;

/// <summary>Flies freely by W, A, S, D and the locked mouse.</summary>
public sealed class DebugCameraMode : CameraMode
{
    private const float InputScale = 0.01f;
    private const float TopSpeed = 10;

    public override CameraModeType Type => CameraModeType.Debug;

    public override void Init()
    {
        base.Init();
        Eye.LookAt(CameraTarget);
        UseConfig<DebugConfig>();
    }

    public override void OnActivate()
    {
        if (!Target.Exists())
            return;
        CameraTarget = Target.Position;
        // Turning by nothing rebuilds the rotation from the view direction alone.
        RotateCamera(Vector2.Zero);
    }

    public override void PostUpdate()
    {
        UpdateFOV();
        MoveCamera();
        if (CursorLocking.IsLocked)
            RotateCamera(Controls.GetAxes(ThirdPersonInput.MouseXName, ThirdPersonInput.MouseYName));
    }

    /// <summary>
    /// Scaled here and again by the configured RotationSpeed; WithinPitchLimits is not applied.
    /// </summary>
    public void RotateCamera(Vector2 input) => Eye.Rotation = Quaternion.Look(TurnedBy(input * InputScale).Direction);

    private void MoveCamera()
    {
        var direction = Eye.Forward * Keys.Axis(Key.S, Key.W) + Eye.Right * Keys.Axis(Key.A, Key.D);
        // Normalized, so W and D together are no faster than W alone. A MoveSpeed of 0.5 gives 5
        // units a second.
        Eye.Position += direction.Normalized * (Settings.GetFloat("MoveSpeed") * TopSpeed * Clock.Delta);
    }
}
