namespace Brightport.Engine.Interface;

public sealed class Button : Control, IClickHandler
{
    private const float DisabledOpacity = 0.55f;

    private bool looksUsable = true;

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

    /// <summary>What is written and drawn on the face pales while the button is disabled.</summary>
    protected internal override void Arrange()
    {
        if (looksUsable == IsUsable || !Face.Exists())
            return;
        looksUsable = IsUsable;
        foreach (var child in Face.Object.Children)
            child.Get<Drawable>()?.FadeTo(looksUsable ? 1 : DisabledOpacity);
    }
}
