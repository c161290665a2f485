/*
 * Adds the run of FreeGifts that is played in the gnhw.CN region from an empty data folder. Region
 * and BeforeStart are told the number of the run and treat this one differently, and InChinese
 * then opens the gift screens one by one and passes them to Inspect.
 */
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Game.Ads;

namespace Brightport.Tools.Scenarios;

public sealed partial class FreeGifts
{
    /// <summary>
    /// The place of InChinese in Runs, counted from 0. Reordering Runs means changing this too.
    /// </summary>
    private const int ChineseRun = 2;

    protected override gnhw Region(int run) => run == ChineseRun ? gnhw.CN : gnhw.EN;

    /// <summary>The Chinese run starts afresh, so that the game centre and the weapon are on offer again.</summary>
    protected override void BeforeStart(int run)
    {
        // The second run checks what the first one saved, so the files must survive until this
        // run.
        if (run != ChineseRun)
            return;
        foreach (var file in Directory.GetFiles(DataFolder))
            File.Delete(file);
    }

    /// <summary>Each of the gift screens, in Chinese and at three sizes.</summary>
    private void InChinese()
    {
        StartGame();
        EmptyTheStreets();
        Answer(Key.Escape);
        Click("OpenGifts");
        Click("FreeMoney");
        ExpectText("暂时无广告", 2);
        Inspect("page-cn");
        Click("FreeGameCentre");
        Inspect("game-centre-cn");
        Answer(Key.Escape, Key.Escape, Key.Escape);

        PlaceHero(Pickup!.Position + new Vector3(-1, 0, -4));
        WalkUpToTheWeapon();
        Inspect("weapon-offer-cn");
        Answer(Key.N);
        Expect(!IsShown("WatchVideo") && Pickup.Exists(), "the weapon to be left where it lies");

        RunUntil(() => IsShown("AcceptGift"), 81, "a gift to be offered");
        Inspect("offer-cn");
    }

    private void Inspect(string screen)
    {
        // Gives the screen time to settle before it is photographed and measured.
        Run(0.4f);
        Shot(screen);
        ExpectLegibleAtEverySize();
        // Looks for a letter in the main block of Chinese characters. One in a single text is
        // enough to pass, and the message lists the texts that were on screen.
        Expect(
            Texts.Any(text => text.Any(letter => letter is >= '\u4E00' and <= '\u9FFF')),
            $"\"{screen}\" in Chinese: {string.Join(" | ", Texts)}"
        );
    }
}
