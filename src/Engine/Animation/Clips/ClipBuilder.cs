namespace Brightport.Engine.Animation;

/// <summary>Makes a clip for a door, a lever or a panel from keys, which are times in seconds with local values.</summary>
public sealed class ClipBuilder(string name, float length, bool loops = false)
{
    public const int SamplesPerSecond = 60;

    private readonly Dictionary<string, Track> tracks = [];
    private readonly List<ValueTrack> values = [];
    private readonly List<ClipEvent> events = [];
    private Func<(float, float)[], Curve> interpolate = Curve.Smooth;
    private RootPath? root;

    /// <summary>The keys that follow are joined at an even speed instead of smoothly.</summary>
    public ClipBuilder Linear()
    {
        interpolate = Curve.Linear;
        return this;
    }

    /// <summary>Keys are Euler degrees, so a key of 360 is a whole turn.</summary>
    public ClipBuilder Turn(string target, params (float Time, Vector3 Angles)[] keys) =>
        Store(TrackOf(target) with { Rotations = [.. Sample(keys).Select(angles => Quaternion.FromAngles(angles))] });

    public ClipBuilder Move(string target, params (float Time, Vector3 Position)[] keys) =>
        Store(TrackOf(target) with { Positions = Sample(keys) });

    public ClipBuilder Scale(string target, params (float Time, Vector3 Scale)[] keys) =>
        Store(TrackOf(target) with { Scales = Sample(keys) });

    public ClipBuilder Drive<T>(string target, Action<T, float> apply, params (float Time, float Value)[] keys)
        where T : class
    {
        values.Add(new(target, interpolate(keys), (found, value) => apply(found.Require<T>(), value)));
        return this;
    }

    /// <summary>Root motion at an even speed, over the whole clip.</summary>
    public ClipBuilder Travel(Vector3 distance, float yaw = 0)
    {
        root = RootPath.Straight(distance, yaw);
        return this;
    }

    public ClipBuilder Event(float time, string method, object? argument = null)
    {
        events.Add(new(time, method, argument));
        return this;
    }

    public Clip Build() =>
        new()
        {
            Name = name,
            Length = length,
            Loops = loops,
            Tracks = [.. tracks.Values],
            Values = [.. values],
            Events = [.. events],
            Root = root,
        };

    /// <summary>The evenly spaced times at which a clip of some length is sampled.</summary>
    public static IEnumerable<float> SampleTimes(float length)
    {
        var intervals = Math.Max(1, (int)MathF.Ceiling(length * SamplesPerSecond));
        return Enumerable.Range(0, intervals + 1).Select(i => length * i / intervals);
    }

    private Track TrackOf(string target) => tracks.GetValueOrDefault(target) ?? new(target);

    private ClipBuilder Store(Track track)
    {
        tracks[track.Target] = track;
        return this;
    }

    private Vector3[] Sample((float Time, Vector3 Value)[] keys)
    {
        Curve Axis(int axis) => interpolate([.. keys.Select(key => (key.Time, key.Value[axis]))]);
        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return [.. SampleTimes(length).Select(time => new Vector3(x.At(time), y.At(time), z.At(time)))];
    }
}
