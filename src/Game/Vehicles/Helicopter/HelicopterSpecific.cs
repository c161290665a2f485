/*
 * Holds the cabin's animator, its parameter names and the exit time that HelicopterController
 * reads.
 */
namespace Brightport.Game.Vehicles;

public sealed class HelicopterSpecific : VehicleSpecific
{
    public const string OpenCabineTrigger = "Open";
    public const string EnterAnimatorBool = "EnterIn";

    public Animator? CabinAnimator;
    public float GetOutAnimationTime = 3;
}
