namespace Brightport.Game.Characters;

/// <summary>Runs the hero's dealings with vehicles. This file chooses the one that is on offer.</summary>
public sealed partial class PlayerInteractionsManager : Component
{
    private const float DistanceForDisableGetIn = 6;
    private const float ChoicePeriod = 0.1f;
    private const float TeleportCheckPeriod = 0.25f;

    /// <summary>
    /// Metres a second: a car going faster leaves him behind as he walks to its door, and is gone from the picture by
    /// the time he turns after it, so it is not offered until it slows.
    /// </summary>
    private const float CatchableCarSpeed = 4;

    private readonly List<DrivableVehicle> nearestVehicles = [];
    private readonly List<DrivableVehicle> vehiclesWithObstacles = [];
    private SlowUpdateProc slowUpdateProc = null!;
    private Routine? m_TeleportCoroutine;

    public static PlayerInteractionsManager Instance => Sole<PlayerInteractionsManager>.Located;

    /// <summary>The vehicle that is on offer, is being driven, or was left last.</summary>
    public DrivableVehicle? LastDrivableVehicle
    {
        get => field.OrNull();
        private set;
    }

    public bool InVehicle { get; private set; }

    /// <summary>The hero has taken his pose inside a vehicle, as opposed to astride one.</summary>
    public bool SitInVehicle { get; private set; }
    public Player Player => PlayerManager.Instance.Player;
    public bool IsPlayerInMetro => Sole<MetroManager>.Current is { InMetro: true };
    public bool InteractionsAllowed =>
        !GameEventManager.Instance.MassacreTaskActive && !PlayerManager.Instance.WeaponIsRecharging;

    /// <summary>A vehicle is on offer to the hero on foot, or he walks to its door.</summary>
    public bool OffersVehicle => !InVehicle && (Player.MoveToCar || GetInVehicleButton is { Object.IsActive: true });

    private static AnimationController Motion => PlayerManager.Instance.AnimationController;

    public void NewNearestVehicle(DrivableVehicle vehicle)
    {
        if (!nearestVehicles.Contains(vehicle))
            nearestVehicles.Add(vehicle);
    }

    public void AddObstacle(DrivableVehicle vehicle)
    {
        if (vehicle.AddObstacle())
            vehiclesWithObstacles.Add(vehicle);
    }

    public void RemoveObstacles()
    {
        foreach (var vehicle in vehiclesWithObstacles)
            vehicle.OrNull()?.RemoveObstacle();
        vehiclesWithObstacles.Clear();
    }

    public bool IsAbleToInteractWithVehicle() => LastDrivableVehicle?.IsAbleToEnter() ?? false;

    public bool IsDrivingAVehicle() => LastDrivableVehicle?.Controller is not null;

    public Vector3 GetPlayerPosition() =>
        (IsDrivingAVehicle() ? LastDrivableVehicle!.Object : Player.GetRagdollHips() ?? Player.Object).Position;

    public bool TeleportPlayerToPosition(Vector3 position) => TeleportPlayerToPosition(position, Quaternion.Identity);

    public bool TeleportPlayerToPosition(SceneObject target) =>
        TeleportPlayerToPosition(target.Position, target.Rotation);

    /// <summary>Moves the hero as soon as he is on his own feet. False when there is no hero.</summary>
    public bool TeleportPlayerToPosition(Vector3 position, Quaternion rotation)
    {
        if (!PlayerManager.Hero.Exists())
            return false;
        m_TeleportCoroutine?.Stop();
        m_TeleportCoroutine = StartRoutine(Teleport(position, rotation));
        return true;
    }

    protected override void OnCreate()
    {
        Sole<PlayerInteractionsManager>.Claim(this);
        slowUpdateProc = new SlowUpdateProc(ChooseNearestVehicle, ChoicePeriod);
    }

    protected override void OnStart() => defoultTic = TweakingTic;

    protected override void OnStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private void ChooseNearestVehicle()
    {
        if (InVehicle)
            return;
        nearestVehicles.RemoveAll(static vehicle => !vehicle.Exists() || !vehicle.IsRunning);
        // A hero knocked down into his ragdoll cannot take the offer, so its button goes with him.
        if (nearestVehicles.Count == 0 || !InteractionsAllowed || !Player.IsRunning)
        {
            SwitchInOutVehicleButtons(false, false, false);
            return;
        }
        if (Player.MoveToCar)
            return;

        var reach = DistanceTo(nearestVehicles[0]);
        DrivableVehicle? offer = null;
        for (var i = nearestVehicles.Count - 1; i >= 0; i--)
        {
            var vehicle = nearestVehicles[i];
            if (DistanceTo(vehicle) >= DistanceForDisableGetIn)
                nearestVehicles.RemoveAt(i);
            else if (DistanceTo(vehicle) <= reach && IsTakeable(vehicle))
                offer ??= vehicle;
        }
        offer = AskedFor() ?? offer;
        LastDrivableVehicle = offer ?? LastDrivableVehicle;
        // The car on offer has driven on faster than he can follow: F would send him after it for nothing.
        var offerDrivesOn = offer is null && LastDrivableVehicle is { } last && DrivesAway(last);
        if (offer.Exists() || nearestVehicles.Count == 0 || offerDrivesOn)
            SwitchInOutVehicleButtons(offer.Exists(), false, false);
    }

    private static bool IsTakeable(DrivableVehicle vehicle) => vehicle.IsAbleToEnter() && !DrivesAway(vehicle);

    private static bool DrivesAway(DrivableVehicle vehicle) =>
        vehicle.GetVehicleType() == VehicleType.Car
        && !vehicle.Controller.Exists()
        && vehicle.MainRigidbody.Velocity.Length() > CatchableCarSpeed;

    /// <summary>
    /// Of the vehicles in reach, the one that the running task asks for is offered before the nearest, so that F beside
    /// it never takes the hero into a car that happened to stop alongside.
    /// </summary>
    private DrivableVehicle? AskedFor()
    {
        if (Sole<GameEventManager>.Current is not { } hub)
            return null;
        foreach (var vehicle in nearestVehicles)
            if (IsTakeable(vehicle) && hub.AsksFor(vehicle))
                return vehicle;
        return null;
    }

    private float DistanceTo(DrivableVehicle vehicle) =>
        Vector3.Distance(vehicle.Object.Position, Player.Object.Position);

    private IEnumerator<Wait> Teleport(Vector3 position, Quaternion rotation)
    {
        while (true)
        {
            // Switching him off to move him would cut a robot's change of form off half done, and the car that it
            // ends in would hold him where he is: the change is given up, and he stands there as the robot.
            if (Player.Transformer is { Transformating: true } robot)
                robot.ResetToRobotForm();
            if (!InVehicle && !PlayerManager.Instance.IsGettingInOrOut && !Player.CurrentRagdoll.Exists())
                break;
            yield return Wait.Seconds(TeleportCheckPeriod);
        }
        var hero = Player.Object;
        hero.SetActive(false);
        hero.SetPose(position, rotation);
        Player.DontGoThroughThings.SetPrevPostion(position);
        hero.SetActive(true);
        // Switching him off cut short any reload of the gun in his hand, which would then hold him out of every
        // vehicle and never fire again: he wakes as he does from a fall, with the reload done.
        Player.WeaponController.CheckReloadOnWakeUp();
    }
}
