using Brightport.Content.City;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A hero goes over the railing of the breakwater and swims south along its wall, into the corner where the slipway
/// beside it begins, and then round the slipway's end and along its seaward side. Wherever he looks, what rises out of
/// the water is walled and finished like the quay, never a bare face, and the camera stays above the water.
/// </summary>
public sealed class SlipwayEnds : GameScenario
{
    /// <summary>On the west side of the breakwater, running down towards the south.</summary>
    private static readonly Plot Slipway = Array.Find(
        Coast.Slipways,
        slipway => slipway.Centre == new Vector2(-53, -348)
    );

    /// <summary>Square metres: a face as big as this rising out of the water is a wall, not a fitting.</summary>
    private const float WallSized = 4;

    private static readonly float[] Turns = [-35, -20, -8, 0, 8, 20, 35];
    private static readonly float[] Tilts = [-25, -12, 0, 12, 24];

    public override string Name => "slipway-ends";

    protected override Action[] Runs => [Play];

    /// <summary>Degrees: the most that his body turned from the way he swam, over a stretch of straight swimming.</summary>
    private float widestSwimTurn;
    private bool isWatchingTheStroke;
    private Vector3 lastAt;

    protected override void AfterEachFrame()
    {
        var (at, went) = (HeroPosition, (HeroPosition - lastAt).Flat);
        lastAt = at;
        if (!isWatchingTheStroke || !Hero.IsSwiming || went.Length() < 0.01f)
            return;
        var turn = MathF.Abs(Scalar.AngleBetween(Hero.Object.Forward.Yaw, went.Yaw));
        widestSwimTurn = MathF.Max(widestSwimTurn, turn);
    }

    private void Play()
    {
        var (back, seaward) = (Slipway.Point(0, -Slipway.Size.Y / 2), SeawardOf(Slipway));
        StartGame();
        EmptyTheStreets();
        PlaceHero((back - Slipway.Forward * 15 - seaward * 3).At(Coast.GroundLevel), seaward.At(0).Yaw);
        Hold(Key.W);
        Run(0.3f);
        Tap(Key.Space);
        Hold(Key.W);
        RunUntil(() => Hero.IsSwiming, 6, "him to go over the railing into the sea");
        Release(Key.W);
        Run(1);

        // Down the wall into the corner at the slipway's end, his body lying along the way he swims.
        var wallSide = back - seaward * (Slipway.Size.X / 2 - 1.2f);
        WalkTo((wallSide - Slipway.Forward * 8).At(Coast.SeaLevel), within: 1.2f);
        isWatchingTheStroke = true;
        WalkTo((wallSide - Slipway.Forward * 4).At(Coast.SeaLevel), within: 1.2f);
        isWatchingTheStroke = false;
        Expect(widestSwimTurn < 20, $"his body to lie along the way he swims, but it turned {widestSwimTurn}° from it");
        WalkTo((wallSide - Slipway.Forward * 1).At(Coast.SeaLevel), within: 1, limitSeconds: 15);
        HoldFor(1.5f, Key.W);
        Expect(Hero.IsSwiming, $"him to swim in the corner, but he is at {HeroPosition}");
        var ahead = Slipway.Forward.At(0).Yaw;
        LookAround("corner", ahead, ahead - 40, ahead + 50);

        // Round the end, and along the seaward side. He turns away from the corner and swims out before he steers:
        // in the corner the camera swings round him for room, and steering by it there turns him back into the wall.
        var outside = back + seaward * (Slipway.Size.X / 2 + 2.5f);
        HeadFor((outside - Slipway.Forward * 3).At(Coast.SeaLevel));
        HoldFor(1.5f, Key.W);
        WalkTo((outside - Slipway.Forward * 3).At(Coast.SeaLevel), within: 1.2f, limitSeconds: 20);
        WalkTo((outside + Slipway.Forward * 8).At(Coast.SeaLevel), within: 1.2f, limitSeconds: 20);
        var across = (-seaward).At(0).Yaw;
        LookAround("side", across, across - 45, across + 45);
    }

    /// <summary>Turns the view to each heading in turn, with a look at what he sees there.</summary>
    private void LookAround(string where, params float[] headings)
    {
        foreach (var (i, heading) in headings.Index())
        {
            LookAlong(heading, pitch: i == 1 ? -20 : 8);
            Run(0.6f);
            Shot($"{where}-{i + 1}");
            Expect(
                Eye.Position.Y > Coast.SeaLevel + 0.1f,
                $"the camera to stay above the water, but it is at {Eye.Position}"
            );
            var bare = BareFacesInView();
            Expect(
                bare.Count == 0,
                $"no bare face out of the water in view at {where}, but there are at {string.Join(", ", bare)}"
            );
        }
    }

    /// <summary>Points of the scenery in view, within swimming reach, that lie on a big untextured face standing in the water.</summary>
    private static List<Vector3> BareFacesInView()
    {
        const float reach = 30;
        var view = ViewAngles.Of(Eye.Forward);
        var meshes = CityModel
            .Brightport.Tiles.Where(tile => Vector2.Distance(tile.Centre, Eye.Position.OnPlan) < reach + Tile.Size)
            .Select(tile => tile.Near)
            .Append(CityModel.Brightport.Shore)
            .ToList();
        var bare = new List<Vector3>();
        foreach (var turn in Turns)
        {
            foreach (var tilt in Tilts)
            {
                var direction = new ViewAngles(view.Yaw + turn, view.Pitch + tilt).Direction;
                if (Probe.Ray(Eye.Position, direction, reach, Layers.Scenery, triggers: false) is not { } hit)
                    continue;
                if (meshes.Any(mesh => IsOnBareWall(mesh, hit.Point)))
                    bare.Add(hit.Point);
            }
        }
        return bare;
    }

    private static bool IsOnBareWall(Mesh mesh, Vector3 point)
    {
        const float onFace = 0.05f;
        var (positions, uvs, triangles) = (mesh.Positions, mesh.Uvs, mesh.Triangles);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (positions[triangles[i]], positions[triangles[i + 1]], positions[triangles[i + 2]]);
            if (MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) > Coast.SeaLevel || MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < point.Y)
                continue;
            var normal = Vector3.Cross(b - a, c - a);
            var area = normal.Length() / 2;
            if (area < WallSized || MathF.Abs(normal.Normalized.Y) > 0.2f)
                continue;
            normal = normal.Normalized;
            if (MathF.Abs(Vector3.Dot(point - a, normal)) > onFace || !IsInside(point, a, b, c, normal))
                continue;
            var isTextured =
                uvs is not null
                && (
                    uvs[triangles[i]] != Vector2.Zero
                    || uvs[triangles[i + 1]] != Vector2.Zero
                    || uvs[triangles[i + 2]] != Vector2.Zero
                );
            if (!isTextured)
                return true;
        }
        return false;
    }

    private static bool IsInside(Vector3 point, Vector3 a, Vector3 b, Vector3 c, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(b - a, point - a), normal) >= -0.01f
        && Vector3.Dot(Vector3.Cross(c - b, point - b), normal) >= -0.01f
        && Vector3.Dot(Vector3.Cross(a - c, point - c), normal) >= -0.01f;
}
