using Brightport.Game.Ads;

namespace Brightport.Desktop;

/// <summary>The desktop's twin for runs without a player. It answers alike, keeps a record, and starts no browser.</summary>
public sealed class HeadlessPublisher(gnhw region = gnhw.EN) : DesktopPublisher(region)
{
    /// <summary>The methods called, in order.</summary>
    public List<string> Calls { get; } = [];
    public List<Uri> Pages { get; } = [];

    public override void Call(string activityClass, string method, params object?[] arguments)
    {
        Calls.Add(method);
        base.Call(activityClass, method, arguments);
    }

    public override void OpenPage(Uri address) => Pages.Add(address);
}
