/*
 * Turns the current plan into input for the animation controller. Move takes its heading from
 * Steer when there is somewhere to go and from Halt when there is not, then lets a running strafe
 * override it. Steer follows the path or, in flight, heads straight away from the threat, and
 * AvoidObstacles bends the course by the blocked sides that UpdateSensorInfo has gathered.
 */
namespace Brightport.Game.Npc;

public sealed partial class SmartHumanoidController
{
    private const float TargetHeightOffset = 1.4f;

    /// <summary>The share of the way to the wanted speed that it covers in a second.</summary>
    private const float LerpMult = 2;

    /// <summary>A speed that turns the body without moving it.</summary>
    private const float TurningSpeed = 0.01f;
    private const float StrafeTime = 1;
    private const float EvadeTime = 1;
    private const float RunOutEvadeTime = 5;
    private const int HeadingSamples = 10;

    private InputFilter velocityFilter = new(HeadingSamples, 1);
    private float smoothedSpeed;
    private float strafeTimer;
    private float evadeTimer;
    private Vector3 stashedMoveVector;
    private bool frontBlocked;
    private bool rightBlocked;
    private bool leftBlocked;

    /// <summary>
    /// Only ever sets flags, so reports from several sensors add up. A side counts as blocked until
    /// DropSensorStatus is called.
    /// </summary>
    public void UpdateSensorInfo(HumanoidSensorType sensor)
    {
        frontBlocked |= sensor == HumanoidSensorType.Front;
        rightBlocked |= sensor == HumanoidSensorType.Right;
        leftBlocked |= sensor == HumanoidSensorType.Left;
    }

    public void DropSensorStatus() => frontBlocked = rightBlocked = leftBlocked = false;

    private void Move(AttackState attack)
    {
        var heading = moveToDestination ? Steer() : Halt();
        var lookAt = moveToDestination ? Root.Position + heading : enemyTargetPosition;
        var sidestep = 0f;
        if (strafeTimer > 0)
        {
            // It steps left (-1) only when the right side alone is blocked; with both or neither
            // blocked it steps right. The heading turns to the target, so it keeps facing it
            // meanwhile.
            strafeTimer -= Clock.Delta;
            (heading, sidestep) = (ToTarget(), rightBlocked && !leftBlocked ? -1 : 1);
        }
        // The step is a share of the remaining gap: at 0.02 s a frame, 4 percent of it, so the
        // speed changes fast at first and then ever more slowly.
        smoothedSpeed = Scalar.Blend(smoothedSpeed, moveToDestination ? moveSpeed : 0, LerpMult * Clock.Delta);
        AnimationController.Move(
            new SmartHumanoidAnimationController.Input
            {
                CamMove = heading * (moveToDestination ? moveSpeed : TurningSpeed),
                InputMove = new Vector3(sidestep, smoothedSpeed, 0),
                LookPos = lookAt + Vector3.Up * TargetHeightOffset,
                SmoothAimRotation = true,
                AimTurn = true,
                AttackState = attack,
            }
        );
    }

    private Vector3 Steer()
    {
        if (CurrentActionState == ActionState.RunOut && EnemyTarget is { } threat)
            return AvoidObstacles(
                velocityFilter.SmoothHeading((Root.Position - threat.Object.Position).Normalized),
                RunOutEvadeTime
            );
        if (!NavMeshAgent.HasPath)
            return Vector3.Zero;
        var heading = velocityFilter.SmoothHeading((NavMeshAgent.SteeringPoint - Root.Position).Normalized);
        // With an enemy it holds to the path even when its front is blocked; only without one does
        // it veer off.
        return EnemyTarget.Exists() ? heading : AvoidObstacles(heading, EvadeTime);
    }

    /// <summary>Standing, it keeps facing its target.</summary>
    private Vector3 Halt()
    {
        NavMeshAgent.IsStopped = true;
        return EnemyTarget.Exists() ? ToTarget() : Vector3.Zero;
    }

    private Vector3 ToTarget() => (enemyTargetPosition - Root.Position).Flat.Normalized;

    /// <summary>Veers off from what is ahead, to the right for choice, and holds the new course for a while.</summary>
    private Vector3 AvoidObstacles(Vector3 heading, float evadeTime)
    {
        // The stashed course replaces the wanted one while the timer runs. If the front is still
        // blocked, that course is bent again and the timer restarts, so it turns further round
        // with each try.
        if (evadeTimer > 0)
            (heading, evadeTimer) = (stashedMoveVector, evadeTimer - Clock.Delta);
        if (!frontBlocked)
            return heading;
        // For a heading straight ahead, adding the sideways vector gives a course 45 degrees off.
        var aside = rightBlocked && !leftBlocked ? -Root.Right : Root.Right;
        (stashedMoveVector, evadeTimer) = ((heading + aside).Normalized, evadeTime);
        return stashedMoveVector;
    }

    private void ForgetMotion()
    {
        smoothedSpeed = strafeTimer = evadeTimer = 0;
        // A new filter holds none of the old headings, which would otherwise pull on the first new
        // ones.
        velocityFilter = new InputFilter(HeadingSamples, 1);
        DropSensorStatus();
    }
}
