using Brightport.Engine.Input;
using Brightport.Game.Characters;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The desktop has no videos to show: what a video would pay for pays nothing and says so, and what needs none is
/// still given.
/// </summary>
internal sealed class NoVideos : GameScenario
{
    private const string NoAdvert = "No advertising for the time being";
    private const int Savings = 3000;

    public override string Name => "no-videos";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        AskTheGiftsPage();
        AskThePurse();
        AskTheFreeRespawn();
    }

    /// <summary>The purse's + buttons show their keys, O for money and P for gems; P asks, and a refusal takes nothing.</summary>
    private void AskThePurse()
    {
        RunUntil(() => KeysShownIn("Purse") == "O P", 10, $"O and P on the purse, not \"{KeysShownIn("Purse")}\"");
        Shot("purse");
        var gems = PlayerInfoManager.Gems;
        Tap(Key.P);
        ExpectText("Take some free gems?", 2);
        Answer(Key.N);
        Expect(!Sees("Take some free gems?") && !GameplayUtils.OnPause, "the offer to go");
        Expect(PlayerInfoManager.Gems == gems, "no gems for a refusal");
        Expect(
            KeysShownIn("Purse") == "O",
            $"the greyed-out gems offer to show no key, but \"{KeysShownIn("Purse")}\""
        );
    }

    private void AskTheGiftsPage()
    {
        Answer(Key.Escape);
        Click("OpenGifts");
        Run(0.5f);
        var (money, gems) = (PlayerInfoManager.Money, PlayerInfoManager.Gems);
        Click("FreeGems");
        ExpectText(NoAdvert, 2);
        Shot("gems");
        Answer(Key.Y, Key.Y);
        Expect(PlayerInfoManager.Gems == gems, $"no gems without a video, but {PlayerInfoManager.Gems - gems} came");
        Click("FreeMoney");
        Answer(Key.Y, Key.Y);
        Expect(PlayerInfoManager.Money == money, "no cash without a video");
        Expect(!Texts.Any(text => text.Contains("watch", StringComparison.OrdinalIgnoreCase)), "no word of watching");
        Answer(Key.Escape, Key.Escape);
        Expect(!GameplayUtils.OnPause, "to be back in the game");
    }

    /// <summary>The free respawn needs a video, so asking for it costs as much as turning it down.</summary>
    private void AskTheFreeRespawn()
    {
        PlayerInfoManager.Money = Savings;
        Hero.OnHit(DamageType.Instant, null, Hero.Health.Max * 10, HeroPosition, Vector3.Forward);
        ExpectText("Free respawn!", withinSeconds: 25);
        var cost = PlayerDieManager.Instance.HospitalRessurectCost;
        // Nothing is promised that the desktop cannot show: the offer tells the price, whichever is answered.
        ExpectText(
            $"A video would make this respawn free, but there is none to watch in this version: it costs {cost}.",
            1
        );
        Run(0.6f);
        Shot("respawn-offer");
        Click("Yes");
        ExpectText(NoAdvert, 2);
        Answer(Key.Y);
        RunUntil(() => IsShown("Minimap"), 15, "the HUD to be back");
        Run(3);
        Expect(PlayerInfoManager.Money == Savings - cost, $"{Savings - cost} left, not {PlayerInfoManager.Money}");
    }

    private void Answer(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Tap(key);
            Run(0.4f);
        }
    }
}
