/*
 * Replaces the advert publisher in tests: Call records just the method name, without its
 * arguments, Ask gives AdvertType whatever the question, and opening a page or going to the
 * background does nothing.
 */
using Brightport.Game.Ads;

namespace Brightport.Tests.Game.Ads;

/// <summary>Of any advert type, and silent until the test speaks for it.</summary>
internal sealed class ScriptedPublisher : IPublisher
{
    public int AdvertType { get; set; }
    public List<string> Calls { get; } = [];
    public gnhw Region => gnhw.EN;
    public int SDK_INT => 0;
    public bool ShowsVideos { get; set; } = true;

    public void Call(string activityClass, string method, params object?[] arguments) => Calls.Add(method);

    public int Ask(string question) => AdvertType;

    public string GetCountryCode() => "";

    public void MoveTaskToBack() { }

    public void OpenPage(Uri address) { }
}
