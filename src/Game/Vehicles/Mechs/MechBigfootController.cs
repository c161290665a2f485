/*
 * Adds turning sounds to the mech's walk by starting a clip before the base Footsteps, which then
 * only counts timerForSpecialSound down.
 */
namespace Brightport.Game.Vehicles;

/// <summary>A mech that can stamp round by a quarter or a half turn.</summary>
public sealed class MechBigfootController : MechController
{
    private const float turnBackInputValue = -0.8f;

    public SoundClip? ToSideRotation;
    public SoundClip? ToBackRotation;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        MechControlPanel.Instance.EnableToSideRotationButtons();
    }

    protected override void Footsteps()
    {
        if (timerForSpecialSound <= 0 && (Inputs.Right90 || Inputs.Left90) && ToSideRotation is { } side)
            PlaySpecialSound(side);
        // A side clip just started has set the timer, so a half turn asked for in the same step
        // stays silent.
        if (timerForSpecialSound <= 0 && Inputs.Move.Y <= turnBackInputValue && ToBackRotation is { } back)
            PlaySpecialSound(back);
        base.Footsteps();
    }
}
