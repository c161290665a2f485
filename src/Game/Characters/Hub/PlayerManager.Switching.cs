/*
 * Swaps the hero in play for a copy of a template, and later for the scene's own hero again. Both
 * ways retire the hero in play, then set current and his ragdoll, and end in Connect, which ties
 * the new hero to camera, interface and managers. The order matters: RetireCurrentHero works on
 * whoever is still current, while MakeRagdoll copies the ragdoll of whoever has just become
 * current.
 */
namespace Brightport.Game.Characters;

public sealed partial class PlayerManager
{
    /// <summary>Replaces the hero by a copy of a hero template. The scene's own hero waits, switched off.</summary>
    public void SwitchPlayer(SceneObject template)
    {
        var (position, rotation) = RetireCurrentHero();
        var hero = template.Copy(position, rotation).Require<PlayerSetuperHelper>();
        current = hero;
        playerRagdollInstance = MakeRagdoll();
        Connect(hero, CameraManager.Instance.GetCameraModeByType(hero.CameraModeType), hero.CollisionConfigName);
    }

    public void ResetPlayer()
    {
        if (IsOriginalPlayer)
            return;
        var (position, rotation) = RetireCurrentHero();
        var hero = GetDefaultHelper();
        (current, playerRagdollInstance) = (hero, defaultRagdollInstance);
        hero.Object.SetPose(position, rotation);
        hero.PlayerScript.DontGoThroughThings.SetPrevPostion(position);
        hero.Object.SetActive(true);
        Connect(hero, defaulCameraMode, "Default");
    }

    /// <summary>Puts the hero on his feet and takes him out of play. Returns where he stood.</summary>
    private (Vector3 Position, Quaternion Rotation) RetireCurrentHero()
    {
        var hero = Player;
        if (hero.Get<Transformer>() is { CurrentForm: TransformerForm.Car } transformer)
            transformer.ResetToRobotForm();
        // Leaving the vehicle comes before the pose is read at the end, so the next hero starts
        // where this one got out.
        if (PlayerInteractionsManager.Instance.InVehicle)
            PlayerInteractionsManager.Instance.InstantExitVehicle(false);
        hero.ResetRagdoll();

        hero.Object.SetActive(false);
        playerRagdollInstance.OrNull()?.SetActive(false);
        // Only a copy is destroyed, along with its ragdoll; the scene's own hero and his ragdoll
        // are kept for ResetPlayer.
        if (!IsOriginalPlayer)
        {
            WeaponManager.Instance?.ResetShootSFX();
            hero.Object.Destroy();
            playerRagdollInstance?.Destroy();
        }
        return (hero.Object.Position, hero.Object.Rotation);
    }

    private void Connect(PlayerSetuperHelper hero, CameraMode cameraMode, string collisionConfig)
    {
        Hero = hero.Object;
        PlayerSetuper.SetUpManagers(hero);
        PlayerSetuper.SetUpUI(hero, GetDefaultHelper());
        hero.Initializer.Initialaize();

        // FlyCamera goes back to ActivateModeOnStart after a glide, so it has to hold this hero's
        // mode, not his predecessor's.
        CameraManager.Instance.ActivateModeOnStart = cameraMode;
        CameraCollision.Instance.SetCollisionConfig(collisionConfig);
        CameraManager.Instance.ResetCameraMode();
        GameEventManager.Instance.RefreshQwestArrow();
        DefaulPlayer.Object.GetBelow<SuperKick>(includeInactive: true)?.Reset();
    }
}
