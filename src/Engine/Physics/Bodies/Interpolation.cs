namespace Brightport.Engine.Physics;

/// <summary>
/// Lends moving bodies a pose between their last two steps for the after-frame hooks and the picture. All other
/// game code sees and writes the true pose, so no motion is lost or replayed.
/// </summary>
internal sealed class Interpolation
{
    private readonly List<(SceneObject Object, Pose Pose)> wanted = [];
    private readonly List<Loan> loans = [];

    /// <summary>The bodies come carriers first.</summary>
    public void Show(List<Body> bodies)
    {
        foreach (var body in bodies)
        {
            var ridesAlong = body.IsKinematic && body.Carrier is not null;
            if (
                body.IsInterpolated
                && !ridesAlong
                && body.Path.HeldBack(Pose.Of(body.Object), Clock.StepBlend) is { } pose
            )
                wanted.Add((body.Object, pose));
        }
        foreach (var (shown, pose) in wanted)
        {
            var real = Pose.LocalOf(shown);
            shown.SetPose(pose.Position, pose.Rotation);
            loans.Add(new Loan(shown, shown.Parent, real, Pose.LocalOf(shown)));
        }
        wanted.Clear();
    }

    public void Restore()
    {
        foreach (var loan in loans)
            loan.Return();
        loans.Clear();
    }

    private readonly record struct Loan(SceneObject Object, SceneObject? Parent, Pose Real, Pose Shown)
    {
        /// <summary>A small change made to the lent pose carries over to the true one; a jump stands as written.</summary>
        public void Return()
        {
            var now = Pose.LocalOf(Object);
            if (Object.Parent != Parent || BodyPath.IsJump(Shown, now))
                return;
            Object.RestoreLocalPose(
                Real.Position + (now.Position - Shown.Position),
                now.Rotation == Shown.Rotation
                    ? Real.Rotation
                    : (now.Rotation * Shown.Rotation.Inverted * Real.Rotation).Normalized
            );
        }
    }
}
