namespace Brightport.Game.PlayerInput;

/// <summary>Two opposed keys that stand in for a stick, a wheel or a pair of pedals.</summary>
public sealed class KeyAxis : AxisBinding
{
    private static readonly List<KeyAxis> Shown = [];

    public Key Negative;
    public Key Positive;

    /// <summary>From rest to full deflection. 0 is at once.</summary>
    public float RiseSeconds;

    /// <summary>From full deflection back to rest. 0 is at once.</summary>
    public float ReturnSeconds;

    private bool ignoresHeldKeys;

    /// <summary>Brings every shown axis to rest until one of its keys is pressed anew.</summary>
    public static void IgnoreHeldKeys()
    {
        foreach (var axis in Shown)
            (axis.ignoresHeldKeys, axis.Value) = (true, 0);
        InputManager.Instance.GetInputPresetCurrent().StopMove();
    }

    protected override float Read()
    {
        ignoresHeldKeys &= !Keys.WentDown(Negative) && !Keys.WentDown(Positive);
        var wanted = ignoresHeldKeys ? 0 : Keys.Axis(Negative, Positive);
        var seconds = wanted == 0 || wanted * Value < 0 ? ReturnSeconds : RiseSeconds;
        return seconds > 0 ? Scalar.Towards(Value, wanted, Clock.Delta / seconds) : wanted;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ignoresHeldKeys = false;
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Shown.Remove(this);
    }
}
