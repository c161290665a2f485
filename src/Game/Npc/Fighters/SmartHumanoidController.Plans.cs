/*
 * Decides what the NPC does next: fight, flee, or carry on without a target. Decide leaves its
 * result in moveToDestination, moveSpeed and CurrentActionState, which the steering code reads.
 * Once the target is lost, the NPC runs to where it last saw it and, if InitBackToDummyLogic was
 * called, searches for a while and then goes back to its quiet controller.
 */
namespace Brightport.Game.Npc;

public sealed partial class SmartHumanoidController
{
    private const float RunOutSpeedCounter = 2.5f;

    /// <summary>The metres within which two points of a path count as one.</summary>
    private const float TargetCornersError = 1;

    /// <summary>The seconds without a target before the search begins, and the seconds that it lasts.</summary>
    private const float BackToTargetSearchingTime = 0.5f;
    private const float BackToDummyTime = 3;

    public float WalkSpeed = 0.5f;
    public float RunSpeed = 1;
    public float SprintDurationTime = 2;

    private bool moveToDestination;
    private float moveSpeed;
    private float startRunTime;
    private bool changeOnDummy;
    private float backToTargetSearching;
    private float? searchingStartTime;

    /// <summary>The ground under the target, when it was last seen.</summary>
    private Vector3 enemyTargetPosition;

    /// <summary>Lets a fruitless search end in the quiet controller. Without this, the NPC stays on guard for good.</summary>
    public void InitBackToDummyLogic()
    {
        // The check on changeOnDummy keeps repeated calls from restarting the countdown.
        if (IsInited && !changeOnDummy)
            (changeOnDummy, backToTargetSearching) = (true, BackToTargetSearchingTime);
    }

    public void ResetSearchTimer(HitEntity? disturber) =>
        (backToTargetSearching, searchingStartTime) = (BackToTargetSearchingTime, null);

    private void Decide()
    {
        EnemyTarget = FindNearesEnemyTarget(out var rangeSqr);
        // Cleared first, so a branch that sets neither leaves the NPC standing and not attacking.
        attackEnemy = moveToDestination = false;
        if (EnemyTarget is not { } target)
        {
            CarryOnAlone();
            return;
        }
        ResetSearchTimer(target);
        if (WantsToFlee())
            RunAwayFromTarget(target);
        else
            UpdateEnemyState(target, rangeSqr);
    }

    /// <summary>
    /// With a maximum of 100 and a proportion of 0.2, a Neutral one flees at 20 or less.
    /// </summary>
    private bool WantsToFlee() =>
        NPCActionType == ActionType.Coward
        || (
            NPCActionType == ActionType.Neutral
            && Status.Health.Current <= Status.Health.Max * Status.RunawayHelthProportion
        );

    private void RunAwayFromTarget(HitEntity target)
    {
        // CurrentActionState still holds the previous decision here, so the sprint clock and the
        // cry start only once in each flight.
        if (CurrentActionState != ActionState.RunOut)
        {
            startRunTime = Clock.Time;
            CurrentControlledNpc.TryTalk(PhraseType.RunOut);
        }
        if (!SectorManager.Instance.IsInActiveSector(Root.Position))
        {
            RemoveTarget(target);
            (IsManiac, moveSpeed) = (false, WalkSpeed);
            return;
        }
        // At a RunSpeed of 1 it flees at 2.5 for the first 2 seconds and at 1 after that.
        var sprints = Clock.Time <= startRunTime + SprintDurationTime;
        (previousAim, moveToDestination, CurrentActionState) = (false, true, ActionState.RunOut);
        moveSpeed = sprints ? RunSpeed * RunOutSpeedCounter : RunSpeed;
    }

    private void CarryOnAlone()
    {
        if (
            CurrentActionState == ActionState.Enemy
            && Vector3.Distance(Root.Position, enemyTargetPosition) > TargetCornersError
        )
            RunTo(enemyTargetPosition);
        else
            CurrentActionState = ActionState.None;

        // Takes off a whole period for each call, so the countdown is in seconds only if Decide
        // runs once every SlowUpdatePeriod.
        if (backToTargetSearching > 0)
            backToTargetSearching -= SlowUpdatePeriod;
        else if (changeOnDummy)
            SearchForTarget();
    }

    private void SearchForTarget()
    {
        // Set on the first call only. ResetSearchTimer clears it, so the next search gets its full
        // 3 seconds again.
        searchingStartTime ??= Clock.Time;
        if (Clock.Time - searchingStartTime >= BackToDummyTime)
            CurrentControlledNpc.ChangeController(CurrentControlledNpc.QuietControllerType);
        else
            RunTo(Root.Position + new Vector3(Dice.Range(-1f, 1f), 0, Dice.Range(-1f, 1f)));
    }

    /// <summary>
    /// A destination that the agent refuses leaves moveToDestination false, and the NPC stays where
    /// it is.
    /// </summary>
    private void RunTo(Vector3 point) =>
        (moveToDestination, moveSpeed) = (NavMeshAgent.SetDestination(point), RunSpeed);

    private void ForgetPlans()
    {
        CurrentActionState = ActionState.None;
        attackEnemy = moveToDestination = changeOnDummy = previousAim = false;
        (backToTargetSearching, searchingStartTime, aimHeldUntil) = (0, null, 0);
    }
}
