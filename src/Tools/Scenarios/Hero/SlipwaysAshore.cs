using Brightport.Content.City;
using Brightport.Engine.Input;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// At every slipway a swimmer comes in over its foot, walks up the ramp and off its top on to the quay: once up the
/// middle, and once up beside the quay wall where the ramp lies along one. He comes out on the quay's ground each
/// time, and never gets in under the land: a player who walked up a slipway by the docks found himself on a pale floor
/// under the town, with the quay's sheds hanging upside down over him.
/// </summary>
public sealed class SlipwaysAshore : GameScenario
{
    /// <summary>Metres into the land, past its edge, where a body lower than this is under the ground.</summary>
    private const float Inland = 0.5f;

    private const float UnderTheGround = -1;

    /// <summary>Metres out from the top of the slipway, on the quay, that he walks to.</summary>
    private const float OnToTheQuay = 7;

    private Vector3? under;

    /// <summary>Tries on which a straight walk from the foot did not bring him up the ramp.</summary>
    private int shortOf;

    public override string Name => "slipways-ashore";

    protected override Action[] Runs => [Play];

    protected override void AfterEachFrame()
    {
        var at = HeroPosition;
        if (under is null && at.Y < UnderTheGround && Coast.Land.Grown(-Inland).Contains(at.OnPlan))
            under = at;
    }

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        var failed = new List<string>();
        var tries = 0;
        foreach (var (i, slipway) in Coast.Slipways.Index())
        {
            var landward = LandwardOf(slipway);
            if (landward != 0 && !Coast.Land.Contains(slipway.Point(0, -slipway.Size.Y / 2 - 1)))
            {
                tries++;
                if (IntoTheCorner(slipway, landward, $"{i + 1}-corner") is { } fault)
                    failed.Add($"slipway {i + 1} at {slipway.Centre} in the corner behind it: {fault}");
            }
            foreach (var beside in landward == 0 ? [0f] : (float[])[0, landward * (slipway.Size.X / 2 - 0.7f)])
            {
                tries++;
                var name = $"{i + 1}{(beside == 0 ? "" : "-by-the-wall")}";
                if (GoAshore(slipway, beside, landward, name) is { } fault)
                    failed.Add(
                        $"slipway {i + 1} at {slipway.Centre}{(beside == 0 ? "" : " beside the wall")}: {fault}"
                    );
            }
        }
        Tell($"ashore {tries - failed.Count} times of {tries}; short of the top {shortOf} times");
        Expect(failed.Count == 0, $"him to come ashore on the quay by every slipway, but {string.Join("; ", failed)}");
    }

    /// <summary>Across the ramp towards the quay wall that it lies along, or 0 where it has none.</summary>
    private static int LandwardOf(Plot slipway)
    {
        var side = slipway.Size.X / 2 + 0.3f;
        return Coast.Land.Contains(slipway.Point(side, 0)) ? 1
            : Coast.Land.Contains(slipway.Point(-side, 0)) ? -1
            : 0;
    }

    private string? GoAshore(Plot slipway, float beside, int landward, string shot)
    {
        var (back, front) = (-slipway.Size.Y / 2, slipway.Size.Y / 2);
        // Off to one side of the lifebuoy's post, which stands out from the middle of the foot.
        var start = slipway.Point(beside == 0 ? 2 : beside, front + 4);
        PlaceHero(start.At(Coast.SeaLevel - 1.6f), (-slipway.Forward).At(0).Yaw);
        Rested();
        if (!Hero.IsSwiming)
            return $"he did not swim off its foot ({HeroPosition})";
        under = null;
        var quay = Coast.Land.Contains(slipway.Point(0, back - 1))
            ? slipway.Point(0, back - OnToTheQuay)
            : slipway.Point(landward * (slipway.Size.X / 2 + OnToTheQuay), back + 2);
        var legs = new[] { start + slipway.Forward * -6, slipway.Point(beside, back + 2), quay };
        foreach (var (j, leg) in legs.Index())
        {
            // The quay may be built up beyond the top, and he stops where he meets the first wall or railing; but
            // the way up from the foot to the top is the slipway's own, and nothing on it may hold him back.
            if (!Reaches(leg.At(Coast.GroundLevel), j == 2 ? 1.5f : 1.2f) && j < 2)
            {
                Shot($"short-{shot}");
                shortOf++;
                return $"he got no further than {HeroPosition} on his way up to {leg}";
            }
            if (under is { } at)
            {
                Shot($"under-{shot}");
                return $"he got under the land at {at}";
            }
        }
        Run(1);
        var here = HeroPosition;
        if (shot is "7" or "3-by-the-wall" or "19" || under is not null)
            Shot($"ashore-{shot}");
        if (under is { } below)
            return $"he got under the land at {below}";
        var isOnTheQuay = Coast.Land.Contains(here.OnPlan) && !Hero.IsInWater && Hero.AnimController.AnimOnGround;
        if (Coast.Land.Contains(here.OnPlan) && (!isOnTheQuay || here.Y < Coast.GroundLevel - 0.3f))
            return $"he is not standing on the quay at {here}";
        return null;
    }

    /// <summary>
    /// Along the slipway's seaward side from its foot, round its back, and into the corner that it makes with the quay
    /// wall, where he presses on into the wall.
    /// </summary>
    private string? IntoTheCorner(Plot slipway, int landward, string shot)
    {
        var (back, front, side) = (-slipway.Size.Y / 2, slipway.Size.Y / 2, slipway.Size.X / 2);
        PlaceHero(
            slipway.Point(-landward * (side + 1.5f), front + 2).At(Coast.SeaLevel - 1.6f),
            (-slipway.Forward).At(0).Yaw
        );
        Rested();
        under = null;
        Vector2[] legs =
        [
            slipway.Point(-landward * (side + 1.5f), back - 1.5f),
            slipway.Point(0, back - 1.5f),
            slipway.Point(landward * side, back - 1.2f),
        ];
        foreach (var leg in legs)
            Reaches(leg.At(Coast.SeaLevel), 1);
        var wall = slipway.Forward.Rightwards * landward;
        foreach (var turn in (ReadOnlySpan<float>)[0, 30, -30, 60])
        {
            LookAlong(wall.At(0).Yaw + turn);
            HoldFor(2, Key.W);
            HoldFor(1, Key.W, Key.Space);
        }
        Run(1);
        if (under is { } at)
        {
            Shot($"under-{shot}");
            return $"he got under the land at {at}";
        }
        return null;
    }

    /// <summary>A fresh swimmer at each try, with the breath that a long swim along the walls would have spent.</summary>
    private void Rested()
    {
        Hero.Stats.Stamina.SetAmount(Hero.Stats.Stamina.Max);
        if (IsShown("No"))
            Tap(Key.N);
        Run(0.3f);
    }

    /// <summary>Walks for the point, and tells whether he came within reach of it in good time.</summary>
    private bool Reaches(Vector3 point, float within)
    {
        HeadFor(point);
        var (deadline, gain) = (Clock.RealTime + 20, PixelsPerDegree());
        Hold(Key.W);
        while ((point - HeroPosition).Flat.Length() > within && Clock.RealTime < deadline && under is null)
        {
            if (IsShown("No"))
            {
                Tap(Key.N);
                gain = PixelsPerDegree();
            }
            SteerFor(point, gain);
        }
        Release(Key.W);
        Run(0.4f);
        return (point - HeroPosition).Flat.Length() <= within + 0.5f || under is not null;
    }
}
