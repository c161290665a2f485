using Brightport.Content.Screens;

namespace Brightport.Content.Scenes;

/// <summary>Where every run starts. Once the player has agreed, it leads straight on to the menu.</summary>
public static class ConsentScene
{
    public const string Name = "Consent";

    public static Action<Scene>[] Steps => [ContentWarmup.Start, Services.AddLasting, ConsentScreens.AddGate];
}
