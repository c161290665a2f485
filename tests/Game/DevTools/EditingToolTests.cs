/*
 * Runs four scene-editing components on small scenes built in code and checks what they leave
 * behind. Each test puts a tool on a fresh object, sets its fields, calls its methods in the order
 * a person at the editor would, and reads the bones, road nodes or holders that result. The two
 * tests of bone copying share a helper that builds a pair of rigs; the others build what they need
 * in place.
 */
using Brightport.Game.DevTools;
using Brightport.Game.World;

namespace Brightport.Tests.Game.DevTools;

public sealed class EditingToolTests : EngineTest
{
    [Fact]
    public void ABoneWithoutANamesakeIsReportedAndCopiedOnceItIsResolvedByHand()
    {
        var (tweaker, source, copy) = Rigs("spine", "back");

        tweaker.Tweak();
        var pair = Assert.Single(tweaker.CantResolveAutomatically);
        // The head has a namesake, yet it stays at zero as long as the bone above it is
        // unresolved.
        Assert.Equal(("back", Vector3.Zero), (pair.ChangeableRig.Name, copy.LocalPosition));

        (pair.Target, pair.ChangeTargetName) = (source.Parent, true);
        // The pair filled in by hand maps the copy's bone to the source's, and the rename falls on
        // the source, so "spine" becomes "back" and the names now match.
        tweaker.Tweak();
        Assert.Empty(tweaker.CantResolveAutomatically);
        Assert.Equal(("back", Vector3.Up), (source.Parent!.Name, copy.LocalPosition));
    }

    [Fact]
    public void NoDepthStopsAtTheRootsChildrenAndNothingToCopyIsAWarning()
    {
        var (tweaker, _, copy) = Rigs("spine", "spine");
        tweaker.HowDeep = 0;
        tweaker.Tweak();
        // At depth 0 the bone below the root is copied, but the head below that bone is not.
        Assert.Equal((Vector3.Up, Vector3.Zero), (copy.Parent!.LocalPosition, copy.LocalPosition));

        // Position was the one thing the helper chose to copy, so clearing it leaves nothing.
        tweaker.CopyPosition = false;
        tweaker.Tweak();
        Assert.Contains("what to copy", Assert.Single(Warnings));
    }

    [Fact]
    public void UndoingANodeLeavesNoLinkToItAndTheRoadGoesOnFromTheOneBefore()
    {
        var tool = SceneObject.Create("Tool").Add<TrafficPointClick>();
        // Undoing before anything is placed must be harmless.
        tool.CtrlZ();
        tool.Place(Vector3.Zero, forCars: true);
        tool.Place(Vector3.Right, forCars: true);

        tool.CtrlZ();
        tool.Place(Vector3.Forward, forCars: true);

        // A link left to the undone node would make two here; the one to Forward shows that the
        // road resumed at zero.
        Assert.Equal(Vector3.Forward, Assert.Single(Stage.Find<Node>()!.NodeLinks).Link!.Object.Position);
    }

    [Fact]
    public void OneWayOfPlacingAtATimeAndANetIsARowOfLinkedPavementNodes()
    {
        var tool = SceneObject.Create("Tool").Add(new TrafficPointClick { NodeNetLenth = 3, DistanceBetweenNodes = 2 });
        tool.Select(cars: true, pedestrians: false, net: false);
        tool.Select(cars: true, pedestrians: false, net: true);
        Assert.Equal((false, true), (tool.CarTrafficSelected, TrafficPointClick.SelectPedestrianNodeNet));
        Assert.Equal((3, 2f), (TrafficPointClick.netLenth, TrafficPointClick.distanceBetweenNodes));

        tool.Click(Vector3.Zero);
        tool.Click(Vector3.Forward);
        var net = tool.PedestrianNets.Select(node => node.Require<Node>()).ToList();
        // Three nodes spaced 2 apart stand at x = 0, 2 and 4, and the second click began its row
        // at z = 1.
        Assert.Equal(new Vector3(4, 0, 1), net[^1].Object.Position);
        // Each node links to the next in its row; the last has none, and the two rows are not
        // joined.
        Assert.Equal([1, 1, 0, 1, 1, 0], net.ConvertAll(node => node.NodeLinks.Count));
        Assert.Null(tool.CarsNode);
    }

    [Fact]
    public void ALinkNeedsBothEnds()
    {
        var (from, to) = (SceneObject.Create("From").Add<Node>(), SceneObject.Create("To").Add<Node>());
        var tool = SceneObject.Create("Tool").Add(new TrafficNodeClick { SourceNode = from, NewLink = new(null, 2) });
        tool.CreateLink();
        Assert.Empty(from.NodeLinks);

        tool.LinkedNode = to;
        tool.CreateLink();
        // Right after a link is made this removes nothing; the source has to be chosen again
        // first.
        tool.DeleteLink();
        Assert.Equal(new(to, 2), Assert.Single(from.NodeLinks));

        tool.SourceNode = from;
        tool.DeleteLink();
        tool.DeleteLink();
        Assert.Empty(from.NodeLinks);
    }

    [Fact]
    public void OnlyTheLastFillingOfTheHoldersIsTakenBack()
    {
        var holder = SceneObject.Create("Holder");
        var tool = SceneObject
            .Create("Tool")
            .Add(new PrefabsSetuper { Prefab = SceneObject.Template("Crate"), Holders = [holder] });
        tool.SetMeUp();
        tool.SetMeUp();

        tool.DeleteLastCreated();
        Assert.Equal(1, holder.Children.Length);
        tool.DeleteAllCreatedPrefabs();
        RunFrames();
        Assert.Equal(0, holder.Children.Length);
    }

    /// <summary>Two rigs of a bone and a head, with their heads. Only the source's bones are raised.</summary>
    private static (TransformTweaker, SceneObject Source, SceneObject Copy) Rigs(string sourceBone, string copyBone)
    {
        // Each AddChild returns the new child, so the variable ends up holding the head, with the
        // bone as its parent.
        var source = SceneObject.Create("Source").AddChild(sourceBone, Vector3.Up).AddChild("head", Vector3.Up);
        var copy = SceneObject.Create("Copy").AddChild(copyBone).AddChild("head");
        var tweaker = new TransformTweaker
        {
            CopyFrom = source.Root,
            PasteTo = copy.Root,
            CopyPosition = true,
            CopyLocalValue = true,
        };
        return (SceneObject.Create("Tool").Add(tweaker), source, copy);
    }
}
