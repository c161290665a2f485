namespace Brightport.Game.Progression;

/// <summary>A super power. It works while it is in one of the hero's ability slots.</summary>
public class GameItemAbility : GameItem
{
    /// <summary>Put on with the ability.</summary>
    public GameItemSkin[] RelatedSkins = [];

    /// <summary>Goes into an active slot instead of a passive one.</summary>
    public bool IsActive;

    private protected static Player Hero => PlayerManager.Instance.DefaulPlayer;

    private protected static AnimationController Motion => PlayerManager.Instance.DefaulAnimationController;

    /// <summary>Remembers which buttons to show when the hero returns from being someone else.</summary>
    private protected static PlayerSetuperHelper Setup => PlayerManager.Instance.GetDefaultHelper();

    public override bool SameParametrWithOther(object[] parametrs) => true;

    public virtual void Enable() => Switch(on: true);

    public virtual void Disable() => Switch(on: false);

    private protected static void Show(SceneObject[] buttons, bool on) =>
        Array.ForEach(buttons, button => button.SetActive(on));

    private protected virtual void Switch(bool on) { }
}
