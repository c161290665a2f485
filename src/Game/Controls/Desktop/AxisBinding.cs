namespace Brightport.Game.PlayerInput;

/// <summary>A binding that writes a named axis, beside whatever on-screen control writes the same one.</summary>
public abstract class AxisBinding : DesktopBinding
{
    public string AxisName = "";

    private VirtualAxis? axis;

    protected float Value
    {
        get => axis?.Value ?? 0;
        set => axis?.Value = value;
    }

    protected abstract float Read();

    protected sealed override void Poll() => Value = IsReachable ? Read() : 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        axis = VirtualInput.Register(AxisName);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        axis?.Remove();
    }
}
