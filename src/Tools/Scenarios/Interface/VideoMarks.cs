/*
 * Starts a game with its offers left on and looks at the daily bonus, the gift card and the gifts
 * page in turn. Each step waits for its offer, checks that the button bears no play mark, and
 * closes what it opened, so that the next one starts in play.
 */
using Brightport.Engine.Input;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The desktop has no video to show, so nothing that asks for one bears the play mark or promises one: the daily
/// bonus, the gift card in play and the gifts page.
/// </summary>
internal sealed class VideoMarks : GameScenario
{
    private const string NoAdvert = "No advertising for the time being";
    /// <summary>
    /// The longest wait for a gift card, in seconds; the step goes on as soon as one shows.
    /// </summary>
    private const float GiftWait = 81;

    public override string Name => "video-marks";

    /// <summary>
    /// LookAtTheGiftCard needs a gift that stays on offer until it has been looked at.
    /// </summary>
    protected override bool TurnsDownGifts => false;

    protected override Action[] Runs => [Play];

    protected override bool WantsDailyBonus => true;

    private void Play()
    {
        StartGame();
        LookAtTheDailyBonus();
        LookAtTheGiftCard();
        LookAtTheGiftsPage();
    }

    private void LookAtTheDailyBonus()
    {
        RunUntil(() => IsShown("ClaimTriple"), 10, "the daily bonus");
        Run(0.5f);
        Shot("daily-bonus");
        Expect(!ShowsVideoMark("ClaimTriple"), "no play mark on the tripled claim");
        Expect(
            Sees("Triple: no video here"),
            $"the tripled claim to say it has no video, not {string.Join(" | ", Texts)}"
        );
        // Asking for the triple only brings the refusal; the bonus stays open, so the plain claim
        // has to close it.
        Tap(Key.Y);
        ExpectText(NoAdvert, 2);
        Click("Claim");
        Run(0.5f);
        Expect(!IsShown("ClaimTriple"), "the plain claim to close the daily bonus");
        RunUntil(() => PointerCapture.IsSettled, 5, "the mouse to be captured");
    }

    private void LookAtTheGiftCard()
    {
        RunUntil(() => IsShown("AcceptGift"), GiftWait, "a gift to be offered");
        Run(0.5f);
        Shot("gift-card");
        Expect(!ShowsVideoMark("AcceptGift"), "no play mark on the gift's Get");
        Expect(Sees("Get"), "the gift's button to keep its text");
        Tap(Key.N);
        Run(0.4f);
    }

    private void LookAtTheGiftsPage()
    {
        Tap(Key.Escape);
        Run(0.4f);
        Click("OpenGifts");
        Run(0.5f);
        Shot("gifts-page");
        // The card must also be shown, since a missing one would bear no mark either.
        foreach (var card in new[] { "FreeGems", "FreeMoney" })
            Expect(IsShown(card) && !ShowsVideoMark(card), $"no play mark on {card}");
        // Two taps, for the two steps that led here: the pause and the gifts page.
        Tap(Key.Escape);
        Run(0.4f);
        Tap(Key.Escape);
        Run(0.4f);
        Expect(!GameplayUtils.OnPause, "to be back in the game");
    }
}
