using Brightport.Content.City;
using Brightport.Engine.Input;

namespace Brightport.Tools.Scenarios;

// A hero put in the water out of breath, and the slipways he climbs out by.
public abstract partial class GameScenario
{
    protected static float Stamina => Hero.Stats.Stamina.Current;

    /// <summary>Across the slipway, away from the land beside it.</summary>
    protected static Vector2 SeawardOf(Plot slipway) =>
        Coast.Land.Contains(slipway.Point(slipway.Size.X, 0))
            ? -slipway.Forward.Rightwards
            : slipway.Forward.Rightwards;

    /// <summary>A new game on empty streets, with the hero where he is put, out of breath and with no offer open.</summary>
    protected void StartOutOfBreath(Vector3 at, float yaw)
    {
        StartGame();
        EmptyTheStreets();
        PlaceHero(at, yaw);
        Hero.Stats.Stamina.SetAmount(-Hero.Stats.Stamina.Max);
        Run(0.5f);
        if (IsShown("No"))
            Tap(Key.N);
    }
}
