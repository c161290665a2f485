/*
 * Turns a dying vehicle into a wreck and a blast. OnDieAction kills the driver, runs the base
 * death, and goes on only if both templates exist. It then throws the wreck from the vehicle's
 * pose, and DeInitOnExplosion clears the vehicle out and gives it up.
 */
namespace Brightport.Game.Vehicles;

public sealed partial class VehicleStatus
{
    /// <summary>The force that lifts the wreck, and the most torque that spins it.</summary>
    private const float DeadVelocity = 250000;
    private const float CorpseVelocityPower = 10;

    /// <summary>The wreck's template. Without it, or without an explosion, a dead vehicle stays as it is.</summary>
    public SceneObject? DestroyReplace;
    public Vector3 DestroyOffset;
    public SceneObject? Explosion;

    /// <summary>The seconds that the wreck stays.</summary>
    public float ReplacementDestroyTime = 5;

    public void OnDieAction(bool notDie)
    {
        if (notDie || Dead)
            return;
        // The driver dies while he can still be looked up through the vehicle, before GetOut
        // empties it.
        KillDriver();
        base.OnDie();
        if (!DestroyReplace.Exists() || !Explosion.Exists())
            return;

        var wreck = ThrowWreck(DestroyReplace);
        var blast = PoolManager.Instance.GetFromPool(Explosion, Root.Position, Quaternion.Identity);
        blast.Require<Explosion>().Init(LastHitOwner, [wreck, Object]);
        DeInitOnExplosion();
    }

    public void DeInitOnExplosion()
    {
        // A hero near the vehicle is thrown to its left while Root still has its place and
        // heading.
        if (PlayerManager.Hero?.IsWithin(Root) == true)
            PlayerInteractionsManager.Instance.BlowOutOfVehicle(-Root.Right, CorpseVelocityPower);
        RootDrivableVehicle.GetOut();
        // DeInit also finishes an exit still in progress, so the controller's rig goes back before
        // the vehicle does.
        RootDrivableVehicle.DeInit();
        Fittings.Return(ref currentSmoke);
        if (!PoolManager.Instance.ReturnToPool(Root))
            Root.Destroy();
    }

    private void KillDriver()
    {
        if (GetVehicleDriver() is not { } driver)
            return;
        // The killer is passed on first, so that it is already set when Die runs.
        driver.LastHitOwner = LastHitOwner;
        if (LastHitOwner is Player)
            FactionsManager.Instance.CommitedACrime();
        driver.Die(LastHitOwner);
    }

    private SceneObject ThrowWreck(SceneObject template)
    {
        // The offset is added along world axes and does not turn with the vehicle.
        var wreck = PoolManager.Instance.GetFromPool(template, Root.Position + DestroyOffset, Root.Rotation);
        if (wreck.Get<Body>() is { } body)
        {
            body.AddForce(Vector3.Up * DeadVelocity + LastHitVector * LastDamage);
            // Each axis gets its own share, from -250000 to 250000, so the spin differs between
            // wrecks.
            body.AddTorque(new Vector3(Dice.Range(-1f, 1), Dice.Range(-1f, 1), Dice.Range(-1f, 1)) * DeadVelocity);
        }

        // A wreck with loose wheels needs Init before its timed return, since that registers the
        // callback that reattaches them.
        if (wreck.Get<DestroyedCar>() is { } car)
        {
            car.Init();
            car.DeInitWithDelay(ReplacementDestroyTime);
        }
        else
            PoolManager.Instance.ReturnToPoolWithDelay(wreck, ReplacementDestroyTime);
        return wreck;
    }
}
