using System.Runtime.CompilerServices;
using Brightport.Content.People;
using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

/// <summary>Makes a clip for the human skeleton out of key poses, given in order of time, in seconds.</summary>
/// <example><c>PoseClip.Once().Key(0, guard).Key(0.2f, windUp).Key(0.3f, blow, Ease.Strike).Key(0.7f, guard).Build()</c></example>
public sealed class PoseClip
{
    private readonly List<(float Time, Pose Pose)> keys = [];
    private readonly List<Ease> eases = [];
    private readonly List<ClipEvent> events = [];
    private readonly string name;
    private readonly float? period;

    private PoseClip(string name, float? period) => (this.name, this.period) = (name, period);

    /// <summary>A clip that ends with its last key. It is named after the property that makes it.</summary>
    public static PoseClip Once([CallerMemberName] string name = "") => new(name, null);

    /// <summary>A clip that flows from its last key back to its first, which is at 0.</summary>
    public static PoseClip Loop(float length, [CallerMemberName] string name = "") => new(name, length);

    public static Clip Hold(Pose pose, [CallerMemberName] string name = "") => Bake(1, true, _ => pose, name: name);

    /// <summary>Makes a clip of any function from seconds to poses.</summary>
    public static Clip Bake(
        float length,
        bool loops,
        Func<float, Pose> poseAt,
        ClipEvent[]? events = null,
        [CallerMemberName] string name = ""
    )
    {
        var poses = ClipBuilder.SampleTimes(length).Select(poseAt).ToList();
        var figures = poses.ConvertAll(pose => new PosedSkeleton(pose));
        return new()
        {
            Name = name,
            Length = length,
            Loops = loops,
            Tracks = [.. Skeleton.Bones.Select(bone => TrackOf(bone, figures))],
            Events = events ?? [],
            Root = poses.Exists(pose => pose.Travel != Vector3.Zero)
                ? new([.. poses.Select(pose => pose.Travel)], [0])
                : null,
        };
    }

    public PoseClip Key(float time, Pose pose, Ease ease = Ease.Flow)
    {
        if (keys.Count > 0 && time <= keys[^1].Time || time >= period)
            throw new ArgumentException($"The key of {name} at {time} s is out of order");
        keys.Add((time, pose));
        eases.Add(ease);
        return this;
    }

    public PoseClip Event(float time, string method)
    {
        events.Add(new(time, method));
        return this;
    }

    /// <param name="finish">Alters each pose after the keys are joined: mirrors it, or adds breath or a tremble.</param>
    public Clip Build(Func<Pose, float, Pose>? finish = null)
    {
        var curve = new PoseCurve(keys, period);
        finish ??= static (pose, _) => pose;
        return Bake(
            period ?? keys[^1].Time,
            period is not null,
            time => finish(curve.At(Eased(time)), time),
            [.. events],
            name
        );
    }

    public Clip BuildMirrored() => Build(static (pose, _) => pose.Mirrored());

    private static Track TrackOf(Bone bone, List<PosedSkeleton> figures) =>
        new(bone.Name)
        {
            Rotations = [.. figures.Select(figure => figure.LocalRotationOf(bone))],
            Positions = bone == Bone.Hips ? [.. figures.Select(figure => figure.PositionOf(bone))] : [bone.LocalRest],
        };

    private float Eased(float time)
    {
        var next = keys.FindIndex(key => key.Time > time);
        if (next <= 0)
            return time;
        var (from, to) = (keys[next - 1].Time, keys[next].Time);
        var t = Scalar.Fraction(from, to, time);
        var eased = eases[next] switch
        {
            Ease.Strike => t * t,
            Ease.Settle => t * (2 - t),
            Ease.Gentle => Scalar.Ease(t),
            _ => t,
        };
        return Scalar.Blend(from, to, eased);
    }
}
