/*
 * Turns places marked in the scene into tasks about reaching, driving to or leaving a vehicle at a
 * point, and into a teleport. The point nodes share the Point lookup and a debug sphere, and the
 * two driving nodes also share Fill. Positions are copied when ToPo runs, so moving a marker
 * afterwards does not change a task already made.
 */
namespace Brightport.Game.Progression;

public abstract class PointTaskNode : TaskNode
{
    /// <summary>Null for the node's own place.</summary>
    public SceneObject? PointPosition;

    protected Vector3 Point => (PointPosition ?? Object).Position;
    protected virtual float GizmoRadius => 2;

    protected override void OnFrame()
    {
        if (IsDebug)
            DebugLines.Sphere(Point, GizmoRadius, Color.Yellow with { A = 0.5f });
    }
}

public sealed class ReachPointTaskNode : PointTaskNode
{
    public float AdditionalPointRadius;

    public override BaseTask ToPo() =>
        ToPoBase(new ReachPointTask { PointPosition = Point, AdditionalPointRadius = AdditionalPointRadius });
}

public class DriveToPointTaskNode : PointTaskNode
{
    public VehicleList VehicleName;
    public float PointRadius = 2;
    public VehicleType VehicleType = VehicleType.Any;

    /// <summary>
    /// Makes the debug sphere as large as the radius that the task receives.
    /// </summary>
    protected override float GizmoRadius => PointRadius;

    public override BaseTask ToPo() => Fill(new DriveToPointTask());

    /// <summary>
    /// Sets what the driving tasks have in common, so each ToPo only creates its own kind with its
    /// extra fields.
    /// </summary>
    protected BaseTask Fill(VehiclePointTask task)
    {
        (task.PointPosition, task.SpecificVehicleName, task.PointRadius, task.VehicleType) = (
            Point,
            VehicleName,
            PointRadius,
            VehicleType
        );
        return ToPoBase(task);
    }
}

public sealed class LeaveACarAtPointTaskNode : DriveToPointTaskNode
{
    public string? AtPointDialog;
    /// <summary>
    /// Passed on as the task's Range, separately from PointRadius.
    /// </summary>
    public float LeaveRange = 10;

    public override BaseTask ToPo() =>
        Fill(new LeaveACarAtPointTask { AtPointDialog = AtPointDialog, Range = LeaveRange });
}

public sealed class TeleportPlayerToPositionTaskNode : TaskNode
{
    public Vector3 m_TargetPositon;
    public Quaternion m_TargetRotation = Quaternion.Identity;
    public bool m_LoadPositionFromTargetTransform;
    public SceneObject? m_TargetPoint;

    /// <summary>The authoring view's button: set, it takes the point's pose once and clears itself.</summary>
    public bool UpdatePosition;

    public void UpdatePostions()
    {
        UpdatePosition = false;
        // Without the option or an existing point, the pose typed into the fields stays as it is.
        if (m_LoadPositionFromTargetTransform && m_TargetPoint.Exists())
            (m_TargetPositon, m_TargetRotation) = (m_TargetPoint.Position, m_TargetPoint.Rotation);
    }

    public override BaseTask ToPo()
    {
        // Takes the point's latest pose first, so the task does not get an outdated one when the
        // button was not used.
        UpdatePostions();
        return ToPoBase(
            new TeleportPlayerToPositionTask { targetPosition = m_TargetPositon, targetRotarion = m_TargetRotation }
        );
    }

    protected override void OnFrame()
    {
        // Checked on each frame so that the button works without a conversion.
        if (UpdatePosition)
            UpdatePostions();
    }
}
