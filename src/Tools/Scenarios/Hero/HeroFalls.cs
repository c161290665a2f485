using Brightport.Content.City;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The hero lands, is knocked down, killed and raised a level, and keeps what he bought for it. A landing costs him
/// what its speed is worth, once, and the HUD shows it.
/// </summary>
public sealed class HeroFalls : GameScenario
{
    private const string Yard = "Ball Court";

    /// <summary>The ledge at the foot of the teal glass tower downtown, and the roof across the street from it.</summary>
    private static readonly Vector3 TowerLedge = new(196.5f, 10.72f, -9.7f);

    private const float RoofAcrossTheStreet = 45.92f;

    public override string Name => "hero-falls";

    protected override Action[] Runs => [Play, Return];

    private void Play()
    {
        StartGame();
        LandingsChargeOnce();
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

    /// <summary>
    /// From below the height at which landings hurt he comes down unhurt and on his feet. From the height of the roof
    /// across the street he comes down beside the glass onto the tower's ledge, knocked down by one blow that is all
    /// that he loses, and the screen and the health bar show it.
    /// </summary>
    private void LandingsChargeOnce()
    {
        EmptyTheStreets();
        var blows = new List<float>();
        ApplyDamage count = (damage, _) => blows.Add(damage);
        Hero.DamageEvent += count;
        foreach (
            var (where, ground, metres, hurts) in new[]
            {
                (Yard, CityPlan.Brightport[Yard].Position, 20f, false),
                ("tower-ledge", TowerLedge, RoofAcrossTheStreet - TowerLedge.Y, true),
            }
        )
        {
            // Along the ledge, since a glide would take him into the glass, to hold on, or off the ledge.
            PlaceHero(ground, yaw: 90);
            Run(0.5f);
            Hero.Health.Setup();
            var fastest = 0f;
            blows.Clear();
            PlayerInteractionsManager.Instance.TeleportPlayerToPosition(
                HeroPosition + Vector3.Up * metres,
                Hero.Object.Rotation
            );
            RunUntil(() => !Hero.AnimController.AnimOnGround, 1, $"him to fall at the {where}");
            RunUntil(
                () =>
                {
                    fastest = MathF.Max(fastest, -Hero.Rigidbody.Velocity.Y);
                    return Hero.AnimController.AnimOnGround || Hero.CurrentRagdoll.Exists();
                },
                5,
                $"him to land at the {where}"
            );
            Run(0.1f);
            Shot($"landed-at-the-{where}");
            var reddened = BloodScreenSplash.Instance.Object.Require<Image>().Color.A > 0;
            Expect(reddened == hurts, $"the screen reddened at the {where} only if it hurt him");
            Run(1.5f);
            var lost = Hero.Health.Max - Hero.Health.Current;
            Tell($"{metres} m at the {where}: {fastest:0.0} m/s, {lost:0} health lost in {blows.Count} blows");
            ExpectBetween(HeroPosition.Y - ground.Y, -0.5f, 1.5f, $"his height over the {where} where he lies");
            Expect(hurts == Hero.CurrentRagdoll.Exists(), $"a knock-down at the {where} only from a hurtful height");
            Expect(
                blows.Count == (hurts ? 1 : 0),
                $"{(hurts ? "one blow" : "no blow")} at the {where}, not {blows.Count}"
            );
            ExpectBetween(lost - blows.Sum(), -1, 1, $"the health lost beyond the landing's blows of {blows.Sum()}");
            ExpectBetween(Hero.Health.StatDisplay!.Current - Hero.Health.Current, -1, 1, "the error of the health bar");
            RunUntil(() => Hero.IsRunning, 6, "him to get up");
        }
        Hero.DamageEvent -= count;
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
