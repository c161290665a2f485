/*
 * Gives the arena enemy the body of a worm, which plays plain clips instead of driving an
 * animator. EnemyAI sets the state and calls UpdateAnimation, which picks the clip and eases the
 * speed that EnemyAI then reads back through AgentSpeed to move the body.
 */
using Brightport.Engine.Animation;

namespace Brightport.Game.DevTools;

public sealed class CaveWorm : EnemyAI
{
    public Clip ClipIdle = null!;
    public Clip ClipMove = null!;
    public Clip ClipAttack = null!;
    public Clip ClipDead = null!;

    private float targetSpeed;

    protected override float AgentSpeed => targetSpeed;

    protected override void UpdateAnimation()
    {
        // It has no faster gait: being hit does not hurry it.
        var (clip, wanted) = AnimState switch
        {
            AnimationState.Idle => (ClipIdle, 0),
            AnimationState.Walk => (ClipMove, 2),
            AnimationState.Run => (ClipMove, targetSpeed),
            AnimationState.Attack => (ClipAttack, 0.5f),
            _ => (ClipDead, 0.5f),
        };
        Require<ClipPlayer>().Play(clip);
        // At a frame of 0.02 seconds the share is 0.1, so a worm starting from rest towards 2 gets
        // 0.2.
        targetSpeed = Scalar.Blend(targetSpeed, wanted, Clock.Delta * SpeedEasing);
    }

    protected override void OnDie()
    {
        base.OnDie();
        ZombieHUD.Instance?.WormKilled();
    }
}
