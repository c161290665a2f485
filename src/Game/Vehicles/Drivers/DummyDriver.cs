namespace Brightport.Game.Vehicles;

/// <summary>The person at the wheel of a computer-driven vehicle: a posed model and a hit box, until he must get out.</summary>
public sealed partial class DummyDriver : Component
{
    private const float DropForce = 20000;

    /// <summary>A drowned driver floats this far below the surface.</summary>
    private const float DrownedDepth = 1.6f;

    public DummyDriverType DummyDriverType;
    public SceneObject? DriverModel;

    /// <summary>The template of the real NPC that takes his place.</summary>
    public SceneObject DriverNPC = null!;
    public SceneObject DriverVehStatusPrefab = null!;

    private DrivableVehicle vehicle = null!;
    private SceneObject? model;
    private DriverStatus? status;

    // Kept, since the pool is asked for them at every seating.
    private readonly PoolEventProcessor.PoolEvent forgetStatus;
    private readonly PoolEventProcessor.PoolEvent deInitDriver;

    /// <summary>He has left the vehicle. Listeners hear of it once.</summary>
    public event Action? DummyExitEvent;

    public bool DriverDead { get; private set; }
    public bool IsSeated { get; private set; }
    public bool HaveDriver => model.Exists();
    public DriverStatus? DriverStatus => status;

    /// <summary>The NPC that took his place.</summary>
    public HumanoidStatusNPC? InitedStatusNPC { get; private set; }

    public DummyDriver() => (forgetStatus, deInitDriver) = (ForgetStatus, _ => DeInitDriver());

    private static PoolManager Pool => PoolManager.Instance;
    private VehicleSpecific Rig => vehicle.VehicleSpecificPrefab;

    public static void CopyTransformRecurse(SceneObject? ideal, SceneObject? model)
    {
        if (ideal.Exists() && model.Exists())
            Utils.CopyTransforms(ideal, model);
    }

    /// <summary>Of a template: makes its own pool and those of the parts that it fits at each seating, each of the count.</summary>
    public void PrepareParts(int count)
    {
        Pool.InitPoolingPrefab(this, count);
        if (!DriverModel.Exists())
            return;
        Pool.InitPoolingPrefab(DriverModel, count);
        Pool.InitPoolingPrefab(DriverVehStatusPrefab, count);
    }

    public void InitDriver(DrivableVehicle drivableVehicle)
    {
        if (!DriverModel.Exists())
            return;
        (vehicle, IsSeated, DriverDead, InitedStatusNPC) = (drivableVehicle, true, false, null);
        Object.SetPose(vehicle.Object.Position, vehicle.Object.Rotation);
        if (Rig.VehicleDriversTransform is { } sized)
            Object.LocalScale = sized.LocalScale;

        model = Fittings.Attach(DriverModel, Object);
        CopyTransformRecurse(Rig.GetSkeltonTransform(DummyDriverType), model);
        status = Fittings.Attach(DriverVehStatusPrefab, RagdollPose.HipsOf(model)).Require<DriverStatus>();
        status.Object.SetLocalPose(Rig.DriverStatusPosition, Quaternion.FromAngles(Rig.DriverStatusRotation));
        status.Init(Object, vehicle.DriverIsVulnerable);

        vehicle.SetDummyDriver(this);
        Pool.AddBeforeReturnEvent(status, forgetStatus);
        Pool.AddBeforeReturnEvent(this, deInitDriver);
    }

    public void DeInitDriver()
    {
        AbandonGetOut();
        (IsSeated, DummyExitEvent) = (false, null);
        Fittings.Return(ref status);
        Fittings.Return(ref model);
    }

    public void DeInitTrafficDriver() => Pool.ReturnToPool(vehicle.Object.GetBelow<TrafficDriver>());

    /// <summary>He slumps in his seat.</summary>
    public void DriverDie()
    {
        DriverDead = true;
        CopyTransformRecurse(Rig.GetDeadSkeltonTransform(DummyDriverType), model);
        DeInitTrafficDriver();
        vehicle.Object.GetBelow<Autopilot>()?.DropPassangers();
        vehicle.StopVehicle();
    }

    /// <summary>Throws him out at once.</summary>
    public void DropRagdoll(
        HitEntity? disturber,
        Vector3 direction,
        bool canWakeUp,
        bool isOnWater = false,
        float waterHight = 0
    )
    {
        if (!IsSeated || !model.Exists())
            return;
        IsSeated = false;
        var (npc, body) = SpawnNpc(model.Position, model.Rotation);
        var stature = npc.RootModel.LocalScale;
        CopyTransformRecurse(Rig.GetSkeltonTransform(DummyDriverType), npc.RootModel);
        npc.RootModel.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        npc.RootModel.LocalScale = stature;
        npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;

        if (disturber.Exists())
        {
            Provoke(npc, disturber);
            if (disturber.Faction == Faction.Player && canWakeUp && status.Exists())
                FactionsManager.Instance.PlayerAttackHuman(status);
            else if (disturber.Faction == Faction.Player)
                FactionsManager.Instance.CommitedACrime();
        }

        (body.IsInWater, body.LastWaterHeight) = (isOnWater, waterHight - DrownedDepth);
        body.ReplaceOnRagdoll(canWakeUp);
        body.GetRagdollHips()?.Require<Body>().AddForce(direction * DropForce);
        Retire();
    }

    private static SmartHumanoidController MakeSmart(BaseNPC npc)
    {
        npc.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        var smart = (SmartHumanoidController)controller;
        smart.InitBackToDummyLogic();
        return smart;
    }

    private static void Provoke(BaseNPC npc, HitEntity disturber)
    {
        var smart = MakeSmart(npc);
        npc.StatusNpc.OnStatusAlarm(disturber);
        smart.AddPersonalTarget(disturber);
    }

    /// <summary>A living driver counts among the pedestrians from here on.</summary>
    private (BaseNPC Npc, HumanoidStatusNPC Body) SpawnNpc(Vector3 position, Quaternion rotation)
    {
        var npc = Pool.GetFromPool(DriverNPC, position, rotation).Require<BaseNPC>();
        var body = InitedStatusNPC = npc.Require<HumanoidStatusNPC>();
        if (DriverDead || status.Exists())
            body.Health.Set(status?.Health.Current ?? 0);
        if (!DriverDead)
        {
            TrafficManager.Instance.TakePedestrianSlot(npc);
            Pool.AddBeforeReturnEvent(npc, static _ => TrafficManager.Instance.FreePedestrianSlot());
        }
        return (npc, body);
    }

    /// <summary>The hit box goes back to the pool when he dies, and may next be the hero's.</summary>
    private void ForgetStatus(SceneObject hitBox)
    {
        status = null;
        if (vehicle.CurrentDriver?.Object == hitBox)
            vehicle.ResetDriver();
    }

    private void Retire()
    {
        DummyExitEvent?.Invoke();

        // The hero may be driving off in it by now.
        if (!vehicle.Controller.Exists())
        {
            vehicle.DismissComputerDriver();
            vehicle.StopVehicle();
        }
        Pool.ReturnToPool(this);
    }
}
