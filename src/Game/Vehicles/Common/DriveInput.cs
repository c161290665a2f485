/*
 * Ties axis and button names to properties that ask Controls again on each read, so nothing is
 * kept here between steps.
 */
namespace Brightport.Game.Vehicles;

/// <summary>The controls that vehicles answer to.</summary>
public static class DriveInput
{
    public const string SteerAxeName = "Horizontal";
    public const string ThrottleAxeName = "Vertical";
    public const string LeanAxisName = "Lean";
    /// <summary>
    /// Lift has an axis apart from Throttle's, so both can be read independently in the same step.
    /// </summary>
    public const string VerticalMovementAxisName = "Vertical_Heli";
    public const string JumpButton = "Jump";
    public const string FireButton = "Fire";
    public const string SecondFireButton = "Fire2";
    /// <summary>
    /// The turn buttons, like Jump, have no property here and are read by passing the name to
    /// Controls.
    /// </summary>
    public const string TurnLeftButton = "TurnLeft";
    public const string TurnRightButton = "TurnRight";

    public static float Steer => Controls.GetAxis(SteerAxeName);
    public static float Throttle => Controls.GetAxis(ThrottleAxeName);
    public static float Lean => Controls.GetAxis(LeanAxisName);
    public static float Lift => Controls.GetAxis(VerticalMovementAxisName);
    public static bool Fires => Controls.GetButton(FireButton);
    public static bool FiresSecond => Controls.GetButton(SecondFireButton);
}
