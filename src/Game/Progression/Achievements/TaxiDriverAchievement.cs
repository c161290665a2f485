namespace Brightport.Game.Progression;

/// <summary>Counts the seconds spent driving a taxi.</summary>
public sealed class TaxiDriverAchievement : Achievement
{
    private const int StartTime = 600;

    private float driven;
    private bool isTimerOn;

    public override void Init() => Begin(StartTime);

    public override void LoadAchiev()
    {
        base.LoadAchiev();
        driven = AchiveParams.achiveCounter;
    }

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle) =>
        isTimerOn |= vehicle.VehicleSpecificPrefab.Name == VehicleList.Taxi;

    public override void GetOutVehicleEvent(DrivableVehicle vehicle) => isTimerOn = false;

    public override void PlayerDeadEvent(SuicideAchievment.DethType type) => isTimerOn = false;

    protected override void OnAfterFrame()
    {
        if (isTimerOn && !AchiveParams.isDone)
            CountTo((int)(driven += Clock.Delta));
    }
}
