using Brightport.Engine.Storage;
using Brightport.Game.Core;

namespace Brightport.Tools.Benchmarks;

/// <summary>What a save costs the frame, and how long the disk takes behind it, with a late-game profile.</summary>
internal sealed class StorageBenchmark : Benchmark
{
    private const int Entries = 1000;

    public override string Name => "storage";

    protected override void Measure()
    {
        BaseProfile.StoreArray(new int[Entries], "Filler");
        var pickups = 0;
        Report("store_value_ms", MedianMilliseconds(Store));
        Report("write_to_disk_ms", MedianMilliseconds(StoreAndWait, samples: 50));

        void Store() => BaseProfile.StoreValue(++pickups, "Pickups");

        void StoreAndWait()
        {
            Store();
            Preferences.Flush();
        }
    }
}
