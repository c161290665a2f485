using Brightport.Content.City;
using Brightport.Content.Clips;
using Brightport.Content.Hero;
using Brightport.Content.Npcs;
using Brightport.Content.People;
using Brightport.Content.Quests;
using Brightport.Content.Screens;

namespace Brightport.Content.Scenes;

/// <summary>
/// The content that takes long to work out and needs no scene: the city's meshes, the map's picture, the people and
/// their animation machines. It is made on other cores from the run's first screen on, and the game scene waits for it
/// before its first step that needs any of it.
/// </summary>
public static class ContentWarmup
{
    private static readonly Lock Gate = new();
    private static Task? warming;

    /// <summary>Whether the work is done, so that what uses it may be made without waiting.</summary>
    public static bool IsDone
    {
        get
        {
            lock (Gate)
                return warming is { IsCompletedSuccessfully: true };
        }
    }

    /// <summary>Starts the work, once a run.</summary>
    public static void Start(Scene scene)
    {
        lock (Gate)
            warming ??= Task.Run(Warm);
    }

    /// <summary>Waits for the work, and fails the step with its fault. No earlier step may touch any of it.</summary>
    public static void Finish(Scene scene)
    {
        Start(scene);
        warming!.GetAwaiter().GetResult();
    }

    private static void Warm()
    {
        // The machines share their clips' caches, so they are built one after another; the rest shares nothing.
        Task[] besides =
        [
            Task.Run(() => CityModel.Brightport),
            Task.Run(MapScreens.PaintPicture),
            // The hero's body and his ragdoll's.
            Task.Run(() => PersonBuilder.SewAhead(HeroDesign.Vigilante.Look, count: 2)),
        ];
        _ = HeroAnimator.Machine;
        _ = NpcAnimators.Fighter;
        foreach (var manner in Enum.GetValues<Manner>())
            _ = NpcAnimators.Quiet(manner);
        NpcTemplates.SewTheRoster();
        NpcTemplates.SewAlso(Cast.All.Select(speaker => speaker.Look));
        _ = DummyAnimator.Machine;
        Task.WhenAll(besides).GetAwaiter().GetResult();
    }
}
