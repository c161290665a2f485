using Jitter2.Dynamics.Constraints;

namespace Brightport.Engine.Physics;

/// <summary>Turns about one axis only: a turret, a knee.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In the object's own axes.</summary>
    public Vector3 Axis { get; set; } = Vector3.Up;

    public bool UsesLimits
    {
        get;
        set
        {
            field = value;
            Release();
        }
    }

    /// <summary>Degrees from the rest pose, within ±180.</summary>
    public (float Min, float Max) Limits
    {
        get;
        set
        {
            field = value;
            Release();
        }
    }

    /// <summary>Degrees from the rest pose, within ±180.</summary>
    public float Angle => Vector3.SignedAngle(Axis.Perpendicular, (Turn * Axis.Perpendicular).OnPlane(Axis), Axis);

    private protected override void AddLimits(Quaternion atRest) =>
        Add<HingeAngle>()
            .Initialize(
                atRest * Axis,
                UsesLimits ? AngularLimit.FromDegree(Limits.Min, Limits.Max) : AngularLimit.Full
            );
}
