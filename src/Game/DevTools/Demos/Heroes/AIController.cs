/*
 * Steers a hero by navigation in place of his own control loop. OnFrame turns clicks or the stick
 * into a target point and perhaps an enemy, and SetTarget passes the point to the agent. OnStep
 * then decides between attacking, walking and standing, and hands the result to the hero's
 * animation controller, which does the moving. The two share targetPos, enemyTarget and stickMove.
 * Activate switches between this controller and the hero's own loop, and must leave just one of
 * them running.
 */
using Brightport.Engine.Navigation;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.PlayerInput;

namespace Brightport.Game.DevTools;

/// <summary>Walks a hero to where the player clicks, and has him attack whoever stands there.</summary>
public sealed class AIController : Component
{
    private const float PickRadius = 2;
    private const float StickReach = 10;
    private const float EnemyHeadHeight = 1.6f;

    public float AttackDistance = 5;
    public float TargetChangeTolerance = 1;
    public float TargetLookOffset = 1.4f;

    private readonly InputFilter velocityFilter = new(10, 1);
    private Vector3 targetPos;
    private HitEntity? enemyTarget;

    /// <summary>The target came from the stick, not from a click, and is not marked.</summary>
    private bool stickMove;

    private static InputManager Inputs => InputManager.Instance;
    private static RTSProjector? Marker => Sole<RTSProjector>.Current;

    private Human Human => Require<Human>();
    private NavigationAgent Agent => Require<NavigationAgent>();

    /// <summary>
    /// Forgets the old enemy and makes the hero's own place the target, so a point within
    /// TargetChangeTolerance of him is ignored at first.
    /// </summary>
    public void Activate(bool status)
    {
        (Enabled, Agent.Enabled, Human.Enabled) = (status, status, !status);
        (targetPos, enemyTarget) = (Object.Position, null);
    }

    protected override void OnFrame()
    {
        // Getting up hands the body back to its own loop, and only one of the two may drive it.
        (Human.Enabled, Agent.Enabled) = (false, true);
        if (Human is { Remote: false, Dead: false })
            ReadInput();
        // Read outside the check above, so that a dead hero can still be brought back.
        if (Inputs.GetInput(InputType.Reset, false))
        {
            CameraManager.Instance.ResetCameraMode();
            Human.Resurrect();
        }
    }

    protected override void OnStep()
    {
        // Has to come first: it drops a dead or destroyed enemy, and true from it guarantees that
        // enemyTarget is set for the lines below.
        var attacks = TrackEnemy();
        var attack = Human.UpdateAttackState(attacks);
        // He stops to attack, and otherwise counts as arrived within 1 of the path's end. The
        // distance is squared, which changes nothing at 1 but would for another limit.
        var walks = !attacks && Vector3.DistanceSquared(Agent.PathEnd, Object.Position) > 1;
        var goal = attacks ? enemyTarget!.Object.Position : Agent.SteeringPoint;
        // Standing still, he keeps his present facing, as there is no goal to turn to.
        var heading = attacks || walks ? velocityFilter.SmoothHeading(goal - Object.Position) : Object.Forward;
        if (attack.CanAttack)
            Human.Attack(enemyTarget!);
        Human.Aim(attacks);
        Human.AnimController.Move(
            new()
            {
                CamMove = walks ? heading : Vector3.Zero,
                InputMove = walks ? Vector3.Up : Vector3.Zero,
                LookPos = attacks
                    ? goal + Vector3.Up * EnemyHeadHeight
                    : Object.Position + heading + Vector3.Up * TargetLookOffset,
                Die = Human.Dead,
                Reset = Inputs.GetInput(InputType.Reset, false),
                SmoothAimRotation = true,
                AttackState = attack,
            }
        );
    }

    private void ReadInput()
    {
        if (Inputs.TryGetInput(InputType.WaypointPos, out Vector3 point))
        {
            // Set before SetTarget, which reads both this and stickMove to decide on the white
            // mark.
            enemyTarget = EntityManager.Instance.Find(point, PickRadius, "Player");
            stickMove = false;
            SetTarget(point);
        }
        else if (Inputs.InputPreset == InputPreset.RPG && Inputs.TryGetInput(InputType.Move, out Vector2 move))
        {
            var eye = CameraManager.Instance.CameraHolder;
            stickMove = true;
            // The camera's forward is flattened and normalized, so a camera that looks steeply
            // down does not shorten the step. A stick pushed fully ahead puts the target 10 away
            // from him.
            SetTarget(Object.Position + (eye.Forward.Flat.Normalized * move.Y + eye.Right * move.X) * StickReach);
        }
    }

    private void SetTarget(Vector3 point)
    {
        // With a tolerance of 1, a point 0.8 from the last accepted one changes neither path nor
        // mark. This spares a new path for each small shift of a held stick.
        if (Vector3.Distance(point, targetPos) <= TargetChangeTolerance)
            return;
        Agent.SetDestination(targetPos = point);
        if (enemyTarget is null && !stickMove)
            Marker?.Project(point, Color.White);
    }

    /// <summary>Marks the enemy, drops a dead one, and tells whether he is within reach.</summary>
    private bool TrackEnemy()
    {
        // Leaves at once when no enemy was picked, so that the path of a plain walk is not cleared
        // below.
        if (enemyTarget is null)
            return false;
        if (enemyTarget.OrNull() is not { Dead: false, Object.Position: var position })
        {
            enemyTarget = null;
            Agent.ClearPath();
            return false;
        }
        // Repeated at each step, so the red mark moves along with the enemy, also while he is out
        // of reach.
        Marker?.Project(position, Color.Red);
        return Vector3.Distance(position, Object.Position) < AttackDistance;
    }
}
