using Brightport.Engine.Graphics;

namespace Brightport.Engine.Audio;

/// <summary>The player's ears; the one enabled last does the hearing. With none, every source is heard flat.</summary>
public sealed class SoundListener : Component
{
    /// <summary>How far towards one ear a sound may move. Short of 1, because the other ear hears it too.</summary>
    private const float Width = 0.8f;

    /// <summary>The share of a source's range over which it fades to nothing.</summary>
    private const float Fringe = 0.4f;

    private static readonly List<SoundListener> Listening = [];

    /// <summary>Hears from wherever the main camera is, instead of from its own object.</summary>
    public bool FollowsMainCamera;

    public static SoundListener? Current => Listening.Count > 0 ? Listening[^1] : null;

    /// <summary>The share of a source that reaches the left (X) and the right (Y) ear.</summary>
    internal static Vector2 Hear(SoundSource source)
    {
        if (source.IsFlat || Current is not { Object: var ears })
            return Vector2.One;

        var offset = source.Object.Position - ears.Position;
        var distance = offset.Length();
        if (!(distance < source.FarDistance))
            return Vector2.Zero;

        var reach = MathF.Max(MathF.Max(distance, source.NearDistance), 0.01f);
        var fade = Scalar.Ease((1 - distance / source.FarDistance) / Fringe);
        var side = Width * Vector3.Dot(offset, ears.Right) / reach;
        return source.NearDistance / reach * fade * Vector2.SquareRoot(new Vector2(1 - side, 1 + side));
    }

    protected internal override void OnEnable() => Listening.Add(this);

    protected internal override void OnAfterFrame()
    {
        if (FollowsMainCamera && Camera.Main is { Object: var eye })
            Object.SetPose(eye.Position, eye.Rotation);
    }

    protected internal override void OnDisable() => Listening.Remove(this);
}
