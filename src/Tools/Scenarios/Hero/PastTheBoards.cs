using Brightport.Content.City;
using Brightport.Engine.Animation;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// Sprinting with Shift and W along the fronts of the cafés and bars, close by their windows, straight at the boards
/// they set out on the pavement: he steps round each board on its open side and runs on, and no part of his body goes
/// into it on the way. From nearer the window than the board reaches, and from further out, in both directions.
/// </summary>
public sealed class PastTheBoards : GameScenario
{
    /// <summary>The box that a café's board is solid as.</summary>
    private static readonly Vector3 BoardSize = new(0.5f, 1, 0.55f);

    /// <summary>
    /// Metres from the window at which his way meets the board's near end, and degrees by which it slants in towards
    /// the window. Those that meet it nearest the window bring him to the front just short of the board.
    /// </summary>
    private static readonly (float Off, float Slant)[] Ways =
    [
        (0.3f, 0),
        (0.45f, 0),
        (0.6f, 0),
        (0.8f, 0),
        (0.3f, 8),
        (0.5f, 8),
        (0.3f, 15),
        (0.5f, 15),
        (0.7f, 15),
        (0.1f, 15),
        (0.15f, 25),
        (0.4f, 25),
        (0.6f, 25),
        (0.2f, 35),
        (0.8f, 35),
    ];

    /// <summary>Metres before the board that he starts, and past it that he has to be, in the seconds given.</summary>
    private const float Before = 7;

    private const float Past = 2;
    private const float Seconds = 3;

    /// <summary>Metres into the board that a joint may come: a hand brushing its edge.</summary>
    private const float Brush = 0.02f;

    private static readonly HumanBone[] Body =
    [
        HumanBone.Hips,
        HumanBone.Spine,
        HumanBone.Chest,
        HumanBone.LeftThigh,
        HumanBone.RightThigh,
        HumanBone.LeftShin,
        HumanBone.RightShin,
        HumanBone.LeftFoot,
        HumanBone.RightFoot,
        HumanBone.LeftUpperArm,
        HumanBone.RightUpperArm,
    ];

    /// <summary>Near the shop fronts where players met them: Canal Street and the avenue.</summary>
    private static readonly Vector2[] Near = [new(-150, -282), new(-60, -282), new(163, -56)];

    public override string Name => "past-the-boards";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        var faults = new List<string>();
        var boards = Stage
            .FindAll<BoxCollider>()
            .Where(box => Fits(box.WorldSize) && box.Object.Position.Y - box.WorldSize.Y / 2 < 1)
            .ToList();
        var chosen = Near.Select(near => boards.MinBy(box => Vector2.Distance(box.Object.Position.OnPlan, near)))
            .OfType<BoxCollider>()
            .Distinct()
            .ToList();
        Expect(chosen.Count > 0, "boards set out before the cafés");
        foreach (var board in chosen)
        {
            var middle = board.Object.Position;
            var (along, outwards) = (board.Object.Rotation * Vector3.Right, board.Object.Rotation * Vector3.Forward);
            along = along.Flat.Normalized;
            outwards = outwards.Flat.Normalized;
            // Its middle stands half its depth off the window.
            var window = middle - outwards * (BoardSize.Z / 2 + 0.025f);
            foreach (var way in (ReadOnlySpan<int>)[1, -1])
            foreach (var (off, slant) in Ways)
            {
                var name =
                    $"{middle.X:0}-{middle.Z:0}-{(way > 0 ? "left" : "right")}-of-it-{off * 100:0}cm-{slant:0}deg";
                // Turned in towards the window by the slant, as a sprint drifts, and set back so that his way meets
                // the board's end that far off the window.
                var radians = slant * Scalar.DegreesToRadians;
                var towards = along * way * MathF.Cos(radians) - outwards * MathF.Sin(radians);
                var heading = towards.Yaw;
                Hero.Stats.Stamina.Set(Hero.Stats.Stamina.Max);
                var start = window + outwards * off - along * way * BoardSize.X / 2 - towards * Before;
                PlaceHero(CityPlan.Brightport.OnGround(start.OnPlan), heading);
                if (IsShown("DismissGift"))
                    Tap(Key.N);
                HeadFor(HeroPosition + towards * 20);
                var deepest = (Depth: 0f, Bone: default(HumanBone), At: 0f);
                Hold(Key.Shift, Key.W);
                var passed = false;
                var time = 0f;
                for (; time < Seconds && !passed; time += FrameLength)
                {
                    Run(FrameLength);
                    foreach (var bone in Body)
                        if (Hero.AnimController.MainAnimator.Bone(bone) is { Position: var joint })
                        {
                            var depth = DepthIn(board, joint);
                            if (depth > deepest.Depth)
                                deepest = (depth, bone, time);
                        }
                    var gone = Vector3.Dot(HeroPosition - middle, along * way);
                    passed = gone > Past;
                    if (MathF.Abs(gone + 0.6f) < 0.08f)
                        Shot($"at-{name}");
                    if (deepest.Depth > Brush && deepest.At == time)
                        Shot($"into-{name}");
                }
                Release(Key.Shift, Key.W);
                Tell(
                    $"{name}: {(passed ? $"past in {time:0.0} s" : $"not past, {Vector3.Dot(HeroPosition - middle, along * way):0.00} m along")}, deepest in it {deepest.Bone} {deepest.Depth * 100:0} cm at {deepest.At:0.0} s"
                );
                if (!passed)
                    faults.Add($"{name}: not past the board in {Seconds} s");
                if (deepest.Depth > Brush)
                    faults.Add($"{name}: his {deepest.Bone} {deepest.Depth * 100:0} cm into the board");
                Run(0.3f);
            }
        }
        Expect(faults.Count == 0, $"him to run on past the boards whole, but {string.Join("; ", faults)}");
    }

    private static bool Fits(Vector3 size) =>
        MathF.Abs(size.X - BoardSize.X) < 0.05f
        && MathF.Abs(size.Y - BoardSize.Y) < 0.05f
        && MathF.Abs(size.Z - BoardSize.Z) < 0.05f;

    /// <summary>
    /// How far inside the drawn board the point is, 0 outside. Its two leaves lean together from the foot of its box
    /// to a ridge at its top, across the way along the front.
    /// </summary>
    private static float DepthIn(BoxCollider box, Vector3 point)
    {
        var local = box.Object.Rotation.Inverted * (point - box.Object.Position);
        var half = box.WorldSize / 2;
        var rise = Math.Clamp((local.Y + half.Y) / box.WorldSize.Y, 0, 1);
        var leaves = half.X * (1 - rise) + RidgeHalfWidth * rise;
        var inside = MathF.Min(
            MathF.Min(leaves - MathF.Abs(local.X), half.Y - MathF.Abs(local.Y)),
            half.Z - MathF.Abs(local.Z)
        );
        return MathF.Max(0, inside);
    }

    /// <summary>Metres: half the breadth of the board's ridge.</summary>
    private const float RidgeHalfWidth = 0.025f;
}
