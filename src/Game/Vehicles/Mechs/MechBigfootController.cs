namespace Brightport.Game.Vehicles;

/// <summary>A mech that can stamp round by a quarter or a half turn.</summary>
public sealed class MechBigfootController : MechController
{
    private const float TurnBackInputValue = -0.8f;

    public SoundClip? ToSideRotation;
    public SoundClip? ToBackRotation;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        MechControlPanel.Instance.EnableToSideRotationButtons();
    }

    protected override void Footsteps()
    {
        var stamping =
            Inputs.Right90 || Inputs.Left90 ? ToSideRotation
            : Inputs.Move.Y <= TurnBackInputValue ? ToBackRotation
            : null;
        if (stamping is null)
            base.Footsteps();
        else
            PlaySpecialSound(stamping);
    }
}
