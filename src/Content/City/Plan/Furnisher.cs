/*
 * Sets furniture, fixtures and trees on a laid-out plan and collects them in three lists. Furnish
 * runs the passes in turn, from kerbs and quays to courtyards and open ground, and Put, Fix and
 * Plant drop a point that IsClear refuses. The passes share one Luck, so an added, removed or
 * reordered draw changes what follows it. The last two passes also keep their distance from trees
 * and fixtures already set. The plan needs its shore and terrain at construction, and its streets,
 * lots, places and surfaces by the time Furnish runs.
 */
namespace Brightport.Content.City;

/// <summary>Sets out lamps, benches and trees, clear of walking lines, driveways and named places.</summary>
internal sealed class Furnisher(CityPlan plan, Luck luck)
{
    private const float KerbSpacing = 8;
    private const float PlaceClearance = 4.5f;
    /// <summary>
    /// Least metres from a new courtyard or open-ground item to the trees and fixtures already set.
    /// Kerb and quay rows do not check it; their own step spaces them.
    /// </summary>
    private const float TreeSpacing = 7;

    /// <summary>Metres in from the quay's edge: close enough to the railing that no car fits between.</summary>
    private const float QuayLineInset = 1.8f;

    /// <summary>Metres from the quay's edge to the inner face of its railing.</summary>
    private const float RailingReach = 0.45f;

    /// <summary>Metres of clear way beside a tree in which the longest car can turn.</summary>
    private const float RoomToTurn = 6;
    /// <summary>
    /// Tries per district, and so a ceiling on what a courtyard pass adds: a point that fails a
    /// test uses up its try.
    /// </summary>
    private const int CourtyardAttempts = 900;
    private const int TreeAttempts = 5200;

    private readonly List<Plot> sites = [.. Sites.All];
    /// <summary>
    /// IsClear tests these for whatever is added. That matters for the kerb rows, which skip IsOpen
    /// and would otherwise put lamps and trees across driveways.
    /// </summary>
    private readonly List<Plot> keptClear =
    [
        .. Sites.CarParks.Concat([Sites.Garage, Sites.PoliceStation, Sites.Hospital]).Select(Driveway),
        new(270, 230, 24, 18),
        new(160, -282, 30, 20),
        new(207, -282, 18, 20),
        .. Coast.Slipways.Select(slipway => slipway.Grown(3)),
        Sites.Pier.Grown(6),
        Sites.Gangway.Grown(4),
        new(-160, 42, 12, 14),
    ];

    /// <summary>Those with a drop into the water, and so a railing.</summary>
    private readonly (Vector2 From, Vector2 To)[] quaySides =
    [
        .. plan
            .Shore.Outlines.SelectMany(outline => outline.Sides())
            .Where(side => plan.Terrain.HeightAt((side.From + side.To) / 2) <= -1),
    ];

    public List<Furnishing> Furniture { get; } = [];
    public List<Fixture> Fixtures { get; } = [];
    public List<Tree> Trees { get; } = [];

    /// <summary>
    /// Meant to run once per instance: the lists are only appended to, so a second run would add a
    /// second set on top of the first.
    /// </summary>
    public Furnisher Furnish()
    {
        foreach (var road in plan.Streets.Roads)
        {
            LineKerb(road, road.From);
            LineKerb(road, road.To);
        }
        LineQuays();
        LinePond();
        FillPromenades();
        FillCourtyards();
        PlantOpenGround();
        return this;
    }

    /// <summary>
    /// A rectangle 22 m wide and 14 m deep, centred on the site's edge at plus half its Y size, so
    /// it reaches 7 m out in front and 7 m back into the site.
    /// </summary>
    private static Plot Driveway(Plot site) => new(site.Point(0, site.Size.Y / 2), new Vector2(22, 14), site.Yaw);

    private static FurnitureKind LampOf(District district) =>
        district == District.OldTown || district == District.Park || district == District.Gardens
            ? FurnitureKind.Lantern
            : FurnitureKind.StreetLamp;

    /// <summary>
    /// Null for Old Town, the Docks and Fort Gale: LineKerb then lets odd slots fall through to its
    /// other choices, and LineQuays plants poplars instead.
    /// </summary>
    private static TreeKind? StreetTreeOf(District district) =>
        district == District.Beach ? TreeKind.Palm
        : district == District.Gardens ? TreeKind.Blossom
        : district == District.Uptown ? TreeKind.Autumn
        : district == District.Downtown || district == District.Park ? TreeKind.Round
        : null;

