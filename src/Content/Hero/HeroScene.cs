/*
 * Builds the hero, gives him his powers and puts him at the city's start point, then ties him to
 * the camera, managers, controls and status bars. The order matters: powers come before the kick's
 * button is linked, and the controls before that button is looked up.
 */
using Brightport.Content.City;
using Brightport.Content.Controls;
using Brightport.Content.Scenes;
using Brightport.Content.Screens;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;

namespace Brightport.Content.Hero;

/// <summary>Puts the hero into a scene that has its interface, camera and control panels.</summary>
public static class HeroScene
{
    /// <summary>
    /// Each name must be a place in CityPlan.Brightport, where Mark looks it up.
    /// </summary>
    private static readonly string[] Ports = ["Port", "Marina", "Pier", "North Quay", "Quayside"];

    public static void Add(Scene scene)
    {
        var hero = HeroBuilder.Build(HeroDesign.Vigilante);
        HeroPowers.AddTo(hero);
        var start = CityPlan.Brightport["Start"];
        scene.Adopt(hero.Object).SetPose(start.Position, start.Rotation);
        scene.Require<CameraManager>().CameraTarget = hero.Object;

        AddRespawning(scene);
        // Kept in a variable because the character controls need it below.
        var vehicles = scene.AddManager(new PlayerInteractionsManager());
        scene.AddManager(new PlayerManager());

        ControlPanels.AddRoot(scene);
        CharacterControls.Add(scene, hero.Require<AnimationController>(), vehicles);
        // The kick comes from HeroPowers.AddTo and the button from CharacterControls.Add, so both
        // must have run.
        hero.Object.GetBelow<SuperKick>(includeInactive: true)!.SuperKickButton = scene.Find(
            $"{CharacterControls.OnGroundPath}/SuperKick"
        );
        hero.Health.StatDisplay = scene.HudBar(Hud.Health);
        hero.Stats.Stamina.StatDisplay = scene.HudBar(Hud.Stamina);
        UpgradeScreen.Add(scene);
    }

    private static void AddRespawning(Scene scene)
    {
        var manager = scene.AddManager(
            new PlayerDieManager
            {
                Links = DeadScreen.Add(scene),
                DeadMessage = ("Knocked out!", "你倒下了！"),
                // Slow enough to watch him fall.
                FadeSpeed = 0.018f,
                TextTypingDelay = 0.07f,
            }
        );
        // Marks are children of the manager, so they can be made only once it exists.
        manager.HospitalRessurectPoint = Mark("Hospital");
        manager.PoliceRessurectPoint = Mark("Police Station");
        manager.Ports = Array.ConvertAll(Ports, Mark);

        SceneObject Mark(string name)
        {
            var (place, mark) = (CityPlan.Brightport[name], manager.Object.AddChild(name));
            mark.SetPose(place.Position, place.Rotation);
            return mark;
        }
    }
}
