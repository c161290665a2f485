/*
 * Measures how long the processor takes over a fixed number of text rounds. Init arms the test,
 * and each physics step then times its rounds and updates the mean, until the timer runs out and
 * EndTesting turns that mean into the score. The substitutions run as tasks that nobody waits for,
 * so they weigh on the result only by keeping the processor busy.
 */
using System.Text.RegularExpressions;

namespace Brightport.Game.Core;

/// <summary>Times a fixed amount of text work in each physics step, while more of it runs in the background.</summary>
public sealed class CPUTest : PerformanceTest
{
    /// <summary>The milliseconds a step that score 0.</summary>
    public const float MaxLeadTime = 50;

    private const float Point = 0.27f;

    private static readonly string Sample = string.Concat(
        Enumerable.Repeat(">sample\nagggtaaatHaNcaNWaSBYtttaccctaStggcatgctagctagtcgatgcatcg\n", 16)
    );

    /// <summary>
    /// The dot stops at a line break, so the first branch removes a header line and the second the
    /// breaks that remain.
    /// </summary>
    private static readonly Regex HeadersAndBreaks = new(">.*\n|\n");

    /// <summary>
    /// The order matters: the first three leave tags, the fourth turns tags into bars, and the last
    /// replaces text between two bars. So tHaNcaN becomes &lt;4&gt;&lt;3&gt; and then ||.
    /// </summary>
    private static readonly (Regex Pattern, string Replacement)[] Substitutions =
    [
        (new("tHa[Nt]"), "<4>"),
        (new("aND|caN|Ha[DS]|WaS"), "<3>"),
        (new("a[NSt]|BY"), "<2>"),
        (new("<[^>]*>"), "|"),
        (new(@"\|[^|][^|]*\|"), "-"),
    ];

    public float Count = 100;

    private readonly List<double> results = [];
    private float timer;
    private bool isInit;

    /// <summary>In milliseconds: the last step's, the mean, the shortest and the longest.</summary>
    private double t;

    private double absLeadTime;
    private double minLeadTime = 10000;
    private double maxLeadTime;

    /// <summary>As many pieces as there are processors; the last takes the rest.</summary>
    public static string[] Chunks(string sequence)
    {
        // Ten letters on four processors give pieces of 2, 2, 2 and 4. With fewer letters than
        // processors, length is 0 and the last piece holds everything.
        var pieces = Environment.ProcessorCount;
        var length = sequence.Length / pieces;
        return
        [
            .. Enumerable
                .Range(0, pieces)
                .Select(i => i < pieces - 1 ? sequence.Substring(i * length, length) : sequence[(i * length)..]),
        ];
    }

    public static int[] CountRegexes(string chunk) =>
        [.. Variants.variantsCopy().Select(pattern => Regex.Count(chunk, pattern))];

    public override void Init()
    {
        results.Clear();
        (absLeadTime, t, minLeadTime, maxLeadTime) = (0, 0, 10000, 0);
        (timer, isInit) = (DetectingTime, true);
    }

    public override void EndTesting()
    {
        isInit = false;
        // A mean of 5 ms scores 90 and one of 50 ms scores 0. Slower machines go below zero, as
        // nothing bounds the result.
        Result = 100 * (1 - (float)absLeadTime / MaxLeadTime);
        Log.Info($"{Result}");
        CallEndTestingEvent(Result, this);
    }

    protected override void OnStep()
    {
        if (!isInit || IsEnd)
            return;
        var start = Clock.Source.GetTimestamp();
        // The cast drops the fraction: a Count of 100 gives 27 rounds.
        for (var i = (int)(Count * Point); i > 0; i--)
            DoOneRound();
        t = Clock.Source.GetElapsedTime(start).TotalMilliseconds;
        results.Add(t);
        (minLeadTime, maxLeadTime) = (Math.Min(minLeadTime, t), Math.Max(maxLeadTime, t));
        absLeadTime = results.Average();

        timer -= Clock.Delta;
        if (timer <= 0)
            EndTesting();
    }

    private static void DoOneRound()
    {
        var sequence = HeadersAndBreaks.Replace(Sample, "");
        _ = Task.Run(() =>
            Substitutions.Aggregate(sequence, (text, next) => next.Pattern.Replace(text, next.Replacement)).Length
        );
        _ = Variants.variantsCopy();
    }
}
