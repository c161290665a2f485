using Brightport.Content.City;
using Brightport.Engine.Input;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A hero goes into the water from the channel's quays, between and beside its bridges, from the middle of two of its
/// bridges and from the harbour's quay, over the railing each time. He swims out from the wall and then straight for
/// the nearest way out that the map marks, as a player does who looks at the minimap, and walks up out of the water.
/// At some two metres a second, a minute in the water is 120 metres or more of swimming, more than the channel is
/// wide and than the quay runs between two ways out: a player kept in longer is lost, as one was who circled a
/// slipway for minutes looking for where he could get out, while its marks stood by the quay's wall at its head.
/// </summary>
public sealed class OverboardAnywhere : GameScenario
{
    /// <summary>Seconds from his fall to standing on dry land.</summary>
    private const float LongestSwim = 60;

    /// <summary>Metres out from the quay wall that he swims, clear of the side of a slipway that lies along it.</summary>
    private const float OffTheWall = 10;

    /// <summary>In the channel, between the piers of its bridges.</summary>
    private const float MidChannel = 17.5f;

    /// <summary>Where he stands on the quay, the way he faces the water, and how far out he swims along the wall.</summary>
    private static readonly (string Quay, Vector2 At, float Yaw, float Out)[] Quays =
    [
        ("the channel's west quay north of the suspension bridge", new(-38.5f, 62), 90, MidChannel),
        ("the channel's east quay south of the suspension bridge", new(38.5f, 8), 270, MidChannel),
        ("the channel's west quay south of the truss bridge", new(-38.5f, -195), 90, MidChannel),
        ("the channel's east quay north of the truss bridge", new(38.5f, -95), 270, MidChannel),
        ("the channel's west quay south of the bow bridge", new(-38.5f, 205), 90, MidChannel),
        ("the channel's east quay north of the bow bridge", new(38.5f, 255), 270, MidChannel),
        ("the middle of the bow bridge", new(-8, 237.5f), 0, OffTheWall),
        ("the middle of the truss bridge", new(8, -177.5f), 180, OffTheWall),
        ("the harbour basin's west quay", new(137.5f, -335), 90, OffTheWall),
    ];

    public override string Name => "overboard-anywhere";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        var slow = new List<string>();
        foreach (var (quay, at, yaw, offTheWall) in Quays)
        {
            var seconds = FallInAndGetOut(at, yaw, offTheWall);
            Tell($"out of the water {seconds:F0} s after going in from {quay}");
            if (seconds > LongestSwim)
                slow.Add($"{quay} ({seconds:F0} s)");
        }
        Expect(
            slow.Count == 0,
            $"a way out within {LongestSwim} s of every quay, but not from {string.Join(", ", slow)}"
        );
    }

    /// <summary>Returns the game seconds from his fall to standing out of the water.</summary>
    private float FallInAndGetOut(Vector2 at, float yaw, float offTheWall)
    {
        PlaceHero(at.At(Coast.GroundLevel), yaw);
        Hold(Key.W);
        Run(0.3f);
        Tap(Key.Space);
        Hold(Key.W);
        RunUntil(() => Hero.IsSwiming, 8, "him to go into the water");
        var fell = Clock.Time;
        Release(Key.W);
        var start = HeroPosition.OnPlan + Vector2.Facing(yaw) * offTheWall;
        var deadline = Clock.RealTime + LongestSwim * 2;
        WalkTo(start.At(0), within: 1.5f, limitSeconds: LongestSwim);
        var mark = NearestWayOutOnTheMap();
        Shot($"heading-{(int)at.X}-{(int)at.Y}");
        WalkTo(mark, within: 1.5f, limitSeconds: MathF.Max(1, deadline - Clock.RealTime));
        var slipway = Coast.Slipways.MinBy(slipway => Vector2.Distance(slipway.Centre, mark.OnPlan));
        Shot($"way-out-{(int)at.X}-{(int)at.Y}");
        WalkTo(
            slipway.Point(0, 2 - slipway.Size.Y / 2).At(0),
            within: 1.5f,
            limitSeconds: MathF.Max(1, deadline - Clock.RealTime)
        );
        Expect(
            !Hero.IsInWater && Hero.AnimController.AnimOnGround && HeroPosition.Y > 0,
            $"him to be out of the water at the quay's height, but he is at {HeroPosition}"
        );
        Shot($"out-{(int)at.X}-{(int)at.Y}");
        return Clock.Time - fell;
    }

    /// <summary>The map's mark of the way out nearest to him, which a swimmer looks for on the minimap.</summary>
    private static Vector3 NearestWayOutOnTheMap()
    {
        var marks = Stage.Current.Find("SlipwayMarks");
        Expect(marks is not null && marks.Children.Length > 0, "the map to mark the ways out of the water");
        return marks
            .Children.ToArray()
            .Select(mark => mark.Position)
            .MinBy(point => (point - HeroPosition).Flat.Length());
    }
}
