/*
 * Carries a resting ragdoll over into its get-up clip and then hands the body back. BeginGettingUp
 * stores the lying pose and enables the animator; OnAfterFrame then mixes that pose into the
 * animated one, less each frame. During the first moments it also shifts the root so that the clip
 * plays where the ragdoll lies. FinishBlend sets the state to Animated and starts a wait for the
 * clip, after which DeInitRagdoll ends the replacement.
 */
namespace Brightport.Game.Characters;

public sealed partial class RagdollWakeUper
{
    /// <summary>For this many seconds, while the clip starts, the root is moved so that the clip lies where the ragdoll does.</summary>
    private const float GetUpTransTime = 0.05f;

    /// <summary>
    /// Starting the ray above the point lets it find ground that lies up to this much higher.
    /// </summary>
    private const float GroundRayLift = 1;

    private static readonly ParameterId GetUpFromBack = "GetUpFromBack";
    private static readonly ParameterId GetUpFromChest = "GetUpFromChest";

    public float BlendTime = 0.5f;

    /// <summary>The layers that count as ground.</summary>
    public LayerMask RayLayerMask = Layers.Scenery;

    public float WakeUpFromChestAnimLength;
    public float WakeUpFromBackAnimationLength;

    private readonly List<BodyPart> bodyParts = [];
    private float rdEndTime;
    private Vector3 rdHipPosition;
    private Vector3 rdHeadPosition;
    private Vector3 rdFeetPosition;
    private float currentReplaceTime;

    protected override void OnAfterFrame()
    {
        if (CurrentState != RagdollState.BlendToAnim)
            return;
        var elapsed = Clock.Time - rdEndTime;
        if (elapsed <= GetUpTransTime)
            LayRootUnderRagdoll();

        // Stays 1 until 0.05 seconds have passed; with a BlendTime of 0.5 it is 0.5 at 0.3 seconds
        // and reaches 0 at 0.55.
        var ragdollShare = Scalar.Clamp01(1 - (elapsed - GetUpTransTime) / BlendTime);
        BlendBones(ragdollShare);
        if (ragdollShare == 0)
            FinishBlend();
    }

    private void BeginGettingUp()
    {
        // Resetting knockdownTime also restarts the ten seconds after which a hero fights free,
        // should he go limp again.
        rdEndTime = knockdownTime = Clock.Time;
        CurrentState = RagdollState.BlendToAnim;
        bodyParts.Clear();
        // The pose has to be stored before the animator is enabled below, because from then on the
        // clip moves the bones.
        bodyParts.AddRange(
            rootTransform
                .Tree()
                .Skip(1)
                .Where(part => part.Tag != RagdollPose.UntweakableTag)
                .Select(part => new BodyPart(part, part.Position, part.Rotation))
        );
        rdHipPosition = Hips.Position;
        (rdHeadPosition, rdFeetPosition) = (
            Bone(HumanBone.Head).Position,
            Between(HumanBone.LeftToes, HumanBone.RightToes)
        );

        // Hips whose forward direction points upwards belong to a body lying on its back.
        var onBack = Hips.Forward.Y > 0;
        currentReplaceTime = onBack ? WakeUpFromBackAnimationLength : WakeUpFromChestAnimLength;
        anim.Enabled = true;
        anim.SetBool(onBack ? GetUpFromBack : GetUpFromChest, true);
    }

    private Vector3 Between(HumanBone left, HumanBone right) => (Bone(left).Position + Bone(right).Position) / 2;

    private void LayRootUnderRagdoll()
    {
        // Moves the root by the gap between the stored and the animated hips: root at 4, stored 5,
        // animated 4.5 gives 4.5. Height comes from the ground, or stays as it is where no ground
        // is found.
        var target = rootTransform.Position + rdHipPosition - Hips.Position;
        rootTransform.Position = target with { Y = GroundHeightUnder(target) ?? rootTransform.Position.Y };
        // Level directions from between the feet to the head: the clip's now, the ragdoll's when it lay still.
        var heading = (Bone(HumanBone.Head).Position - Between(HumanBone.LeftFoot, HumanBone.RightFoot)).Flat;
        rootTransform.Rotation *= Quaternion.Between(heading, (rdHeadPosition - rdFeetPosition).Flat);
    }

    /// <summary>
    /// Takes the highest hit outside the ragdoll itself, and null when there is none, which the
    /// nullable cast makes possible.
    /// </summary>
    private float? GroundHeightUnder(Vector3 point) =>
        Probe
            .RayAll(point + Vector3.Up * GroundRayLift, Vector3.Down, Probe.Unlimited, RayLayerMask)
            .Where(hit => !hit.Collider.Object.IsWithin(rootTransform))
            .Max(hit => (float?)hit.Point.Y);

    private void BlendBones(float ragdollShare)
    {
        var hips = Hips;
        foreach (var (part, position, rotation) in bodyParts)
        {
            if (!part.Exists())
                continue;
            // Only the hips are moved; the other bones just turn, so the distances between joints
            // stay those of the animation.
            if (part == hips)
                part.Position = Vector3.Blend(part.Position, position, ragdollShare);
            part.Rotation = Quaternion.Blend(part.Rotation, rotation, ragdollShare);
        }
    }

    private void FinishBlend()
    {
        // Keeps the heading alone, so that the root stands upright whatever tilt the alignment
        // left.
        rootTransform.Angles = Vector3.Up * rootTransform.Angles.Y;
        anim.SetBool(GetUpFromBack, false);
        anim.SetBool(GetUpFromChest, false);
        CurrentState = RagdollState.Animated;
        // The wait counts from the end of the blend, not from the start of the clip. GoLimp stops
        // it if the body is knocked down again first.
        StartRoutine(HandBackAfterClip());
    }

    private IEnumerator<Wait> HandBackAfterClip()
    {
        yield return Wait.Seconds(currentReplaceTime);
        DeInitRagdoll(mainObjectDead: false);
    }

    private readonly record struct BodyPart(SceneObject Transform, Vector3 StoredPosition, Quaternion StoredRotation);
}
