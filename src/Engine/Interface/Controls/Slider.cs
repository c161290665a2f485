namespace Brightport.Engine.Interface;

/// <summary>A value within a range, from left to right. One that is not interactable serves as a bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    [Tuning]
    private float current;

    public float Min;
    public float Max = 1;
    public bool WholeNumbers;

    public Image? Fill;

    /// <summary>Travels from one side of its parent to the other.</summary>
    public Box? Handle;

    /// <summary>Raised when a drag or code changes the value, but not when a new range does.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get => Constrained(current);
        set
        {
            var before = Value;
            current = Constrained(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction
    {
        get => Scalar.Fraction(Min, Max, Value);
        set => Value = Scalar.Blend(Min, Max, value);
    }

    /// <summary>The box whose width stands for the range.</summary>
    public Box Track => Handle?.Object.Parent?.Get<Box>() ?? Box;

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public override void OnRelease(Pointer pointer)
    {
        if (IsPressed)
            ReportUse();
        base.OnRelease(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (IsUsable)
            Fraction = Scalar.Fraction(Track.Rect.X, Track.Rect.Max.X, Track.ToLocal(pointer.Position).X);
    }

    protected internal override void Arrange()
    {
        Fill?.FillAmount = Fraction;
        Handle?.AnchorMin = Handle.AnchorMax = new(Fraction, 0.5f);
    }

    private float Constrained(float value) => Scalar.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
}
