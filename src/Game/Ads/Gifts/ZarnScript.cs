/*
 * Sends the player to the game centre through the bridge and stores the day once the bridge calls
 * OnVisited, so that a later start on that day hides the first button.
 */
namespace Brightport.Game.Ads;

/// <summary>The daily visit to the store's game centre. The visit is its own reward.</summary>
public sealed class ZarnScript : Component
{
    private const string DayKey = "zarn_gamecenter_day";

    private static readonly Phrase Congratulations = ("Congratulations, you got a reward", "恭喜获得奖励");

    public SceneObject GamecenterLayer = null!;
    public SceneObject Btn1 = null!;
    public SceneObject Btn2 = null!;

    public void Clickbtn() => GamecenterLayer.SetActive(true);

    public void Open() => ADManager.Instance.enterZarnGameCenter(OnVisited);

    protected override void OnStart()
    {
        var day = Preferences.GetInt(DayKey);
        Log.Info($"=======recourdday:{day}");
        // Days of the month are compared: a visit on the 14th stores 14, and a start on the 15th
        // shows the button.
        Btn1.SetActive(day != Clock.Now.Day);
    }

    private void OnVisited()
    {
        Log.Info(" == enter==");
        // The callback comes later, when the buttons may already be destroyed.
        Btn1.OrNull()?.SetActive(false);
        Btn2.OrNull()?.SetActive(false);
        ADManager.Instance.androidToast(Congratulations);
        Preferences.SetInt(DayKey, Clock.Now.Day);
        Preferences.Save();
    }
}
