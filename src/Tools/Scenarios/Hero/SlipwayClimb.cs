using Brightport.Content.City;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// At every slipway, a swimmer comes up against its seaward side, gets on to the ramp with a jump, and walks up it and
/// on to the quay: close along its edges and down the middle, walking and running. Another walks up out of the water
/// at its foot. None of them ever gets inside the ramp or the quay, or under the town. `SLIPWAYS=2,19` climbs only
/// those, counted from 1 in the order of the plan.
/// </summary>
public sealed class SlipwayClimb : GameScenario
{
    /// <summary>
    /// Metres in from the ramp's seaward edge (negative: from its other edge), whether he runs, whether he comes up
    /// against its side or walks up out of the water at its foot, and then either the degrees, away from the sea,
    /// that he turns from straight up the ramp and walks on blindly, or none, when he makes for the quay beside it.
    /// </summary>
    private static readonly (float Across, bool Runs, bool FromTheSide, float? Onward)[] Ways =
    [
        (0.6f, false, true, 0),
        (0.6f, false, true, 25),
        (0.6f, true, true, 50),
        (-0.4f, false, true, 10),
        (-0.4f, true, false, 0),
        (-0.9f, false, false, null),
        (0.5f, true, true, null),
        (3, false, false, 35),
    ];

    /// <summary>Metres below the surface under him that no one stands or falls to.</summary>
    private const float Inside = 0.8f;

    public override string Name => "slipway-climb";

    protected override Action[] Runs => [Play];

