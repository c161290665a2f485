using Brightport.Engine.Assets;

namespace Brightport.Tests.Engine.Scenes;

public sealed class TreeTests : EngineTest
{
    [Fact]
    public void ReparentingKeepsTheWorldPoseUnlessToldNotTo()
    {
        var parent = SceneObject.Create("parent");
        parent.SetPose(new(10, 0, 0), Quaternion.FromAngles(0, 90, 0));
        parent.LocalScale = new(2);
        var (kept, moved) = (Stage.Current.Add("kept", Vector3.Forward), Stage.Current.Add("moved", Vector3.Forward));

        kept.SetParent(parent);
        moved.SetParent(parent, keepWorldPose: false);

        AssertNear(Vector3.Forward, kept.Position);
        AssertNear(Vector3.Forward, kept.Forward);
        AssertNear(Vector3.One, kept.WorldScale);
        AssertNear(new(12, 0, 0), moved.Position);
        parent.Position = Vector3.Zero;
        AssertNear(new(2, 0, 0), moved.Position);
    }

    [Fact]
    public void LookupGoesByWholeNamesDepthFirstAndSkipsWhatIsOff()
    {
        var root = SceneObject.Create("root");
        var off = root.AddChild("arm");
        off.Add<Wired>();
        off.SetActive(false);
        var hand = root.AddChild("arm.R").AddChild("hand.R").Add<Wired>();
        root.AddChild("leg").Add<Wired>();

        Assert.Same(hand, root.GetBelow<Wired>());
        Assert.Same(off, root.GetBelow<Wired>(includeInactive: true)!.Object);
        Assert.Same(hand.Object, Stage.Find("arm.R/hand.R"));
        Assert.Null(root.Find("arm/hand.R"));
        Assert.True(root.SendBelow("Ring", 3));
        Assert.Equal([0, 3, 3], root.GetAllBelow<Wired>(includeInactive: true).Select(wired => wired.Rings));
    }

    [Fact]
    public void ACopyHasItsOwnDataPointsAtItsOwnPartsAndStartsAfresh()
    {
        var outside = SceneObject.Create("outside");
        var template = SceneObject.Template("bell");
        var inner = template.AddChild("inner").Add<Wired>();
        var source = template.Add(
            new Wired { Asset = new TextAsset("shared"), Links = [new(inner.Object), new(outside)] }
        );
        source.ByPart[inner] = 7;
        source.Pulled += () => inner.Ring(1);
        source.Pulled += inner.RingTwice;
        source.Ring(5);

        var copy = source.CopyObject();
        var innerCopy = copy.Object.Find("inner")!.Require<Wired>();
        copy.Pull();

        Assert.Equal("bell(Clone)", copy.Object.Name);
        Assert.Same(source.Asset, copy.Asset);
        Assert.Equal([innerCopy.Object, outside], copy.Links.Select(link => link.Target));
        Assert.Same(inner.Object, source.Links[0].Target);
        Assert.Equal(7, copy.ByPart[innerCopy]);
        Assert.Equal((0, 3, 0), (copy.Rings, innerCopy.Rings, inner.Rings));
    }

    /// <summary>A scene's search passes over trees known to hold no such component, so each way in must be known.</summary>
    [Theory]
    [InlineData("added deep in a tree")]
    [InlineData("on a tree put under another")]
    [InlineData("on a new root")]
    [InlineData("on a copy put under a tree")]
    [InlineData("in an earlier tree than the one found before")]
    public void ASceneFindsTheFirstComponentOfAKindAfterItsSearchHasPassedOverTrees(string arrival)
    {
        var scene = Stage.Current;
        var city = scene.Add("city");
        city.AddChild("street").AddChild("house").Add<Probe>();
        var later = scene.Add("later");
        Assert.Throws<InvalidOperationException>(scene.Require<IRinger>);
        Assert.Throws<InvalidOperationException>(scene.Require<Wired>);

        var bell = SceneObject.Template("bell");
        var wired = bell.AddChild("clapper").Add<Wired>();
        switch (arrival)
        {
            case "added deep in a tree":
                wired = city.Find("street/house")!.Add<Wired>();
                break;
            case "on a tree put under another":
                city.Find("street")!.AddChild(bell);
                break;
            case "on a new root":
                scene.Adopt(bell);
                break;
            case "on a copy put under a tree":
                wired = bell.Copy(city.Find("street/house")).GetBelow<Wired>()!;
                break;
            default:
                later.AddChild(bell);
                Assert.Same(wired, scene.Require<Wired>());
                wired = city.Find("street")!.Add<Wired>();
                break;
        }

        Assert.Same(wired, scene.Require<IRinger>());
        Assert.Same(wired, scene.Require<Wired>());
    }

    /// <summary>
    /// A tree that comes and goes, as a pooled one does between its shelf and the street, is known with what it gained
    /// while away, and its comings and goings after the first make nothing.
    /// </summary>
    [Fact]
    public void ATreeThatComesAndGoesIsKnownEachTimeAndMakesNothingOnceItHasBeenBoth()
    {
        var scene = Stage.Current;
        var (street, shelf) = (scene.Add("street"), scene.Add("shelf"));
        Assert.Throws<InvalidOperationException>(scene.Require<Wired>);
        var car = scene.Add("car");
        car.SetParent(shelf);
        var wired = car.AddChild("seat").Add<Wired>();
        car.SetParent(street);
        Assert.Same(wired, scene.Require<Wired>());
        car.SetParent(shelf);

        Assert.Equal(
            0,
            Allocations.By(() =>
            {
                car.SetParent(street);
                car.SetParent(shelf);
            })
        );
    }

    private interface IRinger;

    private sealed record Link(SceneObject Target);

    private sealed class Wired : Component, IRinger
    {
        public TextAsset? Asset;
        public List<Link> Links = [];

        public event Action? Pulled;

        public Dictionary<Wired, int> ByPart { get; } = [];
        public int Rings { get; private set; }

        public void Ring(int times) => Rings += times;

        public void RingTwice() => Ring(2);

        public void Pull() => Pulled?.Invoke();
    }
}
