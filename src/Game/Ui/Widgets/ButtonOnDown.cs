/*
 * Raises its event at the press itself, without waiting for the release.
 */
namespace Brightport.Game.Ui;

public sealed class ButtonOnDown : Component, IPressHandler
{
    public event Action? OnDownEvents;

    public void OnPress(Pointer pointer) => OnDownEvents?.Invoke();
}
