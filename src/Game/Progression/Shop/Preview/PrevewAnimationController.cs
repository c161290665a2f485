/*
 * Puts the dummy into a pose by writing the pose's number into an integer parameter of its
 * animator, and mirrors that number in currenAnimType so that a repeated request writes nothing.
 */
namespace Brightport.Game.Progression;

/// <summary>The dummy's poses, as the values of its animator's parameter.</summary>
public enum PreviewAnimType
{
    None = -1,
    /// <summary>
    /// Counts on from None, so Idle is 0, Rifle 1 and so on. A member put in between shifts the
    /// later numbers away from those the animator expects.
    /// </summary>
    Idle,
    Rifle,
    Pistol,
    Melee,
    Shotgun,
    Minigun,
    RPG,
    Braslet,
    Body,
    Hands,
    Legs,
    Knife,
    BaseBoll,
    ShowMeThatShit,
    AXE,
    IronFly,
    ShootRope,
    SuperLanding,
    ClimbWalls,
    SuperKick,
}

public sealed class PrevewAnimationController : Component
{
    public const string AnimationStateName = "AnimationType";

    private static readonly ParameterId AnimationStateHash = AnimationStateName;

    private Animator animator = null!;
    private PreviewAnimType currenAnimType;

    /// <summary>Leaves a pose that is already shown alone.</summary>
    public void SetPreviewAnimation(PreviewAnimType type)
    {
        if (type == currenAnimType)
            return;
        currenAnimType = type;
        animator.SetInt(AnimationStateHash, (int)type);
    }

    protected override void OnCreate()
    {
        animator = Require<Animator>();
        // Starts from the animator's own value, so that the first request is compared with what
        // the animator really holds.
        currenAnimType = (PreviewAnimType)animator.GetInt(AnimationStateHash);
    }
}
