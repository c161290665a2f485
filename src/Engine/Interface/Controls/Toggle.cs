namespace Brightport.Engine.Interface;

public sealed class Toggle : Control, IClickHandler
{
    private const float FlipsPerSecond = 8;

    private float shown;

    /// <summary>Fades in as the toggle goes on.</summary>
    public Drawable? Mark;

    /// <summary>Slides from the left of its parent to the right as the toggle goes on.</summary>
    public Box? Knob;

    /// <summary>Raised by a click, and by code only when the value changes.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public void OnClick(Pointer pointer)
    {
        if (!IsUsable)
            return;
        ReportUse();
        IsOn = !IsOn;
    }

    protected internal override void OnEnable() => shown = IsOn ? 1 : 0;

    protected internal override void OnFrame() =>
        shown = Scalar.Towards(shown, IsOn ? 1 : 0, FlipsPerSecond * Clock.RealDelta);

    protected internal override void Arrange()
    {
        Mark?.FadeTo(shown);
        Knob?.AnchorMin = Knob.AnchorMax = new(Scalar.Ease(shown), 0.5f);
    }
}
