/*
 * Implements each kind of parameter on a generic base that holds the value and copies it from
 * another of the same kind. Numbers and vectors override Interpolate to blend, while the rest
 * inherit the immediate change through Set. Each Serialize must keep the element order that
 * Param.Deserialize expects.
 */
namespace Brightport.Game.Cameras;

public abstract class Param<T> : Param
{
    public required T Value { get; set; }

    public override void Set(Param p) => Value = ValueOf(p);

    /// <summary>
    /// The cast goes by the value's type, so parameters with different T cannot be mixed.
    /// </summary>
    protected static T ValueOf(Param p) => ((Param<T>)p).Value;
}

public sealed class BoolParam : Param<bool>
{
    public override ConfigValue Type => ConfigValue.Bool;

    public override object[] Serialize() => [$"{Type}", Value];
}

public sealed class StringParam : Param<string>
{
    public override ConfigValue Type => ConfigValue.String;

    public override object[] Serialize() => [$"{Type}", Value];
}

/// <summary>A number. Its bounds are for editing sliders, and nothing clamps it to them.</summary>
public sealed class RangeParam : Param<float>
{
    public float Min { get; set; }
    public float Max { get; set; }
    public override ConfigValue Type => ConfigValue.Range;

    public override object[] Serialize() => [$"{Type}", Value, Min, Max];

    /// <summary>
    /// Blends with the source as both ends, so the bounds are taken over along with the value; the
    /// base version would copy the value alone.
    /// </summary>
    public override void Set(Param p) => Interpolate(p, p, 1);

    /// <summary>
    /// The result depends only on the two ends and t, not on the present value, so calling it each
    /// frame builds up no error. The bounds glide too.
    /// </summary>
    public override void Interpolate(Param p0, Param p1, float t)
    {
        var (from, to) = ((RangeParam)p0, (RangeParam)p1);
        Value = Interpolation.LerpS2(from.Value, to.Value, t);
        Min = Interpolation.LerpS2(from.Min, to.Min, t);
        Max = Interpolation.LerpS2(from.Max, to.Max, t);
    }
}

public sealed class Vector2Param : Param<Vector2>
{
    public override ConfigValue Type => ConfigValue.Vector2;

    public override object[] Serialize() => [$"{Type}", Value.X, Value.Y];

    public override void Interpolate(Param p0, Param p1, float t) =>
        Value = Interpolation.LerpS2(ValueOf(p0), ValueOf(p1), t);
}

public sealed class Vector3Param : Param<Vector3>
{
    public override ConfigValue Type => ConfigValue.Vector3;

    public override object[] Serialize() => [$"{Type}", Value.X, Value.Y, Value.Z];

    public override void Interpolate(Param p0, Param p1, float t) =>
        Value = Interpolation.LerpS2(ValueOf(p0), ValueOf(p1), t);
}

/// <summary>A choice among options, which are the same in every mode.</summary>
public sealed class SelectionParam : Param<string[]>
{
    /// <summary>
    /// Position of the chosen option in Value; 0 unless set.
    /// </summary>
    public int Index { get; set; }
    public override ConfigValue Type => ConfigValue.Selection;

    /// <summary>
    /// The index precedes the options: the first of "Simple" and "Spherical" gives "Selection", 0,
    /// "Simple", "Spherical".
    /// </summary>
    public override object[] Serialize() => [$"{Type}", Index, .. Value];

    /// <summary>
    /// Copies the index alone and keeps this parameter's own options, unlike the base version,
    /// which would replace the array.
    /// </summary>
    public override void Set(Param p) => Index = ((SelectionParam)p).Index;

    /// <summary>
    /// Gives -1 when no option matches exactly, including case.
    /// </summary>
    public int Find(string val) => Array.IndexOf(Value, val);
}
