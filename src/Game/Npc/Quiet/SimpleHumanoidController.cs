namespace Brightport.Game.Npc;

/// <summary>Walks to a point by root motion, waits for obstacles, and turns fighter when hit.</summary>
public class SimpleHumanoidController : BaseControllerNPC
{
    public bool DebugLog;
    public float StoppingDistance = 1;
    public float RotateSpeed = 1;
    public DummyNPCSensor ObstacleSensor = null!;

    public Vector3 MovePoint { get; private set; }
    public bool IsMoving { get; private set; }

    protected bool HasArrived => ToMovePoint.Length() <= StoppingDistance;

    private Vector3 ToMovePoint => (MovePoint - CurrentControlledNpc.Object.Position).Flat;

    /// <summary>Made once, since a pooled passer-by listens anew each time it is set out.</summary>
    private HealthChagedEvent OnHit => field ??= BecomeSmartOnHit;

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        (MovePoint, IsMoving) = (controlledNPC.Object.Position, false);
        controlledNPC.StatusNpc.OnHitEvent += OnHit;
    }

    public override void DeInit()
    {
        if (IsInited)
            CurrentControlledNpc.StatusNpc.OnHitEvent -= OnHit;
        base.DeInit();
    }

    public void SetMovePoint(Vector3 point) => MovePoint = point;

    public void MoveToPoint(Vector3 point)
    {
        MovePoint = point;
        SetWalking(true);
    }

    public void StayOnPosition() => SetWalking(false);

    public void BecomeSmartOnHit(HitEntity? disturber)
    {
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info($"{CurrentControlledNpc} was hit by {disturber}");
        CurrentControlledNpc.Rouse(disturber);
    }

    protected override void OnFrame()
    {
        if (!IsInited)
            return;
        IsMoving = !HasArrived && ObstacleSensor.CanMove;
        TurnToMovePoint();
        SetWalking(IsMoving);
    }

    private void SetWalking(bool walking) => CurrentControlledNpc.NPCAnimator.SetBool(NpcParameters.Walk, walking);

    /// <summary>The nearer it faces the point, the larger the share of the remaining turn that one frame takes.</summary>
    private void TurnToMovePoint()
    {
        var (root, direction) = (CurrentControlledNpc.Object, ToMovePoint.Normalized);
        var astray = (1 - Vector3.Dot(direction, root.Forward)) / 2;
        if (astray > 0 && direction != Vector3.Zero)
            root.Rotation = Quaternion.Blend(
                root.Rotation,
                Quaternion.Look(direction),
                RotateSpeed * Clock.Delta / astray
            );
    }
}
