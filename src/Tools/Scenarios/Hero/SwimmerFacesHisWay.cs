using Brightport.Engine.Input;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A swimmer in the channel swims with W down the channel and back, and on a slant with W and A or D, as the view
/// looks: once he is under way, he lies along the way he goes, head first, on a fast machine and on a slow one.
/// </summary>
public sealed class SwimmerFacesHisWay : GameScenario
{
    /// <summary>Degrees between the way he lies and the way he goes that still read as along it.</summary>
    private const float Across = 30;

    /// <summary>Seconds he is given to turn to a new way before he is watched.</summary>
    private const float TurnTime = 1;

    /// <summary>A machine that draws five frames a second.</summary>
    private const float SlowFrame = 0.2f;

    public override string Name => "swimmer-faces-his-way";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        JumpIntoTheChannel(new Vector2(-38.5f, 62));
        var off = new List<string>();
        foreach (var frame in (ReadOnlySpan<float>)[FrameLength, SlowFrame])
        {
            FrameSeconds = frame;
            foreach (var (yaw, keys, what) in Strokes)
            {
                LookAlong(yaw);
                Hold(keys);
                Run(TurnTime);
                var worst = 0f;
                var last = HeroPosition;
                Run(
                    2,
                    () =>
                    {
                        var way = (HeroPosition - last).Flat;
                        last = HeroPosition;
                        if (way.Length() < 0.5f * FrameSeconds)
                            return;
                        worst = MathF.Max(worst, Vector3.Angle(way, Hero.Object.Forward.Flat));
                    }
                );
                Shot($"{what}-{1 / frame:0}fps");
                Release(keys);
                RunFrames();
                if (worst > Across)
                    off.Add($"{worst:0}° off his way with {what} at {1 / frame:0} frames a second");
                Expect(Hero.IsSwiming, "him to be swimming still");
            }
        }
        FrameSeconds = FrameLength;
        Expect(off.Count == 0, $"him to lie along his way, but he lay {string.Join("; ", off)}");
    }

    private static (float Yaw, Key[] Keys, string What)[] Strokes =>
        [
            (0, [Key.W], "W-north"),
            (180, [Key.W], "W-south"),
            (0, [Key.W, Key.D], "WD-north"),
            (180, [Key.W, Key.A], "WA-south"),
            (0, [Key.S], "S-facing-north"),
            (180, [Key.Shift, Key.W], "sprint-south"),
            (0, [Key.Shift, Key.W, Key.A], "sprint-WA-north"),
            (0, [Key.D], "D-facing-north"),
        ];
}
