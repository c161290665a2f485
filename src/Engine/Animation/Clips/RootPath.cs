namespace Brightport.Engine.Animation;

/// <summary>Where a clip carries the animated object: places and headings, sampled evenly and starting at zero.</summary>
public sealed record RootPath(Vector3[] Positions, float[] Yaws)
{
    public static RootPath Straight(Vector3 distance, float yaw = 0) => new([Vector3.Zero, distance], [0, yaw]);

    internal RootStep Between(float from, float to, bool loops)
    {
        if (!loops)
            return Within(Scalar.Clamp01(from), Scalar.Clamp01(to));

        var lap = MathF.Floor(from);
        (from, to) = (from - lap, to - lap);
        var step = default(RootStep);
        for (; to > 1; (from, to) = (0, to - 1))
            step = step.Then(Within(from, 1));
        for (; to < 0; (from, to) = (1, to + 1))
            step = step.Then(Within(from, 0));
        return step.Then(Within(from, to));
    }

    private RootStep Within(float from, float to)
    {
        var heading = Yaws.At(from);
        return new(
            Quaternion.FromAngles(0, -heading, 0) * (Positions.At(to) - Positions.At(from)),
            Yaws.At(to) - heading
        );
    }
}

/// <summary>A move in the root's own axes, then a turn in degrees.</summary>
public readonly record struct RootStep(Vector3 Move, float Yaw)
{
    public Quaternion Turn => Quaternion.FromAngles(0, Yaw, 0);

    public RootStep Then(RootStep next) => new(Move + Turn * next.Move, Yaw + next.Yaw);

    internal RootStep Plus(RootStep other, float weight) => new(Move + other.Move * weight, Yaw + other.Yaw * weight);
}
