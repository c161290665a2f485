/*
 * Orders two kinds of street dressing from a finished plan: a name sign per street at crossroads,
 * and bunting between facing townhouses along the lanes. It builds nothing itself, but passes
 * contracts a place and a callback that does the building.
 */
namespace Brightport.Content.City;

/// <summary>Street names at the crossroads, and bunting over the old town's lanes.</summary>
internal static class Streetscape
{
    private const float BuntingHeight = 7.2f;

    public static void Order(Contracts contracts, CityPlan plan)
    {
        foreach (var junction in plan.Streets.Junctions.Where(junction => junction.IsCrossroads))
        {
            // A street that runs straight through has a road on either side of the junction, so
            // without this it would get two signs.
            foreach (var road in junction.Roads.DistinctBy(road => road.Street))
            {
                var post = road.Point(
                    junction,
                    junction.StopDistance(road),
                    road.Class.HalfWidth + RoadClass.FurnitureInset
                );
                contracts.At(
                    post.X,
                    post.Y,
                    road.DirectionFrom(junction).Heading + 180,
                    works => Kerbside.StreetSign(works, road.Street.Name)
                );
            }
        }

        var houses = plan
            .Lots.Where(lot => lot.Kind == BuildingKind.Townhouse)
            .Select(lot => lot.Plot.Grown(0.5f))
            .ToList();
        foreach (var road in plan.Streets.Roads.Where(road => road.Class == RoadClass.Lane))
        {
            foreach (var along in Planar.Spread(0, road.Length, 19))
            {
                // The ends lie 3 m back and 3 m on, so the string slants across the lane. Both
                // must touch a townhouse, or nothing hangs there.
                var left = road.Point(road.From, along - 3, -road.Class.FrontageOffset);
                var right = road.Point(road.From, along + 3, road.Class.FrontageOffset);
                if (houses.Exists(house => house.Contains(left)) && houses.Exists(house => house.Contains(right)))
                    contracts.Near(
                        left,
                        works => Outdoors.Bunting(works.Detail, left.At(BuntingHeight), right.At(BuntingHeight))
                    );
            }
        }
    }
}
