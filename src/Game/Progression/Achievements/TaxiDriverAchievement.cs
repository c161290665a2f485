/*
 * Runs a countdown in timeLeft that moves only while isTimerOn is set. Entering a taxi sets the
 * flag; leaving a vehicle, dying or being destroyed clears it. OnAfterFrame completes the
 * achievement when the time runs out.
 */
namespace Brightport.Game.Progression;

/// <summary>Counts the seconds spent driving a taxi. Its progress reaches the record when it is saved.</summary>
public sealed class TaxiDriverAchievement : Achievement
{
    private const int StartTime = 600;

    private float timeLeft;
    private bool isTimerOn;

    public override void Init()
    {
        timeLeft = StartTime;
        Begin(StartTime);
    }

    public override void SaveAchiev()
    {
        // The counter holds elapsed whole seconds and is set first so that the base save sees it.
        // With 479.5 left, 120.5 is cut to 120.
        SetCounter((int)(StartTime - timeLeft));
        base.SaveAchiev();
    }

    public override void LoadAchiev()
    {
        base.LoadAchiev();
        // Needs the counter that the base load restores: 120 leaves 480 seconds.
        timeLeft = StartTime - AchiveParams.achiveCounter;
    }

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        if (vehicle.VehicleSpecificPrefab.Name == VehicleList.Taxi)
            isTimerOn = true;
    }

    public override void GetOutVehicleEvent(DrivableVehicle vehicle) => isTimerOn = false;

    public override void PlayerDeadEvent(SuicideAchievment.DethType type) => isTimerOn = false;

    protected override void OnDestroy() => isTimerOn = false;

    protected override void OnAfterFrame()
    {
        if (!isTimerOn)
            return;
        timeLeft -= Clock.Delta;
        if (timeLeft > 0)
            return;
        isTimerOn = false;
        AchievComplite();
    }
}
