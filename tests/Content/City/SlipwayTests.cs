using Brightport.Content.City;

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
