/*
 * Checks that a search through a class's static fields reports the paths that lead to destroyed
 * objects. Destroying the harbour also destroys its office and boat, which the ledger and a static
 * field still hold.
 */
using Brightport.Tools.Soak;

namespace Brightport.Tests.Tools;

public sealed class StaticHoldersTests : EngineTest
{
    [Fact]
    public void StaticsThatHoldDestroyedMembersAreNamedWithTheirWayAndLiveOnesAreNot()
    {
        var harbour = SceneObject.Create("Harbour");
        var master = harbour.AddChild("Office").Add<Harbourmaster>();
        // The quay stays alive but refers to the destroyed harbour. No line is expected for it, so
        // a live component's own references are not reported.
        var quay = SceneObject.Create("Quay").Add<Harbourmaster>();
        (quay.Predecessor, Moorings.Live, Moorings.Boat) = (harbour, quay, harbour.AddChild("Boat"));
        Moorings.Ledger.Add(new Entry(master));
        harbour.DestroyNow();

        Assert.Equal(
            [
                "Moorings.Ledger (List)._items (Object[])[] (Entry).Master (Harbourmaster), destroyed, of 'Harbour/Office'",
                "Moorings.Boat (SceneObject), destroyed, of 'Harbour/Boat'",
            ],
            StaticHolders.Find([typeof(Moorings)], most: 4)
        );
    }

    public override void Dispose()
    {
        (Moorings.Live, Moorings.Boat) = (null, null);
        // Static fields outlive the test and would carry its objects into the next one.
        Moorings.Ledger.Clear();
        base.Dispose();
    }

    private static class Moorings
    {
        public static readonly List<object> Ledger = [];
        public static Harbourmaster? Live;
        public static SceneObject? Boat;
    }

    private sealed record Entry(Harbourmaster Master);

    private sealed class Harbourmaster : Component
    {
        public SceneObject? Predecessor;
    }
}
