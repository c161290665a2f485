using Brightport.Content.City;
using Brightport.Engine.Input;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The market's stalls stand in two rows facing the fountain. Between any two of them, and past each end of a row, a
/// way leads from the square's side to the fountain.
/// </summary>
internal sealed class MarketWays : GameScenario
{
    /// <summary>Metres from the square's middle line: outside the rows of stalls, and inside them.</summary>
    private const float Outside = 21;

    private const float Inside = 8;

    /// <summary>Metres along the rows: between the stalls, and past the rows' ends.</summary>
    private static readonly float[] Ways = [-10, -2.5f, 4, 10.5f, 17.5f];

    public override string Name => "market-ways";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        var blocked = new List<string>();
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            foreach (var along in Ways)
            {
                var (from, to) = (Spot(side * Outside, along), Spot(side * Inside, along));
                PlaceHero(from, (to - from).Yaw);
                var reached = true;
                try
                {
                    WalkTo(to, within: 1, limitSeconds: 8);
                }
                catch (ScenarioFailure)
                {
                    reached = false;
                    Release(Key.W);
                }
                Tell($"from {side * Outside}, {along}: {(reached ? "through" : $"stopped at {HeroPosition}")}");
                if (!reached)
                    blocked.Add($"{side * Outside}, {along}");
                if (!reached || along == Ways[1])
                    Shot($"from-{side * Outside}-{along}");
            }
        }
        Expect(
            blocked.Count == 0,
            $"a way in between the stalls everywhere, but none from {string.Join("; ", blocked)}"
        );
    }

    private static Vector3 Spot(float across, float along) =>
        CityPlan.Brightport.OnGround(Sites.MarketSquare.Point(across, along));
}
