using System.Diagnostics;
using Brightport.Content;
using Brightport.Content.City;
using Brightport.Content.Scenes;
using Brightport.Content.Vehicles;
using Brightport.Desktop;
using Brightport.Engine.Storage;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.PlayerInput;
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
    private const int HeadlessFrames = 900;
    private const int DrawnFrames = 900;

    /// <summary>The frame whose time is left out of the low figure: one in a hundred.</summary>
    private const double LowPercentile = 0.99;

    public override string Name => "game";

    protected override void Measure()
    {
        using var window = OpenWindow();
        ArrangeAPlayerWhoHasBeenHereBefore();
        Report("menu_start_s", ReachTheMenu(window));
        Report("game_load_s", LoadTheCity(window));
        var getaway = StartTheChase();
        Play(window, getaway, SettleSeconds * 30, draw: true);
        MeasureHeadless(getaway);
        MeasureDrawn(window, getaway);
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

    /// <summary>From the press of Play to the hero in the player's hands, drawing the loading screen meanwhile.</summary>
    private static double LoadTheCity(GameWindow window)
    {
        var start = Stopwatch.GetTimestamp();
        Stage.Load(GameScene.Name);
        RunUntil(window, () => Stage.Current.Name == GameScene.Name && !Stage.IsLoading && PointerCapture.IsSettled);
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static Getaway StartTheChase()
    {
        QualityManager.SetCountVehicles(QualityManager.MaxCountVehicles);
        QualityManager.SetCountPedestrians(QualityManager.MaxCountPedestrians);
        var getaway = new Getaway(District.Downtown);
        var car = PoolManager.Instance.GetFromPool(
            Cars.SportJet.Vehicle,
            getaway.Start + Vector3.Up,
            Quaternion.Identity
        );
        PlayerInteractionsManager.Instance.InstantEnterVehicle(car, isTransformer: false);
        HoldFiveStars();
        return getaway;
    }

    private static void HoldFiveStars()
    {
        while (TrafficManager.WantedStars < Stars)
            FactionsManager.Instance.CommitedACrime();
    }

    /// <summary>Game seconds a second with no drawing, on one core where the system lets a process be pinned.</summary>
    private static void MeasureHeadless(Getaway getaway)
    {
        var start = Stopwatch.GetTimestamp();
        OnOneCore(() => Play(null, getaway, HeadlessFrames, draw: false));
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
        var times = new List<double>(DrawnFrames);
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < DrawnFrames; frame++)
        {
            getaway.Steer(FrameLength);
            if (frame % 30 == 0)
                HoldFiveStars();
            var isSaveFrame = frame == DrawnFrames / 2;
            times.Add(Milliseconds(() => FrameWithSave(window, isSaveFrame)));
        }
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        var sorted = times.Order().ToList();
        Report("frame_p99_low_ms", sorted[(int)(sorted.Count * LowPercentile)]);
        Report("worst_frame_ms", sorted[^1]);
        Report("alloc_bytes_per_frame", allocated / (double)DrawnFrames);
    }

    private static void FrameWithSave(GameWindow window, bool save)
    {
        if (save)
        {
            PlayerInfoManager.Instance.SaveAllInfoValues();
            Preferences.Save();
        }
        Loop.RunFrame(FrameLength, window.Draw);
    }

    private static void Play(GameWindow? window, Getaway getaway, float frames, bool draw)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            getaway.Steer(FrameLength);
            if (frame % 30 == 0)
                HoldFiveStars();
            if (draw && window is not null)
                Loop.RunFrame(FrameLength, window.Draw);
            else
                Loop.RunFrame(FrameLength);
        }
    }

    /// <summary>
    /// Draws frames until the condition holds. Each frame is as long as the last one took, as in the game itself,
    /// so that what waits for real seconds, such as the cover of a quality change, waits as long as it would there.
    /// </summary>
    private static void RunUntil(GameWindow window, Func<bool> condition)
    {
        var (start, frameStart) = (Stopwatch.GetTimestamp(), Stopwatch.GetTimestamp());
        var length = FrameLength;
        do
        {
            if (Stopwatch.GetElapsedTime(start).TotalSeconds > LoadLimit)
                throw new TimeoutException($"Nothing came of {LoadLimit} s of waiting");
            Loop.RunFrame(length, window.Draw);
            var now = Stopwatch.GetTimestamp();
            length = MathF.Max(ShortestFrame, (float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds);
            frameStart = now;
        } while (!condition());
    }
}
