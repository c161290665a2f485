using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>Railings, slipways, the marina and the boats at sea.</summary>
internal static class Waterfront
{
    private const float PontoonLevel = Coast.SeaLevel + 0.5f;
    private const float SlipwayFoot = Coast.SeaLevel - 2.5f;
    private const float LandingLength = 4;

    /// <summary>Of a ramp's landing, under the ground round it.</summary>
    private const float RampTop = -0.01f;

    /// <summary>Metres over the water of the post that tells a swimmer where he can climb out.</summary>
    private const float LifebuoyPostHeight = 3.4f;

    /// <summary>Metres in from a ramp's front: there it lies deep enough for a swimmer to come in over it from any side.</summary>
    private const float WayOutDepth = 2;

    /// <summary>Metres out from a ramp's front to the post that marks it, where no swimmer coming ashore meets it.</summary>
    private const float PostOffTheFoot = 0.6f;

    /// <summary>
    /// Metres round a slipway kept clear of rocks: the widest boulder, and the water off its foot that a swimmer crosses
    /// to it. One lying just under the surface there is unseen, and would stand him on it short of the ramp.
    /// </summary>
    private const float RocksOffASlipway = 10;

    public static void Order(Contracts contracts, CityPlan plan, Luck luck)
    {
        Railings(contracts, plan);
        QuayWalkPosts(contracts);
        foreach (var slipway in Coast.Slipways)
            contracts.On(slipway, works => Slipway(works, slipway));
        Marina(contracts, luck);
        Rocks(contracts, luck);

        foreach (
            var (x, z, yaw) in new (float, float, float)[]
            {
                (-5, -250, 10),
                (12, 120, 190),
                (-150, -440, 70),
                (-455, -230, 340),
                (455, 30, 20),
                (60, -440, 290),
                (-20, 410, 120),
                (-460, 150, 200),
            }
        )
            Afloat(contracts, x, z, yaw, luck, (works, own) => Boats.Yacht(works, own, underSail: true));
        foreach (
            var (x, z, yaw) in new (float, float, float)[]
            {
                (-32, -60, 0),
                (-32, -205, 180),
                (-32, -225, 0),
                (32, 75, 180),
                (32, -120, 0),
                (146, -355, 0),
                (194, -350, 180),
                (-32, 190, 0),
            }
        )
            Afloat(contracts, x, z, yaw, luck, Boats.Trawler);
        foreach (
            var (i, point) in new Plot(Vector2.Zero, CityPlan.Extent.Size)
                .Grown(-8)
                .Corners.Sides()
                .SelectMany(side => Planar.Stretches(side.From, side.To, 125))
                .Index()
        )
            contracts.At(
                point.From.At(Coast.SeaLevel),
                0,
                works => Boats.Buoy(works, i % 2 == 0 ? Palette.Red : Palette.Yellow)
            );
    }

    public static void Afloat(Contracts contracts, float x, float z, float yaw, Luck luck, Action<Works, Luck> boat)
    {
        var own = new Luck(luck.NextSeed());
        contracts.At(new Vector3(x, Coast.SeaLevel, z), yaw, works => boat(works, own));
    }

    /// <summary>Wherever there is a drop into the water, except on working quays.</summary>
    private static void Railings(Contracts contracts, CityPlan plan)
    {
        Plot[] openings = [.. Coast.Slipways.Select(Head), Head(Sites.Gangway)];
        var sides = plan.Shore.Outlines.SelectMany(outline => outline.Grown(-0.3f).Sides());
        foreach (var (from, to) in sides.SelectMany(side => Planar.Stretches(side.From, side.To, 9)))
        {
            var middle = (from + to) / 2;
            var isOpening = Array.Exists(openings, opening => opening.Contains(middle));
            var isBasin = Port.Basin.Contains(middle);
            // Where a road runs on towards the water, a car is stopped at the top of a slipway, and a person is not.
            if (isOpening && isBasin)
            {
                contracts.At(middle.X, middle.Y, 0, works => Barriers.Bollards(works, from - middle, to - middle));
                continue;
            }
            var isWorking = (middle.X > 30 && middle.Y < -190 && !isBasin) || District.At(middle) == District.ArmyBase;
            if (isWorking || plan.Terrain.HeightAt(middle) > -1 || isOpening)
                continue;
            var color = District.At(middle) == District.Beach ? Palette.White : Palette.Navy;
            contracts.At(middle.X, middle.Y, 0, works => Barriers.Railing(works, from - middle, to - middle, color));
        }
    }

