using Brightport.Content.Npcs;
using Brightport.Content.People;
using Brightport.Content.Scenes;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Tools.Benchmarks;

/// <summary>What the people cost to make, and to run while a crowd of them fights the hero.</summary>
public sealed class PeopleBenchmark : Benchmark
{
    private const int Fighters = 20;

    /// <summary>Game seconds for the fighters to close round the hero, before they drift apart.</summary>
    private const float GatheringSeconds = 5;

    /// <summary>Game seconds within which the streets fill up after the city's start.</summary>
    private const float FillingSeconds = 60;

    /// <summary>Game seconds of calm after that, in which the code of every frame is compiled at its best.</summary>
    private const float CalmSeconds = 20;

    public override string Name => "people";

    protected override void Measure()
    {
        Report("npc_templates_s", Milliseconds(() => _ = Roster.All.Select(NpcTemplates.Of).ToList()) / 1000);
        Scenarios.Scenario.SkipDailyBonus();
        var load = Stage.Load(GameScene.Name);
        while (!load.IsDone)
            Loop.RunFrame(FrameLength);
        AwaitFullStreets();
        RunFor(CalmSeconds);
        var calm = MedianMilliseconds(Frame);
        var calmBytes = AllocatedBytes(Frame);

        var hero = PlayerManager.Instance.Player;
        hero.Immortal = true;
        for (var i = 0; i < Fighters; i++)
        {
            var place = hero.Object.Position + Quaternion.FromAngles(0, i * 360f / Fighters, 0) * Vector3.Forward * 4;
            var look = i % 2 == 0 ? Looks.Dino[0] : Looks.BossMafia[1];
            PoolManager.Instance.GetFromPool(NpcTemplates.Of(look), place, Quaternion.Identity).Rouse(hero);
        }
        RunFor(GatheringSeconds);
        Report("twenty_fighters_ms", MedianMilliseconds(Frame) - calm);
        Report("twenty_fighters_bytes", AllocatedBytes(Frame) - calmBytes);
    }

    private static void Frame() => Loop.RunFrame(FrameLength);

    /// <summary>
    /// Waits for the traffic to start, 10 s into the city, and to fill its budget. A calm measured sooner took in
    /// that start and the first compiling, and came out dearer than the frames with twenty fighters.
    /// </summary>
    private static void AwaitFullStreets()
    {
        var traffic = TrafficManager.Instance;
        for (var end = Clock.Time + FillingSeconds; Clock.Time < end && !IsFull(traffic); )
            Frame();

        static bool IsFull(TrafficManager traffic) =>
            traffic.Awaked
            && traffic.SpawnedVehicles.Count >= traffic.MaxCountVehicles
            && traffic.SpawnedNpcs.Count >= traffic.MaxCountPedestrians;
    }

    private static void RunFor(float seconds)
    {
        for (var end = Clock.Time + seconds; Clock.Time < end; )
            Frame();
    }
}
