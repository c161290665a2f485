/*
 * Turns the edges of blocks into building lots. Survey first lines the streets, then adds a second
 * ring inside blocks whose zoning has a back alley. For a side of a block, FreeStretches finds the
 * parts that are level and unoccupied, and Divide cuts them into lots. Plots go into taken as they
 * are built, so later sides give way to earlier ones and the order of the passes decides who gets
 * contested ground. The single Luck makes the result depend on the order of draws too.
 */
namespace Brightport.Content.City;

/// <summary>Divides the frontages of the blocks into lots.</summary>
internal sealed class Surveyor(StreetGraph streets, Terrain terrain, Luck luck)
{
    private const float Probe = 0.5f;
    private const float PassageWidth = 4;

    /// <summary>Room kept between a way through and the corner of the houses behind, so that it reads as open.</summary>
    private const float CornerClearance = 1;
    private const float SkylineRadius = 190;

    /// <summary>
    /// Starts with the sites and promenades, then grows by one plot per lot in Divide.
    /// </summary>
    private readonly List<Plot> taken = [.. Sites.All, .. Sites.Promenades];
    private readonly List<Lot> lots = [];

    public List<Lot> Survey()
    {
        // Ground that street houses may stand on, ending 2 m short of the land's edge.
        var blocks = Coast.Land.Grown(-2) - streets.Corridor;
        // Corridor outlines have the street on their left; reversed, they have the block there, as
        // Frontage expects.
        foreach (var outline in streets.Corridor.Outlines)
            LineBlock([.. outline.Reverse()], blocks, isOnStreet: true);

        foreach (var outline in streets.Corridor.Outlines.Select(outline => Region.Of(outline)))
        {
            // Unzoned districts give null and are skipped, as is an outline wider than
            // Coast.Reach.
            if (Zoning.At(outline.Bounds.Centre) is not { BackAlley: > 0 } zoning || outline.Bounds.Width > Coast.Reach)
                continue;
            // In Old Town this leaves out 11 m of houses and 5 m of alley, so the second ring
            // starts 16 m in.
            var inner = outline.Grown(-zoning.Depth - zoning.BackAlley);
            foreach (var ring in inner.Outlines)
                LineBlock(ring, inner, isOnStreet: false);
        }
        return lots;
    }

    /// <summary>The longest sides are built first, and so get the corners.</summary>
    private void LineBlock(Vector2[] outline, Region ground, bool isOnStreet)
    {
        // Lengths are rounded to whole metres and the sort is stable, so sides of 40.2 and 40.4 m
        // keep their outline order.
        foreach (
            var (from, to) in outline.Sides().OrderByDescending(side => MathF.Round((side.To - side.From).Length()))
        )
        {
            var frontage = new Frontage(from, to);
            // One zoning serves the whole side, read half a metre inside the block at its middle,
            // so a side that crosses a district border is not split.
            if (Zoning.At(frontage.Plot(0, frontage.Length, 1).Centre) is not { } zoning)
                continue;
            foreach (var (start, end) in FreeStretches(frontage, zoning, ground).ToList())
                Divide(frontage, start, end, zoning, isOnStreet);
        }
    }

    /// <summary>
    /// Walks the side in steps of Probe and ends a stretch at a blocked slice. On a 10 m side
    /// blocked from 4 to 5 it yields 0 to 4, 4.5 to 4.5 and 5 to 10. Empty or even negative
    /// stretches can come out; Divide drops them for being too short.
    /// </summary>
    private IEnumerable<(float Start, float End)> FreeStretches(Frontage frontage, Zoning zoning, Region ground)
    {
        var start = 0f;
        var whole = frontage.Plot(0, frontage.Length, zoning.Depth).Grown(zoning.Gap);
        var near = taken.FindAll(whole.Overlaps);
        for (var along = 0f; along < frontage.Length; along += Probe)
        {
            // Shrunk a little so that merely touching a neighbour or the block's edge does not
            // count as blocked.
            var slice = frontage.Plot(along, MathF.Min(along + Probe, frontage.Length), zoning.Depth).Grown(-0.1f);
            if (!near.Exists(slice.Grown(zoning.Gap).Overlaps) && slice.Corners.All(corner => IsLevel(corner, ground)))
                continue;
            yield return (start, along);
            start = along + Probe;
        }
        yield return (start, frontage.Length);
    }

    private bool IsLevel(Vector2 point, Region ground) => ground.Contains(point) && terrain.HeightAt(point) < 0.3f;

