namespace Brightport.Engine.Interface;

public sealed class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Runs the click actions, whatever state the button is in.</summary>
    public void Click() => Clicked?.Invoke();

    public void OnClick(Pointer pointer)
    {
        if (!IsRunning || !IsUsable)
            return;
        ReportUse();
        Click();
    }
}
