namespace Brightport.Game.Ui;

/// <remarks>A release goes to what took the press, so it takes the press too.</remarks>
public sealed class ButtonOnUp : Component, IPressHandler, IReleaseHandler
{
    public event Action? OnUpEvents;

    public void OnPress(Pointer pointer) { }

    public void OnRelease(Pointer pointer) => OnUpEvents?.Invoke();
}
