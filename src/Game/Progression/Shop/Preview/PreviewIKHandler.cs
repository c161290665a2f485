/*
 * Pulls the left hand towards LeftIKHandTarget at each IK pass while DoIKAnimation is on, with
 * LeftIKHandHint as the hint for the elbow.
 */
namespace Brightport.Game.Progression;

/// <summary>Keeps the dummy's left hand on the weapon it shows.</summary>
public sealed class PreviewIKHandler : Component, IGoalSetter
{
    public SceneObject LeftIKHandTarget = null!;
    public SceneObject LeftIKHandHint = null!;
    public float IkWeightHand = 1;
    public float IkWeightElbow = 1;
    public bool DoIKAnimation;
    public bool ISDoRotation;

    public void TurnThisShitOn() => DoIKAnimation = true;

    public void TurnThisShitOff() => DoIKAnimation = false;

    public void OnAnimatorIK(int layerIndex)
    {
        if (!DoIKAnimation)
            return;
        // The target is read anew at each pass, so the hand follows it when it moves. With
        // ISDoRotation off the rotation weight is 0, and the target's rotation has no pull on the
        // hand.
        Require<Animator>().Goal(Limb.LeftHand) = new()
        {
            Position = LeftIKHandTarget.Position,
            PositionWeight = IkWeightHand,
            Rotation = LeftIKHandTarget.Rotation,
            RotationWeight = ISDoRotation ? IkWeightHand : 0,
            Hint = LeftIKHandHint.Position,
            HintWeight = IkWeightElbow,
        };
    }
}
