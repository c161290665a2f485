/*
 * Times a crowd of runners whose animators are advanced directly, without running the game loop.
 * AddRunner gives each a skeleton, the hero's state machine and a Pointing component that sets its
 * look and hand goals. The crowd is destroyed at the end, so that it doesn't weigh on later
 * measurements.
 */
using Brightport.Content.Clips;
using Brightport.Content.People;
using Brightport.Engine.Animation;

namespace Brightport.Tools.Benchmarks;

public sealed partial class PhysicsBenchmark
{
    /// <summary>A costly frame for a humanoid: three clips blended, root motion, a look and a hand goal.</summary>
    private static void MeasureAnimation()
    {
        const int humanoids = 60;
        var crowd = SceneObject.Create("Crowd");
        var animators = Enumerable.Range(0, humanoids).Select(_ => AddRunner(crowd)).ToList();
        // A bone's world pose depends on its parents, so reading just the childless bones brings
        // in the whole chains above them.
        var lastBones = animators
            .SelectMany(animator => animator.Object.Tree())
            .Where(bone => bone.Children.IsEmpty)
            .ToList();

        // Turns milliseconds for the crowd into microseconds for one humanoid: 3 ms would give 50.
        // The allocation below stays that of all 60.
        Report("animate_us", 1000 * MedianMilliseconds(Animate) / humanoids);
        Report("animate_alloc_bytes", AllocatedBytes(Animate));
        crowd.DestroyNow();

        void Animate()
        {
            foreach (var animator in animators)
                animator.Advance(FrameLength);

            // World poses are worked out when they are read, as drawing will.
            foreach (var bone in lastBones)
                _ = bone.Position;
        }
    }

    private static Animator AddRunner(SceneObject crowd)
    {
        var model = crowd.AddChild("Runner");
        Skeleton.AddTo(model);
        model.Add<Pointing>();
        var animator = model.Add(new Animator { Controller = HeroAnimator.Machine, ApplyRootMotion = true });
        animator.SetFloat("Forward", 0.6f);
        animator.SetFloat("Turn", 0.3f);
        return animator;
    }

    private sealed class Pointing : Component, IGoalSetter
    {
        public void OnAnimatorIK(int layerIndex)
        {
            // The point is fixed relative to the runner, so the reach stays the same however far
            // root motion carries it.
            var (animator, point) = (Require<Animator>(), Object.PointToWorld(new(1, 1.5f, 3)));
            animator.Look = new()
            {
                Position = point,
                Weight = 1,
                BodyWeight = 0.3f,
                HeadWeight = 1,
            };
            animator.Goal(Limb.LeftHand) = new() { Position = point, PositionWeight = 1 };
        }
    }
}
