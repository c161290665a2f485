namespace Brightport.Game.Characters;

/// <summary>On an upper arm: after the animation, bends the arm so that the hand reaches for a target.</summary>
public sealed class RealFixedJoint : Component
{
    /// <summary>The reach that is left unused, so that the elbow stays bent.</summary>
    private const float Slack = 0.1f;

    public SceneObject Forearm = null!;
    public SceneObject Hand = null!;
    public SceneObject Target = null!;

    /// <summary>The model's root.</summary>
    public SceneObject RooTransform = null!;

    /// <summary>The angles that the root is given while the arm is worked out.</summary>
    public Vector3 OfsetRotation = new(90, 0, 0);

    /// <summary>Added to the forearm's angles at the end.</summary>
    public Vector3 ForearmOfsetRotation = new(90, 0, 0);

    /// <summary>Added to the upper arm's angles at the end.</summary>
    public Vector3 HandOfsetRotation = new(90, 0, 0);

    /// <summary>0 keeps the animated pose and 1 replaces it.</summary>
    public float Transition = 0.1f;

    /// <summary>The degrees that the elbow swings about the line to the target.</summary>
    public float ElbowAngle;

    /// <summary>Work objects: the start looks along a bone, and the end, its child, carries the bone's turn.</summary>
    private SceneObject armIK = null!;
    private SceneObject armRotation = null!;

    private float upperArmLength;
    private float forearmLength;
    private float armLength;

    protected override void OnStart()
    {
        armIK = Object.Scene!.Add("JointStart");
        armRotation = armIK.AddChild("JointEnd");
        upperArmLength = Vector3.Distance(Object.Position, Forearm.Position);
        forearmLength = Vector3.Distance(Forearm.Position, Hand.Position);
        armLength = upperArmLength + forearmLength;
    }

    protected override void OnAfterFrame()
    {
        var (upperArmPose, forearmPose, rootPose) = (
            Object.LocalRotation,
            Forearm.LocalRotation,
            RooTransform.LocalRotation
        );
        RooTransform.Angles = OfsetRotation;
        Aim(Object, Forearm);
        if (ShoulderAngle() is var angle && float.IsFinite(angle))
        {
            Bend(angle);
            BlendWith(upperArmPose, forearmPose);
        }
        RooTransform.LocalRotation = rootPose;
    }

    /// <summary>Turns the bone so that the line to the next joint points at the target, keeping its roll about it.</summary>
    private void Aim(SceneObject bone, SceneObject nextJoint)
    {
        armIK.Position = bone.Position;
        armIK.LookAt(nextJoint.Position);
        armRotation.SetPose(bone.Position, bone.Rotation);
        armIK.LookAt(Target.Position);
        bone.Rotation = armRotation.Rotation;
    }

    /// <summary>The degrees between the upper arm and the line to the target, by the law of cosines.</summary>
    private float ShoulderAngle()
    {
        var reach = MathF.Min(Vector3.Distance(Object.Position, Target.Position), armLength - Slack);
        var cosine =
            (reach * reach + upperArmLength * upperArmLength - forearmLength * forearmLength)
            / (2 * reach * upperArmLength);
        return MathF.Acos(cosine) * Scalar.RadiansToDegrees;
    }

    private void Bend(float shoulderAngle)
    {
        Object.TurnAbout(Object.Forward, -shoulderAngle);
        Aim(Forearm, Hand);
        Object.TurnAbout(Target.Position - Object.Position, ElbowAngle);
    }

    private void BlendWith(Quaternion upperArmPose, Quaternion forearmPose)
    {
        Transition = Scalar.Clamp01(Transition);
        Object.LocalRotation = Quaternion.Blend(upperArmPose, Object.LocalRotation, Transition);
        Forearm.LocalRotation = Quaternion.Blend(forearmPose, Forearm.LocalRotation, Transition);
        Forearm.Angles += ForearmOfsetRotation;
        Object.Angles += HandOfsetRotation;
    }
}
