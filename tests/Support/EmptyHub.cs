using Brightport.Content.Scenes;
using Brightport.Engine.Assets;
using Brightport.Game.Progression;

namespace Brightport.Tests;

/// <summary>An event hub without quests or achievements, for scenes that only report to it.</summary>
public static class EmptyHub
{
    public static void Add(Scene scene) =>
        scene.AddManager(new GameEventManager { SerializedQwests = new TextAsset("[]") });
}
