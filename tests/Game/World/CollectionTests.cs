/*
 * Checks that the collection manager restores saved pickup flags only when their number equals the
 * number of items it finds, and otherwise starts afresh.
 */
using Brightport.Content.Items;
using Brightport.Content.Quests;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Progression;
using Brightport.Game.Ui;
using Brightport.Game.World;

namespace Brightport.Tests.Game.World;

public sealed class CollectionTests : EngineTest
{
    [Theory]
    [InlineData(3, 2)]
    [InlineData(4, 0)]
    [InlineData(0, 0)]
    public void SavedFlagsHoldOnlyForTheSameNumberOfItems(int items, int taken)
    {
        // Three flags, two of them taken: three items restore a count of 2, while four or none
        // give 0.
        BaseProfile.StoreArray<bool>([true, false, true], "Collections");
        var container = SceneObject.Create("Items");
        // The container is inactive before the spots are added, so their respawners do not wake in
        // it.
        container.SetActive(false);
        var item = SceneObject.Template("Item").Add<CollectionPickup>().Object;
        for (var i = 0; i < items; i++)
            container.AddChild("Spot").Add(new ObjectRespawner { ObjectPrefab = item });

        var manager = SceneObject
            .Create("Collections")
            .Add(new CollectionPickUpsManager { CollectionsContainer = container });
        RunFrames();

        Assert.Equal(taken, manager.CountAmmount[CollectionPickUpsManager.CollectionTypes.Vorlun]);
        // The saved array must be resized to the items found; with no items, a missing array
        // counts as length 0.
        Assert.Equal(items, BaseProfile.ResolveArray<bool>("Collections")?.Length ?? 0);
    }
}
