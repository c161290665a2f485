namespace Brightport.Game.Vehicles;

public sealed class DrivableTank : DrivableVehicle
{
    private const float CrushDamage = 100;

    public TankGunController? GunController;
    public TankTrack LeftTrack = new();
    public TankTrack RightTrack = new();
    public SceneObject ExhaustGasPoint = null!;

    /// <summary>The turret, with a body and a hinge of its own.</summary>
    public SceneObject Tower = null!;
    public SceneObject MainGun = null!;
    public SceneObject MainGunOut = null!;

    private TankGunController? gun;

    public override VehicleType GetVehicleType() => VehicleType.Tank;

    public override bool HasEnterAnimation() => false;

    public override bool HasExitAnimation() => false;

    /// <summary>A police tank's crew never gets out, so it is taken only once they have left or been killed outside.</summary>
    public override bool IsAbleToEnter() =>
        base.IsAbleToEnter()
        && (Object.GetBelow<Autopilot>() is not { } autopilot || autopilot.DriverExit || autopilot.DriverWasKilled);

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        Fittings.FitGun(GunController, ref gun, this, driver);
    }

    public override void GetOut()
    {
        base.GetOut();
        Fittings.RemoveGun(ref gun);
    }

    protected override void OnCollisionSpecific(Contact collision) =>
        collision
            .OtherObject.Get<BaseStatusNPC>()
            ?.OnHit(DamageType.Collision, CurrentDriver, CrushDamage, collision.Point, collision.Normal);
}
