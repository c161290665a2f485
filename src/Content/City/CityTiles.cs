/*
 * Gathers the building work of the whole city in one Contracts and turns it into tiles. Build
 * first goes through the plan's lots, trees and fixtures, then hands the same Contracts to the
 * streetscape, the road marks and the two private helpers, which add the landmarks and amenities
 * at fixed Sites. The closing call to contracts.Build makes the result, so new work has to be
 * ordered before it.
 */
namespace Brightport.Content.City;

/// <summary>Everything that stands on the ground, built from the plan.</summary>
internal static class CityTiles
{
    public static Tile[] Build(CityPlan plan)
    {
        var contracts = new Contracts();
        foreach (var lot in plan.Lots)
            contracts.On(lot.Plot, works => Architect.For(lot, works).Build());
        foreach (var tree in plan.Trees)
            contracts.Near(tree.Position.OnPlan, works => Greenery.Plant(works, tree));
        foreach (var fixture in plan.Fixtures)
            contracts.At(fixture.Position, fixture.Yaw, works => Kerbside.Build(works, fixture));
        Streetscape.Order(contracts, plan);
        RoadMarks.Order(contracts, plan.Streets);
        OrderLandmarks(contracts, plan);
        OrderAmenities(contracts);
        return contracts.Build();
    }

    private static void OrderLandmarks(Contracts contracts, CityPlan plan)
    {
        contracts.On(Sites.SpirePlaza, Spire.Build);
        contracts.On(Sites.MarketSquare, OldQuarter.MarketSquare);
        contracts.On(Sites.Cathedral, OldQuarter.Cathedral);
        Bridges.Order(contracts);
        // Each of these four gets a Luck of its own with its own number, so draws made for one
        // don't use up those of the next.
        Waterfront.Order(contracts, plan, new Luck(1));
        Seaside.Order(contracts, plan, new Luck(2));
        Parkland.Order(contracts, plan, new Luck(3));
        Port.Order(contracts, new Luck(4));
        Fort.Order(contracts, plan);
    }

    private static void OrderAmenities(Contracts contracts)
    {
        contracts.On(Sites.Hospital, PublicServices.Hospital);
        contracts.On(Sites.PoliceStation, PublicServices.PoliceStation);
        contracts.On(Sites.Garage, PublicServices.Garage);
        contracts.On(Sites.BallCourt, Amenities.BallCourt);
        // The loop variables are new on each pass, so each callback keeps its own name and stairs.
        foreach (var (name, stairs) in Sites.Metro)
            contracts.On(stairs, works => Amenities.MetroEntrance(works, name, stairs.Size));
        foreach (var park in Sites.CarParks)
            contracts.On(park, works => Amenities.CarPark(works, park.Size));
        foreach (var ramp in Sites.StuntRamps)
            contracts.On(ramp, works => Amenities.StuntRamp(works, ramp.Size));
    }
}
