namespace Brightport.Engine.Timing;

/// <summary>The game's one source of chance. The host seeds it.</summary>
public static class Dice
{
    private static Random generator = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => generator.NextSingle();

    public static void Seed(int seed) => generator = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="end"/>; an empty range gives min.</summary>
    public static int Range(int min, int end) => end > min ? generator.Next(min, end) : min;

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 OnSphere()
    {
        var height = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * radius, height, sin * radius);
    }

    public static Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value);

    public static Quaternion Rotation() => Quaternion.Look(OnSphere(), OnSphere());
}
