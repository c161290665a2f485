using System.ComponentModel;
using System.Diagnostics;
using Brightport.Content.Screens;
using Brightport.Game.Ads;
using Brightport.Game.Ui;

namespace Brightport.Desktop;

/// <summary>
/// The publisher's side on a desktop. It has no advert service and uses no network: a rewarded video is answered as
/// a phone answers when it has none to show, where the player is owed an answer it says so, and the other requests
/// are only logged.
/// </summary>
public class DesktopPublisher(gnhw region) : IPublisher
{
    private static readonly Phrase GameCentreTitle = ("Game centre", "游戏中心");
    private static readonly Phrase NoGameCentre = (
        "This version has no game centre, so the visit counts as made.",
        "此版本没有游戏中心，你可以直接领取奖励。"
    );
    private static readonly Phrase NoOtherGames = ("This version lists no other games", "此版本没有其他游戏");
    private static readonly Phrase AgeTitle = ("Age notice", "适龄提示");
    private static readonly Phrase AgeNotice = (
        "This game is meant for players aged {0} and over.",
        "本游戏适合 {0} 岁及以上的玩家。"
    );

    /// <summary>
    /// The banner and the interstitials are asked for every minute or so: each one's line is made once, and that of
    /// the interstitial, which is asked for in the street, before the first.
    /// </summary>
    private readonly Dictionary<string, string> bareRequestLines = new() { ["showInsert"] = BareLine("showInsert") };

    public gnhw Region => region;
    public int SDK_INT => 0;
    public bool ShowsVideos => false;

    public virtual void Call(string activityClass, string method, params object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("showVideo", _):
                Publisher.Send(nameof(ADManager.onVideoFailed));
                break;
            case ("enterZarnGameCenter", _):
                PublisherPanels.Offer(
                    GameCentreTitle,
                    NoGameCentre,
                    Answer(nameof(ADManager.enterZarnGameCenterSucccess)),
                    null
                );
                break;
            case ("showNativeType", _):
                Publisher.Send(nameof(ADManager.onRetrurnBtnStr), "");
                break;
            case ("exitGame", _):
                Publisher.Send(nameof(ADManager.ostraExitGame));
                break;
            case ("androidToast", [string text]):
                Toast.Show(text);
                break;
            case ("more", _):
                Toast.Show(NoOtherGames);
                break;
            case ("yszc", _):
                PublisherPanels.Notice(ConsentScreens.Title, ConsentScreens.Policy);
                break;
            case ("slts", [int age, var content]):
                PublisherPanels.Notice(AgeTitle, content is string given ? given : AgeNotice.With(age));
                break;
            default:
                Log.Info(UnservedLine(method, arguments));
                break;
        }
    }

    public int Ask(string question) =>
        question switch
        {
            "getGGtype" => AdvertTypes.International,
            "getLanguageType" => region == gnhw.EN ? 0 : 1,
            _ => throw new ArgumentException($"The publisher cannot answer '{question}'", nameof(question)),
        };

    public string GetCountryCode() => region == gnhw.CN ? "CN" : "";

    public void MoveTaskToBack() => throw new NotSupportedException("A desktop game is closed, not sent to the back");

    public virtual void OpenPage(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser could be started for {address}: {failure.Message}");
            Toast.Show(address.AbsoluteUri);
        }
    }

    private string UnservedLine(string method, object?[] arguments)
    {
        if (arguments.Length > 0)
            return $"No advert service: {method}({string.Join(", ", arguments)})";
        if (!bareRequestLines.TryGetValue(method, out var line))
            bareRequestLines[method] = line = BareLine(method);
        return line;
    }

    private static string BareLine(string method) => $"No advert service: {method}()";

    private static Action Answer(string message) => () => Publisher.Send(message);
}
