/*
 * Defines a tuning value of one of several kinds and its conversion to and from the flat arrays
 * that documents hold. Default tables rely on the implicit conversions to write plain literals,
 * and Deserialize reuses them after matching the kind's name and the values by position. Config
 * copies values with Clone and Set and blends them with Interpolate, both of which change the
 * receiving object in place.
 */
namespace Brightport.Game.Cameras;

/// <summary>The kinds of parameter. Documents use these names.</summary>
public enum ConfigValue
{
    /// <summary>
    /// Serialize writes a member's name and Deserialize matches it as literal text, so renaming a
    /// member means changing both that text and the stored documents.
    /// </summary>
    Bool,
    Range,
    Vector3,
    Vector2,
    String,
    Selection,
}

/// <summary>One tuning value of a <see cref="Config"/>.</summary>
public abstract class Param
{
    public abstract ConfigValue Type { get; }

    public static implicit operator Param(bool value) => new BoolParam { Value = value };

    public static implicit operator Param(string value) => new StringParam { Value = value };

    public static implicit operator Param(Vector2 value) => new Vector2Param { Value = value };

    public static implicit operator Param(Vector3 value) => new Vector3Param { Value = value };

    /// <summary>
    /// The order is value, minimum, maximum: (60, 20, 100) starts at 60.
    /// </summary>
    public static implicit operator Param((float Value, float Min, float Max) range) =>
        new RangeParam
        {
            Value = range.Value,
            Min = range.Min,
            Max = range.Max,
        };

    /// <exception cref="FormatException">The values describe no parameter.</exception>
    public static Param Deserialize(object[] values) =>
        values switch
        {
            ["Bool", bool flag, ..] => flag,
            ["Range", var value, var min, var max, ..] => (Number(value), Number(min), Number(max)),
            ["Vector3", var x, var y, var z, ..] => new Vector3(Number(x), Number(y), Number(z)),
            ["Vector2", var x, var y, ..] => new Vector2(Number(x), Number(y)),
            ["String", var text, ..] => $"{text}",
            ["Selection", var index, .. var options] => new SelectionParam
            {
                Index = (int)Number(index),
                Value = [.. options.Select(option => $"{option}")],
            },
            _ => throw new FormatException($"[{string.Join(", ", values)}] is not a parameter"),
        };

    /// <summary>The name of the kind, then the values.</summary>
    public abstract object[] Serialize();

    /// <summary>
    /// Takes over the value of a parameter of the same kind; the overrides cast, so another kind
    /// throws InvalidCastException.
    /// </summary>
    public abstract void Set(Param p);

    /// <summary>Only numbers glide: the other kinds take the new value at once.</summary>
    public virtual void Interpolate(Param p0, Param p1, float t) => Set(p1);

    /// <summary>
    /// The copy is shallow, so clones of a selection share one options array; replace that array,
    /// never edit its elements.
    /// </summary>
    public Param Clone() => (Param)MemberwiseClone();

    /// <summary>
    /// Only these four numeric types pass. A numeric string such as "5", a Boolean or null throws
    /// FormatException.
    /// </summary>
    internal static float Number(object? value) =>
        value is int or long or float or double
            ? Convert.ToSingle(value)
            : throw new FormatException($"\"{value}\" is not a number");
}
