using Brightport.Content.Screens;
using Brightport.Engine.Assets;
using Brightport.Game.Progression;

namespace Brightport.Content.Scenes;

/// <summary>The least that the hero needs of other areas, where the scene has none of their own.</summary>
public static class BareManagers
{
    public static void Add(Scene scene)
    {
        AddMissing(scene, new GameEventManager { SerializedQwests = new TextAsset("[]") });
    }

    private static void AddMissing<T>(Scene scene, T manager)
        where T : Component
    {
        if (scene.Roots.All(root => root.GetBelow<T>(includeInactive: true) is null))
            scene.AddManager(manager);
    }
}
