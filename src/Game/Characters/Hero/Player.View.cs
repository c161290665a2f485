/*
 * Reacts to the move state without choosing it. ChooseMoveState hands ShowMoveState the state from
 * before the choice, and the panel, the sprint shake and the camera follow when it differs; only
 * the near-walls camera is watched apart from that. Footsteps runs earlier in the step, so it goes
 * by the flight flag as it stands before the choice. Steps and wind share one AudioSource, and
 * flyingSound records that the wind has changed its settings.
 */
namespace Brightport.Game.Characters;

// What the camera, the control panel and the speakers make of the hero's move state.
public sealed partial class Player
{
    private const int OnFootPanel = 0;
    private const int FlyingPanel = 1;
    private const float PitchAtCeiling = 0.75f;

    /// <summary>Only the default hero's are played.</summary>
    public SoundClip[] FlySounds = [];

    private bool nearWalls;
    private bool flyingSound;

    public override void Footsteps()
    {
        if (IsFlying)
        {
            PlayWind();
            return;
        }
        // Runs once after flight ends: the wind left its own pitch and volume on the shared
        // source, and footsteps would otherwise play with them.
        if (flyingSound)
        {
            AudioSource.Stop();
            (AudioSource.Pitch, AudioSource.Volume, flyingSound) = (1, SoundManager.Instance.GetSoundValue(), false);
        }
        base.Footsteps();
    }

    /// <summary>After a ragdoll has got up: the camera and the controls are the hero's again.</summary>
    internal void TakeBackControl()
    {
        if (Cameras.GetCurrentCameraMode() != Cameras.ActivateModeOnStart)
            Cameras.ResetCameraMode();
        Cameras.SetCameraTarget(Object);
        // Follows the mode reset, because the config goes to whichever camera mode is current.
        UseCameraConfig("Default");
        ResetRotation();
        Enabled = true;
        AnimController.ResetCollisionNormal();
    }

    private static void UseCameraConfig(string name) => Cameras.GetCurrentCameraMode()?.SetCameraConfigMode(name);

    private static void StopSprintShake() => EffectManager.Instance.Create<SprintShake>().Stop();

    private void ShowMoveState(MoveState before, AttackState attack)
    {
        // Checked ahead of the early return, since he can near or leave a wall while the state
        // stays the same.
        if (nearWalls != AnimController.FlyNearWalls)
        {
            nearWalls = !nearWalls;
            UseCameraConfig(
                nearWalls ? "SuperFlyNearWalls"
                : State == MoveState.FlySprint ? "SuperFlySprint"
                : "SuperFly"
            );
        }
        if (State == before)
            return;

        // Other states keep the panel that is up, so sprinting or aiming does not switch it.
        if (State is MoveState.Fly or MoveState.Default)
            Controls.SetControlsSubPanel(ControlsType.Character, State == MoveState.Fly ? FlyingPanel : OnFootPanel);
        UseCameraConfig(CameraConfigFor(attack));
        if (State == MoveState.Sprint)
        {
            var shake = EffectManager.Instance.Create<SprintShake>();
            shake.Loop = true;
            shake.Play();
        }
        else if (before == MoveState.Sprint)
            StopSprintShake();
    }

    private string CameraConfigFor(AttackState attack) =>
        State switch
        {
            MoveState.Aim or MoveState.FlyAim => attack.RangedWeaponType == RangedWeaponType.None ? "MeleeAim" : "Aim",
            MoveState.Crouch => "Crouch",
            MoveState.Sprint => "Sprint",
            MoveState.Fly => "SuperFly",
            MoveState.FlySprint => "SuperFlySprint",
            _ => "Default",
        };

    /// <summary>The wind rises with speed and with height.</summary>
    private void PlayWind()
    {
        if (!AudioSource.IsPlaying && PlayerManager.Instance.DefaulPlayer.FlySounds is [_, ..] sounds)
        {
            AudioSource.Clip = Dice.Pick(sounds);
            AudioSource.Play();
        }
        flyingSound = true;
        // Squared, so height tells mostly near the ceiling: halfway up it is 0.25 and adds about
        // 0.19 to the pitch, at the ceiling 0.75.
        var height = MathF.Pow(Object.Position.Y / AnimController.MaxHigh, 2);
        AudioSource.Pitch = MoveAmount + PitchAtCeiling * height;
        AudioSource.Volume = (MoveAmount + height) * SoundManager.Instance.GetSoundValue();
    }
}
