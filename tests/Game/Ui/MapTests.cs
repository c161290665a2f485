/*
 * Exercises the minimap's marks, zooming, scrolling and waypoint on the real HUD. The constructor
 * gives the map a target at the origin, so distances of marks are measured from there. Input
 * arrives either by setting virtual axes directly or through InputFeed with the map panel open,
 * and frames must run before camera or marks show its effect.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ui;

namespace Brightport.Tests.Game.Ui;

public sealed class MapTests : HudTest
{
    private readonly MiniMap map;

    public MapTests()
    {
        map = MiniMap.Instance;
        map.SetTarget(SceneObject.Create("Hero"));
    }

    [Theory]
    [InlineData(100, true, false, false)]
    [InlineData(150, true, false, true)]
    [InlineData(150, true, true, false)]
    [InlineData(299, false, false, true)]
    [InlineData(301, false, false, false)]
    public void AFarMarkBecomesAnArrowOnTheRim(float distance, bool atAnyDistance, bool isFullMap, bool isArrow)
    {
        // At 100 the mark still fits in the small view and at 150 it does not, so it turns into an
        // arrow, though the full map has room for it. Without the any-distance flag the range of
        // 300 decides: 299 gives an arrow, 301 none.
        var mark = AddMark(distance);
        (mark.FullMapArrow, mark.NotFullMapVisibleRange) = (atAnyDistance, 300);
        map.FullMapOrthographicSize = 550;
        map.ChangeMapSize(isFullMap);

        RunFrames();

        Assert.Equal((!isArrow, isArrow), (mark.DrawedIcon!.IsRunning, mark.DrawedArrow is { IsRunning: true }));
        Assert.Equal(isFullMap ? 95.75f : 27, mark.DrawedIcon.Object.LocalScale.X);
        // Rows in which no arrow was ever made end here, as there is no place or direction to
        // check.
        if (mark.DrawedArrow is not { Object: var arrow })
            return;
        // Marks at 150 and at 299 both put the arrow at 107, so its place depends on the rim and
        // not on the distance. It points right because AddMark places things along the X axis.
        AssertNear(new(107, 0, 0), arrow.Position.Flat);
        AssertNear(Vector3.Right, arrow.Up);
    }

    [Fact]
    public void AHiddenMarkDrawsNothingAndADestroyedOneLeavesNothing()
    {
        var mark = AddMark(200);
        RunFrames();
        // Both are kept in locals because they are examined after the mark that owns them is
        // destroyed.
        var (icon, arrow) = (mark.DrawedIcon!, mark.DrawedArrow!);

        mark.HideIcon();
        RunFrames();
        Assert.False(icon.IsRunning || arrow.IsRunning);
        mark.Object.DestroyNow();
        RunFrames();

        Assert.True(icon.IsDestroyed && arrow.IsDestroyed);
    }

    [Fact]
    public void ZoomingOutStopsAtTheBorderWhereScrollingIsRefused()
    {
        map.ChangeMapSize(true);
        // An axis value of 50 pushes the zoom far past its limit, so the view size ends at exactly
        // 1500. A scroll at that size must leave the map where it was.
        VirtualInput.Register(MiniMap.ZoomAxis).Value = 50;
        RunFrames(5);
        VirtualInput.Register(MiniMap.HorizontalScrollAxis).Value = 0.1f;
        RunFrames(5);

        Assert.Equal((1500, Vector3.Zero), (map.MiniMapCamera.OrthographicSize, map.Object.Position));
    }

    /// <summary>However long W and D are held, the middle of the view stops at the city's corner, not out at sea.</summary>
    [Fact]
    public void ScrollingStopsWithTheMiddleOfTheViewOverTheCity()
    {
        Scene.Switcher().OpenPanel(Scene.Find("UI/Canvas/Map")!.Require<Panel>());
        map.ChangeMapSize(true);
        RunSeconds(0.5f);
        InputFeed.Press(Key.W);
        InputFeed.Press(Key.D);
        // Ten seconds is meant to outlast the way to the edge, so the position shows the limit and
        // not the speed.
        RunSeconds(10);
        InputFeed.Release(Key.W);
        InputFeed.Release(Key.D);
        RunFrames();

        // The corner is the centre plus half the size. The Y of the flat size runs along the
        // world's Z, which is where W leads, as D leads along X.
        var corner =
            map.WorldSpace.Object.Position.Flat + new Vector3(map.WorldSpace.Size.X, 0, map.WorldSpace.Size.Y) / 2;
        AssertNear(corner, map.Object.Position.Flat);
    }

    /// <summary>Its press and release relays zoom, and its key reaches them as the pointer does.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AZoomButtonZoomsForAsLongAsItOrItsKeyIsHeld(bool byKey)
    {
        Scene.Switcher().OpenPanel(Scene.Find("UI/Canvas/Map")!.Require<Panel>());
        map.ChangeMapSize(true);
        RunSeconds(0.5f);
        var size = map.MiniMapCamera.OrthographicSize;
        var key = byKey ? Key.Minus : Key.MouseLeft;
        // The pointer rests on the button in both cases, but only the mouse row presses it there;
        // the other row uses the minus key.
        InputFeed.MoveMouse(Scene.Find("UI/Canvas/Map")!.FindBelow("ZoomOut")!.Require<Box>().ScreenRect.Centre);
        InputFeed.Press(key);
        RunFrames(10);
        var held = map.MiniMapCamera.OrthographicSize;
        InputFeed.Release(key);
        RunFrames(10);

        Assert.True(held > size);
        // Ten frames after release the size may differ by no more than 0.01, so zooming ends with
        // the press.
        Assert.Equal(held, map.MiniMapCamera.OrthographicSize, 0.01f);
    }

    [Fact]
    public void AKeyHeldForWalkingWhenTheMapOpensScrollsItOnlyOncePressedAgain()
    {
        // W goes down before the panel opens and stays down, as when the hero is walking. The map
        // must ignore that press and obey only the second one.
        InputFeed.Press(Key.W);
        RunFrames();
        Scene.Switcher().OpenPanel(Scene.Find("UI/Canvas/Map")!.Require<Panel>());
        map.ChangeMapSize(true);
        RunFrames(10);
        var still = map.Object.Position;
        InputFeed.Release(Key.W);
        RunFrames();
        InputFeed.Press(Key.W);
        RunFrames(10);
        InputFeed.Release(Key.W);

        Assert.Equal(Vector3.Zero, still);
        Assert.True(map.Object.Position.Z > 1);
    }

    /// <summary>The map's metres are square: a tap beside the middle of a wide map lands as far as it looks.</summary>
    [Fact]
    public void ATapBesideTheMiddleOfAWideMapPutsTheWaypointUnderIt()
    {
        var page = Scene.Find("UI/Canvas/Map")!;
        Scene.Switcher().OpenPanel(page.Require<Panel>());
        map.ChangeMapSize(true);
        RunSeconds(0.5f);
        var area = page.FindBelow("MapArea")!.Require<Box>().ScreenRect;
        // On a square area, a scale wrongly taken from the width would pass unnoticed, so the
        // premise is checked first.
        Assert.True(area.Width > area.Height * 1.2f, "the map is wider than high");

        InputFeed.MoveMouse(area.Centre + new Vector2(100, 0));
        InputFeed.Press(Key.MouseLeft);
        RunFrames(2);
        InputFeed.Release(Key.MouseLeft);
        RunFrames(2);

        // Orthographic size is half the visible height, so the area's height in pixels spans twice
        // that many metres. With size 550 and a height of 1100 pixels, 100 pixels would be 100
        // metres.
        var metresAcross = 100 * 2 * map.MiniMapCamera.OrthographicSize / area.Height;
        Assert.True(map.UserMark.IsSwitchedOn);
        Assert.Equal(map.MiniMapCamera.Object.Position.X + metresAcross, map.UserMark.Position.X, 0.5f);
    }

    /// <summary>
    /// Places the thing to the right of the origin, so the distance is also its X coordinate.
    /// </summary>
    private static MarkForMiniMap AddMark(float distance) =>
        Scene
            .Add("Thing", Vector3.Right * distance)
            .Add(new MarkForMiniMap { IconImage = Icons.Star, ArrowImage = Icons.Up });
}
