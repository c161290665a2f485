using Brightport.Content.City;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.World;
using Brightport.Tools.Scenarios;

namespace Brightport.Tools.Soak;

/// <summary>
/// Looks at the game after every frame of a soak run and names the first thing that a player would call broken:
/// a number gone to NaN, a hero out of the world or out of hand, or a pause that nothing on the screen explains.
/// </summary>
internal sealed class SoakWatch
{
    /// <summary>Beyond the coast's reach the sea goes on, but nothing is built there to come back to.</summary>
    private const float WorldMargin = 250;

    private const float LowestDepth = Coast.SeaFloor - 10;
    private const float HighestFlight = 1500;

    /// <summary>Getting up, dying and a long walk to a door all take the hero out of hand for a while.</summary>
    private const float LongestHelplessness = 30;

    /// <summary>A panel takes a frame or two to appear after the pause it holds.</summary>
    private const float LongestBarePause = 2;

    private const float SweepPeriod = 1;

    private readonly GrowthWatch growth;
    private float helpless;
    private float barePause;
    private float nextSweep;
    private Scene? scene;

    public SoakWatch(Action<string>? report) => growth = new(report);

    public static bool InPlay =>
        Sole<PlayerManager>.Current is not null && Sole<PlayerInteractionsManager>.Current is not null;

    /// <summary>A scene has been loaded afresh: what was counted before is gone.</summary>
    private void Restart()
    {
        growth.Restart();
        (helpless, barePause, nextSweep) = (0, 0, 0);
    }

    /// <summary>The first fault of this frame, or null.</summary>
    public string? Check()
    {
        if (!InPlay || Stage.IsLoading)
            return null;
        if (Stage.Current != scene)
        {
            scene = Stage.Current;
            Restart();
        }
        return CheckHero() ?? CheckPause() ?? Sweep() ?? growth.Check();
    }

    private string? CheckHero()
    {
        var hero = PlayerManager.Instance.Player;
        var position = PlayerInteractionsManager.Instance.GetPlayerPosition();
        if (!IsFinite(position) || !IsFinite(hero.Object.Position))
            return $"the hero's position is {position}";
        if (CameraManager.Instance.CameraHolder is { } eye && (!IsFinite(eye.Position) || !IsFinite(eye.Forward)))
            return $"the camera is at {eye.Position}, looking along {eye.Forward}";
        var extent = CityPlan.Extent.Grown(WorldMargin);
        if (!extent.Contains(position.Flat.OnPlan) || position.Y < LowestDepth || position.Y > HighestFlight)
            return $"the hero is outside the world, at {position}";

        var counts = !GameplayUtils.OnPause && !PointerPanel.AnyShown;
        helpless = HasControl(hero) || !counts ? 0 : helpless + Clock.RealDelta;
        return helpless > LongestHelplessness
            ? $"the hero has been out of the player's hands for {helpless:0} s ({Describe(hero)})"
            : null;
    }

    private string? CheckPause()
    {
        barePause = GameplayUtils.OnPause && !PointerPanel.AnyShown ? barePause + Clock.RealDelta : 0;
        return barePause > LongestBarePause ? "the game is paused with no panel shown" : null;
    }

    /// <summary>Every object in play, now and then: a NaN spreads from one body to all it touches.</summary>
    private string? Sweep()
    {
        if (Clock.RealTime < nextSweep)
            return null;
        nextSweep = Clock.RealTime + SweepPeriod;
        foreach (var found in Stage.ActiveObjects())
        {
            if (!IsFinite(found.Position) || !IsFinite(found.Forward))
                return $"{found.Path} is at {found.Position}, facing {found.Forward}";
        }
        return null;
    }

    private static bool HasControl(Player hero)
    {
        var driving = PlayerInteractionsManager.Instance;
        if (driving.InVehicle)
            return driving.IsPossibleGetOut() || driving.IsPlayerInMetro;
        return hero.IsRunning && !hero.IsDead && !PlayerManager.Instance.IsGettingInOrOut;
    }

    internal static string Describe(Player hero)
    {
        var driving = PlayerInteractionsManager.Instance;
        return string.Join(
            ", ",
            new[]
            {
                hero.IsRunning ? "" : "switched off",
                hero.IsDead ? "dead" : "",
                hero.CurrentRagdoll.Exists() ? "ragdoll" : "",
                driving.InVehicle ? $"in {driving.LastDrivableVehicle?.Object.Name}" : "",
                PlayerManager.Instance.IsGettingInOrOut ? "getting in or out" : "",
            }.Where(part => part.Length > 0)
        );
    }

    private static bool IsFinite(Vector3 value) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z);
}
