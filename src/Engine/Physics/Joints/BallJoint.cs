using Jitter2.Dynamics.Constraints;

namespace Brightport.Engine.Physics;

/// <summary>A ragdoll's shoulder, hip or neck: the limb swings within a cone and twists a little about itself.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>Along the limb, in the object's own axes.</summary>
    public Vector3 Axis { get; set; } = Vector3.Up;

    /// <summary>Euler degrees from the limb at rest to the middle of its cone.</summary>
    public Vector3 Lean { get; set; }

    /// <summary>Degrees from the middle of the cone to its edge.</summary>
    public float Swing { get; set; } = 40;

    /// <summary>Degrees either way.</summary>
    public float Twist { get; set; } = 20;

    private protected override void AddLimits(Quaternion atRest)
    {
        var limb = atRest * Axis.Normalized;
        var middle = atRest * Quaternion.FromAngles(Lean) * Axis.Normalized;
        Add<ConeLimit>().Initialize(middle, limb, AngularLimit.FromDegree(0, Swing));
        Add<TwistAngle>().Initialize(limb, limb, AngularLimit.FromDegree(-Twist, Twist));
    }
}
