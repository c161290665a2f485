using Brightport.Content;
using Brightport.Content.Screens;
using Brightport.Engine.Storage;
using Brightport.Game.Ads;
using Brightport.Game.Core;

namespace Brightport.Desktop;

/// <summary>What a run takes from the outside world. A scenario supplies its own, and so is repeatable.</summary>
public sealed record HostSettings(string DataFolder, TimeProvider Time, int Seed)
{
    public IPublisher Publisher { get; init; } = new HeadlessPublisher();
}

/// <summary>The start and the end of a run, with or without a window.</summary>
public static class Host
{
    /// <summary>It holds until the city is loaded, which sets its own.</summary>
    private const int MenuFrameRate = 60;

    public static void Start(HostSettings settings)
    {
        Clock.Source = settings.Time;
        Clock.TargetFrameRate = MenuFrameRate;
        Dice.Seed(settings.Seed);
        Preferences.Open(settings.DataFolder);
        SyncStoredData.MarkFreshProfile();
        Publisher.Connect(settings.Publisher);
        GameContent.Install();
        SaveNotices.Install();
    }

    /// <summary>Ends the run, and tells whether its progress reached the disk.</summary>
    public static bool Stop() => App.Shutdown();
}
