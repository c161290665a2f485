namespace Brightport.Game.Vehicles;

/// <summary>A rig with doors, brake lights and an engine's voice.</summary>
public class CarSpecific : VehicleSpecific, IInitable
{
    public const string LeftDoorOpenTrigger = "LeftOpen";
    public const string RightDoorOpenTrigger = "RightOpen";
    public const string EnterInCarAnimatorBool = "EnterInCar";

    public Animator? CarAnimator;
    public float GetOutAnimationTime = 3;
    public float PitchOffset;
    public SceneObject[] Taillights = [];
    public SoundClip? GearShiftSound;
    public SoundClip[] EngineSounds = [];
    public SoundClip? BrakeSound;

    /// <summary>These take the colour of the vehicle that the rig is attached to.</summary>
    public View[] Renderers = [];

    public void Init() => ShowBraking(false);

    /// <summary>Shuts the doors for the next user.</summary>
    public void DeInit()
    {
        if (
            CarAnimator.Exists() && PoolManager.Instance.PrefabOf(Object)?.Get<CarSpecific>()?.CarAnimator is { } atRest
        )
            Utils.CopyTransforms(atRest.Object, CarAnimator.Object);
    }

    public void OpenDoor(VehicleDoor door, bool isGettingIn)
    {
        CarAnimator?.SetBool(EnterInCarAnimatorBool, isGettingIn);
        CarAnimator?.SetTrigger(door == VehicleDoor.RightDoor ? RightDoorOpenTrigger : LeftDoorOpenTrigger);
    }

    public void ShowBraking(bool isBraking)
    {
        foreach (var light in Taillights)
            light.SetActive(isBraking);
    }
}
