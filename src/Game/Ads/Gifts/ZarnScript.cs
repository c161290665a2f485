namespace Brightport.Game.Ads;

/// <summary>The daily visit to the store's game centre. The visit is its own reward: nothing is paid for it.</summary>
public sealed class ZarnScript : Component
{
    private const string DayKey = "zarn_gamecenter_day";

    /// <summary>Says what the visit was, and does not promise a reward that is not paid.</summary>
    private static readonly Phrase Visited = (
        "You dropped in at the game centre. Come back tomorrow!",
        "你已访问游戏中心，明天再来吧！"
    );

    public SceneObject GamecenterLayer = null!;
    public SceneObject Btn1 = null!;
    public SceneObject Btn2 = null!;

    public void Clickbtn() => GamecenterLayer.SetActive(true);

    public void Open() => ADManager.Instance.enterZarnGameCenter(OnVisited);

    protected override void OnStart()
    {
        var day = Preferences.GetInt(DayKey);
        Log.Info($"=======recourdday:{day}");
        Btn1.SetActive(day != Clock.Now.Day);
    }

    private void OnVisited()
    {
        Log.Info(" == enter==");
        Btn1.OrNull()?.SetActive(false);
        Btn2.OrNull()?.SetActive(false);
        ADManager.Instance.androidToast(Visited);
        Preferences.SetInt(DayKey, Clock.Now.Day);
        Preferences.Save();
    }
}
