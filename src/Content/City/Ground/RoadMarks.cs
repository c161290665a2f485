/*
 * Orders road paint in pieces, each as a contract with its own frame. A road is cut between its
 * stopping points into stretches for the long lines, and gets a crossing at each end that is a
 * crossroads. A stretch has its origin in its middle, while a crossing faces the junction, so that
 * cars arrive along +Z on the side of positive X.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>The paint on the roads. Each piece is made in a frame on the centre line, with +Z along the road.</summary>
internal static class RoadMarks
{
    private const float LineWidth = 0.18f;
    private const float DashLength = 3;
    /// <summary>
    /// Keeps the paint out of the road's own plane, where the two would flicker.
    /// </summary>
    private const float Lift = 0.03f;

    private static readonly Color White = Palette.White.Shaded(0.95f);

    public static void Order(Contracts contracts, StreetGraph streets)
    {
        foreach (var road in streets.Roads)
        {
            var start = road.Point(road.From, road.From.StopDistance(road), 0);
            var end = road.Point(road.To, road.To.StopDistance(road), 0);
            foreach (var (from, to) in Planar.Stretches(start, end, 24))
                contracts.At(
                    ((from + to) / 2).At(0),
                    road.Direction.Heading,
                    works => Lines(works, road.Class, Vector2.Distance(from, to))
                );

            foreach (var junction in new[] { road.From, road.To }.Where(junction => junction.IsCrossroads))
            {
                var crossing = road.Point(junction, junction.CrossingDistance(road), 0).At(0);
                contracts.At(
                    crossing,
                    road.DirectionFrom(junction).Heading + 180,
                    works => Crossing(works.Detail, road.Class)
                );
            }
        }
    }

    private static void Lines(Works works, RoadClass road, float length)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var edge = MathF.Min(road.HalfWidth - 0.75f, road.Spacer + road.Lanes * RoadClass.LaneWidth + 0.3f);
            works.Detail.Patch(White.Shaded(0.85f), new Plot(side * edge, 0, LineWidth * 0.8f, length), Lift);
            // Lanes are counted for one direction. With just one, the double line is skipped and
            // dashes run down the middle instead.
            if (road.Lanes == 1)
                continue;
            works.Detail.Patch(Palette.Yellow, new Plot(side * LineWidth, 0, LineWidth, length), Lift);
            Dashes(works.Detail, White, side * (road.Spacer + RoadClass.LaneWidth), length);
        }
        if (road.Lanes == 1)
            Dashes(works.Detail, road == RoadClass.Street ? Palette.Yellow : White, 0, length);
        // This hangs on how the road was cut: 90 metres make four stretches of 22.5, each with a
        // disc, but 100 make five of 20 with none.
        if (length > 21)
            works.Detail.Paint(Palette.Asphalt.Shaded(0.75f)).Disc(new(1.6f, Lift, length / 3), 0.45f, Vector3.Up, 8);
    }

    private static void Dashes(MeshBuilder mesh, Color color, float x, float length)
    {
        // The count is rounded, so the spacing strays from 7.2: a length of 20 gets three dashes
        // 6.67 apart. Half a space at either end keeps the rhythm across stretches.
        foreach (var z in Planar.Spread(-length / 2, length / 2, DashLength * 2.4f))
            mesh.Patch(color, new Plot(x, z, LineWidth, DashLength), Lift);
    }

    /// <summary>A zebra crossing, and the stop line and arrows of the cars that arrive at it.</summary>
    private static void Crossing(MeshBuilder mesh, RoadClass road)
    {
        var reach = road.HalfWidth - Grounds.KerbWidth;
        foreach (var x in Planar.Spread(-reach, reach, 1.2f))
            mesh.Patch(White, new Plot(x, 0, 0.65f, Road.CrossingWidth), Lift);
        // Runs from 0.1 right of the centre line to 0.3 short of the reach, so it bars only
        // arriving cars.
        mesh.Patch(White, new Plot(reach / 2 - 0.1f, 0.3f - Road.CrossingWidth, reach - 0.4f, 0.45f), Lift);
        for (var lane = 0; lane < road.Lanes; lane++)
        {
            // The frame ends with each pass, so lane offsets do not add up. Floor is given no
            // colour and relies on the paint in force.
            using var frame = mesh.At(new Vector3(road.Spacer + (lane + 0.5f) * RoadClass.LaneWidth, 0, -9));
            mesh.Floor(
                Planar.Points(0, 2, -0.55f, 0.5f, -0.14f, 0.5f, -0.14f, -1.6f, 0.14f, -1.6f, 0.14f, 0.5f, 0.55f, 0.5f),
                Lift
            );
        }
    }
}
