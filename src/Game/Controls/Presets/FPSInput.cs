/*
 * Polls the wrapper on each UpdateInput and writes look, move and the action buttons, pressed or
 * not.
 */
namespace Brightport.Game.PlayerInput;

public sealed class FPSInput : GameInput
{
    private const float TriggerPoint = 0.5f;

    public bool AlwaysAim;

    public override InputPreset PresetType => InputPreset.FPS;

    public override void UpdateInput(InputSlot[] inputs)
    {
        SetLook(inputs, InputWrapper.LookAxes);
        SetMove(inputs, InputWrapper.MoveAxes);
        SetInput(inputs, InputType.Aim, AlwaysAim || IsPulled(ThirdPersonInput.AimName));
        SetInput(inputs, InputType.Fire, IsPulled(ThirdPersonInput.FireName));
        // The C key is read directly, so it works even while the wrapper is reading the touch
        // controls.
        SetInput(inputs, InputType.Crouch, Keys.IsHeld(Key.C) || InputWrapper.GetButton(ThirdPersonInput.CrouchName));
        SetInput(inputs, InputType.Walk, InputWrapper.GetButton(ThirdPersonInput.WalkName));
        SetInput(inputs, InputType.Jump, InputWrapper.GetButton(ThirdPersonInput.JumpName));
        SetInput(inputs, InputType.Sprint, InputWrapper.GetButton(ThirdPersonInput.SprintName));
    }

    /// <summary>
    /// Accepts an axis or a button of the same name. An axis at 0.6 counts as pulled, but exactly
    /// 0.5 does not.
    /// </summary>
    private static bool IsPulled(string name) =>
        InputWrapper.GetAxis(name) > TriggerPoint || InputWrapper.GetButton(name);
}
