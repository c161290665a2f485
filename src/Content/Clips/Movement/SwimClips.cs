using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

public static class SwimClips
{
    /// <summary>Metres from the root up to the surface that these clips float at.</summary>
    public const float WaterLine = 1.6f;

    private const float StrokeSeconds = 1.3f;
    private const float SwimSpeed = 2.6f;
    private const float TreadSeconds = 1.7f;

    /// <summary>
    /// The right wrist's way round in a crawl: reach, pull, push, and back through the air high over the shoulder, not
    /// swung out level at the side, which from behind makes him look as if he lay across his way.
    /// </summary>
    private static readonly Keyed<Vector3> Stroke = new(
        [
            (0, new(0.17f, -0.03f, 0.88f)),
            (0.16f, new(0.2f, -0.2f, 0.84f)),
            (0.36f, new(0.16f, -0.45f, 0.36f)),
            (0.56f, new(0.27f, -0.08f, -0.14f)),
            (0.72f, new(0.4f, 0.22f, 0.1f)),
            (0.87f, new(0.32f, 0.14f, 0.68f)),
        ],
        period: 1
    );

    public static Clip Swim => field ??= PoseClip.Bake(StrokeSeconds, true, time => Crawling(time / StrokeSeconds));

    public static Clip TreadWater =>
        field ??= PoseClip.Bake(TreadSeconds, true, time => Treading(time / TreadSeconds * MathF.Tau));

    private static Pose Crawling(float phase)
    {
        const int kicksPerStroke = 3;
        var rightUp = MathF.Sin((phase - 0.42f) * MathF.Tau);
        var (kick, whip) = MathF.SinCos(phase * kicksPerStroke * MathF.Tau);
        return new()
        {
            Travel = Vector3.Forward * SwimSpeed * StrokeSeconds * phase,
            Hips = new(0, WaterLine - 1.08f, -0.12f),
            Pelvis = new(78),
            Spin = 16 * rightUp,
            Trunk = new(-4, 18 * rightUp),
            Head = new(-38, 12 * rightUp),
            LeftArm = StrokeAt(phase + 0.5f).Mirrored,
            RightArm = StrokeAt(phase),
            LeftLeg = new(Forward: 9 + 13 * kick, Out: 3, Knee: 8 + 6 * whip, Point: 60),
            RightLeg = new(Forward: 9 - 13 * kick, Out: 3, Knee: 8 - 6 * whip, Point: 60),
        };
    }

    private static Arm StrokeAt(float phase)
    {
        var wrist = Stroke.At(Scalar.Wrap(phase, 1));
        return Arm.At(wrist.X, WaterLine + wrist.Y, wrist.Z, splay: 45) with { Palm = -50 };
    }

    private static Pose Treading(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new()
        {
            Hips = new(0, WaterLine - 1.34f + 0.025f * sin, -0.06f),
            Pelvis = new(12, 4 * sin),
            Trunk = new(4, -4 * sin),
            Focus = 1,
            Arms = new(Forward: 38 + 16 * cos, Out: 54 - 14 * cos, Elbow: 48 + 20 * cos, Twist: -22 - 14 * sin)
            {
                Palm = -45 + 25 * sin,
            },
            LeftLeg = new(Forward: 42 + 20 * sin, Out: 14, Knee: 66 + 30 * cos, Point: 30),
            RightLeg = new(Forward: 42 - 20 * sin, Out: 14, Knee: 66 - 30 * cos, Point: 30),
        };
    }
}
