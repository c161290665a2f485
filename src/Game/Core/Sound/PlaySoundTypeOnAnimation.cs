namespace Brightport.Game.Core;

/// <summary>Plays a sound of a kind at the animated object when its state is entered.</summary>
public sealed class PlaySoundTypeOnAnimation : StateBehaviour
{
    public TypeOfSound SoundType;

    public override void OnEnter(Animator animator, StateInfo state) =>
        PointSoundManager.Instance?.PlaySoundAtPoint(animator.Object.Position, SoundType);
}
