namespace Brightport.Game.Npc;

/// <summary>Follows the pavements from point to point, and turns back when it is kept waiting.</summary>
public sealed class PedestrianHumanoidController : SimpleHumanoidController
{
    private const float StayTimeout = 4;
    private const float SlowUpdatePeriod = 0.5f;

    private SlowUpdateProc slowUpdateProc = null!;
    private (RoadPoint From, RoadPoint To, int Line)? route;
    private float stayingTime;

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        if (
            route is null
            && Sole<TrafficManager>.Current is { } traffic
            && traffic.FindClosestPedestrianPoint(controlledNPC.Object.Position) is { } from
            && TrafficManager.BestDestinationPoint(from) is { } to
        )
            InitPedestrianPath(from, to, Dice.Range(0, from.LineCount) + 1);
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

    protected override void OnStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private void FollowRoute()
    {
        if (route is not var (from, to, line))
            return;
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
