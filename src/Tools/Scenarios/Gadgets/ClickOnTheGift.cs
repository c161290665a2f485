using Brightport.Engine.Input;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A gift card comes up in play. The player takes the mouse to its buttons and clicks them: the view stays put, no
/// punch is thrown, and each button does what it says. Once the card is gone, the mouse looks and fights again.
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
        Expect(!Mouse.IsCaptured && !GameplayUtils.OnPause, "the pointer free for the card, and the game running on");
        var (yaw, blow) = (Eye.Forward.Yaw, LastBlow);

        Click("AcceptGift");
        ExpectText(NoAdvert, 2);
        Shot("asked");
        var turned = Scalar.AngleBetween(yaw, Eye.Forward.Yaw);
        Expect(
            MathF.Abs(turned) < 1,
            $"the mouse not to turn the view on its way to the card, but it turned {turned:0}°"
        );
        var from = HeroPosition;
        HoldFor(0.5f, Key.W);
        Expect(Vector3.Distance(from, HeroPosition) > 0.5f, "the keys to play on under the card");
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