    /// <summary>
    /// The walk between the west quay's railing and the houses that front on it is a little over two metres wide,
    /// where a car can neither pass nor turn. Posts at its ends, and across the lane that opens on to it, keep cars off
    /// it and let people through.
    /// </summary>
    private static void QuayWalkPosts(Contracts contracts)
    {
        foreach (var (x, z) in new (float, float)[] { (-37.77f, -256.5f), (-37.47f, -192.5f) })
            contracts.At(x, z, 0, works => Barriers.Bollard(works, Vector2.Zero));
        contracts.At(-39.2f, -211.5f, 0, works => Barriers.Bollards(works, new(0, -1.3f), new(0, 1.3f)));
    }

    private static Plot Head(Plot ramp) =>
        new(ramp.Point(0, -ramp.Size.Y / 2), new Vector2(ramp.Size.X + 6, 11), ramp.Yaw);

    /// <summary>
    /// Where a swimmer gets out of the water by a slipway: over its foot, which he swims on to and walks up from. Its
    /// sides stand out of the water like the quay wall for most of their length, and its head is at the quay's height.
    /// </summary>
    public static Vector2 WayOut(Plot slipway) => slipway.Point(0, slipway.Size.Y / 2 - WayOutDepth);

    /// <summary>The part of a slipway whose ramp stands above the water, from its landing down to the waterline.</summary>
    public static Plot AboveTheWater(Plot slipway)
    {
        var (landing, top) = (LandingLength, RampTop + Coast.GroundLevel);
        var wet = (top - Coast.SeaLevel) / (top - SlipwayFoot);
        var length = landing + wet * (slipway.Size.Y - landing);
        return new(slipway.Point(0, (length - slipway.Size.Y) / 2), new(slipway.Size.X, length), slipway.Yaw);
    }

    /// <summary>
    /// A ramp down beside the quay, given in the frame of its plot. It is walled like the quay wherever it stands in
    /// the water, so that a swimmer who comes up against its end or its side meets stonework and not a blank face.
    /// </summary>
    internal static void Slipway(Works works, Plot slipway)
    {
        var seaward = Coast.Land.Contains(slipway.Point(slipway.Size.X, 0)) ? -1 : 1;
        var size = slipway.Size;
        // Only a slipway that lies along the quay has a side against its wall.
        var landward = Coast.Land.Contains(slipway.Point(-seaward * (size.X / 2 + 0.3f), 0)) ? -seaward : 0;
        var (back, front, bottom, top) = (-size.Y / 2, size.Y / 2, Coast.SeaLevel - 3, RampTop);
        var (left, right, brow) = (-size.X / 2, size.X / 2, -size.Y / 2 + LandingLength);
        var footTop = SlipwayFoot - Coast.GroundLevel;
        float TopAt(float along) => along <= brow ? top : Scalar.Blend(top, footTop, (along - brow) / (front - brow));
        Ramp(works.Hull, size, SlipwayFoot, landingOnly: true);
        works
            .Shell.Paint(Palette.Concrete)
            .Face(Vector3.Up, new(left, top, back), new(right, top, back), new(right, top, brow), new(left, top, brow));
        // Laid in lengths, each as wide as the water between the wall's face and its seaward edge: a shore that slants
        // or bends away from the ramp leaves no slot beside it, and one that comes in does not have it inside the wall.
        foreach (var (from, to) in Planar.Stretches(new Vector2(0, brow), new Vector2(0, front), SlopeLength))
        {
            var (near, far) = (from.Y, to.Y);
            // At whichever end the wall comes nearer, so that no corner of it stands inside the wall.
            var (nearLeft, nearRight) = SlopeSides(slipway, landward, near);
            var (farLeft, farRight) = SlopeSides(slipway, landward, far);
            var (slopeLeft, slopeRight) = (MathF.Max(nearLeft, farLeft), MathF.Min(nearRight, farRight));
            works.Hull.ExtrudeX(
                Planar.Points(near, bottom, near, TopAt(near), far, TopAt(far), far, bottom),
                slopeLeft,
                slopeRight
            );
            works.Shell.Face(
                Vector3.Up,
                new(slopeLeft, TopAt(near), near),
                new(slopeRight, TopAt(near), near),
                new(slopeRight, TopAt(far), far),
                new(slopeLeft, TopAt(far), far)
            );
        }
        MarkSlipway(works, size, seaward);
        foreach (var (from, to) in new Plot(Vector2.Zero, size).Corners.Sides())
        {
            var outward = (to - from).Normalized.Rightwards;
            var middle = (from + to) / 2;
            if (Coast.Land.Contains(slipway.Point(middle.X + outward.X, middle.Y + outward.Y)))
                continue;
            // Down a long side, the landing and the slope are walled apiece.
            var isLong = MathF.Abs(from.X - to.X) < 0.01f;
            if (isLong && (from.Y - brow) * (to.Y - brow) < 0)
            {
                var bend = new Vector2(from.X, brow);
                Clad(works.Shell, from, bend, TopAt(from.Y), top, bottom);
                Clad(works.Shell, bend, to, top, TopAt(to.Y), bottom);
            }
            else
                Clad(works.Shell, from, to, TopAt(from.Y), TopAt(to.Y), bottom);
        }
    }