    /// <summary>The kerb on the right of someone who sets out from <paramref name="end"/>.</summary>
    private void LineKerb(Road road, Junction end)
    {
        var yaw = road.DirectionFrom(end).Heading - 90;
        // Both ends stay 1 m clear of the stopping line. On a 60 m road that stops 8 m short at
        // either end, the row runs from 9 to 51.
        var (first, last) = (end.StopDistance(road), road.Length - road.OtherEnd(end).StopDistance(road));
        foreach (var (slot, along) in Planar.Spread(first + 1, last - 1, KerbSpacing).Index())
        {
            var point = road.Point(end, along, road.Class.HalfWidth + RoadClass.FurnitureInset);
            var district = District.At(point);
            // Lamps are chosen before the test for land, so a bridge still gets them, but nothing
            // else. On land the order of the cases sets the odds: an even slot in Uptown that gets
            // neither lamp nor bus stop has a 35% chance of a fixture, then 60% of the remaining
            // 65%, or 39%, of a hydrant, bench or bin, and stays empty in the other 26%.
            if (slot % 4 == 0)
                Put(LampOf(district), point, yaw);
            else if (!Coast.Land.Contains(point))
                continue;
            else if (slot % 2 == 1 && StreetTreeOf(district) is { } tree)
                Plant(tree, point, luck.Between(0.8f, 1));
            else if (slot == 2 && road.Class == RoadClass.Avenue && luck.Chance(0.5f))
                Fix(FixtureKind.BusStop, point, yaw);
            else if (district != District.Docks && district != District.ArmyBase && luck.Chance(0.35f))
                Fix(
                    district == District.Gardens || luck.Chance(0.7f)
                        ? FixtureKind.FlowerBox
                        : FixtureKind.PosterColumn,
                    point,
                    yaw
                );
            else if (luck.Chance(0.6f))
                Put(luck.Pick(FurnitureKind.Hydrant, FurnitureKind.Bench, FurnitureKind.Bin), point, yaw + 180);
        }
    }

    private void LineQuays()
    {
        foreach (var (from, to) in Coast.Land.Grown(-QuayLineInset).Outlines.SelectMany(outline => outline.Sides()))
        {
            // Outlines keep the land on their left, so the right of a side points out to the
            // water.
            var seawards = (to - from).Rightwards.Heading;
            foreach (var (slot, along) in Planar.Spread(0, Vector2.Distance(from, to), 11).Index())
            {
                var point = Vector2.Towards(from, to, along);
                var district = District.At(point);
                if (!IsOpen(point) || district == District.Docks || district == District.ArmyBase || point.Y > 340)
                    continue;
                // Slots repeat as lantern, tree, bench, tree. Odd slots at Y -300 or below stay
                // empty.
                if (slot % 4 == 0)
                    Put(FurnitureKind.Lantern, point, seawards);
                else if (slot % 4 == 2)
                    Put(FurnitureKind.Bench, point, seawards);
                else if (point.Y > -300)
                    Plant(StreetTreeOf(district) ?? TreeKind.Poplar, point, luck.Between(0.85f, 1.1f));
            }
        }
    }

    private void LinePond()
    {
        // The index is taken before the filter, so slot is the corner's number: 0, 3, 6 and 9 give
        // bench, lantern, bench, lantern. At 5 m out they stand between the water and
        // Grounds.PondWalk, which begins at 6 m.
        foreach (
            var (slot, point) in Coast
                .Pond.GrownRound(5)
                .Outlines.First()
                .Index()
                .Where(corner => corner.Index % 3 == 0)
        )
            Put(slot % 2 == 0 ? FurnitureKind.Bench : FurnitureKind.Lantern, point, (Coast.PondCentre - point).Heading);
    }

    private void FillPromenades()
    {
        foreach (var (from, to) in Coast.Land.Grown(-7).Outlines.SelectMany(outline => outline.Sides()))
        {
            foreach (var along in Planar.Spread(0, Vector2.Distance(from, to), 22))
            {
                var point = Vector2.Towards(from, to, along);
                var district = District.At(point);
                var isLively =
                    district != District.Docks && district != District.ArmyBase && district != District.Gardens;
                // Room for 4 m about a point 7 m inland. The heading uses the side reversed, so
                // these face away from the water, unlike the benches of LineQuays.
                if (isLively && HasRoom(point, 4))
                    Fix(
                        luck.Pick(FixtureKind.Kiosk, FixtureKind.Terrace, FixtureKind.Terrace, FixtureKind.FlowerBox),
                        point,
                        (from - to).Rightwards.Heading
                    );
            }
        }
    }

