namespace Brightport.Game.Progression;

/// <summary>The dummy's poses, as the values of its animator's parameter.</summary>
public enum PreviewAnimType
{
    None = -1,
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

    public void SetPreviewAnimation(PreviewAnimType type) => Require<Animator>().SetInt(AnimationStateName, (int)type);
}