    private Plot? watched;
    private string? fault;
    private float insideFor;

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        var faults = new List<string>();
        var only = Environment.GetEnvironmentVariable("SLIPWAYS")?.Split(',').Select(int.Parse).ToHashSet();
        foreach (var (i, slipway) in Coast.Slipways.Index())
        {
            if (only is not null && !only.Contains(i + 1))
                continue;
            foreach (var (way, (across, runs, fromTheSide, onward)) in Ways.Index())
            {
                var name = $"slipway {i + 1} at {slipway.Centre}, way {way + 1}";
                if (Climb(slipway, across, runs, fromTheSide, onward) is { } failed)
                    faults.Add($"{name}: {failed}");
                Tell($"{name}: {fault ?? "out"}");
                if (way == 0 || fault is not null)
                    Shot($"slipway-{i + 1}-way-{way + 1}");
            }
        }
        Expect(faults.Count == 0, $"every climb to end on the quay, but {string.Join("; ", faults)}");
    }

    /// <returns>What went wrong, if anything.</returns>
    private string? Climb(Plot slipway, float across, bool runs, bool fromTheSide, float? onward)
    {
        var seaward = SeawardOf(slipway);
        var (back, front, half) = (-slipway.Size.Y / 2, slipway.Size.Y / 2, slipway.Size.X / 2);
        // Across from its seaward edge: positive in from that edge, negative in from the far edge.
        var line = across >= 0 ? half - across : -half - across;
        Vector2 On(float along) => slipway.Point(0, along) + seaward * line;
        var start = fromTheSide ? slipway.Point(0, front - 16) + seaward * (half + 2) : slipway.Point(0, front + 3);
        watched = slipway;
        fault = null;
        PlaceHero(start.At(Coast.SeaLevel - 1.6f), (fromTheSide ? -seaward : -slipway.Forward).At(0).Yaw);
        if (!Hero.IsSwiming)
        {
            // Where moored boats or pontoons fill the water beside it, there is no swimming up to it that way.
            Tell($"no water to swim in at {HeroPosition}, beside the slipway at {slipway.Centre}");
            watched = null;
            return null;
        }
        Key[] keys = runs ? [Key.Shift] : [];
        if (fromTheSide)
        {
            // Against the side, and up on to it.
            TurnDownOffers();
            LookAlong((-seaward).At(0).Yaw);
            Hold(Key.W);
            Run(1.5f);
            Tap(Key.Space);
            Hold(Key.W);
            Run(1.2f);
            Release(Key.W);
            Run(0.5f);
            if (Hero.IsSwiming)
                return fault = $"he did not get on to the ramp from {HeroPosition}";
        }
        if (onward is { } turn)
        {
            // Up from where he is, the view turned from straight up the ramp, and on off the top, wherever that leads.
            if (!fromTheSide && !TryWalk(On(front - 9).At(0), 20, keys))
                return fault ??= $"he did not get up the ramp, and is at {HeroPosition}";
            TurnDownOffers();
            LookAlong(
                (-slipway.Forward).At(0).Yaw + turn * MathF.Sign(Vector2.Dot(seaward, slipway.Forward.Rightwards))
            );
            HoldFor(5, [Key.W, .. keys]);
            Run(2);
            watched = null;
            if (fault is not null)
                return fault;
            var end = HeroPosition;
            var isOut = !Hero.IsInWater && end.Y > Coast.SeaLevel && Hero.AnimController.AnimOnGround;
            var isAfloat = Hero.IsSwiming && !Coast.Land.Contains(end.OnPlan) && end.Y > Coast.SeaLevel - 2;
            return isOut || isAfloat ? null : fault = $"he is neither on the quay nor afloat, but at {end}";
        }
        if (!TryWalk(On(front - 9).At(0), 20, keys) || !TryWalk(On(back + 1.5f).At(0), 20, keys))
            return fault ??= $"he did not get up the ramp, and is at {HeroPosition}";
        // Off the landing and on to the quay.
        var land = LandBeside(slipway);
        if (!TryWalk(land.At(Coast.GroundLevel), 20, keys))
            return fault ??= $"he did not reach the quay at {land}, and is at {HeroPosition}";
        Run(1);
        watched = null;
        var at = HeroPosition;
        if (fault is not null)
            return fault;
        if (Hero.IsInWater || at.Y < 0 || !Coast.Land.Contains(at.OnPlan))
            return fault = $"he is not out on the quay, but at {at}";
        return null;
    }

    /// <summary>A point of open quay next to the landing, a few metres in.</summary>
    private static Vector2 LandBeside(Plot slipway)
    {
        var back = slipway.Point(0, -slipway.Size.Y / 2 + 1.5f);
        foreach (var heading in new[] { -slipway.Forward, slipway.Forward.Rightwards, -slipway.Forward.Rightwards })
        {
            var point = back + heading * (slipway.Size.X / 2 + 5);
            if (heading == -slipway.Forward)
                point = slipway.Point(0, -slipway.Size.Y / 2 - 5);
            if (Coast.Land.Contains(point))
                return point;
        }
        return slipway.Point(0, -slipway.Size.Y / 2 - 5);
    }

    /// <summary>Turns down an offer that has come up meanwhile and taken the pointer.</summary>
    private void TurnDownOffers()
    {
        if (IsShown("No"))
            Tap(Key.N);
        Run(0.3f);
    }

    /// <summary>Walks there, and says whether he got there in time, counted in frames: an offer stops the clock.</summary>
    private bool TryWalk(Vector3 point, float limitSeconds, Key[] keys)
    {
        TurnDownOffers();
        HeadFor(point);
        var gain = PixelsPerDegree();
        Hold([Key.W, .. keys]);
        for (
            var frames = 0;
            (point - HeroPosition).Flat.Length() > 1 && frames < limitSeconds / FrameLength && fault is null;
            frames++
        )
            SteerFor(point, gain);
        Release([Key.W, .. keys]);
        Run(0.4f);
        return (point - HeroPosition).Flat.Length() <= 1.5f && fault is null;
    }

    /// <summary>The top of the ramp or the ground over the point, if any lies over his height there.</summary>
    private static float? SurfaceOver(Vector2 point, float height) =>
        Probe.Ray(point.At(height + 30), Vector3.Down, 30 - 0.3f, Layers.Scenery, triggers: false)?.Point.Y
            is < 0.5f
                and var y
            ? y
            : null;

    protected override void AfterEachFrame()
    {
        if (watched is null || fault is not null)
            return;
        var at = HeroPosition;
        if (Hero.IsSwiming && !Coast.Land.Contains(at.OnPlan))
            return;
        var below = Probe.Ray(at + Vector3.Up * 0.3f, Vector3.Down, 30, Layers.Scenery, triggers: false);
        var above = SurfaceOver(at.OnPlan, at.Y);
        // Not merely under the lip of the quay's coping: covered all round.
        var isCovered = Planar
            .Headings(4)
            .All(heading =>
                SurfaceOver(at.OnPlan + Vector2.Facing(heading) * 0.4f, at.Y) is { } over && over > at.Y + Inside
            );
        string? now = null;
        if (above is { } surface && surface > at.Y + Inside && isCovered)
            now = $"he went through to {at}, under the surface at {surface:0.00}, on {below?.Point.Y}";
        else if (Coast.Land.Contains(at.OnPlan) && at.Y < -0.5f)
            now = $"he went under the town, to {at}";
        // A pull-up out of the water passes the edge it pulls him over.
        insideFor = now is null ? 0 : insideFor + FrameLength;
        if (insideFor > 0.3f)
            fault = now;
    }
}
