using System.Diagnostics;
using Brightport.Content;
using Brightport.Content.City;
using Brightport.Content.Scenes;
using Brightport.Content.Vehicles;
using Brightport.Desktop;
using Brightport.Desktop.Rendering;
using Brightport.Engine.Input;
using Brightport.Engine.Storage;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;
using Brightport.Game.World;
using Brightport.Tools.Scenarios;

namespace Brightport.Tools.Benchmarks;

/// <summary>
/// The whole game at its busiest: downtown, with the most traffic and passers-by that the settings allow, and the
/// police after the hero with five stars while he drives from sector to sector.
/// </summary>
internal sealed class GameBenchmark : Benchmark
{
    private const int Stars = 5;
    private const float LoadLimit = 60;
    private const float ShortestFrame = 1 / 60f;
    private const float SettleSeconds = 15;

    /// <summary>
    /// After a change of level or a jump back to the start of the route, while the blocks that the far clip lets in
    /// come into the city and the traffic fills the street round the car again.
    /// </summary>
    private const float LevelSettleSeconds = 10;

    private const int HeadlessFrames = 900;

    /// <summary>A minute of play at each level, so that its 99th percentile is the 18th longest frame, not the 9th.</summary>
    private const int DrawnFrames = 1800;

    private const int SteadyPoolFrames = 5 * 30;
    private const int PoolLimitFrames = 200 * 30;
    private const int CalmFrames = 240;
    private const int CalmTries = 3;
    private const int RestFrames = 60;

    /// <summary>The share of the physics steps due in the timed frames that must have run: a pause stops them all.</summary>
    private const double LeastShareOfStepsRun = 0.99;

    /// <summary>The frame whose time is left out of the low figure: one in a hundred.</summary>
    private const double LowPercentile = 0.99;

    private static readonly double[] WallTimes = new double[DrawnFrames];
    private static readonly double[] CpuTimes = new double[DrawnFrames];

    public override string Name => "game";

    /// <summary>Real time, so that a load behind the loading screen shares its frames as it does for a player.</summary>
    protected override TimeProvider Time => TimeProvider.System;

