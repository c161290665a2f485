namespace Brightport.Engine.Physics;

/// <summary>Where the last step took a body from and to.</summary>
internal sealed class BodyPath
{
    /// <summary>A pose written farther away than this, in metres, is a jump that must not be smoothed over.</summary>
    private const float LongestNudge = 1;

    private Pose from;
    private Pose to;
    private bool isKnown;

    public void Forget() => isKnown = false;

    public void Begin(Pose pose) => (from, to, isKnown) = (pose, pose, true);

    public void NoteTeleport(Pose pose)
    {
        if (!isKnown || IsJump(from, pose))
            Begin(pose);
    }

    public void End(Pose pose) => to = pose;

    /// <summary>
    /// The present pose, held back by the part of the step that the frame has not reached; null when that changes
    /// nothing. What was written to the pose since the step shows in full.
    /// </summary>
    public Pose? HeldBack(Pose present, float blend)
    {
        if (!isKnown || from == to || IsJump(to, present))
            return null;
        return new Pose(
            present.Position + (from.Position - to.Position) * (1 - blend),
            Quaternion.Lerp(from.Rotation, to.Rotation, blend) * to.Rotation.Inverted * present.Rotation
        );
    }

    public static bool IsJump(Pose a, Pose b) => Vector3.Distance(a.Position, b.Position) > LongestNudge;
}
