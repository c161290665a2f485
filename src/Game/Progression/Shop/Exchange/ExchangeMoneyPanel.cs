/*
 * Lets the player choose how many gems to convert, starting from the number needed. Setup stores
 * the need and the rate, and UpdateMaxGems fits the slider to the gems owned, also when that
 * number changes while the panel is open. ChangeGemsCount turns the slider into gemsToConvert,
 * which Exchange spends; closing then retries the purchase.
 */
namespace Brightport.Game.Progression;

/// <summary>Turns whole gems into money. The slider is on a square-root scale, so that small amounts are easy to pick.</summary>
public sealed class ExchangeMoneyPanel : Component
{
    private const int MinGemsCount = 1;

    private static readonly Phrase GemsWord = ("gems", "宝石");
    private static readonly Phrase NoGems = ("You have no gems to exchange", "你需要转换宝石");
    private static readonly Phrase ShortOfGems = ("{0} more gems needed", "还差 {0} 颗宝石");

    public Label MoneyCount = null!;
    public Label GemsCount = null!;
    public Slider UsedSlider = null!;
    public SceneObject BuyButton = null!;

    private float exchangeCorse;
    private int neededGemsCount;
    private int maxGemsCount;
    private int gemsToConvert;

    /// <summary>
    /// The fraction is cut off: 3 gems at 33.5 give 100.
    /// </summary>
    private int MoneyToGet => (int)(gemsToConvert * exchangeCorse);

    public void Setup(int neededGems, int maxGems, float course)
    {
        (neededGemsCount, exchangeCorse) = (neededGems, course);
        UpdateMaxGems(maxGems);
    }

    public void UpdateMaxGems(int maxGems)
    {
        // Stored first, since both slider conversions below depend on it.
        maxGemsCount = maxGems;
        BuyButton.SetActive(neededGemsCount <= maxGems);
        (UsedSlider.Min, UsedSlider.Max) = (MinGemsCount, Math.Max(MinGemsCount, maxGems));
        UsedSlider.Value = GemsToSliderValue(neededGemsCount);
        ChangeGemsCount();
    }

    /// <summary>Follows the slider, which may not go below the gems needed.</summary>
    public void ChangeGemsCount()
    {
        gemsToConvert = SliderValueToGems(UsedSlider.Value);
        if (gemsToConvert < neededGemsCount)
        {
            // With fewer gems owned than needed, this exceeds what the player has; the text then
            // names the shortage and the buy button is hidden.
            gemsToConvert = neededGemsCount;
            UsedSlider.Value = GemsToSliderValue(neededGemsCount);
        }
        GemsCount.Text = $"{Grouped(gemsToConvert)} {GemsWord}";
        MoneyCount.Text =
            maxGemsCount <= 0 ? NoGems
            : neededGemsCount > maxGemsCount ? ShortOfGems.With(neededGemsCount - maxGemsCount)
            : (Phrase)Grouped(MoneyToGet);
    }

    public void Exchange()
    {
        // Compared with the gems owned now; if they no longer suffice, nothing is converted, but
        // the panel still closes.
        if (gemsToConvert <= PlayerInfoManager.Gems)
            ShopManager.Instance.GiveMoneyForGems(MoneyToGet, gemsToConvert);
        ClosePanel();
    }

    /// <summary>Goes on with the purchase, which comes to nothing while the money is still short.</summary>
    public void ClosePanel()
    {
        Object.SetActive(false);
        ShopManager.Instance.Buy();
    }

    /// <summary>
    /// Groups digits by threes, 1234567 becoming "1 234 567". Unused groups leave leading spaces,
    /// hence the trim, and zero gives an empty text.
    /// </summary>
    private static string Grouped(int amount) => $"{amount:### ### ### ### ###}".TrimStart();

    /// <summary>
    /// With 400 gems owned, 100 gems sit at 200, halfway along; SliderValueToGems turns 200 back
    /// into 200 * 200 / 400 = 100.
    /// </summary>
    private float GemsToSliderValue(int gems) => MathF.Sqrt((float)gems * maxGemsCount);

    /// <summary>
    /// Owning no gems gives 0 and avoids dividing by zero.
    /// </summary>
    private int SliderValueToGems(float value) =>
        maxGemsCount > 0 ? Math.Min(maxGemsCount, (int)MathF.Round(value * value / maxGemsCount)) : 0;
}
