using Brightport.Content.Npcs;
using Brightport.Content.Robots;
using Brightport.Content.Traffic;
using Brightport.Content.Vehicles;
using Brightport.Content.Weapons;
using Brightport.Game.Core;

namespace Brightport.Content.Scenes;

/// <summary>
/// The templates that the city's loading would otherwise make first: every vehicle, the traffic's pilots, the robots,
/// the sentry, the weapons, and the people of the streets and at the wheel. Templates are scene objects, so they are
/// made on the main thread, once the content that they are made of is ready: the menu makes them while the panel that
/// applies the graphics settings covers it, when a frame that runs long shows only as a slower spinner. Whatever is not
/// made by the press of Play is made by the city's loading, as before.
/// </summary>
public static class TemplateWarmup
{
    public static void AddToMenu(Scene scene) => scene.Add(nameof(TemplateWarmup)).Add(new Warmer(Jobs()));

    private static IEnumerable<Action> Jobs()
    {
        foreach (var design in VehicleScene.Models.DistinctBy(design => design.Name))
            yield return () => _ = design.Template;
        yield return () => _ = Pilots.Civilian;
        yield return () => _ = Pilots.Police;
        yield return () => _ = Pilots.Assault;
        yield return () => _ = RobotTemplates.HunterCar;
        yield return () => _ = RobotTemplates.Hunter;
        yield return () => _ = Sentries.Template;
        foreach (var design in Armoury.All)
            yield return () => _ = design.Template;
        yield return () => _ = RobotTemplates.Hero;
        foreach (var look in Crowds.Everyone)
        {
            yield return () => _ = NpcTemplates.Of(look);
            yield return () => _ = Drivers.Of(look);
        }
    }

    private sealed class Warmer(IEnumerable<Action> jobs) : Component
    {
        /// <summary>The share of a frame under the cover that goes to the templates.</summary>
        private static readonly TimeSpan FrameShare = TimeSpan.FromSeconds(0.05);

        private readonly IEnumerator<Action> pending = jobs.GetEnumerator();

        protected override void OnFrame()
        {
            if (WaitingPanelController.Instance is not { PanelWaiting.IsActive: true } || !ContentWarmup.IsDone)
                return;
            var started = Clock.Source.GetTimestamp();
            do
            {
                if (!pending.MoveNext())
                {
                    Enabled = false;
                    return;
                }
                pending.Current();
            } while (Clock.Source.GetElapsedTime(started) < FrameShare);
        }
    }
}
