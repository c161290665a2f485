using Brightport.Content.City;
using Brightport.Engine.Graphics;

namespace Brightport.Tests.Content.City;

public sealed class SlipwayTests
{
    public static TheoryData<Vector2> Slipways => [.. Coast.Slipways.Select(slipway => slipway.Centre)];

    /// <summary>
    /// A swimmer meets a slipway's end and its seaward side face to face: whatever of them stands in the water is
    /// stonework with its texture, like the quay wall, and not a bare face.
    /// </summary>
    [Theory]
    [MemberData(nameof(Slipways))]
    public void Its_faces_in_the_water_are_walled_like_the_quay(Vector2 centre)
    {
        var slipway = Array.Find(Coast.Slipways, plot => plot.Centre == centre);
        var works = new Works();
        using (works.At(slipway.Centre.At(Coast.GroundLevel), slipway.Yaw))
            Waterfront.Slipway(works, slipway);
        var mesh = works.Shell.Build();
        var (bare, walled) = (new List<Vector3>(), 0f);
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var corners = mesh.Triangles.AsSpan(i, 3).ToArray();
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var normal = mesh.Normals[corners[0]];
            var middle = (a + b + c) / 3;
            var area = Vector3.Cross(b - a, c - a).Length() / 2;
            var isInTheWater = !Coast.Land.Contains((middle + normal.Flat.Normalized).OnPlan);
            if (
                MathF.Abs(normal.Y) > 0.2f
                || !IsOnItsOutline(slipway, middle)
                || !isInTheWater
                || middle.Y < Shores.LowestSeen
                || middle.Y > 0
            )
                continue;
            if (Array.TrueForAll(corners, corner => mesh.Uvs?[corner] is not { } uv || uv == Vector2.Zero))
                bare.Add(middle);
            else
                walled += area;
        }
        Assert.True(bare.Count == 0, $"bare faces at {string.Join(", ", bare)}");
        // At least its end, from the landing down into the water.
        Assert.True(walled > slipway.Size.X * (Coast.GroundLevel - Coast.SeaLevel), $"only {walled} m² is walled");
    }

    /// <summary>
    /// Down a slipway that lies along a quay, the ramp meets the wall's face all the way from its landing to its foot:
    /// no slot is left between them for a body to slip down into, under the ramp, nor does the ramp run on inside the
    /// wall, where it would be a floor under the town.
    /// </summary>
    [Theory]
    [MemberData(nameof(Slipways))]
    public void Its_ramp_meets_the_quay_wall_beside_it(Vector2 centre)
    {
        const float seam = 0.06f;
        var slipway = Array.Find(Coast.Slipways, plot => plot.Centre == centre);
        var across = slipway.Forward.Rightwards;
        var seaward = Coast.Land.Contains(slipway.Point(slipway.Size.X, 0)) ? -1 : 1;
        if (!Coast.Land.Contains(slipway.Point(-seaward * (slipway.Size.X / 2 + 0.3f), 0)))
            return;
        var works = new Works();
        using (works.At(slipway.Centre.At(Coast.GroundLevel), slipway.Yaw))
            Waterfront.Slipway(works, slipway);
        var hull = works.Hull.Build();
        var front = slipway.Size.Y / 2;
        var faults = new List<string>();
        foreach (var along in (ReadOnlySpan<float>)[4.5f - front, 0, front - 0.5f])
        {
            // Out from the middle of the ramp to its landward edge, this far along.
            var edge = 0f;
            while (
                edge < slipway.Size.X && IsOnTheRamp(hull, slipway.Point(0, along) - across * seaward * (edge + 0.01f))
            )
                edge += 0.01f;
            var side = slipway.Point(0, along) - across * seaward * edge;
            var toLand = 0f;
            while (toLand < 2 && !Coast.Land.Contains(side - across * seaward * toLand))
                toLand += 0.01f;
            if (MathF.Abs(toLand - Shores.WallFace) > seam)
                faults.Add($"{toLand:0.00} m from the land {along} m along");
        }
        Assert.True(faults.Count == 0, $"its ramp's side is {string.Join(", ", faults)}, not at the wall's face");
    }

    /// <summary>Under the ramp's top, seen from above.</summary>
    private static bool IsOnTheRamp(Mesh hull, Vector2 point)
    {
        var (positions, triangles) = (hull.Positions, hull.Triangles);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (
                positions[triangles[i]].OnPlan,
                positions[triangles[i + 1]].OnPlan,
                positions[triangles[i + 2]].OnPlan
            );
            var (ab, bc, ca) = (Cross(b - a, point - a), Cross(c - b, point - b), Cross(a - c, point - c));
            var isFlat = MathF.Abs(Cross(b - a, c - a)) > 1e-4f;
            if (isFlat && ((ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0)))
                return true;
        }
        return false;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>On its end or side walls, and not on the marks drawn along its edge.</summary>
    private static bool IsOnItsOutline(Plot slipway, Vector3 point)
    {
        const float within = 0.02f;
        var offset = point.OnPlan - slipway.Centre;
        var (across, along) = (Vector2.Dot(offset, slipway.Forward.Rightwards), Vector2.Dot(offset, slipway.Forward));
        return MathF.Abs(MathF.Abs(across) - slipway.Size.X / 2) < within
            || MathF.Abs(MathF.Abs(along) - slipway.Size.Y / 2) < within;
    }
}