    private void FillCourtyards()
    {
        var inland = Coast.Land.Grown(-30);
        foreach (var district in (District[])[District.Downtown, District.OldTown])
        {
            for (var attempt = 0; attempt < CourtyardAttempts; attempt++)
            {
                var point = luck.Within(district.Area.Bounds);
                if (!inland.Contains(point) || !IsApart(point) || !HasRoom(point, 2))
                    continue;
                // A terrace needs more room than a tree, so where 3.5 m does not fit, a winning
                // draw still ends in a tree.
                if (luck.Chance(0.3f) && HasRoom(point, 3.5f))
                    Fix(FixtureKind.Terrace, point, 0);
                else
                    Plant(
                        luck.Pick(TreeKind.Round, TreeKind.Round, TreeKind.Blossom, TreeKind.Poplar),
                        point,
                        luck.Between(0.9f, 1.2f)
                    );
            }
        }
    }

    private void PlantOpenGround()
    {
        // The lawns are joined before they shrink by 2 m, so the margin falls at the rim of the
        // grass and not along seams between two grass surfaces.
        var lawns = Region
            .Join(plan.Surfaces.Where(lawn => lawn.Paving == Paving.Grass).Select(lawn => lawn.Area))
            .Grown(-2);
        for (var attempt = 0; attempt < TreeAttempts; attempt++)
        {
            // One try in twelve goes to the park, 434 of the 5200, which makes it denser than its
            // share of the whole extent would.
            var point = luck.Within(attempt % 12 == 0 ? District.Park.Area.Bounds : CityPlan.Extent);
            var onHill = plan.Terrain.HeightAt(point) > 1;
            if (!(onHill || lawns.Contains(point)) || !IsOpen(point))
                continue;
            if (!IsApart(point) || Sites.Treeless.Any(plot => plot.Contains(point)))
                continue;
            var kind =
                District.At(point) == District.Beach ? TreeKind.Palm
                : onHill ? luck.Pick(TreeKind.Pine, TreeKind.Pine, TreeKind.Round)
                : luck.Pick(TreeKind.Round, TreeKind.Round, TreeKind.Blossom, TreeKind.Autumn, TreeKind.Poplar);
            Plant(kind, point, luck.Between(1, 1.6f));
        }
    }

    private bool IsApart(Vector2 point) =>
        !Trees.Exists(tree => Vector2.Distance(tree.Position.OnPlan, point) < TreeSpacing)
        && !Fixtures.Exists(fixture => Vector2.Distance(fixture.Position.OnPlan, point) < TreeSpacing);

    /// <summary>
    /// Tests the corners of a square with sides of twice the reach, so a reach of 4 asks for 8 by 8
    /// m.
    /// </summary>
    private bool HasRoom(Vector2 point, float reach) =>
        new Plot(point, new Vector2(2 * reach)).Corners.All(corner =>
            IsOpen(corner) && IsClear(corner) && Coast.Land.Contains(corner)
        );

    /// <summary>
    /// Refuses streets, sites and a 1.5 m margin around lots. LineKerb cannot use it, as pavements
    /// belong to the corridor.
    /// </summary>
    private bool IsOpen(Vector2 point) =>
        !plan.Streets.Corridor.Contains(point)
        && !sites.Exists(site => site.Contains(point))
        && !plan.Lots.Any(lot => lot.Plot.Grown(1.5f).Contains(point));

    private bool IsClear(Vector2 point) =>
        !keptClear.Exists(plot => plot.Contains(point))
        && !plan.Places.Any(place => Vector2.Distance(place.Position.OnPlan, point) < PlaceClearance);

    private void Put(FurnitureKind kind, Vector2 point, float yaw)
    {
        if (IsClear(point))
            Furniture.Add(new Furnishing(kind, plan.OnGround(point), yaw));
    }

    private void Fix(FixtureKind kind, Vector2 point, float yaw)
    {
        if (IsClear(point))
            Fixtures.Add(new Fixture(kind, plan.OnGround(point), yaw, luck.NextSeed()));
    }

    private void Plant(TreeKind kind, Vector2 point, float scale)
    {
        if (!IsClear(point))
            return;
        // Drawn before the wedge test, so a tree refused there uses up the same draws as one that
        // is planted.
        var seed = luck.NextSeed();
        if (!WouldWedgeACar(point, scale))
            Trees.Add(new Tree(kind, plan.OnGround(point), scale, seed));
    }

    /// <summary>Further in from the railing than the quay's own line, and too near it for a car to turn.</summary>
    private bool WouldWedgeACar(Vector2 point, float scale)
    {
        // Min throws on an empty sequence, so the shore must have at least one side with a drop.
        var fromEdge = quaySides.Min(side => point.DistanceToSegment(side.From, side.To));
        // Trees on the quay's line, up to 2 m from the edge, pass. Beyond that the clear way must
        // be 6 m, so a tree has to stand at least 6.45 m plus half its scaled trunk from the edge.
        var gap = fromEdge - RailingReach - Greenery.TrunkWidth / 2 * scale;
        return fromEdge > QuayLineInset + 0.2f && gap < RoomToTurn;
    }
}
