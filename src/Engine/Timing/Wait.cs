/*
 * Describes a wait as a resume point, two deadlines and a condition, all of which must be met.
 * Each factory sets only what it needs, since a deadline of 0 and a null condition hold nothing
 * up.
 */
namespace Brightport.Engine.Timing;

internal enum ResumePoint
{
    /// <summary>
    /// Must keep the value 0, because the default Wait stands for the next frame.
    /// </summary>
    Frame,
    Step,
    EndOfFrame,
}

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly record struct Wait
{
    public static Wait Frame => default;
    public static Wait Step => new() { Point = ResumePoint.Step };
    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    internal ResumePoint Point { get; private init; }

    private double GameDeadline { get; init; }
    private double RealDeadline { get; init; }
    private Func<bool>? Condition { get; init; }

    /// <summary>
    /// The deadline is fixed when the wait is made: at 10 s, Seconds(2) ends at 12.
    /// </summary>
    public static Wait Seconds(float seconds) => new() { GameDeadline = Clock.ExactTime + seconds };

    public static Wait RealSeconds(float seconds) => new() { RealDeadline = Clock.ExactRealTime + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine other) => Until(() => !other.IsRunning);

    internal bool IsOver() =>
        Clock.ExactTime >= GameDeadline && Clock.ExactRealTime >= RealDeadline && (Condition?.Invoke() ?? true);
}
