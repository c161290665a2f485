namespace Brightport.Game.Ads;

/// <summary>Greys the bonuses out while the gap between two rewarded offers runs, and says how long it has to go.</summary>
public sealed class SpacedBonuses : Component
{
    private static readonly Phrase NextOne = ("Next gift in {0}", "下一份礼物：{0} 后");

    public Control[] Bonuses = [];
    public Label Countdown = null!;

    private int shownSeconds = -1;

    protected override void OnFrame()
    {
        var offers = Sole<HelpfullAdsManager>.Current;
        foreach (var bonus in Bonuses)
            bonus.Interactable = offers is not { IsReady: false };
        var seconds = (int)MathF.Ceiling(offers?.SecondsToReady ?? 0);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        Countdown.Object.SetActive(seconds > 0);
        Countdown.Text = NextOne.With($"{seconds / 60}:{seconds % 60:00}");
    }
}
