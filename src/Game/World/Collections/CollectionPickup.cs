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
        StoreClaimWithPrize();
        if (CollectionPickupSound is not null)
            PointSoundManager.Instance?.PlaySoundAtPoint(
                PlayerManager.Instance.Player.Object.Position,
                TypeOfSound.GetCollectionItem
            );
        base.TakePickUp();
    }

    /// <summary>
    /// The money may be saved at once, while the sets' record waits for a pause, so a run that ends between them would
    /// have the item back to be paid for again. The record goes last, in one save with every counter.
    /// </summary>
    private static void StoreClaimWithPrize()
    {
        PlayerInfoManager.PutAllInfoValues();
        CollectionPickUpsManager.Instance.SaveCollections();
    }
}
