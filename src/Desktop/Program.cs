using Brightport.Content;
using Brightport.Desktop;
using Brightport.Engine.Storage;

var settings = new HostSettings(Preferences.UserFolder("Brightport"), TimeProvider.System, Random.Shared.Next())
{
    Publisher = new DesktopPublisher(SystemRegion.Detect()),
};
return LiveRun.Play(settings, () => Stage.Load(GameContent.FirstScene));
