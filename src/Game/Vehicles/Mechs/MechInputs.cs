namespace Brightport.Game.Vehicles;

/// <param name="Move">X turns and Y walks.</param>
/// <param name="Rotate180">Nothing sets it: a turn about is asked for by pulling the stick right back.</param>
public readonly record struct MechInputs(Vector2 Move, bool Fire, bool Right90, bool Left90, bool Rotate180 = false)
{
    public static MechInputs Read() =>
        new(
            InputManager.Instance.GetInput(InputType.Move, Vector2.Zero),
            Controls.GetButton(MechController.LaserShootStateName),
            Controls.GetButton(DriveInput.TurnRightButton),
            Controls.GetButton(DriveInput.TurnLeftButton)
        );
}
