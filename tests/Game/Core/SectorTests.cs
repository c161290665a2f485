/*
 * Covers the sector grid around the viewers and the two users of it: the stash, which collects
 * city objects to be shown only near the hero, and the activation queue, which switches objects a
 * few at a time. The constructor sets up camera, hero and both managers. Moving or replacing the
 * hero changes the active sectors, and the effect on objects appears only after some frames,
 * because switching is spread over steps.
 */
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.World;
using Brightport.UsefulTools.Performance.ObjectActivation;

namespace Brightport.Tests.Game.Core;

public sealed class SectorTests : EngineTest
{
    private readonly SectorManager sectors;

    /// <summary>The camera and the hero both start in sector 54.</summary>
    public SectorTests()
    {
        // The grid has ten sectors of 100 units a side, numbered ten times the row along Z plus
        // the column along X, counted from -500. Here X -50 is column 4 and Z 50 is row 5, hence
        // 54.
        var start = new Vector3(-50, 0, 50);
        Stage.Current.Add("Camera", start).Tag = Camera.MainTag;
        var managers = SceneObject.Create("Managers");
        PlayerManager.Hero = Stage.Current.Add("Hero", start);
        sectors = managers.Add<SectorManager>();
        managers.Add<ObjectActivationManager>();
    }

    [Fact]
    public void TheGridIsNumberedFromItsSouthWestCorner()
    {
        Assert.Equal(0, sectors.GetSector(new Vector3(-500, 0, -500)));
        Assert.Equal(99, sectors.GetSector(new Vector3(499.9f, 0, 499.9f)));
        // The upper edge already lies outside: exactly 500 gives -1, and the error expected below
        // is the one for 500.1.
        Assert.Equal(-1, sectors.GetSector(new Vector3(500, 0, 500)));
        Assert.Equal(-1, sectors.GetSector(new Vector3(500.1f, 0, 0)));
        ExpectError("Out of sector net for Position: (500.1, 0.0, 0.0)");

        // A corner sector has only three neighbours; the sector itself comes last. An index beyond
        // 99 gives an empty result.
        Assert.Equal([10, 1, 11, 0], sectors.GetAroundSectors(0));
        Assert.Equal([44, 54, 64, 45, 65, 46, 56, 66, 55], sectors.GetAroundSectors(55));
        Assert.Empty(sectors.GetAroundSectors(100));
        Assert.Equal(new Vector3(-50, 0, 50), sectors.GetSectorCenter(54));
        // Distance is measured in a straight line: sector 34 is three rows and four columns from
        // 0, and the root of 9 + 16 is 5.
        Assert.Equal(5, sectors.DistanceInSectors(0, 34));
    }

    [Theory]
    [InlineData(10, new[] { 46, 56, 66 })]
    [InlineData(20, new[] { 46, 47, 56, 57, 66, 67 })]
    public void AFastViewerAlsoActivatesTheBlockAhead(float speed, int[] expected)
    {
        int[]? activated = null;
        int[]? deactivated = null;
        sectors.AddOnActivateListener(changed => activated = changed);
        sectors.AddOnDeactivateListener(changed => deactivated = changed);

        // Walks the hero east until the first change is announced; the time limit ends the loop if
        // none comes. At speed 10 he crosses from sector 54 into 55 after 5 seconds.
        while (activated is null && Clock.Time < 10)
        {
            PlayerManager.Hero!.Position += Vector3.Right * speed * Clock.StepLength;
            RunFrames();
        }

        // The block around 54 spans columns 3 to 5 and the one around 55 columns 4 to 6, so column
        // 6 is new and column 3 drops out. At speed 20 the block around 56 is added, which brings
        // column 7.
        Assert.Equal(expected, activated!.Order());
        Assert.Equal([43, 53, 63], deactivated!.Order());
        // The list of active sectors can name one sector twice, so its length is not a count of
        // distinct sectors.
        Assert.Equal([55, 55], sectors.GetAllActiveSectors().Where(sector => sector == 55));
    }

