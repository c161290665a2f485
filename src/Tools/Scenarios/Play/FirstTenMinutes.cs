using System.Globalization;
using Brightport.Content;
using Brightport.Content.Items;
using Brightport.Content.Quests;
using Brightport.Content.Scenes;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;
using Brightport.Game.Ui;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A stranger's first ten minutes, from a machine that has never seen the game, by keys and mouse alone: he agrees,
/// claims the day's bonus, plays the first quests, buys, fights, steals a car and is chased, quits, and comes back.
/// </summary>
internal sealed partial class FirstTenMinutes : QuestScenario
{
    /// <summary>The story quests of the first visit; the next one is played after coming back.</summary>
    private const int QuestsPlayed = 5;

    /// <summary>More deaths than this in one quest would make it unfair.</summary>
    private const int MostDeaths = 2;

    /// <summary>After he comes round, the quest hears of his death within this time.</summary>
    private const float QuestNewsSeconds = 3;

    public override string Name => "first-ten-minutes";

    /// <summary>How often the dead screen has come up.</summary>
    private int Deaths { get; set; }

    /// <summary>What the player remembers having when he quit, beside the profile but not in it.</summary>
    private string PurseNote => Path.Combine(DataFolder, "purse-at-quit.txt");

    protected override Action[] Runs => [FirstVisit, ComeBack];

    private void FirstVisit()
    {
        ThroughTheFrontDoor();
        ClaimTheBonus();
        LearnTheControls();
        foreach (var quest in Campaign.Quests.Take(QuestsPlayed))
            Play(quest);
        Recover();
        StartAChase();
        Quit();
    }

    /// <summary>The game starts again on the same machine, and takes him back to where he left off.</summary>
    private void ComeBack()
    {
        Stage.SceneLoaded += scene => Expect(scene.Name != BenchmarkScene.Name, "no second benchmark");
        Load(GameContent.FirstScene);
        Expect(!IsShown("Accept"), "no second consent");
        AwaitScene(MenuScene.Name);
        AwaitQuality();
        Expect(!IsShown("Confirm"), "no second word about the picture");
        var purse = File.ReadAllText(PurseNote);
        Expect(PlayerInfoManager.Money.ToString(CultureInfo.InvariantCulture) == purse, $"{purse} in the purse");
        ExpectText(purse);
        Shot("menu-again");
        Click("Play");
        AwaitScene(GameScene.Name);
        AwaitQuality();
        RunUntil(() => PointerCapture.IsSettled, 5, "the mouse to be captured");
        Run(0.5f);
        Expect(!IsShown("Claim") && !IsShown("Training"), "no second bonus today, and no second lesson");
        foreach (var quest in Campaign.Quests.Take(QuestsPlayed))
            Expect(QwestProfile.QwestStatus.ContainsKey(quest.Name), $"\"{quest.Name}\" to be remembered");
        Expect(Owns(ItemIds.Of(WeaponNameList.Glock)), "the pistol to be his still");
        var next = Campaign.Quests[QuestsPlayed];
        ExpectText(next.Giver!.Name);
        Expect(Sees($"{PlayerInfoManager.Money}") && PlayerInfoManager.Level > 1, "his money and his level on the HUD");
        ExpectLegible();
        Shot("back-again");
        Meet(next);
    }

    private void ThroughTheFrontDoor()
    {
        Load(GameContent.FirstScene);
        ExpectLegible();
        Shot("consent");
        Click("Accept");
        AwaitScene(BenchmarkScene.Name);
        AwaitScene(MenuScene.Name);
        AwaitQuality();
        ExpectText("The picture quality has been chosen");
        Shot("menu");
        Click("Confirm");
        Click("Play");
        ExpectText("Loading the city");
        AwaitScene(GameScene.Name);
        AwaitQuality();
        PlayerDieManager.Instance.PlayerDiedEvent += _ => Deaths++;
    }

    private void ClaimTheBonus()
    {
        ExpectText("Daily bonus", withinSeconds: 5);
        ExpectLegible();
        Shot("daily-bonus");
        var purse = PlayerInfoManager.Money;
        Expect(
            Widget("Claim").Object.GetAbove<Control>()!.Object.GetAllBelow<Label>().Any(label => label.Text == "Enter"),
            "the claim to show its key"
        );
        Tap(Key.Enter);
        Run(0.5f);
        Expect(PlayerInfoManager.Money > purse && Sees($"{PlayerInfoManager.Money}"), "the bonus in the purse");
        Expect(IsShown("Training"), "the same key to leave the lesson beneath alone");
    }

