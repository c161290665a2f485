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

    /// <summary>From the channel's west bank at the point given, he runs and jumps over the edge into the water.</summary>
    protected void JumpIntoTheChannel(Vector2 bank)
    {
        PlaceHero(bank.At(Coast.GroundLevel), 90);
        Hold(Key.W);
        Run(0.3f);
        Tap(Key.Space);
        Hold(Key.W);
        RunUntil(() => Hero.IsSwiming, 6, "him to go into the channel");
        Release(Key.W);
    }
}
