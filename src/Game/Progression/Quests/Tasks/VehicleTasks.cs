/*
 * Covers stealing a vehicle, driving it to a point and leaving it there. VehicleMatching decides
 * which vehicles count, and VehiclePointTask shares the trigger and the reasons for falling back.
 * DriveToPointTask advances on arrival, LeaveACarAtPointTask only when the hero gets out near
 * enough, and StealAVehicleTask as soon as he gets into a fitting vehicle.
 */
namespace Brightport.Game.Progression;

internal static class VehicleMatching
{
    /// <summary>
    /// None as the model accepts every vehicle; otherwise the name on the vehicle's specific prefab
    /// must be equal.
    /// </summary>
    public static bool IsModel(this DrivableVehicle vehicle, VehicleList model) =>
        model == VehicleList.None || model == vehicle.VehicleSpecificPrefab.Name;

    public static bool Matches(this DrivableVehicle vehicle, VehicleList model, VehicleType type) =>
        vehicle.IsModel(model) && (type == VehicleType.Any || type == vehicle.GetVehicleType());
}

/// <summary>
/// A task that brings a vehicle somewhere. It falls back when the hero dies or has no vehicle, and a line in the log
/// says why.
/// </summary>
public abstract class VehiclePointTask : PointTask
{
    /// <summary>
    /// WhyLost tests these in order, so a burned car in deep water is reported as sunk, not
    /// wrecked.
    /// </summary>
    private static readonly Phrase Sank = ("Your car sank: take another car.", "你的车沉了：再找一辆车吧。");
    private static readonly Phrase Wrecked = ("Your car is wrecked: take another car.", "你的车毁了：再找一辆车吧。");
    private static readonly Phrase GotOut = ("You got out: get into a car to drive on.", "你下车了：上车才能接着开。");
    private static readonly Phrase KnockedOut = (
        "You were knocked out: take a car again.",
        "你被打倒了：再找一辆车吧。"
    );

    public VehicleList SpecificVehicleName;
    public VehicleType VehicleType;
    public float PointRadius;

    private protected static bool IsDriving => PlayerInteractionsManager.Instance.IsDrivingAVehicle();

    public override void PlayerDeadEvent(SuicideAchievment.DethType type) => FallBack(KnockedOut);

    /// <summary>Why the drive is over once the hero is out of this vehicle.</summary>
    public static Phrase WhyLost(DrivableVehicle vehicle) =>
        vehicle.DeepInWater || vehicle.IsSinking ? Sank
        : vehicle.VehStatus.Burned || vehicle.VehStatus.Health.Current <= 0 ? Wrecked
        : GotOut;

    private protected void FallBackFrom(DrivableVehicle vehicle) => FallBack(WhyLost(vehicle));

    private protected void FallBackOnFoot() => FallBack(GotOut);

    private protected void PlaceVehiclePoint() => PlacePoint(Hub.QwestVehiclePointPrefab).SetRadius(PointRadius);

    private protected bool Accepts(DrivableVehicle vehicle) => vehicle.Matches(SpecificVehicleName, VehicleType);
}

[JsonKind(Qwest.StoredNamespace)]
public sealed class DriveToPointTask : VehiclePointTask
{
    public override void TaskStart()
    {
        // Checked before anything is set up, so a hero on foot falls back without a point being
        // placed.
        if (!IsDriving)
        {
            FallBackOnFoot();
            return;
        }
        base.TaskStart();
        PlaceVehiclePoint();
    }

    public override void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle)
    {
        // Arriving in a vehicle of the wrong model or type changes nothing, and the task goes on
        // waiting.
        if (task == this && Accepts(vehicle))
            Advance();
    }

    /// <summary>
    /// Getting out anywhere ends the drive, since arrival alone advances this task.
    /// </summary>
    public override void GetOutVehicleEvent(DrivableVehicle vehicle) => FallBackFrom(vehicle);
}

[JsonKind(Qwest.StoredNamespace)]
public sealed class LeaveACarAtPointTask : VehiclePointTask
{
    /// <summary>How near to the point the vehicle must be left.</summary>
    public float Range;

    public string? AtPointDialog;

    public override void TaskStart()
    {
        base.TaskStart();
        if (IsDriving)
            PlaceVehiclePoint();
        else
            FallBackOnFoot();
    }

    public override void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle)
    {
        // Arrival only starts the dialog, and only the model is compared here; GetOutVehicleEvent
        // decides on delivery and checks the type as well.
        if (task == this && vehicle.IsModel(SpecificVehicleName))
            StartDialog(AtPointDialog);
    }

    public override void GetOutVehicleEvent(DrivableVehicle vehicle)
    {
        // Measured from the vehicle's body, not the hero, and the limit is exclusive: with a Range
        // of 5, 4.9 is delivered and 5 is not.
        var isDelivered = Vector3.Distance(vehicle.MainRigidbody.Position, PointPosition) < Range && Accepts(vehicle);
        if (isDelivered)
        {
            // The routine runs on the interactions manager, so it does not hang on this task,
            // which advances at once.
            PlayerInteractionsManager.Instance.StartRoutine(TakeAwayOnceLeft(vehicle));
            Advance();
        }
        else
            FallBackFrom(vehicle);
    }

    private static IEnumerator<Wait> TakeAwayOnceLeft(DrivableVehicle vehicle)
    {
        var hero = PlayerManager.Instance.Player;
        // The hero may still be inside the vehicle's object when the event comes, and removing it
        // then would take him along.
        yield return Wait.Until(() => !hero.Object.IsWithin(vehicle.Object));
        // The vehicle is destroyed only if the pool does not take it. When the hero is a
        // transformer, neither happens.
        if (!hero.IsTransformer && !PoolManager.Instance.ReturnToPool(vehicle))
            vehicle.Object.Destroy();
    }
}

[JsonKind(Qwest.StoredNamespace)]
public sealed class StealAVehicleTask : SearchingTask
{
    public VehicleList SpecificVehicleName;
    public VehicleType VehicleType;
    public int countVisualMarks;
    public string markVisualType = "";

    public override void TaskStart()
    {
        // The same match as in Wants, so the marked vehicles are the ones that complete the task.
        Search<DrivableVehicle>(
            countVisualMarks,
            markVisualType,
            vehicle => vehicle.Matches(SpecificVehicleName, VehicleType)
        );
        base.TaskStart();
    }

    /// <summary>Whether getting into this vehicle does the task.</summary>
    public bool Wants(DrivableVehicle vehicle) => vehicle.Matches(SpecificVehicleName, VehicleType);

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        if (Wants(vehicle))
            Advance();
    }
}
