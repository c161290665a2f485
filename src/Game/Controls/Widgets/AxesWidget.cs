namespace Brightport.Game.PlayerInput;

public enum AxisOption
{
    Both,
    OnlyHorizontal,
    OnlyVertical,
}

/// <summary>An on-screen control that writes a pair of named axes, which exist only while it runs.</summary>
public abstract class AxesWidget : Component, IPressHandler, IReleaseHandler
{
    public AxisOption AxesToUse;
    public string HorizontalAxisName = ThirdPersonInput.HorizontalName;
    public string VerticalAxisName = ThirdPersonInput.VerticalName;

    private VirtualAxis? horizontal;
    private VirtualAxis? vertical;
    private bool useX;
    private bool useY;

    /// <summary>1 for each axis in use, and 0 for the other.</summary>
    protected Vector2 UsedAxes => new(useX ? 1 : 0, useY ? 1 : 0);

    public abstract void OnPress(Pointer pointer);

    public void OnRelease(Pointer pointer) => LetGo();

    public virtual void UpdateVirtualAxes(Vector2 value)
    {
        horizontal?.Value = value.X;
        vertical?.Value = value.Y;
    }

    protected virtual void LetGo() => UpdateVirtualAxes(Vector2.Zero);

    protected override void OnEnable() => CreateVirtualAxes();

    /// <summary>Only the axes in use are registered.</summary>
    protected void CreateVirtualAxes()
    {
        (useX, useY) = (AxesToUse != AxisOption.OnlyVertical, AxesToUse != AxisOption.OnlyHorizontal);
        horizontal = useX ? VirtualInput.Register(HorizontalAxisName) : null;
        vertical = useY ? VirtualInput.Register(VerticalAxisName) : null;
    }

    protected override void OnDisable()
    {
        LetGo();
        horizontal?.Remove();
        vertical?.Remove();
    }

    protected override void OnAppFocus(bool focused) => LetGo();
}