    private void LearnTheControls()
    {
        ExpectText("Welcome to town!");
        Shot("welcome");
        Tap(Key.Enter);
        RunUntil(() => PointerCapture.IsSettled, 3, "the mouse to be captured");
        Expect(!IsShown("Training") && Mouse.IsCaptured, "a clear view");
    }

    /// <summary>Finds the quest's giver by the compass, hears him out, and does each step as the card says.</summary>
    /// <remarks>Killed on the way, he comes round and takes up the quest where the game has put it back.</remarks>
    private void Play(QuestDesign quest)
    {
        Meet(quest);

        var purse = PlayerInfoManager.Money + PlayerInfoManager.Gems;
        var (step, deaths) = (0, 0);
        while (IsRunning(quest))
        {
            purse = PlayerInfoManager.Money + PlayerInfoManager.Gems;
            Expect(step < quest.Steps.Length, $"\"{quest.Name}\" to end with its last step");
            var text = quest.Steps[step].Text;
            ExpectText(text);
            ExpectLegible();
            var task = Quest(quest).GetCurrentTask()!;
            var deathsBefore = Deaths;
            bool IsDone() => !IsRunning(quest) || Quest(quest).GetCurrentTask() != task || Deaths > deathsBefore;
            Do(quest.Steps[step], task, IsDone);
            if (Deaths > deathsBefore)
            {
                Expect(++deaths <= MostDeaths, $"to live through \"{quest.Name}\", but he was killed {deaths} times");
                step = TakeUpAfterDeath(quest, text);
                continue;
            }
            RunUntil(IsDone, 8, $"\"{text}\" to be done");
            HearOut();
            step++;
        }
        ExpectText("Mission complete");
        Run(0.5f);
        Shot($"{quest.Name}-done");
        CollectRewards();
        Expect(PlayerInfoManager.Money + PlayerInfoManager.Gems > purse, $"\"{quest.Name}\" to pay");
        SpendUpgradePoints();
    }

    private void Do(Step step, BaseTask task, Func<bool> isDone)
    {
        switch (task)
        {
            case BuyGameItemTask purchase:
                BuyInTheShop(purchase.ItemID);
                break;
            case ReachPointTask when Compass.Y > RoofHeight:
                ClimbTo(Compass, isDone);
                break;
            case StealAVehicleTask:
                TakeACar(isDone);
                break;
            case DriveToPointTask:
                DriveByTheCompass(isDone);
                break;
            case var _ when step.Gang is { } gang:
                Fight(gang.Faction, isDone);
                break;
            default:
                FollowTheCompass(isDone, $"\"{step.Text}\" to be done");
                break;
        }
    }

    /// <summary>He comes round, waits for the card to say what is left to do, and says where he died.</summary>
    /// <returns>The step that the quest has gone back to.</returns>
    private int TakeUpAfterDeath(QuestDesign quest, Phrase diedAt)
    {
        ComeRound("killed");
        Expect(IsRunning(quest), $"\"{quest.Name}\" to go on after his death");
        Run(QuestNewsSeconds);
        var step = Array.IndexOf(Quest(quest).TasksList, Quest(quest).GetCurrentTask());
        Tell(
            $"killed at \"{diedAt}\" in \"{quest.Name}\", he came round at {HeroPosition} and goes back to \"{quest.Steps[step].Text}\""
        );
        return step;
    }

    private void Meet(QuestDesign quest)
    {
        ExpectText(quest.Giver!.Name);
        if (Driving.InVehicle)
        {
            BrakeToAStop();
            GetOut();
        }
        FollowTheCompass(() => DialogManager.Instance.IsShowing, $"to find {quest.Giver.Name}");
        Shot($"{quest.Name}-giver");
        HearOut();
        Expect(IsRunning(quest), $"\"{quest.Name}\" to be running");
        ExpectText(quest.Steps[0].Text);
    }

    private void Quit()
    {
        if (Driving.InVehicle)
            BrakeToAStop();
        Tap(Key.Escape);
        Run(0.5f);
        ExpectLegible();
        Shot("pause");
        Click("ExitToMenu");
        ExpectText("Are you sure?");
        Click("Yes");
        AwaitScene(MenuScene.Name);
        AwaitQuality();
        File.WriteAllText(PurseNote, PlayerInfoManager.Money.ToString(CultureInfo.InvariantCulture));
        Click("Quit");
        Expect(App.QuitRequested, "the game to end");
    }
}