    /// <summary>A face of quay wall whose top runs straight from one height to another: stone above the tide mark.</summary>
    private static void Clad(MeshBuilder mesh, Vector2 from, Vector2 to, float fromTop, float toTop, float bottom)
    {
        const float tide = Shores.TideMark - Coast.GroundLevel;
        if ((fromTop - tide) * (toTop - tide) < 0)
        {
            var across = Vector2.Lerp(from, to, (tide - fromTop) / (toTop - fromTop));
            Clad(mesh, from, across, fromTop, tide, bottom);
            Clad(mesh, across, to, tide, toTop, bottom);
            return;
        }
        var bays = Facade.Masonry.Span(0, Facade.Masonry.BaysAlong(Vector2.Distance(from, to)));
        var (lowFrom, lowTo) = (MathF.Min(fromTop, tide), MathF.Min(toTop, tide));
        mesh.Paint(Shores.Weed).Quad(from.At(lowFrom), to.At(lowTo), to.At(bottom), from.At(bottom), bays);
        if (fromTop > tide || toTop > tide)
            mesh.Paint(Shores.Stonework).Quad(from.At(fromTop), to.At(toTop), to.At(tide), from.At(tide), bays);
    }

    /// <summary>
    /// A landing, then a slope down to the front across its whole width. A slipway lays its own slope beside the quay:
    /// along a quay the slope stops at the wall's face, since below the quay's edge a strip of it inside the wall
    /// would be a floor under the town, and whatever looks for a top just past the face, or is pushed through it,
    /// would find that floor.
    /// </summary>
    private static MeshBuilder Ramp(MeshBuilder mesh, Vector2 size, float foot, bool landingOnly = false)
    {
        var (back, front, bottom, top) = (-size.Y / 2, size.Y / 2, Coast.SeaLevel - 3, RampTop);
        var (left, right, brow) = (-size.X / 2, size.X / 2, -size.Y / 2 + LandingLength);
        mesh.ExtrudeX(Planar.Points(back, bottom, back, top, brow, top, brow, bottom), left, right);
        return landingOnly
            ? mesh
            : mesh.ExtrudeX(
                Planar.Points(brow, bottom, brow, top, front, foot - Coast.GroundLevel, front, bottom),
                left,
                right
            );
    }

    /// <summary>Metres: the longest length of slope laid at one width.</summary>
    private const float SlopeLength = 2;

    /// <summary>Metres that the wall's face may stand off a length of slope, or into it, where the shore bends.</summary>
    private const float Seam = 0.01f;

    /// <summary>Across the slope, so far along it: on its landward side, it stops at the face of the quay wall.</summary>
    private static (float Left, float Right) SlopeSides(Plot slipway, int landward, float along)
    {
        var (left, right) = (-slipway.Size.X / 2, slipway.Size.X / 2);
        if (landward == 0)
            return (left, right);
        // From the plot's side to the land, landward, or back from inside the land.
        var side = landward * slipway.Size.X / 2;
        var isIn = Coast.Land.Contains(slipway.Point(side, along));
        var reach = 0f;
        while (
            reach < 2 && Coast.Land.Contains(slipway.Point(side + landward * (isIn ? -reach : reach), along)) == isIn
        )
            reach += Seam;
        var edge = side + landward * ((isIn ? -reach : reach) - Shores.WallFace - Seam);
        return landward < 0 ? (edge, right) : (left, edge);
    }

