using System.Globalization;
using Brightport.Content.Items;
using Brightport.Content.Quests;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Progression;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A new player takes every bonus that a reward's panel and the gifts page offer, dresses, quits and comes back: the
/// HUD's bar never stands full without a level, and all that he had is his still, his own coat among it.
/// </summary>
public sealed class KeptProgress : QuestScenario
{
    private const int QuestsPlayed = 4;

    private static readonly string[] ShopButtons = ["Buy", "Equip", "Exchange", "GetMoney", "Owned"];

    public override string Name => "kept-progress";

    protected override Action[] Runs => [EarnAndQuit, ComeBack];

    /// <summary>What the player saw when he quit, beside the profile but not in it.</summary>
    private string Note => Path.Combine(DataFolder, "had-at-quit.txt");

    private static string Bar => TextOf("Experience/Reading");

    private static string LevelShown => TextOf("Level/Number");

    /// <summary>What he has, as the HUD and the shop show it.</summary>
    private static string Holdings =>
        string.Join(
            '\n',
            $"level {LevelShown}, experience {Bar}",
            $"money {PlayerInfoManager.Money}, gems {PlayerInfoManager.Gems}, points {PlayerInfoManager.UpgradePoints}",
            $"owns {string.Join(' ', ItemsManager.Instance.Items.Keys.Where(Owns).Order())}",
            $"wears {string.Join(' ', PlayerStoreProfile.CurrentLoadout.GetEquipedSkinIDs().Order())}"
        );

    private static string TextOf(string widget) =>
        ScreenReader.Named(widget).FirstOrDefault()?.Get<Label>()?.Text
        ?? throw new ScenarioFailure($"expected \"{widget}\" on the HUD");

    private void EarnAndQuit()
    {
        // A machine that the game has measured before, so that leaving for the menu leads to the menu.
        PerformanceDetecting.IsDetected = true;
        StartGame(QualityLvls.Low);
        foreach (var quest in Campaign.Quests.Take(QuestsPlayed))
            PlayForEveryBonus(quest);
        AskForTheFreeOutfit();
        DressForTheStreet();
        ExpectTheBarBelowFull("before he quits");
        var had = Holdings;
        Quit();
        File.WriteAllText(Note, had);
    }

    private void ComeBack()
    {
        StartGame(QualityLvls.Low);
        Run(1);
        Shot("back");
        ExpectTheBarBelowFull("after a restart");
        var had = File.ReadAllText(Note);
        Expect(Holdings == had, $"all that he had:\n{had}\nbut he has:\n{Holdings}");
        Expect(Sees($"{PlayerInfoManager.Money}"), "his money on the HUD");
        ExpectHisOwnCoat();
    }

    /// <summary>Plays the quest, and takes whatever more its reward's panel offers.</summary>
    private void PlayForEveryBonus(QuestDesign quest)
    {
        Accept(quest);
        while (IsRunning(quest))
            DoTask(quest);
        ExpectText("Mission complete");
        Run(0.3f);
        Click("Double");
        TakeWhatIsOffered();
        Shot($"{quest.Name}-bonus");
        CollectRewards();
        Run(0.5f);
        ExpectTheBarBelowFull($"after \"{quest.Name}\"");
        Shot($"{quest.Name}-hud");
    }

    /// <summary>The pause page's gifts: the outfit, if it can be had.</summary>
    private void AskForTheFreeOutfit()
    {
        Tap(Key.Escape);
        Run(0.4f);
        Click("OpenGifts");
        Run(0.5f);
        Click("FreeOutfit");
        TakeWhatIsOffered();
        Shot("free-outfit");
        Tap(Key.Escape);
        Run(0.4f);
        Tap(Key.Escape);
        RunUntil(() => !GameplayUtils.OnPause, 3, "the game to go on");
    }

    /// <summary>Puts on a hard hat, and whatever outfit he was given comes off for his own coat.</summary>
    private void DressForTheStreet()
    {
        OpenShop();
        Buy(ItemIds.HardHat);
        if (!StuffManager.Instance.AlredyEquiped(Item(ItemIds.HardHat)))
            Click("Equip");
        if (StuffManager.Instance.ItemInSkinSlot(SkinSlot.Body) is { } given)
        {
            Browse(given.ID);
            Expect(IsShown("Equip"), $"to take off {given.ShopVariables.Name}, but the shop offers: {Offers()}");
            Click("Equip");
        }
        ExpectHisOwnCoat();
        Click("WhatYouWear");
        Run(0.3f);
        Shot("what-you-wear");
        var mask = Stage.FindAll<DialogSkinSlotHelper>().Find(place => place.SlotType == SkinSlot.Mask);
        Expect(mask?.ItemIcon.Object.IsActive == true, "his own eye mask in the mask's place, as he wears it");
        Click("Close");
        CloseShop();
    }

    private static string Offers() => string.Join(" | ", ShopButtons.Where(IsShown));

    /// <summary>Where nothing is put on, he wears his own.</summary>
    private static void ExpectHisOwnCoat()
    {
        var worn = StuffManager.Instance.ItemInSkinSlot(SkinSlot.Body);
        Expect(worn is null, $"his own coat, not {worn?.ShopVariables.Name}");
    }

    /// <summary>A video's offer on a desktop either says that there is none or lets the reward be taken.</summary>
    private void TakeWhatIsOffered()
    {
        Run(0.5f);
        if (IsShown("TakeReward"))
            Click("TakeReward");
        Run(0.5f);
    }

    /// <summary>The bar reads "experience/needed", and a full bar has paid its level.</summary>
    private static void ExpectTheBarBelowFull(string when)
    {
        var reading = Bar.Split('/');
        Expect(
            reading.Length == 2
                && int.TryParse(reading[0], CultureInfo.InvariantCulture, out var experience)
                && int.TryParse(reading[1], CultureInfo.InvariantCulture, out var needed)
                && experience < needed,
            $"the experience bar below full {when}, but it reads {Bar} at level {LevelShown}"
        );
    }

    private void Quit()
    {
        Tap(Key.Escape);
        Run(0.4f);
        Click("ExitToMenu");
        Click("Yes");
        RunUntil(() => IsShown("Quit"), 15, "the menu");
        AwaitQuality();
        // The game started in the city, so this first visit to the menu tells him of the picture quality chosen.
        if (IsShown("Confirm"))
            Click("Confirm");
        Click("Quit");
        Expect(App.QuitRequested, "the game to end");
    }
}
