/*
 * Tries the advert bridge by hand and counts the video rewards that come of it. Requests pairs
 * each button's name with a call on the bridge, which is looked up when the action runs and not
 * when the table is made. The showVideo entry hands over Reward, which raises a number kept in
 * preferences and redraws the label from it.
 */
namespace Brightport.Game.Ads;

/// <summary>A panel for trying the bridge by hand: a button for each request.</summary>
public sealed class Demo : Component
{
    private const string CounterKey = "gooditme";
    private const float HideMenuAfter = 2;
    private const float ShowMenuAfter = 4;

    public SceneObject Menu = null!;
    public Label Goodnum = null!;

    private static ADManager Bridge => ADManager.Instance;

    /// <summary>What the buttons are called, and what each does.</summary>
    public (string Name, Action Run)[] Requests =>
        [
            ("showInsert", () => Bridge.showInsert(0)),
            ("showFullScreenVideo", () => Bridge.showFullScreenVideo()),
            ("showVideo", () => Bridge.showVideo(Reward, null)),
            ("nativeImageBtnClicked", () => Bridge.nativeImageBtnClicked()),
            ("onEvent", () => Bridge.onEvent("enterGame")),
            ("showBanner", () => Bridge.showBanner()),
            ("hideNative", () => Bridge.hideNative()),
            ("showNative", () => Bridge.showNative(30, 10, 40)),
            ("showslts", () => Bridge.showslts(16, null)),
            ("more", () => Bridge.more()),
            ("yizc", () => Bridge.yizc()),
            ("exitGame", () => Bridge.exitGame()),
            ("enterZarnGameCenter", () => Bridge.enterZarnGameCenter(() => Log.Info("获得奖励"))),
            ("showInsertCloseSize", () => Bridge.showInsertCloseSize(50)),
        ];

    protected override void OnCreate() => ShowCounter();

    protected override void OnStart()
    {
        // Both delays count from the start, so the menu is away from second 2 to second 4.
        CallLater(() => Menu.SetActive(false), HideMenuAfter);
        CallLater(() => Menu.SetActive(true), ShowMenuAfter);
        // With no publisher connected this logs an empty line, since a null interpolates to
        // nothing.
        Log.Info($"{Publisher.Current?.GetCountryCode()}");
    }

    private void Reward()
    {
        Log.Info("这里写获得奖励的方法");
        Preferences.SetInt(CounterKey, Preferences.GetInt(CounterKey) + 1);
        ShowCounter();
    }

    private void ShowCounter() => Goodnum.Text = $"{Preferences.GetInt(CounterKey)}";
}
