namespace Brightport.Engine.Effects;

/// <summary>A number left to chance between two limits. Write it as <c>2</c> or as <c>(1, 3)</c>.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public static Interval operator *(Interval interval, float factor) =>
        new(interval.Min * factor, interval.Max * factor);

    public float Roll() => Min == Max ? Min : Dice.Range(Min, Max);
}
