/*
 * Adds the metro to a scene: a manager with its map, button, cutscene panel and legend entry, then
 * a station at each site in Sites.Metro. AddStation turns a root object to the yaw of the stairs
 * and hangs on it the triggers, marker points, Metro component and minimap mark. Walk and Fade
 * make the steps of its two cutscenes. The scene must already hold a PlayerInteractionsManager,
 * because Add requires its button.
 */
using Brightport.Content.City;
using Brightport.Content.Physics;
using Brightport.Content.Scenes;
using Brightport.Content.Screens;
using Brightport.Engine.Interface;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Progression;
using Brightport.Game.Ui;
using Brightport.Game.World;

namespace Brightport.Content.Transit;

/// <summary>Makes stations of the city's four stairwells. In a station's space the stairs rise towards +Z.</summary>
public static class MetroScene
{
    private const float FadeSeconds = 0.8f;
    private const float JoggingPace = 0.7f;

    /// <summary>
    /// Offsets in the station's own turned space: the landing is 2.9 m below the ground at the foot
    /// of the stairs, and the street point lies beyond their head.
    /// </summary>
    private static readonly Vector3 Landing = new(0, -2.9f, -2.2f);
    private static readonly Vector3 Street = new(0, 0.15f, 6.5f);
    private static readonly Vector3 Viewpoint = new(1.2f, 3, 9.5f);

    public static void Add(Scene scene)
    {
        var metro = scene.AddManager(new MetroManager());
        metro.MetroPanel = MetroScreens.AddMap(scene, metro);
        ((Button)scene.Require<PlayerInteractionsManager>().GetInMetroButton).Does(metro.GetInMetro);
        MetroScreens.AddCutscenePanel(scene);
        MapScreens.AddToLegend(scene, MetroScreens.StationBadge, ("Metro", "地铁"));

        // One camera mode serves both cutscenes of every station; the viewpoint is what differs
        // between stations.
        var cameraMode = SceneObject.Template("CutsceneCamera").Add<LookAtCameraMode>();
        foreach (var (name, stairs) in Sites.Metro)
            AddStation(scene.Add($"{name} Station", stairs.Centre.At(0)), stairs.Yaw, cameraMode);
    }

    private static void AddStation(SceneObject root, float yaw, CameraMode cameraMode)
    {
        (root.LocalAngles, root.Layer) = (Vector3.Up * yaw, Layers.Zone);
        // This box spans heights from -2.9 to -1.7 and Z from -4.5 to -1.5, so the landing point
        // lies on its floor and the street is well outside it.
        root.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = new(0, -2.3f, -3),
                Size = new(3.6f, 1.2f, 3),
            }
        );
        root.AddSensor(
            "Entrance",
            Layers.Zone,
            new BoxCollider
            {
                IsTrigger = true,
                Centre = new(0, 0.5f, 4),
                Size = new(2, 3, 3),
            }
        );

        var (landing, street, viewpoint) = (
            root.AddChild("Landing", Landing),
            root.AddChild("Street", Street),
            root.AddChild("Viewpoint", Viewpoint)
        );
        viewpoint.LookAt(landing.Position + Vector3.Up * 2);
        // Entering walks down and then fades to black; leaving starts from black and then walks
        // up, so the picture is dark where the two meet.
        var station = root.Add(
            new Metro
            {
                EnterPoint = landing,
                DeathBox = Bounds.Around(new(0, 0, 2), new(5, 6, 13)),
                MainEnterCutsceneManager = AddCutscene(
                    "Enter",
                    cutscene => [Walk(cutscene, landing), Fade(cutscene, Color.Clear, Color.Black)]
                ),
                MainExitCutsceneManager = AddCutscene(
                    "Exit",
                    cutscene => [Fade(cutscene, Color.Black, Color.Clear), Walk(cutscene, street)]
                ),
            }
        );
        root.AddChild("Mark")
            .Add(
                new MetroMarkForMiniMap
                {
                    MainMetro = station,
                    IconImage = MetroScreens.StationBadge,
                    MarkScale = MapMarks.Scale,
                    SortLayer = 1,
                }
            );

        // A frame for each step, all seen from the street.
        CutsceneManager AddCutscene(string name, Func<SceneObject, Cutscene[]> steps)
        {
            // The steps and the camera are components of this child, so it must exist before the
            // steps callback runs.
            var cutscene = root.AddChild(name);
            var camera = cutscene.Add(
                new CustscenCameraControl { CameraMode = cameraMode, CameraPosition = viewpoint }
            );
            // The order of the array is the order of play. The camera is repeated in each frame,
            // so the view holds from one step to the next.
            var frames = steps(cutscene)
                .Select(step => new CutsceneManager.Frame(step.Name, [step, camera], EndMainAction: true));
            return cutscene.Add(new CutsceneManager { Scenes = [.. frames] });
        }
    }

    private static CutscenePlayerMoveToPoint Walk(SceneObject cutscene, SceneObject to) =>
        cutscene.Add(
            new CutscenePlayerMoveToPoint
            {
                Name = "Walk",
                IsMainAction = true,
                EndPosition = to,
                MoveSpeed = JoggingPace,
                DistanceToPoint = 1.2f,
            }
        );

    private static AnimatePanel Fade(SceneObject cutscene, Color from, Color to) =>
        cutscene.Add(
            new AnimatePanel
            {
                Name = "Fade",
                IsMainAction = true,
                StartColor = from,
                EndColor = to,
                TimeOut = FadeSeconds,
                Speed = 14,
            }
        );
}
