using Brightport.Content.Npcs;
using Brightport.Content.People;
using Brightport.Content.Scenes;
using Brightport.Game.Characters;
using Brightport.Game.Core;

namespace Brightport.Tools.Benchmarks;

/// <summary>What the people cost to make, and to run while a crowd of them fights the hero.</summary>
public sealed class PeopleBenchmark : Benchmark
{
    private const int Fighters = 20;
    private const int SettlingFrames = 150;

    public override string Name => "people";

    protected override void Measure()
    {
        Report("npc_templates_s", Milliseconds(() => _ = Roster.All.Select(NpcTemplates.Of).ToList()) / 1000);
        Scenarios.Scenario.SkipDailyBonus();
        var load = Stage.Load(GameScene.Name);
        while (!load.IsDone)
            Loop.RunFrame(FrameLength);
        Settle();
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
        Settle();
        Report("twenty_fighters_ms", MedianMilliseconds(Frame) - calm);
        Report("twenty_fighters_bytes", AllocatedBytes(Frame) - calmBytes);
    }

    private static void Frame() => Loop.RunFrame(FrameLength);

    private static void Settle()
    {
        for (var i = 0; i < SettlingFrames; i++)
            Frame();
    }
}