    protected override void Measure()
    {
        using var window = OpenWindow();
        ArrangeAPlayerWhoHasBeenHereBefore();
        Report("menu_start_s", ReachTheMenu(window));
        if (!FrameParts.IsQuick)
            Report("benchmark_quality", RunTheFirstStartBenchmark(window));
        QualityManager.ChangeQuality(QualityLvls.Low, setNow: true);
        AwaitTheMenu(window);
        Report("game_load_s", LoadTheCity(window));
        Report("calm_alloc_bytes", StandInACalmStreet(window));
        var getaway = new Getaway(District.Downtown);
        Report("input_frames", Math.Max(RespondOnFoot(window), RespondAtTheWheel(window, getaway.Next)));
        StartTheChase(window, getaway);
        Play(window, getaway, SettleSeconds * 30);
        if (!FrameParts.IsQuick)
            MeasureHeadless(getaway);
        if (FrameParts.OnlyLevel is { } only)
            MeasureAtLevel(window, getaway, only);
        else
        {
            DriveFromTheStart(window, getaway);
            MeasureDrawn(window, getaway);
            foreach (var level in Enum.GetValues<QualityLvls>().Where(level => level > QualityLvls.Low))
                MeasureAtLevel(window, getaway, level);
        }
        getaway.Stop();
        Report("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20));
    }

    private static void ArrangeAPlayerWhoHasBeenHereBefore()
    {
        PerformanceDetecting.IsDetected = true;
        Scenario.SkipConsent();
        Scenario.SkipDailyBonus();
        BaseProfile.SkipTraining = true;
    }

    /// <summary>From the start of the process to the first drawn frame of the menu.</summary>
    private static double ReachTheMenu(GameWindow window)
    {
        Stage.Load(GameContent.FirstScene);
        RunUntil(window, () => Stage.Current.Name == MenuScene.Name && !Stage.IsLoading);
        return (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
    }

    /// <summary>The panel that applies the graphics settings covers the menu for its first seconds.</summary>
    private static void AwaitTheMenu(GameWindow window) =>
        RunUntil(window, () => WaitingPanelController.Instance is not { PanelWaiting.IsActive: true });

    /// <summary>
    /// From the press of Play to the hero in the player's hands: the half second before the loading, the loading screen,
    /// and the panel that applies the graphics settings at the scene's start.
    /// </summary>
    private static double LoadTheCity(GameWindow window)
    {
        var start = Stopwatch.GetTimestamp();
        Stage.FindAll<LoadSceneController>().Single(loader => loader.SceneToLoad == Constants.Scenes.Game).Load();
        RunUntil(window, () => Stage.Current.Name == GameScene.Name && !Stage.IsLoading && PointerCapture.IsSettled);
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>
    /// The bytes that the game allocates a frame, on every thread, while the hero stands where he starts, once the
    /// traffic has set out and the pools have stopped growing, and nothing chases him. The pools fill without drawing,
    /// so the screen first catches up: what it would have drawn for the first time meanwhile is drawn before the count
    /// starts.
    /// </summary>
    /// <summary>
    /// The garbage of a frame on foot in a calm street. A pool that grows meanwhile keeps what it makes, which is no
    /// garbage, so a count in which one grew is taken again.
    /// </summary>
    private static double StandInACalmStreet(GameWindow window)
    {
        var bytes = 0.0;
        for (var tries = 0; tries < CalmTries; tries++)
        {
            AwaitFullPools();
            Play(window, RestFrames);
            var pooled = PoolManager.Instance.TotalItemsCount;
            var before = GC.GetTotalAllocatedBytes(precise: true);
            Play(window, CalmFrames);
            bytes = (GC.GetTotalAllocatedBytes(precise: true) - before) / (double)CalmFrames;
            if (PoolManager.Instance.TotalItemsCount == pooled)
                break;
        }
        return bytes;
    }

    /// <summary>The pools grow as the traffic and the passers-by set out: what they make is kept, not garbage.</summary>
    private static void AwaitFullPools()
    {
        var pools = PoolManager.Instance;
        var (count, steady, limit) = (-1, 0, PoolLimitFrames);
        while (steady < SteadyPoolFrames && limit-- > 0)
        {
            Loop.RunFrame(FrameLength);
            steady = pools.TotalItemsCount == count ? steady + 1 : 0;
            count = pools.TotalItemsCount;
        }
    }

    private static int RespondOnFoot(GameWindow window)
    {
        Play(window, RestFrames);
        var hero = PlayerManager.Instance.Player;
        return Response.FramesToMove(
            () => hero.Object.Position,
            Key.W,
            () => Loop.RunFrame(FrameLength, window.Drawing)
        );
    }

    private static int RespondAtTheWheel(GameWindow window, Vector3 place)
    {
        TakeTheWheel(window, place);
        Play(window, RestFrames);
        var car = PlayerInteractionsManager.Instance.LastDrivableVehicle!;
        var frames = Response.FramesToMove(
            () => car.Object.Position,
            Key.W,
            () => Loop.RunFrame(FrameLength, window.Drawing)
        );
        Play(window, RestFrames);
        return frames;
    }

    /// <summary>
    /// With the hero at the wheel downtown: the traffic at its fullest and the police after him. He cannot die, for a
    /// death ends the chase, calls the police off and stops the game under the offer of a free respawn.
    /// </summary>
    private static void StartTheChase(GameWindow window, Getaway getaway)
    {
        PlayerManager.Instance.Player.Immortal = true;
        QualityManager.SetCountVehicles(QualityManager.MaxCountVehicles);
        QualityManager.SetCountPedestrians(QualityManager.MaxCountPedestrians);
        KeepTheChaseGoing(window, getaway);
    }

    private static void TakeTheWheel(GameWindow? window, Vector3 place)
    {
        var driving = PlayerInteractionsManager.Instance;
        driving.TeleportPlayerToPosition(place, Quaternion.Identity);
        RunUntil(window, () => Vector3.Distance(driving.GetPlayerPosition(), place) < 2);
        var car = PoolManager.Instance.GetFromPool(
            Cars.SportJet.Vehicle,
            place + Vector3.Right * 3,
            Quaternion.Identity
        );
        driving.InstantEnterVehicle(car, isTransformer: false);
        RunUntil(window, () => driving.InVehicle && driving.IsPossibleGetOut());
    }

    /// <summary>The police shoot to kill; he is kept alive, and the chase goes on.</summary>
    private static void KeepTheChaseGoing(GameWindow? window, Getaway getaway)
    {
        var hero = PlayerManager.Instance.Player;
        if (!hero.IsDead)
            hero.Health.Set(hero.Health.Max);
        // Caught or thrown out, he is put at the wheel again further along.
        if (!PlayerInteractionsManager.Instance.InVehicle && hero.IsRunning && !hero.IsDead)
            TakeTheWheel(window, getaway.Next);
        while (FactionsManager.WantedStars < Stars)
            FactionsManager.Instance.CommitedACrime();
    }

    /// <summary>Game seconds a second with no drawing, on one core where the system lets a process be pinned.</summary>
    private static void MeasureHeadless(Getaway getaway)
    {
        var start = Stopwatch.GetTimestamp();
        OnOneCore(() => Play(null, getaway, HeadlessFrames));
        Report("sim_speed", HeadlessFrames * FrameLength / Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    private static void OnOneCore(Action work)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsWindows())
        {
            work();
            return;
        }
        using var process = Process.GetCurrentProcess();
        var allCores = process.ProcessorAffinity;
        process.ProcessorAffinity = 1;
        try
        {
            work();
        }
        finally
        {
            process.ProcessorAffinity = allCores;
        }
    }

    /// <summary>Whole frames in the window, with a save halfway, while the chase crosses the district.</summary>
    private static void MeasureDrawn(GameWindow window, Getaway getaway)
    {
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        TimeDrawnFrames(window, getaway, saveHalfway: true);
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        ReportFrameTimes(QualityManager.QualityLvl);
        Report("worst_frame_ms", WallTimes[^1]);
        Report("alloc_bytes_per_frame", allocated / (double)DrawnFrames);
    }

    /// <summary>
    /// The same chase with the picture, the fog and the far clip of a higher level, as the settings screen applies
    /// them, and still the most traffic and passers-by that the settings allow.
    /// </summary>
    private static void MeasureAtLevel(GameWindow window, Getaway getaway, QualityLvls level)
    {
        QualityManager.ChangeQuality(level, setNow: true);
        RunUntil(window, () => WaitingPanelController.Instance is not { PanelWaiting.IsActive: true });
        StartTheChase(window, getaway);
        DriveFromTheStart(window, getaway);
        TimeDrawnFrames(window, getaway, saveHalfway: false);
        ReportFrameTimes(level);
    }

    /// <summary>Each level is timed on the same streets, once the city round the start of the route has settled.</summary>
    private static void DriveFromTheStart(GameWindow window, Getaway getaway)
    {
        getaway.StartOver();
        Play(window, getaway, LevelSettleSeconds * 30);
    }

    /// <summary>
    /// The wall time of a frame at the 99th percentile, and the processor time that the frames took on all the game's
    /// threads, the software driver's included: the median and the 99th percentile. Other work on the machine stretches
    /// the wall time of a frame far more than the processor time that it costs.
    /// </summary>
    private static void ReportFrameTimes(QualityLvls level)
    {
        var name = level.ToString().ToLowerInvariant();
        Report($"frame_ms_{name}", WallTimes.Average());
        Report($"frame_p99_ms_{name}", WallTimes[(int)(DrawnFrames * LowPercentile)]);
        Report($"frame_cpu_ms_{name}", CpuTimes[DrawnFrames / 2]);
        Report($"frame_cpu_p99_ms_{name}", CpuTimes[(int)(DrawnFrames * LowPercentile)]);
        FrameParts.Report(name);
    }

    /// <summary>Fills <see cref="WallTimes"/> and <see cref="CpuTimes"/>, each in rising order.</summary>
    private static void TimeDrawnFrames(GameWindow window, Getaway getaway, bool saveHalfway)
    {
        var stepsBefore = Clock.StepCount;
        FrameParts.BeginTiming();
        for (var frame = 0; frame < DrawnFrames; frame++)
        {
            getaway.Steer(FrameLength);
            if (frame % 30 == 0)
                KeepTheChaseGoing(window, getaway);
            // Timed without a closure, which would count among the frame's garbage.
            var (start, cpu) = (Stopwatch.GetTimestamp(), DrawTimings.ProcessCpuMilliseconds());
            FrameWithSave(window, saveHalfway && frame == DrawnFrames / 2);
            CpuTimes[frame] = DrawTimings.ProcessCpuMilliseconds() - cpu;
            WallTimes[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        RequireTheGameToHaveRun(Clock.StepCount - stepsBefore);
        Array.Sort(WallTimes);
        Array.Sort(CpuTimes);
    }

    /// <summary>A pause, such as that of a question on the screen, would leave only the drawing of a still city to time.</summary>
    private static void RequireTheGameToHaveRun(long steps)
    {
        var due = (long)(DrawnFrames * FrameLength / Clock.StepLength);
        if (steps < due * LeastShareOfStepsRun)
            throw new InvalidOperationException(
                $"The chase stood still: {steps} physics steps in {DrawnFrames} frames, where {due} were due"
            );
    }

    /// <summary>
    /// The measuring of the machine that a first start runs, from the menu, and back to the menu. It names the level
    /// that it picks, or "none" when it finds the machine too weak for any, in which case the player plays anyway.
    /// Beside it go each level's score and the mean and 99th percentile of its frames, to be set beside the chase's.
    /// The chase is then measured from the lowest level up, whatever it picked.
    /// </summary>
    private static string RunTheFirstStartBenchmark(GameWindow window)
    {
        PerformanceDetecting.IsDetected = false;
        Stage.Load(BenchmarkScene.Name);
        RunUntil(window, () => Stage.Current.Name == BenchmarkScene.Name && !Stage.IsLoading);
        var benchmark = Stage.Find<PerformanceDetecting>()!;
        var levels = new SceneLevels(benchmark);
        FrameParts.Begin();
        RunUntil(window, () => Stage.Current.Name == MenuScene.Name || benchmark.ResultPanel.IsActive, levels.Count);
        FrameParts.End();
        levels.Report();
        var picked = PerformanceDetecting.IsDetected ? QualityManager.QualityLvl.ToString().ToLowerInvariant() : "none";
        if (!PerformanceDetecting.IsDetected)
            benchmark.PlayAnyway();
        RunUntil(window, () => Stage.Current.Name == MenuScene.Name && !Stage.IsLoading);
        return picked;
    }

    /// <summary>The frames of the first start's measuring, by the level that was being counted while each was drawn.</summary>
    private sealed class SceneLevels
    {
        private readonly (QualityLvls Level, PerformanceTest[] Before, FpsTest Frames)[] levels;
        private readonly List<double>[] times;
        private int counting;

        /// <summary>
        /// Each counted frame test is of the level that the last setting before it set, and counts once the group
        /// before its own has ended.
        /// </summary>
        public SceneLevels(PerformanceDetecting benchmark)
        {
            var (found, level, before) = (
                new List<(QualityLvls, PerformanceTest[], FpsTest)>(),
                QualityLvls.Low,
                (PerformanceTest[])[]
            );
            foreach (var group in benchmark.TestGroups)
            {
                if (group.PerformanceTests.OfType<CityLevel>().LastOrDefault() is { } setting)
                    level = setting.Level;
                foreach (var frames in group.PerformanceTests.OfType<FpsTest>().Where(test => !test.IsNotReturnResults))
                    found.Add((level, before, frames));
                before = group.PerformanceTests;
            }
            levels = [.. found];
            times = [.. levels.Select(_ => new List<double>())];
            counting = Counting();
        }

        /// <summary>Takes the wall time of the frame just drawn, and sees which level the next one counts for.</summary>
        /// <summary>With BENCH_PARTS, the parts of each level's frames are told as the chase's are.</summary>
        public void Count(double milliseconds)
        {
            FrameParts.End();
            if (counting >= 0)
                times[counting].Add(milliseconds);
            var next = Counting();
            if (next != counting && counting >= 0)
                FrameParts.Report($"benchmark_{levels[counting].Level.ToString().ToLowerInvariant()}");
            if (next != counting && next >= 0)
                FrameParts.BeginTiming();
            counting = next;
            FrameParts.Begin();
        }

        public void Report()
        {
            foreach (var (level, frames, index) in levels.Select((level, index) => (level.Level, level.Frames, index)))
            {
                var name = level.ToString().ToLowerInvariant();
                var sorted = times[index].Order().ToList();
                if (!frames.IsEnd || sorted.Count == 0)
                    continue;
                GameBenchmark.Report($"benchmark_score_{name}", frames.Result);
                GameBenchmark.Report($"benchmark_frame_ms_{name}", sorted.Average());
                GameBenchmark.Report($"benchmark_frame_p99_ms_{name}", sorted[(int)(sorted.Count * LowPercentile)]);
            }
            var scores = levels
                .Where(level => level.Frames.IsEnd)
                .Select(level => (double)level.Frames.Result)
                .ToList();
            if (scores.Count > 0)
                GameBenchmark.Report("benchmark_score", scores.Average());
        }

        private int Counting() =>
            Array.FindIndex(levels, level => level.Before.All(test => test.IsEnd) && !level.Frames.IsEnd);
    }

    private static void FrameWithSave(GameWindow window, bool save)
    {
        FrameParts.Begin();
        if (save)
        {
            PlayerInfoManager.Instance.SaveAllInfoValues();
            Preferences.Save();
        }
        Loop.RunFrame(FrameLength, window.Drawing);
        FrameParts.End();
    }

    private static void Play(GameWindow window, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Loop.RunFrame(FrameLength, window.Drawing);
    }

    /// <summary>Plays on, drawing in the window if there is one.</summary>
    private static void Play(GameWindow? window, Getaway getaway, float frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            getaway.Steer(FrameLength);
            if (frame % 30 == 0)
                KeepTheChaseGoing(window, getaway);
            if (window is not null)
                Loop.RunFrame(FrameLength, window.Drawing);
            else
                Loop.RunFrame(FrameLength);
        }
    }

    /// <summary>
    /// Draws frames until the condition holds. Each frame is as long as the last one took, as in the game itself,
    /// so that what waits for real seconds, such as the cover of a quality change, waits as long as it would there.
    /// </summary>
    private static void RunUntil(GameWindow? window, Func<bool> condition, Action<double>? eachFrame = null)
    {
        var (start, frameStart) = (Stopwatch.GetTimestamp(), Stopwatch.GetTimestamp());
        var length = FrameLength;
        do
        {
            if (Stopwatch.GetElapsedTime(start).TotalSeconds > LoadLimit)
                throw new TimeoutException($"Nothing came of {LoadLimit} s of waiting");
            if (window is null)
                Loop.RunFrame(length);
            else
                Loop.RunFrame(length, window.Drawing);
            var now = Stopwatch.GetTimestamp();
            var took = Stopwatch.GetElapsedTime(frameStart, now);
            eachFrame?.Invoke(took.TotalMilliseconds);
            length = MathF.Max(ShortestFrame, (float)took.TotalSeconds);
            frameStart = now;
        } while (!condition());
    }
}
