namespace Brightport.Game.PlayerInput;

/// <summary>A preset that works the camera with a free pointer or with gestures. It writes only the slots that are stirred.</summary>
public abstract class PointerInput : GameInput
{
    private readonly InputFilter mouseFilter = new(10, 0.5f);

    protected static float Wheel => InputWrapper.GetAxis("Mouse ScrollWheel");

    protected static void SetZoom(InputSlot[] inputs, float zoom)
    {
        if (zoom != 0)
            SetInput(inputs, InputType.Zoom, zoom);
    }

    protected static bool TrySet(InputSlot[] inputs, InputType type, Vector2 value)
    {
        if (value != Vector2.Zero)
            SetInput(inputs, type, value);
        return value != Vector2.Zero;
    }

    /// <summary>Tells whether there was a twist.</summary>
    protected static bool ReadPinchAndTwist(InputSlot[] inputs)
    {
        SetZoom(inputs, InputWrapper.GetZoom("Zoom"));
        return TrySet(inputs, InputType.Rotate, new(InputWrapper.GetRotation("Rotate"), 0));
    }

    /// <summary>Call it once a frame: it feeds the filter.</summary>
    protected Vector2 ReadPointer()
    {
        var smoothed = mouseFilter.Smooth(Mouse.Position);
        return InputManager.Instance.FilterInput ? smoothed : Mouse.Position;
    }
}
