/*
 * Tests one parameter's float against a fixed value. The factories and the conversion from a
 * string only choose the comparison, and HoldsFor carries it out.
 */
namespace Brightport.Engine.Animation;

/// <summary>A test of one parameter. A bare name stands for "this bool is on" or "this trigger is set".</summary>
public readonly record struct Condition(ParameterId Parameter, Comparison Comparison, float Value)
{
    /// <summary>
    /// Bools are stored as 1 or 0, so "differs from 0" means on.
    /// </summary>
    public static implicit operator Condition(string name) => new(name, Comparison.Differs, 0);

    public static Condition Not(string name) => new(name, Comparison.Equals, 0);

    /// <summary>
    /// Compares exactly: a float parameter at 1.99 is not 2.
    /// </summary>
    public static Condition Is(string name, int value) => new(name, Comparison.Equals, value);

    public static Condition IsNot(string name, int value) => new(name, Comparison.Differs, value);

    public static Condition Above(string name, float value) => new(name, Comparison.Above, value);

    public static Condition Below(string name, float value) => new(name, Comparison.Below, value);

    /// <summary>
    /// Above and Below are strict, so a value right on the threshold meets neither.
    /// </summary>
    internal bool HoldsFor(float actual) =>
        Comparison switch
        {
            Comparison.Equals => actual == Value,
            Comparison.Differs => actual != Value,
            Comparison.Above => actual > Value,
            _ => actual < Value,
        };
}

public enum Comparison
{
    Equals,
    Differs,
    Above,
    Below,
}
