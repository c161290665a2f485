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

    /// <summary>Where the keys push the axis, as last read.</summary>
    private float wanted;

    private bool IsGradual => RiseSeconds > 0 || ReturnSeconds > 0;

    /// <summary>Brings every shown axis to rest until one of its keys is pressed anew.</summary>
    public static void IgnoreHeldKeys()
    {
        foreach (var axis in Shown)
            (axis.ignoresHeldKeys, axis.Value, axis.wanted) = (true, 0, 0);
        InputManager.Instance.GetInputPresetCurrent().StopMove();
    }

    /// <summary>
    /// The keys are read once a frame, but a gradual axis moves with the physics steps: a long frame that runs many
    /// steps sees it rise through them as a short one does, instead of at its end value from the first step on.
    /// </summary>
    protected override float Read()
    {
        ignoresHeldKeys &= !Keys.WentDown(Negative) && !Keys.WentDown(Positive);
        wanted = ignoresHeldKeys ? 0 : Keys.Axis(Negative, Positive);
        return IsGradual ? Value : wanted;
    }

    protected override void OnStep()
    {
        if (!IsGradual)
            return;
        if (!IsReachable)
            (wanted, Value) = (0, 0);
        var seconds = wanted == 0 || wanted * Value < 0 ? ReturnSeconds : RiseSeconds;
        Value = seconds > 0 ? Scalar.Towards(Value, wanted, Clock.Delta / seconds) : wanted;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (ignoresHeldKeys, wanted) = (false, 0);
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Shown.Remove(this);
    }
}
