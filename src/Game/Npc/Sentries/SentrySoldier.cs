/*
 * Runs a sentry as a small state machine of asleep, waking, awake and falling asleep. Each physics
 * step drives a slow timer that looks for the nearest enemy and, when target and state disagree,
 * starts a routine to wake or sleep. Only an awake sentry with a living target turns and shoots.
 * The routines and the step share isBusy, IsActivated and currentTarget, which are reset on each
 * enabling.
 */
namespace Brightport.Game.Npc;

/// <summary>A fixed gunner that sleeps until an enemy comes near, then turns to it and fires.</summary>
public sealed class SentrySoldier : Component
{
    private const float TimeBetweenUpdates = 1;
    private const float ActivationTime = 2;
    private const float DeactivationTime = 1.5f;
    private static readonly ParameterId Active = nameof(Active);

    public SceneObject DestroyedBodyPrefab = null!;
    public SceneObject DestroyedGunPrefab = null!;
    public ParticlesActivator EyeParticles = null!;
    public ClosestEnemyFinder ClosestEnemyFinder = null!;
    public TowardsTargetRotator TowardsTargetRotator = null!;
    public Shooter Shooter = null!;
    public Animator Animator = null!;
    public SoundSource? ActivationSound;
    public SoundSource? DeactivationSound;

    private SlowUpdateProc slowUpdateProc = null!;
    private HitEntity? currentTarget;
    /// <summary>
    /// True while a wake or sleep routine waits, so that the next search cannot start a second one
    /// over it.
    /// </summary>
    private bool isBusy;

    public bool IsActivated { get; private set; }

    /// <summary>Replaces the sentry with its wreck.</summary>
    public void Kill()
    {
        if (!IsRunning)
            return;
        // Pose and particles are settled before the object goes back to the pool, and the wreck is
        // placed while the bodies still give their positions.
        Pose(awake: false);
        EyeParticles.Stop();
        var (body, gun) = (TowardsTargetRotator.RootRigidbody, TowardsTargetRotator.HandRigidbody);
        PoolManager.Instance.GetFromPool(DestroyedBodyPrefab, body.Position, body.Rotation);
        PoolManager.Instance.GetFromPool(DestroyedGunPrefab, gun.Position, gun.Rotation);
        if (!PoolManager.Instance.ReturnToPool(Object))
            Object.SetActive(false);
    }

    protected override void OnCreate() => slowUpdateProc = new SlowUpdateProc(ChooseTarget, TimeBetweenUpdates);

    /// <summary>A routine is lost with the object, so every life starts asleep.</summary>
    protected override void OnEnable() =>
        (isBusy, IsActivated, currentTarget, Animator.Enabled) = (false, false, null, true);

    protected override void OnStep()
    {
        slowUpdateProc.ProceedOnFixedUpdate();
        // The target is searched for only about once a second, so it can vanish in between and is
        // tested on each step.
        if (!IsActivated || !currentTarget.Exists())
            return;
        TowardsTargetRotator.RotateToTarget(currentTarget.Object.Position);
        if (TowardsTargetRotator.IsRotationComplete)
            Shooter.Shoot(currentTarget);
    }

    private void ChooseTarget()
    {
        currentTarget = ClosestEnemyFinder.FindNearestEnemyTarget();
        // An enemy seen while asleep gives true against false and wakes it; none while awake gives
        // false against true and sends it to sleep. Equal values change nothing.
        if (!isBusy && currentTarget.Exists() != IsActivated)
            StartRoutine(IsActivated ? GoToSleep() : WakeUp());
    }

    private IEnumerator<Wait> WakeUp()
    {
        isBusy = true;
        Pose(awake: true);
        ActivationSound?.Play();
        EyeParticles.Play();
        yield return Wait.Seconds(ActivationTime);
        // From here the rigid bodies turn it.
        (IsActivated, Animator.Enabled, isBusy) = (true, false, false);
    }

    private IEnumerator<Wait> GoToSleep()
    {
        isBusy = true;
        // Pose clears IsActivated at once, so firing stops before the wait, while the eyes glow
        // until its end.
        Pose(awake: false);
        DeactivationSound?.Play();
        yield return Wait.Seconds(DeactivationTime);
        EyeParticles.Stop();
        isBusy = false;
    }

    /// <summary>Hands the figure to its animation, which also holds its fire.</summary>
    private void Pose(bool awake)
    {
        (IsActivated, Animator.Enabled) = (false, true);
        Animator.SetBool(Active, awake);
    }
}
