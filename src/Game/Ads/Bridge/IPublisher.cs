namespace Brightport.Game.Ads;

/// <summary>
/// The far side of the <see cref="ADManager"/>: whatever shows adverts, toasts and web pages on this platform. It
/// answers requests later, by <see cref="Publisher.Send"/>.
/// </summary>
public interface IPublisher
{
    gnhw Region { get; }

    /// <summary>The version of the phone's system; 0 where there is none. From 26 on, an app can go behind others.</summary>
    int SDK_INT { get; }

    /// <summary>Whether a rewarded video can be shown here; where none can, every request for one fails.</summary>
    bool ShowsVideos { get; }

    void Call(string activityClass, string method, params object?[] arguments);

    /// <summary>The questions are "getGGtype" and "getLanguageType".</summary>
    int Ask(string question);

    string GetCountryCode();

    void MoveTaskToBack();

    void OpenPage(Uri address);
}
