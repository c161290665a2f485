using Brightport.Content.City;
using Brightport.Engine.Input;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;

namespace Brightport.Tools.Scenarios;

/// <summary>The hero is knocked down, killed and raised a level, and keeps what he bought for it.</summary>
public sealed class HeroFalls : GameScenario
{
    private const string Yard = "Ball Court";

    public override string Name => "hero-falls";

    protected override Action[] Runs => [Play, Return];

    private void Play()
    {
        StartGame();
        GetUpAfterAFall();
        DieAndPay();
        GainALevel();
        BuyHealth();
    }

    private void Return()
    {
        StartGame();
        Expect(PlayerInfoManager.Level == 2 && PlayerInfoManager.UpgradePoints == 0, "level 2 with its point spent");
        Expect(Hero.Health.Max == 260 && Hero.Health.Current == 260, "the health that was bought");
    }

    private void Drop(float metres)
    {
        PlaceHero(Yard);
        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(
            HeroPosition + Vector3.Up * metres,
            Hero.Object.Rotation
        );
        RunUntil(() => Hero.CurrentRagdoll.Exists(), 7, $"a drop of {metres} m to floor him");
    }

    private void GetUpAfterAFall()
    {
        Drop(36);
        var ground = HeroPosition;
        Strip("knocked-down", 4, frames: 12);
        RunUntil(() => Hero.IsRunning, 6, "him to get up");
        ExpectBetween(Hero.Health.Current / Hero.Health.Max, 0.5f, 0.98f, "the share of his health that is left");
        ExpectBetween(Hero.Health.StatDisplay!.Current - Hero.Health.Current, -1, 1, "the error of the health bar");
        ExpectBetween(Vector3.Distance(HeroPosition, ground), 0, 4, "how far from his fall he gets up");
        WalkTo(ground + Vector3.Right * 5);
    }

    private void DieAndPay()
    {
        PlayerInfoManager.Money = 800;
        Drop(100);
        Expect(Hero.Dead, "a deadly fall");
        Strip("death", 3.2f, frames: 6, width: 1);
        ExpectText("Free respawn!", withinSeconds: 5);
        Strip("offer-opens", 0.5f, frames: 4, width: 1);
        Shot("offer");
        Click("No");
        RunUntil(() => PointerCapture.IsSettled && IsShown("Jump"), 4, "the HUD to return");
        var hospital = CityPlan.Brightport["Hospital"];
        ExpectBetween(Vector3.Distance(HeroPosition, hospital.Position), 0, 1, "his distance from the hospital");
        Expect(PlayerInfoManager.Money == 300 && Hero.Health.Current == Hero.Health.Max, "full health for 500");
        Run(1);
        Shot("hospital");
        WalkTo(hospital.Offset(2, 2));
    }

    private void GainALevel()
    {
        LevelManager.Instance.AddExperience(1099 - PlayerInfoManager.Experience);
        Expect(PlayerInfoManager.Level == 1, "level 1 just short of 1,100 experience");
        LevelManager.Instance.AddExperience(1);
        Expect(PlayerInfoManager.Level == 2 && IsShown("Unspent"), "level 2, and a point to spend");
        Run(0.9f);
        Shot("level-up");
    }

    private void BuyHealth()
    {
        Tap(Key.U);
        Click("DefenceTab");
        ExpectText("Bullet defence");
        Click("PersonageTab");
        Shot("upgrades");
        ExpectLegible();
        // The first row is chosen; ↓ chooses the next ones, and R raises the chosen one.
        ExpectKeysShown(("RaiseHealth", "R"), ("HealthRegenerationRow", "↓"));
        Tap(Key.R);
        Tap(Key.Down);
        Tap(Key.Down);
        Expect(KeyShownOn("RaiseStamina") == "R" && KeyShownOn("RaiseHealth") is null, "R on the third row alone");
        Tap(Key.R);
        Expect(Hero.Health.Max == 260 && Hero.Stats.Stamina.Max == 200, "one upgrade for the one point");
        Language.IsChinese = true;
        Run(0.2f);
        Shot("upgrades-chinese");
        ExpectLegible();
        Language.IsChinese = false;
        Tap(Key.Escape);
        RunUntil(() => PointerCapture.IsSettled, 1, "the mouse to be captured again");
    }
}
