using Brightport.Content.City;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// Whatever lets a body slip through the ground, the hollow under the land is no sea to swim in: a hero dropped under
/// the quay by the southern slipway, under the promenade by the beach, under the town and under the harbour's quay is
/// put back outside nearby, on open ground or at the foot of the quay in the open water, and never swims under the
/// land. First, down every slipway, the water begins only where
/// the ramp goes under its surface.
/// </summary>
public sealed class UnderTheTown : GameScenario
{
    private static readonly Vector2[] Hollows = [new(-39, -282), new(-365, -160), new(-120, -20), new(120, -360)];

    public override string Name => "under-the-town";

    protected override Action[] Runs => [Play];

    private Vector3? swamAt;

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        foreach (var slipway in Coast.Slipways)
            NoWaterUnderTheRamp(slipway);
        foreach (var (i, hollow) in Hollows.Index())
        {
            Expect(Coast.Land.Contains(hollow), $"{hollow} to lie under the land");
            // Just under the water's level, and down on the floor that closes the world.
            foreach (var depth in (ReadOnlySpan<float>)[Coast.SeaLevel - 2, Coast.SeaFloor + 0.5f])
            {
                PlaceHero(hollow.At(Coast.GroundLevel), 0);
                PlayerInteractionsManager.Instance.TeleportPlayerToPosition(hollow.At(depth), Quaternion.Identity);
                RunUntil(
                    () => IsOutside(hollow),
                    5,
                    $"him to be put outside the land's hollow under {hollow}, from {depth} m"
                );
                Run(1);
                Expect(swamAt is null, $"him never to swim under the land, but he swam at {swamAt}");
                Expect(IsOutside(hollow), $"him to stay outside, but he is at {HeroPosition}");
                Shot($"put-back-{i + 1}{(depth < Coast.SeaLevel - 3 ? "-from-the-floor" : "")}");
            }
        }
    }

    /// <summary>Standing on the ground, or swimming in the open water near by.</summary>
    private static bool IsOutside(Vector2 hollow)
    {
        var at = HeroPosition;
        var isNear = Vector2.Distance(at.OnPlan, hollow) < 60;
        var isStanding = at.Y > -0.5f && Hero.AnimController.AnimOnGround && !Hero.IsInWater;
        var isAfloat = Hero.IsSwiming && !Coast.Land.Contains(at.OnPlan) && at.Y > Coast.SeaLevel - 2;
        return isNear && (isStanding || isAfloat);
    }

    private static void NoWaterUnderTheRamp(Plot slipway)
    {
        const float above = 30;
        for (var along = -slipway.Size.Y / 2 + 0.5f; along < slipway.Size.Y / 2; along += 0.5f)
        {
            var point = slipway.Point(0, along);
            var ramp = Probe.Ray(point.At(above), Vector3.Down, above * 2, Layers.Scenery, triggers: false)?.Point.Y;
            Expect(
                ramp > Coast.SeaLevel - 3,
                $"the slipway at {slipway.Centre} to have a ramp at {point}, but the ground there is at {ramp}"
            );
            var water = Probe.Ray(point.At(above), Vector3.Down, above * 2, LayerMask.Of(Layers.Water));
            var isUnder = water is { } surface && surface.Point.Y < ramp - 0.05f;
            Expect(!isUnder, $"no water under the ramp of the slipway at {slipway.Centre}, but there is at {point}");
        }
    }

    protected override void AfterEachFrame()
    {
        var at = HeroPosition;
        if (swamAt is null && Hero.IsSwiming && Coast.Land.Contains(at.OnPlan) && at.Y < Coast.GroundLevel - 1)
            swamAt = at;
    }
}
