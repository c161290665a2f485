/*
 * Lays the turret on the camera's target in each step, and shows the reload and fires in each
 * frame, but only while there is a cannon and the tank's engine runs.
 */
namespace Brightport.Game.Vehicles;

/// <summary>The hero's tank gun: it follows the camera's aim.</summary>
public sealed class TankGunController : TurretGun
{
    private RangeWeaponProjectile? PoweredCannon =>
        Cannon.Exists() && Tank.Controller is { EngineEnabled: true } ? Cannon : null;

    protected override void OnStep()
    {
        if (PoweredCannon is { } cannon)
            MoveBarrel(
                Sole<TargetManager>
                    .Required.ShootFromCamera(cannon.WeaponOwner!, cannon.ScatterVector, cannon)
                    .HitPosition
            );
    }

    protected override void OnFrame()
    {
        if (PoweredCannon is not { } cannon)
            return;
        GunReports.ShowReload(TankControlPanel.Instance.ReloadIndicator, cannon);
        // The shot leaves along the cannon's own forward, so it can miss the camera's target while
        // the barrel is still catching up.
        if (DriveInput.Fires)
            cannon.Attack(cannon.WeaponOwner, cannon.Object.Forward);
    }
}
