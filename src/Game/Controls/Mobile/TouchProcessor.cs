/*
 * Keeps a fixed set of touch records and refreshes all of them on each ScanInput call, from the
 * touch screen or from the simulation.
 */
namespace Brightport.Game.PlayerInput.Mobile;

/// <summary>The tracked fingers. The mouse plays them until the first real touch.</summary>
public sealed class TouchProcessor(int count)
{
    private readonly SimTouch[] touches = [.. Enumerable.Range(0, count).Select(id => new SimTouch(id))];
    private bool hasTouchScreen;

    public ReadOnlySpan<SimTouch> GetTouches() => touches;

    public SimTouch GetTouch(int index) => touches[index];

    public int GetTouchCount() => touches.Length;

    public int GetActiveTouchCount()
    {
        var active = 0;
        foreach (var touch in touches)
            active += touch.IsActive ? 1 : 0;
        return active;
    }

    public void ScanInput()
    {
        // The flag latches: once one scan has seen a real touch, lifting every finger does not
        // bring the simulation back.
        hasTouchScreen |= Touches.All.Length > 0;
        foreach (var touch in touches)
        {
            if (hasTouchScreen)
                touch.UpdateTouchInput();
            else
                touch.UpdateTouchSim();
        }
    }
}
