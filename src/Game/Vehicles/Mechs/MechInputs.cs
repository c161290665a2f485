namespace Brightport.Game.Vehicles;

/// <param name="Move">X turns and Y walks.</param>
public readonly record struct MechInputs(Vector2 Move, bool Fire, bool Right90, bool Left90)
{
    public static MechInputs Read() =>
        new(
            InputManager.Instance.GetInput(InputType.Move, Vector2.Zero),
            DriveInput.Fires,
            Controls.GetButton(DriveInput.TurnRightButton),
            Controls.GetButton(DriveInput.TurnLeftButton)
        );
}
