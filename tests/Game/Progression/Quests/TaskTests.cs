/*
 * Checks how single quest tasks begin, advance, fall back and clean up after themselves. The cases
 * put one to three tasks in a quest, start it through the hub and follow it by the type of its
 * current task or its status text. Several fail a quest and start it again, because what a task
 * lends, pays or counts must come out right on the second run too.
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

namespace Brightport.Tests.Game.Progression;

public sealed class TaskTests : QuestTest
{
    [Fact]
    public void OnlyItsFactionDropsTheItemAndADeathFallsBack()
    {
        var approach = Reach();
        // PrevTask is where the quest returns when the hero dies, here to the walk that comes
        // before the collecting.
        var collect = new CollectItemsTask
        {
            InitialCountToCollect = 2,
            TargetFaction = Faction.Dino,
            PickupType = QwestPickupType.Phone,
            PrevTask = approach,
        };
        Load(Quest("phones", approach, collect));
        var quest = Start("phones");
        Arrive(quest);
        // The gnome must leave nothing behind: the search below accepts exactly one pickup, the
        // one from the dino.
        Kill(Faction.Gnomes);
        Kill(Faction.Dino);

        var page = Assert.Single(Stage.FindAll<QuestPickUp>()).Object.Position;
        Assert.Equal(QuestPickUp.QuestItemSpawnY, page.Y, 0.01f);
        // The item hovers above the floor, so the hero is put on the ground beneath it to pick it
        // up.
        PutHeroAt(page with { Y = 0 });
        Assert.EndsWith("Item collected 1/2", quest.GetQwestStatus());
        Hub.Event.PlayerDeadEvent(SuicideAchievment.DethType.Shooting);
        Assert.IsType<ReachPointTask>(quest.GetCurrentTask());
        Arrive(quest);
        // The death threw away the item already collected, so the count starts over at 0/2.
        Assert.EndsWith("0/2", quest.GetQwestStatus());
    }

    [Fact]
    public void AComboThatIsAlreadyHigherCountsAndItsBestIsForgotten()
    {
        var quest = Quest("combo", new ComboTask { RequiredComboCount = 2, WeaponDependent = false });
        quest.RepeatableQuest = true;
        Load(quest);
        // Two kills before the start already bring the combo to 2. The third raises it to 3, and
        // being past the required 2 must count as well as hitting it exactly.
        Kill(Faction.Dino);
        Kill(Faction.Dino);
        Start("combo");
        Kill(Faction.Dino);

        Assert.Empty(Hub.ActiveQwests);
        // The quest is repeatable so that it can be started again; the new run must not show the
        // best of the last one.
        Assert.EndsWith("X0/2", Start("combo").GetQwestStatus());
    }

    [Fact]
    public void AMassacreLendsItsWeaponAndUndoesOnlyWhatItDid()
    {
        Load(Quest("massacre", new MassacreTask { WeaponItemID = ItemIds.Of(WeaponNameList.Magnum) }));
        var pistol = (GameItemWeapon)ItemsManager.Instance.GetItem(ItemIds.Of(WeaponNameList.Glock))!;
        var hands = Hero.WeaponController;
        // Finds the slot where a weapon of the pistol's type goes. The lent Magnum lands in the
        // same slot, so one lookup shows both the loan and the return.
        var slot = hands.WeaponSet.FirstSlotOfType(hands.GetTargetSlot(pistol.Weapon));
        hands.EquipWeapon(pistol, slot, false);
        WeaponNameList? InSlot() => hands.WeaponSet.Slots[slot].WeaponInstance?.WeaponNameInList;

        // Ends a task that never began. It lent nothing, so it must not touch the Glock in the
        // slot.
        Known("massacre").TasksList[0].Finished();
        Assert.Equal(WeaponNameList.Glock, InSlot());
        var quest = Start("massacre");
        Assert.Equal((WeaponNameList.Magnum, false), (InSlot(), Hub.TaskSelectionAvailable));
        Hub.QwestFailed(quest);
        Assert.Equal((WeaponNameList.Glock, true), (InSlot(), Hub.TaskSelectionAvailable));
    }

    [Fact]
    public void ADriveOnFootFallsBackAndAnOwnedItemNeedsNoBuying()
    {
        var steal = new StealAVehicleTask();
        var buy = new BuyGameItemTask { ItemID = ItemIds.Rope, AddMoneyBeforeStartTask = 500 };
        // The rope is already owned, so the buying step is passed over without its 500. The drive
        // then begins with no vehicle and falls back to PrevTask, the theft.
        var quest = Quest("errand", buy, new DriveToPointTask { PrevTask = steal }, steal);
        Load(quest);

        Assert.IsType<StealAVehicleTask>(Start("errand").GetCurrentTask());
        Assert.Equal(0, PlayerInfoManager.Money);
    }

    [Fact]
    public void AStakeIsPaidOnceAndABuyTaskNamingNoItemIsReportedAndSkipped()
    {
        Load(
            Quest("loan", new BuyGameItemTask { ItemID = ItemIds.Beachwear, AddMoneyBeforeStartTask = 500 }, Reach()),
            Quest("typo", new BuyGameItemTask { ItemID = 99999 }, Reach())
        );

        // The first start pays 500. After the failure the task begins afresh, but the balance must
        // stay at 500, not become 1000.
        Hub.QwestFailed(Start("loan"));
        Assert.IsType<BuyGameItemTask>(Start("loan").GetCurrentTask());
        Assert.Equal(500, PlayerInfoManager.Money);

        Assert.IsType<ReachPointTask>(Start("typo").GetCurrentTask());
        // The skipped task has to leave an error that names both the quest and the item number, so
        // that a slip in the content can be found.
        ExpectError("\"typo\" asks for item 99999");
    }

    [Fact]
    public void AStakeIsRecordedPaidInTheSameSaveAsTheMoneyItGave()
    {
        Load(Quest("loan", new BuyGameItemTask { ItemID = ItemIds.Beachwear, AddMoneyBeforeStartTask = 500 }, Reach()));

        Start("loan");

        // The paid stake is recorded under the quest's name. Both values are read straight after
        // the start, without frames or a save in between.
        Assert.True(BaseProfile.GetValue<Dictionary<string, bool>>(BuyGameItemTask.PaidStakesKey)["loan"]);
        Assert.Equal(500, BaseProfile.GetValue<int>("MoneyPlayerInfo"));
    }
}
