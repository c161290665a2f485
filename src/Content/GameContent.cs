using System.Reflection;
using Brightport.Content.DevTools;
using Brightport.Content.Physics;
using Brightport.Content.Scenes;
using Brightport.Content.Shop;
using Brightport.Engine.Assets;
using Brightport.Engine.Physics;
using Brightport.Game.Progression;

namespace Brightport.Content;

/// <summary>Hands the engine everything the game is made of. Nothing is built until it is asked for.</summary>
public static class GameContent
{
    public const string FirstScene = ConsentScene.Name;

    public static void Install()
    {
        ProvideDocuments();
        Simulation.Table = Collisions.Table;
        Stage.Define(ConsentScene.Name, ConsentScene.Steps);
        Stage.Define(MenuScene.Name, MenuScene.Steps);
        Stage.Define(BenchmarkScene.Name, BenchmarkScene.Steps);
        Stage.Define(GameScene.Name, GameScene.Steps);
        Stage.Define(ShopManager.RoomScene, ShopRoom.Steps);
        DemoScenes.Install();
    }

    /// <summary>Each JSON file under Documents is a text asset at its path there, without the extension.</summary>
    private static void ProvideDocuments()
    {
        var assembly = typeof(GameContent).Assembly;
        foreach (var path in assembly.GetManifestResourceNames())
            Library.Provide(path, () => Read(assembly, path));
    }

    private static TextAsset Read(Assembly assembly, string path)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(path)!);
        return new TextAsset(reader.ReadToEnd()) { Name = path };
    }
}
