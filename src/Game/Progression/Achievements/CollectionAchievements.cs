/*
 * Tracks how many elements of one collection type have been taken. Init subscribes to the
 * collection manager, whose initialisation then copies the counter and target from its tables, and
 * each later element of the same type adds one through SetCounter. PickUpCollectionEvent completes
 * the achievement when the collection's name arrives.
 */
namespace Brightport.Game.Progression;

public abstract class CollectionAchievement(CollectionPickUpsManager.CollectionTypes type) : Achievement
{
    public readonly CollectionPickUpsManager.CollectionTypes collectionType = type;

    private static CollectionPickUpsManager Collections => CollectionPickUpsManager.Instance;

    public override void Init()
    {
        base.Init();
        Collections.OnManagerInitAction += CopyProgress;
        Collections.OnElementTakenEvent += CountElement;
    }

    public override void PickUpCollectionEvent(string collectionName)
    {
        // The text must equal the enum member's name, case included, so renaming a member breaks
        // the match with an event that still carries the old name.
        if (collectionName == $"{collectionType}")
            AchievComplite();
    }

    private void CopyProgress() =>
        AchiveParams = AchiveParams with
        {
            achiveCounter = Collections.CountAmmount[collectionType],
            achiveTarget = Collections.TotalAmmount[collectionType],
        };

    private void CountElement(CollectionPickUpsManager.CollectionTypes taken)
    {
        if (taken == collectionType)
            SetCounter(AchiveParams.achiveCounter + 1);
    }
}

public sealed class GetVorlunCollectionAchievement()
    : CollectionAchievement(CollectionPickUpsManager.CollectionTypes.Vorlun);

public sealed class GetQuillmarCollectionAchievement()
    : CollectionAchievement(CollectionPickUpsManager.CollectionTypes.Quillmar);

public sealed class GetOrvantiCollectionAchievement()
    : CollectionAchievement(CollectionPickUpsManager.CollectionTypes.Orvanti);
