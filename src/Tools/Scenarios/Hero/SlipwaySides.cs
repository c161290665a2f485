using Brightport.Content.City;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A swimmer beside a slipway swims straight at its side, at points along it where its top stands a metre or less over
/// the water, at every slipway with a side in the water. Each time he should pull himself up on to the ramp: a player
/// once swam along one for minutes, sliding on its wall, and got out only at its foot. On the way up his feet never go
/// into the ramp, and once up he stands there on his own: players saw him sink into it as he came over its edge, and
/// slide back into the water from where he had climbed out.
/// </summary>
public sealed class SlipwaySides : GameScenario
{
    /// <summary>Metres of the ramp's top over the water where he tries.</summary>
    private static readonly float[] Heights = [0.9f, 0.6f, 0.3f];

    /// <summary>Metres out from the side that he starts from.</summary>
    private const float Out = 2.5f;

    /// <summary>Metres below the ramp's top that his feet may be, for the step that finds the ramp under him.</summary>
    private const float Sunk = 0.05f;

    /// <summary>Metres over the edge of the plot that a swimmer's middle may come as he reaches for its side.</summary>
    private const float Reach = 0.5f;

    /// <summary>Metres over the edge of the plot that his middle is while he hangs at its face.</summary>
    private const float AtTheFace = 0.1f;

    /// <summary>Seconds that he is left alone on the ramp once he is up.</summary>
    private const float LeftAlone = 3;

    /// <summary>How far into the ramp his feet have gone on this try, and where.</summary>
    private (float Depth, Vector3 At) deepest;

    public override string Name => "slipway-sides";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        var failed = new List<string>();
        var tries = 0;
        foreach (var (i, slipway) in Coast.Slipways.Index())
        foreach (var outward in (ReadOnlySpan<Vector2>)[slipway.Forward.Rightwards, -slipway.Forward.Rightwards])
        {
            if (Coast.Land.Contains(slipway.Point(0, 0) + outward * (slipway.Size.X / 2 + 0.5f)))
                continue;
            foreach (var height in Heights)
            {
                var along = AlongAt(slipway, height);
                var side = slipway.Point(0, along) + outward * (slipway.Size.X / 2);
                tries++;
                var (name, place) = (
                    $"{i + 1}-{height:F1}",
                    $"slipway {i + 1} at {slipway.Centre} {height:F1} m over the water"
                );
                if (!ComesUp(slipway, side, outward, name))
                    failed.Add($"{place}: he did not come up (he is at {HeroPosition})");
                else if (deepest.Depth > Sunk)
                    failed.Add($"{place}: his feet went {deepest.Depth:F2} m into the ramp at {deepest.At}");
                else if (!StaysUp(slipway, name))
                    failed.Add($"{place}: left alone, he did not stay up on it ({HeroPosition}, {Pose()})");
                // Up there his body is solid again: without its collider he would walk on through walls and roofs.
                else if (Hero.AnimController.Get<Collider>() is { Enabled: false })
                    failed.Add($"{place}: once up, his body had no collider ({Pose()})");
            }
        }
        Tell($"up on to the slipway {tries - failed.Count} times of {tries}");
        Expect(
            failed.Count == 0,
            $"him to come up on to every slipway from its side, but not at {string.Join("; ", failed)}"
        );
    }

    /// <summary>Along the plot, where the ramp's top is that high over the water.</summary>
    private static float AlongAt(Plot slipway, float height)
    {
        var (top, foot) = (Coast.GroundLevel - 0.01f, Coast.SeaLevel - 2.5f);
        var (brow, front) = (-slipway.Size.Y / 2 + 4, slipway.Size.Y / 2);
        return brow + (top - Coast.SeaLevel - height) / (top - foot) * (front - brow);
    }

    private bool ComesUp(Plot slipway, Vector2 side, Vector2 outward, string shot)
    {
        PlaceHero((side + outward * Out).At(Coast.SeaLevel - 1.6f), (-outward).At(0).Yaw);
        // An offer that has come up meanwhile is turned down, as a player does.
        if (IsShown("No"))
            Tap(Key.N);
        Run(0.3f);
        Expect(Hero.IsSwiming, $"him to swim beside slipway {shot}");
        LookAlong((-outward).At(0).Yaw);
        Hold(Key.W);
        var deadline = Clock.Time + 7;
        deepest = (0, Vector3.Zero);
        if (shot == "1-0.6")
            Strip("getting-out", 3, frames: 6, eachFrame: () => Gauge(slipway));
        while (Clock.Time < deadline && !IsUp(slipway))
        {
            RunFrames();
            Gauge(slipway);
        }
        Release(Key.W);
        Run(0.5f);
        var isUp = IsUp(slipway);
        if (!isUp)
            Shot($"stuck-{shot}");
        return isUp;
    }

    /// <summary>Left with no keys held, he is still up on the ramp, standing and out of the water.</summary>
    private bool StaysUp(Plot slipway, string shot)
    {
        Run(LeftAlone, () => Gauge(slipway));
        var stays = IsUp(slipway) && !Hero.IsSwiming && deepest.Depth <= Sunk && IsStanding();
        if (!stays || shot == "1-0.6")
            Shot($"left-alone-{shot}");
        return stays;
    }

    private static bool IsStanding() =>
        Hero.AnimController.AnimState == AnimState.Move
        && Hero.AnimController.MainAnimator.CurrentState(AnimationController.BaseLayer).Name == HeroStates.Grounded;

    private static string Pose() =>
        $"{Hero.AnimController.AnimState}, {Hero.AnimController.MainAnimator.CurrentState(AnimationController.BaseLayer).Name}";

    /// <summary>
    /// Over the ramp, how far his feet are below its top. Hanging at its side, on his hands or climbing, his middle is
    /// at the face; a swimmer hangs deep in the water, and his middle may come a hand's breadth over the edge as he
    /// reaches for it. Any further in, below the top, he would be inside the ramp. A climb up the side's wall has its
    /// own way over the top.
    /// </summary>
    private void Gauge(Plot slipway)
    {
        var feet = HeroPosition;
        var over = slipway.Grown(Hero.IsSwiming ? -Reach : -AtTheFace);
        if (!over.Contains(feet.OnPlan) || Hero.AnimController.IsWallClimbing)
            return;
        var from = feet with { Y = Coast.GroundLevel + 3 };
        if (Probe.Ray(from, Vector3.Down, 10, Layers.Scenery, triggers: false) is not { } ramp)
            return;
        var depth = ramp.Point.Y - feet.Y;
        if (depth > deepest.Depth)
            deepest = (depth, feet);
    }

    private static bool IsUp(Plot slipway) =>
        !Hero.IsInWater
        && Hero.AnimController.AnimOnGround
        && slipway.Grown(0.3f).Contains(HeroPosition.OnPlan)
        && HeroPosition.Y > Coast.SeaLevel;
}
