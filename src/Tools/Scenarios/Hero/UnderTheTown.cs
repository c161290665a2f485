using Brightport.Content.City;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// Whatever lets a body slip through the ground, the hollow under the land is no sea to swim in: a hero dropped under
/// the quay by the southern slipway, under the promenade by the beach, under the town and under the harbour's quay is
/// put back on open ground nearby, and never swims on the way. First, down every slipway, the water begins only where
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
        foreach (var hollow in Hollows)
        {
            Expect(Coast.Land.Contains(hollow), $"{hollow} to lie under the land");
            PlaceHero(hollow.At(Coast.GroundLevel), 0);
            PlayerInteractionsManager.Instance.TeleportPlayerToPosition(
                hollow.At(Coast.SeaLevel - 2),
                Quaternion.Identity
            );
            RunUntil(
                () => HeroPosition.Y > -0.5f && Hero.AnimController.AnimOnGround && !Hero.IsInWater,
                5,
                $"him to be put back on the ground from under {hollow}, but he is at {HeroPosition}"
            );
            Run(1);
            Expect(swamAt is null, $"him never to swim under the land, but he swam at {swamAt}");
            Expect(
                Vector2.Distance(HeroPosition.OnPlan, hollow) < 60 && HeroPosition.Y > -0.5f,
                $"him to stand on the ground near {hollow}, but he is at {HeroPosition}"
            );
            Shot($"put-back-{Array.IndexOf(Hollows, hollow) + 1}");
        }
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
