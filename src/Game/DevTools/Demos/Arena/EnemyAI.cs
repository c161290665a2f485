/*
 * Drives one arena enemy from its first frame until its corpse is cleared away. While the hero
 * lives, OnFrame measures the distance to him and either strikes or chases, and both set AnimState
 * for the subclass to show. The subclass turns that state into an animation and a speed in
 * UpdateAnimation, and Chase moves the body by that speed. Death is handled once in OnDie, after
 * which OnFrame only times the corpse. The count of corpses is static and so shared by all enemies
 * of the arena.
 */
using Brightport.Engine.Navigation;
using Brightport.Game.Characters;
using Brightport.Game.Npc;
using Brightport.Game.PlayerInput;

namespace Brightport.Game.DevTools;

/// <summary>An enemy of the arena: it walks to the hero, runs once it is hit, and strikes within reach.</summary>
public abstract class EnemyAI : HitEntity
{
    /// <summary>The share of the way to a new speed that is covered in a second.</summary>
    protected const float SpeedEasing = 5;

    private const float BlowDamage = 10;
    private const float BlowHeight = 0.5f;
    private const float TurnRate = 10;
    private const float CorpseSeconds = 5;
    private const int MostCorpses = 10;

    /// <summary>
    /// Raised in OnDie and lowered in OnDestroy. The two must stay paired, or corpses would be
    /// cleared too early or too late.
    /// </summary>
    private static int corpseCounter;

    public float AttackDistance = 2;
    public float AttackTimeout = 1;
    public bool Aggresive;

    private readonly InputFilter velocityFilter = new(10, 1);
    private HitEntity? player;
    /// <summary>
    /// Starts at 0, so the first blow falls on the first frame within reach. It runs down only in
    /// Strike, so stepping out of reach halts it.
    /// </summary>
    private float attackTimer;
    private float deadTimeout;

    public enum AnimationState
    {
        Idle,
        Walk,
        Run,
        Attack,
        Dead,
    }

    public AnimationState AnimState { get; private set; }

    /// <summary>In metres a second.</summary>
    protected abstract float AgentSpeed { get; }

    private NavigationAgent Agent => Require<NavigationAgent>();

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0
    )
    {
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        // Turns the walk into a run in Chase. Nothing in this class sets it back.
        Aggresive = true;
    }

    protected abstract void UpdateAnimation();

    protected override void OnStart()
    {
        Initialization();
        player = EntityManager.Instance.Player;
    }

    protected override void OnFrame()
    {
        if (Dead)
        {
            deadTimeout += Clock.Delta;
            // Both must hold: of 11 corpses, one that has lain for more than 5 seconds goes, while
            // 10 or fewer stay however old they are.
            if (deadTimeout > CorpseSeconds && corpseCounter > MostCorpses)
                Object.DestroyNow();
            return;
        }
        // A missing, a destroyed and a dead hero are all treated as none, and the enemy idles.
        var hero = player.OrNull() is { Dead: false } alive ? alive : null;
        if (hero is null)
            AnimState = AnimationState.Idle;
        // Comes before Strike and Chase set the state, so while the hero lives the animation shows
        // the choice of the frame before.
        UpdateAnimation();
        if (hero is null)
            return;
        if (Vector3.Distance(hero.Object.Position, Object.Position) < AttackDistance)
            Strike(hero);
        else
            Chase(hero.Object.Position);
    }

    protected override void OnStep()
    {
        // Turns the body only during an attack, since Chase sets the facing itself while it walks.
        if (AnimState == AnimationState.Attack && player.Exists())
            Object.Rotation = Quaternion.Blend(
                Object.Rotation,
                Quaternion.Look((player.Object.Position - Object.Position).Flat),
                Clock.Delta * TurnRate
            );
    }

    protected override void OnDie()
    {
        base.OnDie();
        AnimState = AnimationState.Dead;
        // OnFrame returns early for the dead and does not call this again, so the death has to be
        // shown here.
        UpdateAnimation();
        MainCollider?.Enabled = false;
        Agent.Enabled = false;
        corpseCounter++;
    }

    protected override void OnDestroy()
    {
        // An enemy removed alive was not counted, so it must not lower the count.
        if (Dead)
            corpseCounter--;
    }

    private void Strike(HitEntity hero)
    {
        AnimState = AnimationState.Attack;
        attackTimer -= Clock.Delta;
        if (attackTimer >= 0)
            return;
        hero.OnHit(
            DamageType.Bullet,
            this,
            BlowDamage,
            Object.Position + Object.Forward + Vector3.Up * BlowHeight,
            Vector3.Zero
        );
        attackTimer = AttackTimeout;
    }

    private void Chase(Vector3 goal)
    {
        // With no way to the hero it stands idle, and asks again on the next frame.
        if (!Agent.SetDestination(goal))
        {
            AnimState = AnimationState.Idle;
            return;
        }
        AnimState = Aggresive ? AnimationState.Run : AnimationState.Walk;
        var heading = velocityFilter.SmoothHeading(Agent.SteeringPoint - Object.Position);
        // The agent only supplies the next point to steer for. The body is moved here, at the
        // subclass's speed.
        Object.Position += heading * AgentSpeed * Clock.Delta;
        // A zero vector gives no direction to face, so the old facing is kept.
        if (heading != Vector3.Zero)
            Object.Forward = heading;
    }
}
