/*
 * Checks the volumes that WaterVolumes builds for the sea and the pond against the shape of the
 * land. The sea is sampled twice: on a grid over the plan, where water on land and open water
 * without a box are both faults, and along the faces of the walls, which the boxes have to reach.
 * Failing points are gathered through Note as text, and the asserts wait until the sampling is
 * done, so that a message can give the count and the first eight points. The pond is checked box
 * by box.
 */
using Brightport.Content.City;

namespace Brightport.Tests.Content.City;

public sealed class WaterVolumeTests
{
    /// <summary>Off the strips' own lines, so that no sample sits on a box's edge.</summary>
    private const float Offset = 0.37f;
    private const float Step = 1;

    private static CityPlan Plan => CityPlan.Brightport;

    /// <summary>
    /// Built on first use and then shared by the tests and by the parallel rows, as Lazy by default
    /// lets one thread build while the others wait.
    /// </summary>
    private static readonly Lazy<List<Rect>> Sea = new(() => WaterVolumes.SeaBoxes(Plan));

    [Fact]
    public void The_sea_is_only_where_there_is_open_water_and_everywhere_there_is()
    {
        var outOfReach = Coast.Land.Grown(Shores.WallFace + 0.05f);
        var slipways = Coast.Slipways.Append(Sites.Gangway).Select(plot => plot.Grown(1)).ToArray();
        var under = new List<string>();
        var dry = new List<string>();
        Parallel.For(
            0,
            (int)(CityPlan.Extent.Height / Step),
            row =>
            {
                var y = CityPlan.Extent.Y + row * Step + Offset;
                // Narrowing the boxes to those that span this row leaves few to search at each
                // step along x.
                var crossing = Sea.Value.Where(box => box.Y <= y && y < box.Y + box.Height).ToList();
                for (var x = CityPlan.Extent.X + Offset; x < CityPlan.Extent.X + CityPlan.Extent.Width; x += Step)
                {
                    var point = new Vector2(x, y);
                    var isWater = crossing.Exists(box => box.Contains(point));
                    var height = Plan.Terrain.HeightAt(point);
                    if (isWater && (Coast.Land.Contains(point) || height > Coast.SeaLevel))
                        Note(under, point);
                    // The 0.3 m is a band of shallows where either answer passes: off the land,
                    // with the sea at height 0, ground at -0.2 may have a box or none, ground at
                    // -0.5 needs one, and ground at 0.1 must have none.
                    var isOpen =
                        height < Coast.SeaLevel - 0.3f
                        && !outOfReach.Contains(point)
                        && !Array.Exists(slipways, plot => plot.Contains(point));
                    if (isOpen && !isWater)
                        Note(dry, point);
                }
            }
        );
        Assert.True(
            under.Count == 0,
            $"water under the land at {under.Count} points, such as {string.Join("; ", under.Take(8))}"
        );
        Assert.True(
            dry.Count == 0,
            $"open water with no volume at {dry.Count} points, such as {string.Join("; ", dry.Take(8))}"
        );
    }

    /// <summary>A swimmer along the wall must never leave the water: the volume reaches past the wall's face.</summary>
    [Fact]
    public void Along_every_quay_wall_the_sea_reaches_the_face_of_the_wall()
    {
        var slipways = Coast.Slipways.Append(Sites.Gangway).Select(plot => plot.Grown(1)).ToArray();
        var missing = new List<string>();
        foreach (var outline in Coast.Land.Grown(Shores.WallFace + 0.05f).Outlines)
        {
            foreach (var (from, to) in outline.Sides())
            {
                // The step is a fraction of the side that comes to half a metre: a side of 10 m
                // advances by 0.05 and gets about 20 samples, and one shorter than 0.5 m is
                // sampled at its start alone.
                for (var along = 0f; along < 1; along += 0.5f / Vector2.Distance(from, to))
                {
                    var point = Vector2.Lerp(from, to, along);
                    if (
                        !CityPlan.Extent.Contains(point)
                        || Plan.Terrain.HeightAt(point) > Coast.SeaLevel - 0.3f
                        || Array.Exists(slipways, plot => plot.Contains(point))
                    )
                        continue;
                    if (!Sea.Value.Exists(box => box.Contains(point)))
                        Note(missing, point);
                }
            }
        }
        Assert.True(
            missing.Count == 0,
            $"no water at the wall's face at {missing.Count} points, such as {string.Join("; ", missing.Take(8))}"
        );
    }

    [Fact]
    public void The_pond_stays_within_its_banks()
    {
        var boxes = WaterVolumes.PondBoxes();
        Assert.NotEmpty(boxes);
        foreach (var box in boxes)
        {
            // Min and Max are two opposite corners, and the other two are put together from their
            // coordinates.
            foreach (var corner in new[] { box.Min, box.Max, new(box.X, box.Max.Y), new(box.Max.X, box.Y) })
                Assert.True(Coast.Pond.Grown(0.01f).Contains(corner), $"the pond's water reaches {corner}");
        }
        Assert.True(boxes.Exists(box => box.Contains(Coast.PondCentre)), "the pond's middle is dry");
    }

    private static void Note(List<string> found, Vector2 point)
    {
        // The grid's rows run on several threads and add to the same lists, and List does not
        // allow adding from two threads at once.
        lock (found)
            found.Add($"{point.X:0.0},{point.Y:0.0}");
    }
}
