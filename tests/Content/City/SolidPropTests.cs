using Brightport.Content;
using Brightport.Content.City;
using Brightport.Content.Gadgets;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Engine.Scenes;

namespace Brightport.Tests.Content.City;

/// <summary>
/// What people walk into about the city is solid as it is drawn, as high as a body reaches: no leg passes into a
/// bollard or a hedge, and nobody is stopped by air beside a bin.
/// </summary>
public sealed class SolidPropTests
{
    /// <summary>Metres above the ground up to which a walker meets what is drawn.</summary>
    private const float Reach = 1.8f;

    /// <summary>Metres by which the solid may fall short of what is drawn, on any side or at the top.</summary>
    private const float Shortfall = 0.05f;

    /// <summary>Metres by which the solid may stand out beyond what is drawn.</summary>
    private const float Overreach = 0.15f;

    public static TheoryData<string> Things => [.. Makers.Keys];

    private static readonly Dictionary<string, Func<(Vector3[] Drawn, Solid[] Solids)>> Makers = new Dictionary<
        string,
        Action<Works>
    >
    {
        ["a bollard"] = Port.Bollard,
        ["a poster column"] = works => Kerbside.Build(works, new Fixture(FixtureKind.PosterColumn, default, 0, 1)),
        ["a flower box"] = works => Kerbside.Build(works, new Fixture(FixtureKind.FlowerBox, default, 0, 1)),
        ["a hedge"] = works => Barriers.Hedge(works, new(0, -4), new(0, 4)),
        ["a railing"] = works => Barriers.Railing(works, new(-3, 0), new(3, 0), Palette.Navy),
        ["a picket fence"] = works => Barriers.PicketFence(works, new(-3, 0), new(3, 0)),
        ["a café table"] = works => Outdoors.CafeTable(works, Vector3.Zero, Palette.Red),
    }
        .ToDictionary(
            maker => maker.Key,
            maker =>
                (Func<(Vector3[], Solid[])>)(
                    () =>
                    {
                        var works = new Works();
                        maker.Value(works);
                        // Flowers and the like among the detail give way to legs.
                        var drawn = works.Shell.Append(works.Near.Build()).Build();
                        return (drawn.Positions, [.. works.Solids]);
                    }
                )
        )
        .Concat(
            Enum.GetValues<FurnitureKind>()
                .Select(kind =>
                    KeyValuePair.Create<string, Func<(Vector3[], Solid[])>>(
                        $"a {kind}",
                        () =>
                        {
                            var template = StreetFurniture.Template(kind);
                            var box = template.Get<BoxCollider>()!;
                            return (template.Get<MeshView>()!.Mesh!.Positions, [new Solid(box.Centre, box.Size, 0)]);
                        }
                    )
                )
        )
        .ToDictionary();

    [Theory]
    [MemberData(nameof(Things))]
    public void What_is_walked_into_is_solid_as_drawn(string thing)
    {
        var (positions, solids) = Makers[thing]();
        Assert.False(solids.Length == 0, $"{thing} has no solid at all");
        // A pole's or a parasol's corners stand only at its ends: what is overhead is left out with them.
        var reached = positions.Where(point => point.Y < Reach).ToArray();
        var drawn = Footprint(reached);
        var solid = Footprint(solids.SelectMany(Corners));
        foreach (var (axis, along) in Axes)
        {
            var (from, to) = (along(solid.Min), along(solid.Max));
            var (drawnFrom, drawnTo) = (along(drawn.Min), along(drawn.Max));
            var told =
                $"{thing} is solid along {axis} from {from:0.00} to {to:0.00}, drawn from {drawnFrom:0.00} to {drawnTo:0.00}";
            Assert.True(from <= drawnFrom + Shortfall && to >= drawnTo - Shortfall, told);
            Assert.True(from >= drawnFrom - Overreach && to <= drawnTo + Overreach, $"{told}: it stands out beyond");
        }
        var top = reached.Max(point => point.Y);
        Assert.True(
            solid.Max.Y >= top - Shortfall,
            $"{thing} is solid up to {solid.Max.Y:0.00}, drawn up to {top:0.00}"
        );
    }

    /// <summary>
    /// The catapult's arm lies on the ground from its pivot down to the seat. Ready to throw, it is solid wherever it is
    /// drawn outside the seat: nobody who walks round the seat passes through the beam's end.
    /// </summary>
    [Fact]
    public void The_catapults_arm_is_solid_wherever_it_is_drawn_beside_the_seat()
    {
        const float seatRim = 1.45f;
        var root = SceneObject.Template("Catapult");
        CatapultBuilder.Build(root);
        var arm = root.FindBelow("Arm")!;
        var solids = arm.GetAllBelow<BoxCollider>().Where(box => box.Enabled).ToArray();
        var mesh = arm.Get<MeshView>()!.Mesh!;
        var seat = root.FindBelow("Seat")!.Position;
        // Down the arm's middle, a plumb line through each place where it is drawn meets its skin.
        for (var z = -5f; z < 2; z += 0.1f)
        {
            var line = arm.PointToWorld(new(0, 0, z)) with { Y = 10 };
            if ((line - seat).Flat.Length() < seatRim)
                continue;
            foreach (var height in Crossings(mesh, arm, line))
            {
                var skin = line with { Y = height };
                var gap = solids.Min(box => Vector3.Distance(box.ClosestPoint(skin), skin));
                Assert.True(gap < 0.05f, $"the catapult's arm is drawn at {skin}, {gap:0.00} m from anything solid");
            }
        }
    }

    /// <summary>The heights at which a plumb line through <paramref name="line"/> crosses the mesh's triangles.</summary>
    private static IEnumerable<float> Crossings(Mesh mesh, SceneObject owner, Vector3 line)
    {
        var (points, corners) = (Array.ConvertAll(mesh.Positions, owner.PointToWorld), mesh.Triangles);
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var (a, b, c) = (points[corners[i]], points[corners[i + 1]], points[corners[i + 2]]);
            var (ab, ac, ap) = (b.Flat - a.Flat, c.Flat - a.Flat, line.Flat - a.Flat);
            var area = ab.X * ac.Z - ab.Z * ac.X;
            if (MathF.Abs(area) < 1e-6f)
                continue;
            var u = (ap.X * ac.Z - ap.Z * ac.X) / area;
            var v = (ab.X * ap.Z - ab.Z * ap.X) / area;
            if (u >= 0 && v >= 0 && u + v <= 1)
                yield return a.Y + u * (b.Y - a.Y) + v * (c.Y - a.Y);
        }
    }

    private static readonly (string, Func<Vector3, float>)[] Axes = [("x", v => v.X), ("z", v => v.Z)];

    private static readonly float[] Halves = [-0.5f, 0.5f];

    private static IEnumerable<Vector3> Corners(Solid solid)
    {
        var turn = Quaternion.FromAngles(0, solid.Yaw, 0);
        foreach (var x in Halves)
        foreach (var y in Halves)
        foreach (var z in Halves)
            yield return solid.Centre + turn * (solid.Size * new Vector3(x, y, z));
    }

    private static (Vector3 Min, Vector3 Max) Footprint(IEnumerable<Vector3> points) =>
        points.Aggregate(
            (Min: Vector3.PositiveInfinity, Max: Vector3.NegativeInfinity),
            (bounds, point) => (Vector3.Min(bounds.Min, point), Vector3.Max(bounds.Max, point))
        );
}
