namespace Brightport.Game.World;

/// <summary>One item of a collectible set.</summary>
public sealed class CollectionPickup : PickUp
{
    private const int Prize = 2000;

    public CollectionPickUpsManager.CollectionTypes CollectionType;
    public SoundClip? CollectionPickupSound;

    /// <summary>The set's name for the player; empty for the name of its kind.</summary>
    public Phrase m_ShowedName;

    protected override void TakePickUp()
    {
        CollectionPickUpsManager.Instance.ElementWasTaken(Object);
        Announce(MessageType.Money, $"{Prize}");
        PlayerInfoManager.ChangeInfoValue(PlayerInfoType.Money, Prize, true);
        if (CollectionPickupSound is not null)
            PointSoundManager.Instance?.PlaySoundAtPoint(
                PlayerManager.Instance.Player.Object.Position,
                TypeOfSound.GetCollectionItem
            );
        base.TakePickUp();
    }
}
