/*
 * Keeps six bones of a rider, the spine, the chest and both arms, in step with the handlebar.
 * SetRider supplies the bones, and OnFrame turns the handlebar's angle into a value from -1 to 1,
 * from which Pose blends each bone between its stored middle and side rotations. The
 * Set...Position methods record the bones' present rotations as a pose, and the SetCharacter...
 * methods show one.
 */
namespace Brightport.Game.Vehicles;

/// <summary>Bends a rider's back and arms with the handlebar, between three stored poses.</summary>
public sealed class MotorcicleHandsPositionController : Component
{
    public BoneHandler SpineBone = new();
    public BoneHandler ChestBone = new();
    public Arm LeftArm = new();
    public Arm RightArm = new();
    public SceneObject SteeringWheel = null!;
    public float MaxSteeringAngle = 40;
    public float ZeroSteeringAngle;

    private BoneHandler[]? handlers;
    private bool hasRider;

    /// <summary>
    /// Built on first use and then kept. Riders may change, because only the Bone inside each
    /// handler is replaced; a handler object swapped in later would not be picked up.
    /// </summary>
    private BoneHandler[] Handlers =>
        handlers ??= [SpineBone, ChestBone, LeftArm.Upperarm, LeftArm.Forearm, RightArm.Upperarm, RightArm.Forearm];

    /// <summary>Null lets the last rider go.</summary>
    public void SetRider(StuffHelper? rider)
    {
        // Gates OnFrame, so that after null is passed the emptied handlers are not posed.
        hasRider = rider.Exists();
        (SpineBone.Bone, ChestBone.Bone) = (rider?.Spine, rider?.Chest);
        SetArms(rider?.LeftUpperArm, rider?.LeftForeArm, rider?.RightUpperArm, rider?.RightForeArm);
    }

    public void SetArms(
        SceneObject? leftUpper,
        SceneObject? leftFore,
        SceneObject? rightUpper,
        SceneObject? rightFore
    ) =>
        (LeftArm.Upperarm.Bone, LeftArm.Forearm.Bone, RightArm.Upperarm.Bone, RightArm.Forearm.Bone) = (
            leftUpper,
            leftFore,
            rightUpper,
            rightFore
        );

    /// <summary>
    /// Stores a new BoneState instead of editing the old one, whose cached rotation would otherwise
    /// remain in use.
    /// </summary>
    public void SetLeftPosition() =>
        Store(static (handler, rotation) => handler.TurnLeftState = BoneState.Of(rotation));

    public void SetMiddlePosition() =>
        Store(static (handler, rotation) => handler.MiddleState = BoneState.Of(rotation));

    public void SetRightPosition() =>
        Store(static (handler, rotation) => handler.TurnRightState = BoneState.Of(rotation));

    public void SetCharacterLeftPosition() => Pose(-1);

    public void SetCharacterMiddlePosition() => Pose(0);

    public void SetCharacterRightPosition() => Pose(+1);

    protected override void OnFrame()
    {
        // With the default maximum of 40, a handlebar 20 degrees from ZeroSteeringAngle gives 0.5,
        // and one at 60 is clamped to 1.
        if (hasRider)
            Pose(
                Scalar.Clamp(
                    Scalar.AngleBetween(ZeroSteeringAngle, SteeringWheel.LocalAngles.Z) / MaxSteeringAngle,
                    -1,
                    1
                )
            );
    }

    private void Store(Action<BoneHandler, Quaternion> keep)
    {
        foreach (var handler in Handlers)
        {
            // A handler without a bone keeps the pose it had.
            if (handler.Bone.Exists())
                keep(handler, handler.Bone.LocalRotation);
        }
    }

    /// <summary>
    /// The sign picks the side and the size sets the weight: 0 is the middle pose, -1 the full left
    /// one, and 0.5 lies halfway between the middle and the right. Every call starts from the
    /// stored poses, so errors do not build up from frame to frame.
    /// </summary>
    private void Pose(float turn)
    {
        foreach (var handler in Handlers)
        {
            if (handler.Bone.Exists())
                handler.Bone.LocalRotation = Quaternion.Blend(
                    handler.MiddleState.Quaternion,
                    (turn < 0 ? handler.TurnLeftState : handler.TurnRightState).Quaternion,
                    MathF.Abs(turn)
                );
            else
                Log.Info("bone is null");
        }
    }

    /// <summary>A bone and its local rotation in each pose.</summary>
    public sealed class BoneHandler
    {
        public SceneObject? Bone;
        public BoneState TurnLeftState = new();
        public BoneState MiddleState = new();
        public BoneState TurnRightState = new();
    }

    /// <summary>A bone's local rotation in one pose, kept as angles and made into a rotation when first used.</summary>
    public sealed class BoneState
    {
        public Vector3 Rotation;

        private Quaternion? quaternion;

        /// <summary>
        /// Converted once, so a change to Rotation after the first read has no effect on this
        /// state.
        /// </summary>
        public Quaternion Quaternion => quaternion ??= Quaternion.FromAngles(Rotation);

        /// <summary>
        /// Fills the cache with the rotation itself, which spares the way back from angles.
        /// </summary>
        public static BoneState Of(Quaternion rotation) => new() { Rotation = rotation.Angles, quaternion = rotation };
    }

    public sealed class Arm
    {
        public BoneHandler Upperarm = new();
        public BoneHandler Forearm = new();
    }
}
