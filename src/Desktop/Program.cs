using Brightport.Content;
using Brightport.Desktop;

var dataFolder = Path.Combine(
    Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData,
        Environment.SpecialFolderOption.DoNotVerify
    ),
    "Brightport"
);
var settings = new HostSettings(dataFolder, TimeProvider.System, Random.Shared.Next());
return LiveRun.Play(settings, () => Stage.Load(GameContent.FirstScene));
