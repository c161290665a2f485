namespace Brightport.Game.Npc;

/// <summary>Follows the pavements from point to point, and turns back when it is kept waiting.</summary>
public sealed class PedestrianHumanoidController : SimpleHumanoidController
{
    private const float StayTimeout = 4;
    private const float SlowUpdatePeriod = 0.5f;

    /// <summary>In metres a second.</summary>
    private const float UnanimatedSpeed = 1.4f;

    private SlowUpdateProc slowUpdateProc = null!;
    private (RoadPoint From, RoadPoint To, int Line)? route;
    private float stayingTime;

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        if (route is null)
            JoinNearestPavement();
    }

    public override void DeInit()
    {
        route = null;
        base.DeInit();
    }

    public void InitPedestrianPath(RoadPoint fromPoint, RoadPoint toPoint, int line)
    {
        route = (fromPoint, toPoint, line);
        RecalcMovePoint();
    }

    public void RecalcMovePoint()
    {
        if (route is not var (from, to, line))
            return;
        TrafficManager.Instance.CalcTargetSidewalkPoint(from, to, line, out _, out var end);
        SetMovePoint(end);
        stayingTime = 0;
    }

    protected override void OnCreate() => slowUpdateProc = new SlowUpdateProc(FollowRoute, SlowUpdatePeriod);

    protected override void OnStep()
    {
        if (!IsInited)
            return;
        slowUpdateProc.ProceedOnFixedUpdate();
        if (IsMoving && !CurrentControlledNpc.NPCAnimator.Enabled)
            WalkUnanimated();
    }

    /// <summary>
    /// Far from the hero there is no root motion. Left standing, a pedestrian would never come nearer than he was
    /// spawned, and one on a crossing would hold up the traffic for good.
    /// </summary>
    private void WalkUnanimated()
    {
        var body = CurrentControlledNpc.NPCRigidbody;
        body.Velocity = (body.Object.Forward * UnanimatedSpeed) with { Y = body.Velocity.Y };
    }

    private void JoinNearestPavement()
    {
        if (Sole<TrafficManager>.Current?.FindClosestPedestrianPoint(CurrentControlledNpc.Object.Position) is { } from)
            InitPedestrianPath(from, TrafficManager.BestDestinationPoint(from), Dice.Range(0, from.LineCount) + 1);
    }

    private void FollowRoute()
    {
        if (route is not var (from, to, line))
        {
            // He may have come before the road maps did.
            JoinNearestPavement();
            return;
        }
        if (HasArrived && ObstacleSensor.CanMove)
        {
            TrafficManager.Instance.GetNextRoute(ref from, ref to, ref line);
            InitPedestrianPath(from, to, line);
        }
        else if (stayingTime > StayTimeout)
            InitPedestrianPath(to, from, line);
        stayingTime = IsMoving ? 0 : stayingTime + slowUpdateProc.DeltaTime;
    }
}
