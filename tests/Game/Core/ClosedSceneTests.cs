using System.Runtime.CompilerServices;
using Brightport.Content.Screens;
using Brightport.Engine.Audio;
using Brightport.Engine.Interface;
using Brightport.Game.Core;

namespace Brightport.Tests.Game.Core;

/// <summary>What a scene did while it was open leaves nothing long-lived that keeps it in memory once it is closed.</summary>
public sealed class ClosedSceneTests : EngineTest
{
    private static readonly Dictionary<string, Action<SceneObject>> Uses = new()
    {
        ["a sound played to its end"] = office => Sounds(office, 0.1),
        ["a sound cut short by the closing"] = office => Sounds(office, 60),
        ["a source that follows the sound settings"] = office =>
            office.Add(new SoundSource()).Object.Add(new BaseSoundController()),
        // Where nothing is painted, as in a run without a window, a rehearsed look is never performed.
        ["a look rehearsed and never painted"] = office =>
            Rehearsals.Add(office.Add<Canvas>().AddPanel("Card").AddIcon(null, 110), Icons.Video),
    };

    public static TheoryData<string> Kinds => [.. Uses.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AClosedSceneIsLetGo(string use)
    {
        var office = OpenTheHarbour(use);
        Stage.Define("Quay");
        Stage.Load("Quay");
        RunFrames(3);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(office.TryGetTarget(out _), $"the harbour is still held after {use} in it");
    }

    private static void Sounds(SceneObject office, double seconds) =>
        office.Add(new SoundSource { Clip = Synth.SoundLoop(seconds, [Synth.Sine(440)]), PlaysOnEnable = true });

    // Out of line, so that no temporary of the test keeps the scene alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject> OpenTheHarbour(string use)
    {
        var office = new WeakReference<SceneObject>(null!);
        Stage.Define(
            "Harbour",
            scene =>
            {
                var made = scene.Add("Office");
                Uses[use](made);
                office.SetTarget(made);
            }
        );
        Stage.Load("Harbour");
        RunSeconds(0.3f);
        return office;
    }
}
