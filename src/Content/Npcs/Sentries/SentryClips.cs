using Brightport.Engine.Animation;

namespace Brightport.Content.Npcs;

/// <summary>
/// How a sentry slumps, wakes and stands ready. Awake, it holds still: from then on its bodies turn it. The wake-up
/// and the going to sleep last as long as the sentry waits for them.
/// </summary>
internal static class SentryClips
{
    public const string Torso = nameof(Torso);
    public const string Head = nameof(Head);
    public const string Arm = nameof(Arm);

    private const float WakingSeconds = 2;
    private const float DozingSeconds = 1.5f;

    /// <summary>Degrees, positive down. The gun sits 45° below the arm, so the ready arm holds it level.</summary>
    private static readonly Stance Slumped = new(Torso: 24, Head: 38, Arm: 8, HeadYaw: -12);

    private static readonly Stance Ready = new(Torso: 0, Head: 0, Arm: -45, HeadYaw: 0);

    public static StateMachine Machine => field ??= Build();

    private static StateMachine Build()
    {
        var machine = new StateMachine("Sentry").Bools("Active");
        var layer = machine.Base;
        layer.Add("Asleep", Breathing());
        layer.Add("Waking", Between("Waking", Slumped, Ready, WakingSeconds, overshoot: 6)).To("Awake", 0.1f).After(1);
        layer.Add("Awake", Between("Awake", Ready, Ready, 0.5f, overshoot: 0));
        layer.Add("Dozing", Between("Dozing", Ready, Slumped, DozingSeconds, overshoot: 0)).To("Asleep", 0.2f).After(1);
        foreach (var (from, to) in new[] { ("Asleep", "Waking"), ("Dozing", "Waking") })
            layer[from].To(to, 0.15f).When("Active");
        foreach (var from in (ReadOnlySpan<string>)["Waking", "Awake"])
            layer[from].To("Dozing", 0.15f).When(Condition.Not("Active"));
        return machine;
    }

    /// <summary>Asleep, it sags and lifts a little, like something breathing.</summary>
    private static Clip Breathing() =>
        Bake("Asleep", 3.2f, loops: true, phase => Slumped.Plus(2.5f * MathF.Sin(MathF.Tau * phase)));

    /// <summary>The head leads, the trunk follows and the arm comes up last; a settle at the end.</summary>
    private static Clip Between(string name, Stance from, Stance to, float seconds, float overshoot) =>
        Bake(
            name,
            seconds,
            loops: false,
            phase =>
            {
                float Share(float start, float end) => Scalar.Ease(Scalar.Clamp01((phase - start) / (end - start)));
                var settle = overshoot * MathF.Sin(MathF.PI * Scalar.Clamp01((phase - 0.75f) / 0.25f));
                return new(
                    Scalar.Blend(from.Torso, to.Torso, Share(0.15f, 0.7f)) - settle * 0.5f,
                    Scalar.Blend(from.Head, to.Head, Share(0, 0.45f)),
                    Scalar.Blend(from.Arm, to.Arm, Share(0.35f, 0.9f)) - settle,
                    Scalar.Blend(from.HeadYaw, to.HeadYaw, Share(0.05f, 0.5f))
                );
            }
        );

    private static Clip Bake(string name, float seconds, bool loops, Func<float, Stance> stanceAt)
    {
        var stances = ClipBuilder.SampleTimes(seconds).Select(time => stanceAt(time / seconds)).ToArray();
        return new()
        {
            Name = name,
            Length = seconds,
            Loops = loops,
            Tracks =
            [
                new(Torso) { Rotations = [.. stances.Select(stance => Quaternion.FromAngles(stance.Torso, 0, 0))] },
                new(Head)
                {
                    Rotations = [.. stances.Select(stance => Quaternion.FromAngles(stance.Head, stance.HeadYaw, 0))],
                },
                new(Arm) { Rotations = [.. stances.Select(stance => Quaternion.FromAngles(stance.Arm, 0, 0))] },
            ],
        };
    }

    private readonly record struct Stance(float Torso, float Head, float Arm, float HeadYaw)
    {
        public Stance Plus(float sag) => this with { Torso = Torso + sag, Head = Head + sag * 0.6f };
    }
}
