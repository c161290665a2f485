namespace Brightport.Game.PlayerInput;

/// <summary>The game's own preset: it copies the control panels' axes and buttons into the slots.</summary>
public sealed class ThirdPersonInput : GameInput
{
    public const string HorizontalName = "Horizontal";
    public const string VerticalName = "Vertical";
    public const string HorizontalRName = "Horizontal_R";
    public const string VerticalRName = "Vertical_R";
    public const string MouseXName = "Mouse X";
    public const string MouseYName = "Mouse Y";
    public const string ResetName = "Reset";
    public const string AimName = "Aim";
    public const string FireName = "Fire";
    public const string CrouchName = "Crouch";
    public const string WalkName = "Walk";
    public const string JumpName = "Jump";
    public const string SprintName = "Sprint";
    public const string JabName = "Jab";
    public const string CrossName = "Cross";
    public const string ShootRopeName = "ShootRope";
    public const string FlyName = "Fly";
    public const string ActionName = "Action";

    /// <summary>The look axes count in lengths of the screen, and the mouse axes in tens of pixels.</summary>
    private const float MouseGain = 0.004f;

    private static readonly (string Name, InputType Slot)[] Buttons =
    [
        (ResetName, InputType.Reset),
        (AimName, InputType.Aim),
        (FireName, InputType.Fire),
        (CrouchName, InputType.Crouch),
        (WalkName, InputType.Walk),
        (JumpName, InputType.Jump),
        (SprintName, InputType.Sprint),
        (JabName, InputType.MeleeArm),
        (CrossName, InputType.MeleeFoot),
        (ShootRopeName, InputType.ShootRope),
        (FlyName, InputType.Fly),
        (ActionName, InputType.Action),
    ];

    public override InputPreset PresetType => InputPreset.ThirdPerson;

    public override void UpdateInput(InputSlot[] inputs)
    {
        // Only the demos ever put the touch-control set in the panels' place.
        var byTouch = InputWrapper.Mobile;
        SetLook(inputs, byTouch ? InputWrapper.LookAxes : Controls.GetAxes(HorizontalRName, VerticalRName), MouseGain);
        SetMove(inputs, byTouch ? InputWrapper.MoveAxes : Controls.GetAxes(HorizontalName, VerticalName));
        foreach (var (name, slot) in Buttons)
            SetInput(inputs, slot, byTouch ? InputWrapper.GetButton(name) : Controls.GetButton(name));
    }
}
