namespace Brightport.Game.Ads;

/// <summary>Where the host connects its <see cref="IPublisher"/>, and how that answers.</summary>
public static class Publisher
{
    private static readonly Phrase NoPage = ("No web address is set for this page", "此页面尚未设置网址");

    /// <summary>Null until the host connects one. Till then requests go nowhere, and videos fail.</summary>
    public static IPublisher? Current => Library.Find<IPublisher>(nameof(Publisher));

    public static void Connect(IPublisher publisher) => Library.Provide(nameof(Publisher), () => publisher);

    /// <summary>Delivers a message to the bridge's object. Main thread only.</summary>
    public static void Send(string message, string? argument = null) =>
        Sole<ADManager>.Current?.Object.Send(message, argument);

    /// <summary>Null for anything but an http or https address, since other kinds reach files and programs.</summary>
    public static Uri? WebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    public static void OpenPage(string link)
    {
        if (WebAddress(link) is { } address)
            Current?.OpenPage(address);
        else
            Sole<ADManager>.Current?.androidToast(NoPage);
    }
}
