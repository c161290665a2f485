using Brightport.Content.City;
using Brightport.Engine.Input;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// Set down in the courtyard of the Old Town block by Heron Park, where a glide from the rope quest's terrace lands,
/// the hero walks north through the ways in the two rings of houses and out onto the street by the park.
/// </summary>
public sealed class CourtyardWayOut : GameScenario
{
    private static readonly Vector2 Courtyard = new(-117.5f, -22);

    /// <summary>Beyond the street houses' fronts.</summary>
    private const float StreetEdge = 17;

    public override string Name => "courtyard-way-out";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        PlaceHero(CityPlan.Brightport.OnGround(Courtyard), yaw: 0);
        LookAlong(0, 10);
        Run(1);
        Shot("in-the-courtyard");
        Hold(Key.W);
        Run(3);
        Shot("in-the-way-through");
        Run(8);
        Release(Key.W);
        Shot("on-the-street");
        Tell($"after walking north for 11 s he is at {HeroPosition}");
        Expect(
            CityPlan.Brightport.Streets.Corridor.Contains(HeroPosition.OnPlan) && HeroPosition.Z > StreetEdge,
            $"him out on the street by the park, but he is at {HeroPosition}"
        );
    }
}
