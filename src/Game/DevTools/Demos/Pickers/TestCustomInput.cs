using Brightport.Engine.Input;
using Brightport.Game.PlayerInput;

namespace Brightport.Game.DevTools;

/// <summary>Feeds the custom preset from the mouse: the wheel zooms, a drag pans, and its end sets a waypoint.</summary>
public sealed class TestCustomInput : Component
{
    protected override void OnFrame()
    {
        InputManager.Instance.ResetInputArray();
        if (InputManager.Instance.GetInputPresetCurrent() is not CustomInput input)
            return;
        input.OnZoom(Controls.GetAxis("Mouse ScrollWheel"));
        if (Keys.WentUp(Key.MouseLeft))
            input.OnWaypoint(Mouse.Position);
        if (Keys.IsHeld(Key.MouseLeft))
            input.OnPan(Mouse.Position);
    }
}