    private void Divide(Frontage frontage, float start, float end, Zoning zoning, bool isOnStreet)
    {
        if (end - start < zoning.Width * 0.62f)
            return;
        // The added gap allows for n lots having n - 1 gaps. Downtown, a 95 m stretch gives 98 /
        // 33, rounded to 3 lots, which share 89 m.
        var count = Math.Max(1, (int)MathF.Round((end - start + zoning.Gap) / (zoning.Width + zoning.Gap)));
        // The index of the lot the passage follows, or -1 for none.
        var passageAfter = zoning.HasPassages && count > 2 ? luck.Whole(1, count - 2) : -1;
        var shares = Enumerable.Range(0, count).Select(_ => luck.Between(0.8f, 1.2f)).ToList();
        var built = end - start - zoning.Gap * (count - 1) - (passageAfter < 0 ? 0 : PassageWidth);
        if (passageAfter >= 0)
            passageAfter = OpenPassage(passageAfter, frontage, start, built, shares, zoning);
        for (var i = 0; i < count; i++)
        {
            // Dividing by the sum makes the widths fill the stretch: shares of 0.8, 1.2 and 1 of
            // 30 m give 8, 12 and 10 m.
            var width = built * shares[i] / shares.Sum();
            var plot = frontage.Plot(start, start + width, zoning.Depth);
            taken.Add(plot);
            lots.Add(
                new Lot(plot, zoning.Kind, Storeys(plot, zoning, isOnStreet), luck.NextSeed())
                {
                    Number = lots.Count,
                    IsOnStreet = isOnStreet,
                }
            );
            // ShareWall works on the last two lots, so it must follow the Add and be skipped where
            // the passage lies between them.
            if (i > 0 && i - 1 != passageAfter && zoning.HasPassages)
                ShareWall();
            start += width + zoning.Gap + (i == passageAfter ? PassageWidth : 0);
        }
    }

    /// <summary>
    /// The way through nearest the chosen one that comes out behind the row in the open, not against the back of a
    /// house of the side round the corner, which stands as deep as the lots.
    /// </summary>
    private static int OpenPassage(
        int chosen,
        Frontage frontage,
        float start,
        float built,
        List<float> shares,
        Zoning zoning
    )
    {
        var ends = new float[shares.Count];
        var along = start;
        for (var i = 0; i < shares.Count; i++)
            ends[i] = along += built * shares[i] / shares.Sum() + zoning.Gap;
        // The passage must keep this far from both corners. In Old Town that is 12 m, so on a 70 m
        // side it lies between 12 and 58 m.
        var clear = zoning.Depth + CornerClearance;
        var open = Enumerable
            .Range(0, shares.Count - 1)
            .Where(i => ends[i] - zoning.Gap >= clear && ends[i] + PassageWidth <= frontage.Length - clear)
            .ToList();
        return open.Count == 0 ? chosen : open.MinBy(i => Math.Abs(i - chosen));
    }

    private void ShareWall()
    {
        // The row runs from right to left as seen from within, facing the street. The +1 counts
        // the ground floor, and the number may exceed the house's own floors: one with 1 storey
        // beside one with 3 has 4 hidden.
        var (right, left) = (lots[^2], lots[^1]);
        lots[^2] = right with { HiddenFloors = (left.Storeys + 1, right.HiddenFloors.Right) };
        lots[^1] = left with { HiddenFloors = (0, right.Storeys + 1) };
    }

    /// <summary>Towers rise towards the spire, so that the skyline has a shape.</summary>
    private int Storeys(Plot plot, Zoning zoning, bool isOnStreet)
    {
        if (zoning.Kind != BuildingKind.Tower)
            return luck.Whole(zoning.LeastStoreys, isOnStreet ? zoning.MostStoreys : zoning.MostStoreys - 1);
        // Falls by 1 over SkylineRadius. At 95 m it is 0.65, which luck turns into a blend between
        // about 0.23 and 0.81.
        var nearness =
            1.15f - Vector2.Distance(plot.Centre, District.Downtown.Heart + new Vector2(0, 40)) / SkylineRadius;
        return (int)Scalar.Blend(zoning.LeastStoreys, zoning.MostStoreys, nearness * luck.Between(0.35f, 1.25f));
    }

    /// <summary>A side of a block, which lies on its left.</summary>
    private readonly record struct Frontage(Vector2 From, Vector2 To)
    {
        public float Length => Vector2.Distance(From, To);

        public Plot Plot(float start, float end, float depth)
        {
            var along = (To - From).Normalized;
            // The plot extends to the left of the side, into the block, and its heading points
            // right, to the street.
            var centre = From + along * (start + end) / 2 - along.Rightwards * depth / 2;
            return new Plot(centre, new Vector2(end - start, depth), along.Rightwards.Heading);
        }
    }
}
