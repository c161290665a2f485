/*
 * Blends an object's position or rotation from a start fixed at creation to a goal, by the share
 * of time gone that the base class counts and each subclass applies in Update.
 */
namespace Brightport.Game.Characters;

public sealed partial class Tweener
{
    /// <summary>One object on its way to a goal.</summary>
    public abstract class Tween(SceneObject transform, float time, OnFinish? callback)
    {
        public SceneObject Transform { get; } = transform;

        /// <summary>In seconds.</summary>
        public float Time { get; } = time;

        /// <summary>The seconds gone.</summary>
        public float Timeout { get; private set; }

        public OnFinish? callback { get; } = callback;

        /// <summary>
        /// Stays at 1 when a step overshoots, so the goal is met exactly; a Time of zero also gives
        /// 1, without dividing. With 0.05 of 0.2 seconds gone it is 0.25.
        /// </summary>
        protected float Progress => Time <= Timeout ? 1 : Timeout / Time;

        /// <summary>Advances by one physics step.</summary>
        public virtual void Update() => Timeout += Clock.Delta;
    }

    public sealed class TweenPos(SceneObject transform, float time, OnFinish? callback, Vector3 start, Vector3 target)
        : Tween(transform, time, callback)
    {
        public Vector3 StartPos { get; } = start;
        public Vector3 TargetPos { get; } = target;

        public override void Update()
        {
            // Time advances first, so the step that ends the tween also writes the goal.
            base.Update();
            if (Transform.Exists())
                Transform.Position = Vector3.Blend(StartPos, TargetPos, Progress);
        }
    }

    public sealed class TweenRot(
        SceneObject transform,
        float time,
        OnFinish? callback,
        Quaternion start,
        Quaternion target
    ) : Tween(transform, time, callback)
    {
        public Quaternion StartRot { get; } = start;
        public Quaternion TargetRot { get; } = target;

        public override void Update()
        {
            base.Update();
            // For a destroyed object nothing is written, but its time runs on and the callback
            // still comes.
            if (Transform.Exists())
                Transform.Rotation = Quaternion.Blend(StartRot, TargetRot, Progress);
        }
    }
}
