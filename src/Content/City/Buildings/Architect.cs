/*
 * Gives the kinds of building a common base: For picks the class for a lot, and Build, which each
 * class supplies, puts its parts into the shared Works. Everything is placed about the middle of
 * the lot at ground level, so the street wall lies at z = Front. Terrace and Shops hold the walls
 * and shop rows that several kinds use, and FloorLevel and BayCentres tell them where storeys and
 * windows fall.
 */
namespace Brightport.Content.City;

/// <summary>Builds one lot, in a frame at its middle with +Z towards the street.</summary>
internal abstract class Architect(Works works, Lot lot)
{
    protected Works Works { get; } = works;
    protected Lot Lot { get; } = lot;
    /// <summary>
    /// Seeded by the lot, so that a lot is built alike each time. Draws follow one another, so one
    /// added, dropped or moved changes those after it.
    /// </summary>
    protected Luck Luck { get; } = new(lot.Seed);
    protected Plot Plot { get; } = new(Vector2.Zero, lot.Plot.Size);

    protected float Width => Plot.Size.X;
    protected float Front => Plot.Size.Y / 2;

    /// <summary>
    /// A kind with no arm of its own becomes a warehouse.
    /// </summary>
    public static Architect For(Lot lot, Works works) =>
        lot.Kind switch
        {
            BuildingKind.Tower => new Tower(works, lot),
            BuildingKind.Apartments => new Apartments(works, lot),
            BuildingKind.Townhouse => new Townhouse(works, lot),
            BuildingKind.Hotel => new Hotel(works, lot),
            BuildingKind.Villa => new Villa(works, lot),
            _ => new Warehouse(works, lot),
        };

    public abstract void Build();

    /// <summary>The walls of a house that fills its lot, less those that neighbours hide. Returns the height of the eaves.</summary>
    protected float Terrace(Color wall, Facade upper, bool hasShops)
    {
        var sides = Plot.Corners.Sides().ToArray();
        // In the order of the sides: front, left, back, right. The count includes the ground
        // floor, so 3 leaves out the ground floor and storeys 1 and 2, and drawing starts at
        // storey 3.
        int[] hidden = [0, Lot.HiddenFloors.Left, 0, Lot.HiddenFloors.Right];
        // Rows are set at FloorLevel but the eaves are reckoned from the facade's own height, so
        // the two meet only for a facade one StoreyHeight high.
        var eaves = Facade.GroundFloorHeight + Lot.Storeys * upper.Height;
        foreach (var (side, (from, to)) in sides.Index())
        {
            if (side == 0 && hasShops)
                Shops(wall, from, to);
            else if (hidden[side] == 0)
                Works.Shell.Paint(wall).Wall(Facade.Doorways, from, to, 0, 3 * Luck.Whole(0, 2));
            for (var floor = Math.Max(1, hidden[side]); floor <= Lot.Storeys; floor++)
                Works.Shell.Paint(wall).Wall(upper, from, to, FloorLevel(floor), Luck.Whole(0, upper.Bays));
        }
        Works.Enclose(Plot, 0, eaves);
        return eaves;
    }

    /// <summary>
    /// Counts from 1, the first storey above the ground floor; 0 does not give the street.
    /// </summary>
    protected static float FloorLevel(int floor) => Facade.GroundFloorHeight + (floor - 1) * Facade.StoreyHeight;

    /// <summary>The middles of the window bays across the front.</summary>
    protected float[] BayCentres(Facade facade) =>
        [.. Planar.Spread(-Width / 2, Width / 2, Width / facade.BaysAlong(Width))];

    /// <summary>A row of different shops along a wall.</summary>
    protected void Shops(Color wall, Vector2 from, Vector2 to)
    {
        // Starts at a random shop and goes on in steps of 5, which keeps neighbours different
        // unless the list has one or five shops.
        var next = Luck.Whole(0, Shop.All.Length - 1);
        foreach (var (left, right) in Planar.Stretches(from, to, 11.5f))
        {
            var shop = Shop.All[(next += 5) % Shop.All.Length];
            var width = Vector2.Distance(left, right);
            Works.Shell.Paint(wall).Wall(shop.Row, left, right, 0, shop.Bay);
            // Moves the origin to the middle of the shop's foot with +Z outwards, as Fittings
            // expects, until the end of this turn of the loop.
            using var frame = Works.At(((left + right) / 2).At(0), (right - left).Rightwards.Heading);
            if (Luck.Chance(0.7f))
            {
                // When both colours are the same, the awning comes out plain instead of striped.
                var between = Luck.Chance(0.65f) ? Palette.White : shop.Paint;
                Works.Overhead(mesh => Fittings.Awning(mesh, shop.Paint, between, width * 0.88f));
            }
            else
                Fittings.HangingSign(Works, shop.Paint, new Vector3(width * 0.47f, 3.7f, 0));
            Fittings.Wares(Works, shop, width, Luck);
        }
    }
}
