using Brightport.Content.Scenes;
using Brightport.Content.Shop;
using Brightport.Game.Progression;

namespace Brightport.Tools.Benchmarks;

/// <summary>The shop's share of the first load, and the cost of painting an item's picture when it is first shown.</summary>
public sealed class ShopBenchmark : Benchmark
{
    public override string Name => "shop";

    protected override void Measure()
    {
        var building = 0.0;
        var steps = GameScene.Steps.Select(step =>
            ShopScene.Steps.Contains(step) ? scene => building += Milliseconds(() => step(scene)) : step
        );
        Stage.Define(GameScene.Name, [.. steps]);
        var load = Stage.Load(GameScene.Name);
        while (!load.IsDone)
            Loop.RunFrame(Clock.StepLength);
        Report("shop_load_s", building / 1000);

        var icons = ItemsManager.Instance.Items.Values.Select(item => item.ShopVariables.ItemIcon).ToList();
        Report("shop_icon_ms", icons.Average(icon => Milliseconds(() => _ = icon?.Texture)));
    }
}
