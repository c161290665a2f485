/*
 * Runs the shop twice, once per language, first steering it by the arrow keys and then browsing
 * every item of every department. For each item the description must appear and the text must be
 * legible. StepWithKeys and Inspect need the shop that Tour opens, and the key steps rely on one
 * another's selection, so their order is fixed.
 */
using Brightport.Content.Items;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ads;
using Brightport.Game.Progression;

namespace Brightport.Tools.Scenarios;

/// <summary>Selects every item in both languages: each must read well and have something to show in the room.</summary>
public sealed class ShopTour : GameScenario
{
    public override string Name => "shop-tour";

    protected override Action[] Runs => [() => Tour("en"), () => Tour("zh")];

    /// <summary>
    /// Goes by the position in Runs: run 0 is "en" and run 1 is "zh". Reordering one without the
    /// other would put the wrong language in the names of the pictures.
    /// </summary>
    protected override gnhw Region(int run) => run == 0 ? gnhw.EN : gnhw.CN;

    private void Tour(string language)
    {
        StartGame();
        Endow(money: 5000, gems: 20, level: 4);
        OpenShop();
        StepWithKeys(language);
        foreach (var department in ShopManager.Instance.GetShopCategores())
        {
            // A department with no items would fail at ids[0] below.
            var ids = department.Container.GetAllBelow<ShopItem>().ConvertAll(entry => entry.GameItem.ID);
            Inspect(ids[0]);
            Shot($"{language}-{department.Object.Name}");
            if (language == "en")
                Sheet($"all-{department.Object.Name}", ids.Select<int, Action>(id => () => Inspect(id)), width: 0.4f);
            else
                ids.ForEach(Inspect);
        }
        CloseShop();
    }

    /// <summary>↑ and ↓ choose the departments beside the chosen one, and ← and → the cards; each shows on them.</summary>
    private void StepWithKeys(string language)
    {
        var shop = ShopManager.Instance;
        var departments = shop.GetShopCategores();
        Click(departments[0].Require<Box>());
        // Hints sit only on neighbours that a key can reach, so the first department shows no ↑.
        Expect(KeysShownIn("Categories") == "↓", $"↓ on the second department, not {KeysShownIn("Categories")}");
        Tap(Key.Down);
        Expect(shop.ActiveCategory == departments[1], "↓ to open the second department");
        Expect(KeysShownIn("Categories") == "↑ ↓", "↑ and ↓ beside it");
        // Needs at least three cards here, since → is pressed twice from the first.
        var cards = departments[1].Container.GetAllBelow<ShopItem>();
        Expect(shop.CurrentItem == cards[0] && KeysShownIn("Elements") == "→", "its first card chosen, → on the next");
        Tap(Key.Right);
        Tap(Key.Right);
        Expect(shop.CurrentItem == cards[2], "→ twice to choose its third card");
        Expect(KeysShownIn("Elements") == "← →", $"← and → beside it, not {KeysShownIn("Elements")}");
        Run(0.6f);
        Shot($"{language}-keys");
        Tap(Key.Left);
        Expect(shop.CurrentItem == cards[1], "← to choose the second card");
        // Deliberately too many presses: with four departments he starts on the second, needs two
        // and makes four. The extra ones must neither wrap round nor leave the last.
        foreach (var _ in departments)
            Tap(Key.Down);
        Expect(shop.ActiveCategory == departments[^1], "↓ to stop at the last department");
        Expect(KeysShownIn("Categories") == "↑", "↑ alone beside the last");
        Tap(Key.Up);
        Expect(shop.ActiveCategory == departments[^2], "↑ to open the one before");
        StepToTheLastCard(departments.MaxBy(department => department.Container.GetAllBelow<ShopItem>().Count)!);
    }

    /// <summary>→ along the longest department, whose last cards lie below the view, scrolls to each card chosen.</summary>
    private void StepToTheLastCard(ShopCategory department)
    {
        Click(department.Require<Box>());
        var cards = department.Container.GetAllBelow<ShopItem>();
        // One press per card is one more than the way from first to last needs, so this also shows
        // that → stops at the end.
        foreach (var _ in cards)
            Tap(Key.Right);
        Run(0.3f);
        Expect(
            ShopManager.Instance.CurrentItem == cards[^1] && ScreenReader.IsReachable(cards[^1].Require<Box>()),
            $"→ to scroll the view to the last of {cards.Count} cards"
        );
    }

    private void Inspect(int id)
    {
        Browse(id);
        ExpectText(Item(id).ShopVariables.Description);
        ExpectLegible();
    }
}
