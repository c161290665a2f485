using Brightport.Content.City;
using Brightport.Engine.Input;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A swimmer beside a slipway swims straight at its side, at points along it where its top stands a metre or less over
/// the water, at every slipway with a side in the water. Each time he should pull himself up on to the ramp: a player
/// once swam along one for minutes, sliding on its wall, and got out only at its foot.
/// </summary>
public sealed class SlipwaySides : GameScenario
{
    /// <summary>Metres of the ramp's top over the water where he tries.</summary>
    private static readonly float[] Heights = [0.9f, 0.6f, 0.3f];

    /// <summary>Metres out from the side that he starts from.</summary>
    private const float Out = 2.5f;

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
                if (!ComesUp(slipway, side, outward, $"{i + 1}-{height:F1}"))
                    failed.Add(
                        $"slipway {i + 1} at {slipway.Centre} {height:F1} m over the water (he is at {HeroPosition})"
                    );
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
        if (shot == "1-0.6")
            Strip("getting-out", 3, frames: 6);
        while (Clock.Time < deadline && !IsUp(slipway))
            RunFrames();
        Release(Key.W);
        Run(0.5f);
        var isUp = IsUp(slipway);
        if (!isUp)
            Shot($"stuck-{shot}");
        return isUp;
    }

    private static bool IsUp(Plot slipway) =>
        !Hero.IsInWater
        && Hero.AnimController.AnimOnGround
        && slipway.Grown(0.3f).Contains(HeroPosition.OnPlan)
        && HeroPosition.Y > Coast.SeaLevel;
}
