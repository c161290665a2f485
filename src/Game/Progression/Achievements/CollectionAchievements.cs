namespace Brightport.Game.Progression;

public abstract class CollectionAchievement(CollectionPickUpsManager.CollectionTypes collectionType) : Achievement
{
    private static CollectionPickUpsManager Collections => CollectionPickUpsManager.Instance;

    public override void Init()
    {
        base.Init();
        Collections.OnManagerInitAction += CopyProgress;
        Collections.OnElementTakenEvent += _ => CopyProgress();
    }

    public override void PickUpCollectionEvent(string collectionName)
    {
        if (collectionName == $"{collectionType}")
            AchievComplite();
    }

    private void CopyProgress() =>
        AchiveParams = AchiveParams with
        {
            achiveCounter = Collections.CountAmmount[collectionType],
            achiveTarget = Collections.TotalAmmount[collectionType],
        };
}

public sealed class GetVorlunCollectionAchievement()
    : CollectionAchievement(CollectionPickUpsManager.CollectionTypes.Vorlun);

public sealed class GetQuillmarCollectionAchievement()
    : CollectionAchievement(CollectionPickUpsManager.CollectionTypes.Quillmar);

public sealed class GetOrvantiCollectionAchievement()
    : CollectionAchievement(CollectionPickUpsManager.CollectionTypes.Orvanti);
