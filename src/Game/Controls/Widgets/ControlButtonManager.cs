namespace Brightport.Game.PlayerInput;

/// <summary>An axis that buttons set, such as a pair of pedals.</summary>
public sealed class ControlButtonManager : Component
{
    public string AxisName = ThirdPersonInput.VerticalName;

    private VirtualAxis? axis;

    public void SetAxis(float value) => axis?.Value = value;

    protected override void OnEnable() => axis = VirtualInput.Register(AxisName);

    protected override void OnDisable() => axis?.Remove();
}
