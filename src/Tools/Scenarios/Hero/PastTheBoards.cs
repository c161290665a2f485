using Brightport.Content.City;
using Brightport.Engine.Animation;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// Sprinting with Shift and W along the fronts of the cafés and bars, close by their windows, straight at the boards
/// they set out on the pavement and at the potted bushes beside them: he steps round each on its open side and runs on,
/// and no part of his body goes into it on the way. From nearer the window than the board or pot reaches, and from
/// further out, in both directions. Pressed into the corner between a pot and the window, he turns away from it and
/// is off it at once.
/// </summary>
public sealed class PastTheBoards : GameScenario
{
    /// <summary>The box that a café's board is solid as.</summary>
    private static readonly Vector3 BoardSize = new(0.5f, 1, 0.55f);

    /// <summary>The box that a shop's potted bush is solid as.</summary>
    private static readonly Vector3 PotSize = new(0.595f, 0.765f, 0.595f);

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
        foreach (var (kind, size, depthIn) in Kinds)
        {
            var props = Stage
                .FindAll<BoxCollider>()
                .Where(box => Fits(box.WorldSize, size) && box.Object.Position.Y - box.WorldSize.Y / 2 < 1)
                .ToList();
            var chosen = Near.Select(near => props.MinBy(box => Vector2.Distance(box.Object.Position.OnPlan, near)))
                .OfType<BoxCollider>()
                .Distinct()
                .ToList();
            Expect(chosen.Count > 0, $"{kind}s set out before the shops");
            foreach (var prop in chosen)
            {
                RunPast(kind, prop, depthIn, faults);
                TurnOutOfTheCorner(kind, prop, depthIn, faults);
            }
        }
        Expect(faults.Count == 0, $"him to run on past the boards and pots whole, but {string.Join("; ", faults)}");
    }

    /// <summary>What stands against the fronts: the box it is solid as, and how deep a point is in what is drawn.</summary>
    private static readonly (string Kind, Vector3 Size, Func<BoxCollider, Vector3, float> DepthIn)[] Kinds =
    [
        ("board", BoardSize, DepthInBoard),
        ("pot", PotSize, DepthInPot),
    ];

    /// <summary>Its middle, the way along the front and the way out from the window.</summary>
    private static (Vector3 Middle, Vector3 Along, Vector3 Outwards, Vector3 Window) Frame(BoxCollider prop)
    {
        var middle = prop.Object.Position;
        var along = (prop.Object.Rotation * Vector3.Right).Flat.Normalized;
        var outwards = (prop.Object.Rotation * Vector3.Forward).Flat.Normalized;
        // It stands against the window.
        var window = middle - outwards * (prop.WorldSize.Z / 2 + 0.025f);
        return (middle, along, outwards, window);
    }

    private void RunPast(string kind, BoxCollider prop, Func<BoxCollider, Vector3, float> depthIn, List<string> faults)
    {
        var (middle, along, outwards, window) = Frame(prop);
        foreach (var way in (ReadOnlySpan<int>)[1, -1])
        foreach (var (off, slant) in Ways)
        {
            var name =
                $"{kind}-{middle.X:0}-{middle.Z:0}-{(way > 0 ? "left" : "right")}-of-it-{off * 100:0}cm-{slant:0}deg";
            // Turned in towards the window by the slant, as a sprint drifts, and set back so that his way meets
            // the end that far off the window.
            var radians = slant * Scalar.DegreesToRadians;
            var towards = along * way * MathF.Cos(radians) - outwards * MathF.Sin(radians);
            var heading = towards.Yaw;
            Hero.Stats.Stamina.Set(Hero.Stats.Stamina.Max);
            var start = window + outwards * off - along * way * prop.WorldSize.X / 2 - towards * Before;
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
                if (Deepest(prop, depthIn) is var (depth, bone) && depth > deepest.Depth)
                    deepest = (depth, bone, time);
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
                faults.Add($"{name}: not past the {kind} in {Seconds} s");
            if (deepest.Depth > Brush)
                faults.Add($"{name}: his {deepest.Bone} {deepest.Depth * 100:0} cm into the {kind}");
            Run(0.3f);
        }
    }

    /// <summary>
    /// Degrees off the window at which he sprints into the corner that it makes with the prop, as a sprint along the
    /// fronts drifts in; further in, he takes hold of the wall and climbs.
    /// </summary>
    private static readonly float[] CornerSlants = [15, 25, 35];

    /// <summary>Seconds that he keeps sprinting into the corner before the mouse turns him away.</summary>
    private const float Pressing = 2;

    /// <summary>Seconds after the turn away within which he has to be this many metres further from the corner.</summary>
    private const float Leaving = 1;

    private const float Clear = 0.6f;

    /// <summary>
    /// Sprints at a slant into the corner between the window and the prop, keeps sprinting into it, and turns away
    /// from it with the mouse, still sprinting: the view turns and he runs off, whole all the while.
    /// </summary>
    private void TurnOutOfTheCorner(
        string kind,
        BoxCollider prop,
        Func<BoxCollider, Vector3, float> depthIn,
        List<string> faults
    )
    {
        var (middle, along, outwards, window) = Frame(prop);
        var gain = PixelsPerDegree();
        foreach (var way in (ReadOnlySpan<int>)[1, -1])
        foreach (var slant in CornerSlants)
        {
            var name = $"{kind}-{middle.X:0}-{middle.Z:0}-corner-{(way > 0 ? "left" : "right")}-{slant:0}deg";
            var radians = slant * Scalar.DegreesToRadians;
            var towards = along * way * MathF.Cos(radians) - outwards * MathF.Sin(radians);
            var corner = window - along * way * prop.WorldSize.X / 2;
            Hero.Stats.Stamina.Set(Hero.Stats.Stamina.Max);
            PlaceHero(CityPlan.Brightport.OnGround((corner - towards * 5).OnPlan), towards.Yaw);
            if (IsShown("DismissGift"))
                Tap(Key.N);
            HeadFor(HeroPosition + towards * 20);
            var deepest = (Depth: 0f, Bone: default(HumanBone));
            Hold(Key.Shift, Key.W);
            for (var time = 0f; time < Before / 5 + Pressing; time += FrameLength)
            {
                Run(FrameLength);
                if (Deepest(prop, depthIn) is var (depth, bone) && depth > deepest.Depth)
                    deepest = (depth, bone);
            }
            Shot($"pressed-{name}");
            var pressed = HeroPosition;
            var yaw = Eye.Forward.Yaw;
            // Away from the window and back along it, the way he came.
            var turn = Scalar.AngleBetween(yaw, (outwards - along * way * 0.5f).Yaw);
            var pixels = turn * gain;
            var left = float.NaN;
            for (var time = 0f; time < Leaving; time += FrameLength)
            {
                Look(new(time < 0.3f ? pixels * FrameLength / 0.3f : 0, 0));
                if (Deepest(prop, depthIn) is var (depth, bone) && depth > deepest.Depth)
                    deepest = (depth, bone);
                if (float.IsNaN(left) && Vector3.Distance(HeroPosition.Flat, pressed.Flat) > Clear)
                    left = time;
            }
            var turned = MathF.Abs(Scalar.AngleBetween(yaw, Eye.Forward.Yaw));
            Shot($"away-{name}");
            Release(Key.Shift, Key.W);
            Tell(
                $"{name}: view turned {turned:0} deg, {(float.IsNaN(left) ? "still there" : $"off in {left:0.00} s")}, deepest in it {deepest.Bone} {deepest.Depth * 100:0} cm"
            );
            if (turned < MathF.Abs(turn) / 2)
                faults.Add($"{name}: the view turned only {turned:0} deg for the mouse's {MathF.Abs(turn):0}");
            if (float.IsNaN(left))
                faults.Add($"{name}: not off the corner within {Leaving} s of turning away");
            if (deepest.Depth > Brush)
                faults.Add($"{name}: his {deepest.Bone} {deepest.Depth * 100:0} cm into the {kind}");
            Run(0.3f);
        }
    }

    /// <summary>The joint of his body deepest in what is drawn, and how deep.</summary>
    private (float Depth, HumanBone Bone) Deepest(BoxCollider prop, Func<BoxCollider, Vector3, float> depthIn)
    {
        var deepest = (Depth: 0f, Bone: default(HumanBone));
        foreach (var bone in Body)
            if (Hero.AnimController.MainAnimator.Bone(bone) is { Position: var joint })
                if (depthIn(prop, joint) is var depth && depth > deepest.Depth)
                    deepest = (depth, bone);
        return deepest;
    }

    private static bool Fits(Vector3 size, Vector3 wanted) =>
        MathF.Abs(size.X - wanted.X) < 0.05f
        && MathF.Abs(size.Y - wanted.Y) < 0.05f
        && MathF.Abs(size.Z - wanted.Z) < 0.05f;

    /// <summary>
    /// How far inside the drawn board the point is, 0 outside. Its two leaves lean together from the foot of its box
    /// to a ridge at its top, across the way along the front.
    /// </summary>
    private static float DepthInBoard(BoxCollider box, Vector3 point)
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

    /// <summary>
    /// How far inside the drawn pot or its bush the point is, 0 outside: both are turned on five sides, and this takes
    /// the circle within them, by the heights and radii of their outlines.
    /// </summary>
    private static float DepthInPot(BoxCollider box, Vector3 point)
    {
        var local = box.Object.Rotation.Inverted * (point - box.Object.Position);
        var height = local.Y + box.WorldSize.Y / 2;
        var radius = MathF.Max(Outline(PotOutline, height), Outline(BushOutline, height)) * MathF.Cos(MathF.PI / 5);
        return MathF.Max(0, radius - local.Flat.Length());
    }

    /// <summary>Radius and height, in metres from the foot, of the pot's outline and of its bush's, as a shop's are.</summary>
    private static readonly Vector2[] PotOutline = [new(0.187f, 0), new(0.272f, 0.425f)];

    private static readonly Vector2[] BushOutline =
    [
        new(0.268f, 0.383f),
        new(0.383f, 0.631f),
        new(0.237f, 0.86f),
        new(0, 0.937f),
    ];

    private static float Outline(Vector2[] outline, float height)
    {
        for (var i = 1; i < outline.Length; i++)
            if (height >= outline[i - 1].Y && height <= outline[i].Y)
                return Scalar.Blend(
                    outline[i - 1].X,
                    outline[i].X,
                    (height - outline[i - 1].Y) / (outline[i].Y - outline[i - 1].Y)
                );
        return 0;
    }
}
