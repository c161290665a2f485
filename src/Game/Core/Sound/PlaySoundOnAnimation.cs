namespace Brightport.Game.Core;

/// <summary>Plays a clip at the animated object when its state is entered.</summary>
public sealed class PlaySoundOnAnimation : StateBehaviour
{
    public SoundClip? Sound;

    public override void OnEnter(Animator animator, StateInfo state) =>
        PointSoundManager.Instance?.PlaySoundAtPoint(animator.Object.Position, Sound);
}
