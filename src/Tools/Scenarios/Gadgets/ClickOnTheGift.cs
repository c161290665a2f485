using Brightport.Engine.Input;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A gift card comes up in play. The mouse goes on looking under it, and the card shows its keys. A click throws no
/// punch but frees the pointer, and the next click lands on the card's buttons, each of which does what it says and
/// gives the mouse back to the view without a jump; no touch stick comes up meanwhile. Once the card is gone, a click punches again.
/// </summary>
public sealed class ClickOnTheGift : GameScenario
{
    private const string NoAdvert = "No advertising for the time being";

    public override string Name => "click-on-the-gift";

    protected override bool TurnsDownGifts => false;

    protected override Action[] Runs => [Play];

    private static float LastBlow => Hero.WeaponController.CurrentWeapon!.LastAttackTime;

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        RunUntil(() => IsShown("AcceptGift"), 81, "a gift to be offered");
        Run(0.5f);
        Expect(
            PointerCapture.IsSettled && !GameplayUtils.OnPause,
            "the mouse to stay with the view, and play to run on"
        );
        ExpectKeysShown(("AcceptGift", "Y"), ("DismissGift", "N"));
        var yaw = Eye.Forward.Yaw;
        Look(new(90, 0), 0.3f);
        Run(0.3f);
        Expect(MathF.Abs(Scalar.AngleBetween(yaw, Eye.Forward.Yaw)) > 5, "the mouse to turn the view under the card");
        Shot("looking");

        // A click that is over within a frame.
        var blow = LastBlow;
        InputFeed.Press(Key.MouseLeft);
        InputFeed.Release(Key.MouseLeft);
        Run(0.5f);
        Expect(!Mouse.IsCaptured, "a click to free the pointer for the card");
        Expect(LastBlow == blow, "no punch from the click that freed the pointer");
        Expect(
            !IsShown("MoveStick") && !IsShown("AimPad"),
            "no stick or pad to come up beside the card when the pointer is freed for it"
        );
        Shot("freed");

        yaw = Eye.Forward.Yaw;
        Click("AcceptGift");
        ExpectText(NoAdvert, 2);
        Shot("asked");
        var turned = Scalar.AngleBetween(yaw, Eye.Forward.Yaw);
        Expect(
            MathF.Abs(turned) < 1,
            $"the mouse not to turn the view on its way to the card, but it turned {turned:0}°"
        );
        Expect(LastBlow == blow, "no punch from the click on Get");
        RunUntil(() => PointerCapture.IsSettled, 1, "an answer to give the mouse back to the view");
        turned = Scalar.AngleBetween(yaw, Eye.Forward.Yaw);
        Expect(MathF.Abs(turned) < 1, $"the view not to jump as the mouse is taken back, but it turned {turned:0}°");

        // Most packs are answered as their video is asked for, and the card goes: the next one is clicked at again.
        if (!IsShown("DismissGift"))
            RunUntil(() => IsShown("DismissGift"), 81, "the next gift to be offered");
        var from = HeroPosition;
        HoldFor(0.5f, Key.W);
        Expect(Vector3.Distance(from, HeroPosition) > 0.5f, "the keys to play on under the card");
        Tap(Key.MouseLeft);
        Run(0.3f);
        Expect(!Mouse.IsCaptured && IsShown("DismissGift"), "a click to free the pointer again, while the card is up");
        Click("DismissGift");
        Run(0.3f);
        Expect(!IsShown("AcceptGift"), "the card to go at a click on its No");
        Expect(LastBlow == blow, "no punch from the clicks on the card");

        RunUntil(() => PointerCapture.IsSettled, 1, "the mouse to be taken back for play");
        Tap(Key.MouseLeft);
        Run(0.5f);
        Expect(LastBlow != blow, "a click to punch again once the card is gone");
    }
}