    /// <summary>
    /// A yellow edge down the seaward side, and a striped post with a lifebuoy standing out of the water just off the
    /// ramp's foot, which a swimmer can make out along the wall: from there the ramp lies deep enough to swim on to.
    /// </summary>
    private static void MarkSlipway(Works works, Vector2 size, int seaward)
    {
        var (edge, back) = (seaward * (size.X / 2 - 0.12f), -size.Y / 2);
        Vector3[] line =
        [
            new(edge, 0.02f, back),
            new(edge, 0.02f, back + 4),
            new(edge, SlipwayFoot - Coast.GroundLevel + 0.02f, size.Y / 2),
        ];
        works.Shell.Paint(Palette.Yellow).Tube(line, 0.12f, 4);
        var post = new Vector3(0, SlipwayFoot - Coast.GroundLevel, size.Y / 2 + PostOffTheFoot);
        var height = Coast.SeaLevel + LifebuoyPostHeight - SlipwayFoot;
        for (var (band, top) = (0, 0f); band < 8; band++, top += height / 8)
            works
                .Shell.Paint(band % 2 == 0 ? Palette.Red : Palette.White)
                .Cylinder(post + Vector3.Up * top, post + Vector3.Up * (top + height / 8), 0.15f, 8);
        var buoy = post + new Vector3(0, height - 1.1f, 0.28f);
        works.Shell.Paint(Palette.Orange).Torus(buoy, Vector3.Forward, 0.45f, 0.12f, 12, 5);
        works.Shell.Paint(Palette.Yellow).Sphere(post + Vector3.Up * (height + 0.2f), 0.3f, 8);
        // Standing in the water, it is as tall as a swimmer is seen and wider than he shows above the surface: a camera
        // that passed it as it passes a lamp post would lose him behind it.
        works.Canopies.Box(post + Vector3.Up * (height / 2), new(0.3f, height, 0.3f));
    }

    private static void Marina(Contracts contracts, Luck luck)
    {
        contracts.On(
            Sites.Gangway,
            works => works.Shape(mesh => Ramp(mesh.Paint(Palette.Timber), Sites.Gangway.Size, PontoonLevel))
        );
        Pontoon(contracts, new Plot(-112, -322.5f, 3, 84, 90));
        foreach (var x in (ReadOnlySpan<float>)[-145, -112, -79])
        {
            Pontoon(contracts, new Plot(x, -346, 2.4f, 44));
            foreach (var z in Planar.Spread(-368, -328, 6.5f))
            {
                foreach (var side in new[] { -1, 1 }.Where(_ => luck.Chance(0.55f)))
                    Afloat(
                        contracts,
                        x + side * 6.4f,
                        z,
                        side * 90,
                        luck,
                        (works, own) => Boats.Yacht(works, own, underSail: false)
                    );
            }
        }
    }

    private static void Rocks(Contracts contracts, Luck luck)
    {
        foreach (
            var (centre, radius) in new (Vector2, float)[]
            {
                (Coast.Breakwater[^1], 19),
                (new(446, -80), 17),
                (new(-215, -425), 16),
            }
        )
        {
            foreach (var heading in Planar.Headings(14))
            {
                var own = new Luck(luck.NextSeed());
                var point = centre + Vector2.Facing(heading) * radius * own.Between(1, 1.2f);
                if (
                    !Coast.Land.Contains(point)
                    && !Coast.Slipways.Any(slipway => slipway.Grown(RocksOffASlipway).Contains(point))
                )
                    contracts.Near(
                        point,
                        works => Equipment.Boulder(works, point.At(Coast.SeaLevel), own.Between(2, 4), own)
                    );
            }
        }
    }

    private static void Pontoon(Contracts contracts, Plot plot) =>
        contracts.At(
            plot.Centre.At(PontoonLevel - 0.8f),
            plot.Yaw,
            works =>
            {
                works.Block(works.Shell, Palette.Timber.Shaded(1.1f), Vector3.Zero, plot.Size.At(0.8f));
                foreach (var z in Planar.Spread(-plot.Size.Y / 2, plot.Size.Y / 2, 11))
                    works
                        .Near.Turned(Palette.Bark, new(plot.Size.X / 2, 0, z), 5, 0.2f, 0, 0.2f, 2)
                        .Turned(Palette.White, new(plot.Size.X / 2, 2, z), 5, 0.23f, 0, 0, 0.35f);
            }
        );
}
