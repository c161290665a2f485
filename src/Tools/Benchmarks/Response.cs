using Brightport.Engine.Input;

namespace Brightport.Tools.Benchmarks;

/// <summary>How many frames pass between a key's arrival and the first movement of what it steers.</summary>
public static class Response
{
    /// <summary>Metres across the ground that count as a movement. A body at rest moves less in a frame.</summary>
    private const float Stir = 0.0001f;

    private const int Patience = 30;

    /// <summary>0 is a movement within the frame that the key arrives in. The body must be at rest before it.</summary>
    public static int FramesToMove(Func<Vector3> position, Key key, Action runFrame)
    {
        var start = position();
        runFrame();
        if (HasMoved(start, position()))
            throw new InvalidOperationException($"It was moving before {key} came");
        start = position();
        InputFeed.Press(key);
        try
        {
            for (var frame = 0; frame < Patience; frame++)
            {
                runFrame();
                if (HasMoved(start, position()))
                    return frame;
            }
            throw new InvalidOperationException($"Nothing moved within {Patience} frames of {key}");
        }
        finally
        {
            InputFeed.Release(key);
        }
    }

    private static bool HasMoved(Vector3 from, Vector3 to) => (to - from).Flat.Length() > Stir;
}
