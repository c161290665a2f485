namespace Brightport.Tools.Scenarios;

public sealed partial class RobotAndCar
{
    private void MeetTheHunters() { }
}
