namespace Brightport.Engine.Animation;

/// <summary>On an animator's object or a direct child: takes its root motion over, whether or not that is switched on.</summary>
public interface IRootMotionReceiver
{
    void OnAnimatorMove();
}

public sealed partial class Animator
{
    public bool ApplyRootMotion;

    /// <summary>This frame's root motion in world space, at the scale of the skeleton.</summary>
    public Vector3 DeltaPosition { get; private set; }
    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;
    public Vector3 Velocity { get; private set; }

    /// <summary>The object's present pose with this frame's root motion added.</summary>
    public Vector3 RootPosition => Object.Position + DeltaPosition;
    public Quaternion RootRotation => Object.Rotation * DeltaRotation;

    private void MoveRoot(RootStep step, float seconds)
    {
        var scale = (Bone(HumanBone.Hips)?.Parent ?? Object).WorldScale;
        DeltaPosition = Object.Rotation * (step.Move * scale);
        DeltaRotation = step.Turn;
        Velocity = seconds > 0 ? DeltaPosition / seconds : Vector3.Zero;

        var isTakenOver = Tell<IRootMotionReceiver>(static receiver => receiver.OnAnimatorMove());
        if (!isTakenOver && ApplyRootMotion && step != default)
            Object.SetPose(RootPosition, RootRotation);
    }

    /// <summary>A child with a running animator of its own, such as a rider, listens to that one instead.</summary>
    private bool Tell<T>(Action<T> call)
        where T : class
    {
        var isHeard = Tell(Object, call);
        for (var i = 0; i < Object.Children.Length; i++)
        {
            if (Object.Children[i].Get<Animator>() is not { IsRunning: true })
                isHeard |= Tell(Object.Children[i], call);
        }
        return isHeard;
    }

    private static bool Tell<T>(SceneObject listener, Action<T> call)
        where T : class
    {
        var isHeard = false;
        for (var i = 0; i < listener.Components.Length; i++)
        {
            if (listener.Components[i] is not ({ IsRunning: true } and T receiver))
                continue;
            isHeard = true;
            Log.Guard(receiver, call);
        }
        return isHeard;
    }
}
