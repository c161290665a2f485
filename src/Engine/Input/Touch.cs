namespace Brightport.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
}

/// <summary>One finger in one frame. <paramref name="TapCount"/> is 2 for the second touch of a double tap.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta, int TapCount)
{
    public float DeltaTime => Clock.RealDelta;
}