    [Fact]
    public void StashedObjectsFollowWhoeverIsTheHero()
    {
        var city = SceneObject.Create("City");
        var near = city.AddChild("Near").Add<CityObject>().Object;
        var far = city.AddChild("Far", new Vector3(400, 0, 400)).Add<CityObject>().Object;
        // Shares the far object's place and is destroyed after the stash has collected it, so the
        // later switch has to cope with a dead entry.
        var doomed = city.AddChild("Doomed", far.Position).Add<CityObject>().Object;
        var farArea = Stage.Current.Add("Far area", far.Position);
        farArea.Add(new SphereCollider()).Object.Add<EffectArea>();
        SceneObject.Create("Stash").Add(new StashManager { RootCity = city }).UpdateObjects();
        // Near lies in a sector next to the hero's and stays on. The far objects are in sector 99
        // and go off, which takes several steps.
        RunSeconds(3);
        Assert.Equal((true, false, false), (near.IsActive, far.IsActive, farArea.IsActive));

        doomed.DestroyNow();
        PlayerManager.Hero = Stage.Current.Add("Another hero", far.Position);
        RunSeconds(3);
        Assert.Equal((false, true, true), (near.IsActive, far.IsActive, farArea.IsActive));
    }

    [Fact]
    public void TheStashGathersKindByKindAfterWhatItAlreadyManages()
    {
        var area = Stage.Current.Add("Area");
        area.Add(new SphereCollider()).Object.Add<EffectArea>();
        var respawner = Stage.Current.Add("Respawner").Add<ObjectRespawner>().Object;
        var city = SceneObject.Create("City");
        var prop = city.AddChild("Prop").Add(new PseudoDynamicObject { m_Config = new() }).Object;
        var house = city.AddChild("House").Add<CityObject>().Object;
        var kept = Stage.Current.Add("Kept");
        var stash = SceneObject.Create("Stash").Add(new StashManager { RootCity = city, ObjectsToManage = [kept] });

        stash.UpdateObjects();

        // The expected order is the reverse of the order of creation, so it can only come from
        // gathering kind by kind behind the entry that was already there.
        Assert.Equal([kept, house, prop, respawner, area], stash.ObjectsToManage);
    }

    [Theory]
    [InlineData(QualityLvls.Low, 1, 0)]
    [InlineData(QualityLvls.High, 2, 3)]
    [InlineData(QualityLvls.Ultra, 3, 7)]
    public void AStepSwitchesOnlyItsShare(QualityLvls quality, int activated, int deactivated)
    {
        ObjectActivationManager.SetQuality(quality);
        // Twelve requests wait, more than a step handles at any level. The totals are 1, 5 and 10:
        // at 5, activation takes two although three wait, leaving room for three deactivations,
        // while a single switch goes to activation.
        var (toActivate, toDeactivate) = (Queue(3, true), Queue(9, false));

        RunFrames();

        Assert.Equal(
            (activated, deactivated),
            (toActivate.Count(o => o.IsActive), toDeactivate.Count(o => !o.IsActive))
        );
    }

    [Fact]
    public void TheLatestRequestForAnObjectWins()
    {
        var objects = Queue(3, false);
        // The object already has a pending request to go inactive; the five extra frames below
        // show that it does not take effect later.
        ObjectActivationManager.SetActive(objects[2], true);
        objects[0].DestroyNow();

        RunFrames(2);
        Assert.False(objects[1].IsActive);
        RunFrames(5);
        Assert.True(objects[2].IsActive);
    }

    private static List<SceneObject> Queue(int count, bool setActive)
    {
        var objects = Enumerable.Range(0, count).Select(_ => SceneObject.Create("Prop")).ToList();
        foreach (var prop in objects)
        {
            // Puts each object in the opposite state first, so that a request carried out can be
            // told from one still waiting.
            prop.SetActive(!setActive);
            ObjectActivationManager.SetActive(prop, setActive);
        }
        return objects;
    }
}
