/*
 * Gives the arena enemy a body whose animator blends its gaits by one number. UpdateAnimation
 * eases that number towards the goal for the current state, and AgentSpeed converts it to metres a
 * second for EnemyAI's chase, so that legs and ground speed change together.
 */
using Brightport.Engine.Animation;

namespace Brightport.Game.DevTools;

public sealed class Zombie : EnemyAI
{
    /// <summary>The animator's "Speed" at a walk. A run is 1.</summary>
    public const float Walking = 0.5f;

    private float targetSpeed;

    /// <summary>
    /// A full walk of 0.5 gives 1 metre a second, and a full run of 1 gives 0.5 * 7 + 0.5 = 4.
    /// </summary>
    protected override float AgentSpeed =>
        targetSpeed <= Walking ? 2 * targetSpeed : (targetSpeed - Walking) * 7 + Walking;

    private Animator Animator => Require<Animator>();

    protected override void OnStart()
    {
        base.OnStart();
        // The chase moves the body itself, and root motion would add to that.
        Animator.ApplyRootMotion = false;
        Animator.SetBool("Injured", Dice.Chance(0.5f));
    }

    protected override void UpdateAnimation()
    {
        var wanted = AnimState switch
        {
            AnimationState.Run => 1,
            AnimationState.Walk or AnimationState.Attack => Walking,
            _ => 0,
        };
        // A body that falls stops short rather than easing to a halt.
        targetSpeed =
            AnimState == AnimationState.Dead
                ? targetSpeed * MathF.Min(1, Clock.Delta * SpeedEasing)
                : Scalar.Blend(targetSpeed, wanted, Clock.Delta * SpeedEasing);
        Animator.SetFloat("Speed", targetSpeed);
    }

    protected override void OnDie()
    {
        // Runs UpdateAnimation once with the dead state. At a frame of 0.02 seconds a speed of 0.5
        // drops to 0.05.
        base.OnDie();
        ZombieHUD.Instance?.ZombieKilled();
        Animator.SetBool("Die", true);
    }
}
