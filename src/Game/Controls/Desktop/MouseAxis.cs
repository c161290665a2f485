namespace Brightport.Game.PlayerInput;

public enum MouseMotion
{
    Sideways,
    Upwards,
    Wheel,
}

/// <summary>The captured mouse's travel as a look pad would report it, or the notches of its wheel.</summary>
public sealed class MouseAxis : AxisBinding
{
    public MouseMotion Motion;
    public float Sensitivity = 1;

    private static Vector2 Look => PointerCapture.IsSettled ? PadStroke.AsLook(Mouse.Delta) : Vector2.Zero;

    protected override float Read() =>
        Sensitivity
        * Motion switch
        {
            MouseMotion.Sideways => Look.X,
            MouseMotion.Upwards => Look.Y,
            _ => Mouse.Wheel,
        };
}
