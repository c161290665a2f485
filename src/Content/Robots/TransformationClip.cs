using Brightport.Content.People;
using Brightport.Engine.Animation;

namespace Brightport.Content.Robots;

/// <summary>
/// The change of form as one clip, from the car (at its start) to the standing robot (at its end); the robot plays it
/// backwards to become the car. The shell of the car folds away first, then the robot rises out of it piece by
/// piece: legs, body, arms, and the head last.
/// </summary>
internal sealed class TransformationClip(RobotDesign design, Vector3 carOffset)
{
    public const string ShellName = "Shell";
    public const string SpeedParameter = "SpeedMultipler";
    public const string PlayingParameter = "Transformating";

    /// <summary>The pieces fly up in an arc this high as they change places, in metres.</summary>
    private const float Lift = 0.45f;

    /// <summary>Lying in the car, the robot fills this share of its length.</summary>
    private const float LyingLength = 0.7f;

    /// <summary>Above the road, in metres, where the lying robot's hips are.</summary>
    private const float LyingHeight = 0.62f;

    /// <summary>Of the clip, when the shell has gone.</summary>
    private const float ShellGone = 0.4f;

    /// <summary>Of the clip, until when the robot is out of sight inside the car.</summary>
    private const float Hidden = 0.06f;

    /// <summary>The size of a piece folded away in the car, against its size on the robot.</summary>
    private const float Tucked = 0.75f;

    private static readonly Vector3 FoldedShell = new(0.3f, 0.02f, 0.6f);

    /// <summary>Face down, head forwards.</summary>
    private static readonly Quaternion Lying = Quaternion.FromAngles(90, 0, 0);

    public static StateMachine Machine(Clip clip)
    {
        var machine = new StateMachine("Transformation").Float(SpeedParameter, 1).Bools(PlayingParameter);
        var layer = machine.Base;
        layer.Add("Still").To("Changing", 0).When(PlayingParameter);
        layer.Add("Changing", clip).AtSpeed(SpeedParameter).To("Still", 0).When(Condition.Not(PlayingParameter));
        return machine;
    }

    public Clip Bake(float seconds)
    {
        var phases = ClipBuilder.SampleTimes(seconds).Select(time => time / seconds).ToArray();
        List<Track> tracks = [Shell(phases)];
        foreach (var part in RobotBody.Parts)
        {
            var (from, to) = (CarPose(part), (Place: part.Pivot * design.Scale, Turn: Quaternion.Identity, Size: 1f));
            var (start, end) = Window(part);
            var poses = phases
                .Select(phase =>
                {
                    var share = Scalar.Ease(Scalar.Fraction(start, end, phase));
                    var arc = Vector3.Up * Lift * MathF.Sin(MathF.PI * share);
                    return (
                        Place: Vector3.Lerp(from.Place, to.Place, share) + arc,
                        Turn: Quaternion.Slerp(from.Turn, to.Turn, share),
                        Size: phase < Hidden ? 0.01f : float.Lerp(from.Size, to.Size, share)
                    );
                })
                .ToArray();
            tracks.Add(
                new(part.Name)
                {
                    Positions = [.. poses.Select(pose => pose.Place)],
                    Rotations = [.. poses.Select(pose => pose.Turn)],
                    Scales = [.. poses.Select(pose => new Vector3(pose.Size))],
                }
            );
        }
        return new()
        {
            Name = "Transformation",
            Length = seconds,
            Tracks = [.. tracks],
        };
    }

    private Track Shell(float[] phases) =>
        new(ShellName)
        {
            Scales =
            [
                .. phases.Select(phase =>
                    Vector3.Lerp(Vector3.One, FoldedShell, Scalar.Ease(Scalar.Fraction(0.05f, ShellGone, phase)))
                    * (phase < ShellGone ? 1 : 0.01f)
                ),
            ],
        };

    /// <summary>Where a piece lies in the car: wheels on their hubs, the rest of him face down under the shell.</summary>
    private (Vector3 Place, Quaternion Turn, float Size) CarPose(RobotPart part)
    {
        var shape = design.Car.Shape;
        if (part.Hub is { } hub)
            return (carOffset + shape.Hubs.ElementAt(hub), Quaternion.Identity, 1 / RobotBody.WheelShare);

        var scale = shape.Length * LyingLength / design.Height;
        var fromHips = (part.Pivot - Bone.Hips.Rest) * design.Scale * scale;
        var hips = carOffset + Vector3.Up * LyingHeight;
        var tucked = part.Bone is Bone.Head or Bone.HandL or Bone.HandR ? 0.4f : Tucked;
        return (hips + Lying * fromHips, Lying, scale * tucked);
    }

    /// <summary>The share of the clip over which a piece moves.</summary>
    private static (float Start, float End) Window(RobotPart part) =>
        part.Bone switch
        {
            _ when part.Hub is not null => (0.1f, 0.55f),
            >= Bone.ThighL => (0.25f, 0.72f),
            Bone.Hips or Bone.Spine => (0.3f, 0.76f),
            Bone.Chest => (0.36f, 0.82f),
            Bone.Head => (0.62f, 1),
            _ => (0.45f, 0.92f),
        };
}
