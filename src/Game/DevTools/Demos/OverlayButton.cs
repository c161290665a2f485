using Brightport.Engine.Interface;

namespace Brightport.Game.DevTools;

/// <summary>One button of the overlay.</summary>
public sealed class OverlayButton : Component
{
    /// <summary>In pixels from the top left.</summary>
    public Rect Place;
    public string Text = "";

    public event Action? Clicked;

    protected override void OnOverlay()
    {
        if (Overlay.Button(Place, Text))
            Clicked?.Invoke();
    }
}
