/*
 * Puts invisible trigger boxes into the city, each with one CameraEvent that says what the camera
 * does when the hero enters. Add lays them out under one root, taking places from the city plan
 * and the metro sites where it can, and its local function Volume makes the box. The small factory
 * methods describe the events, and most of them ask for the change to be undone on leaving.
 * AddBeacon makes the one visible thing here, a lamp that the crane's warning event starts and
 * stops.
 */
using Brightport.Content.City;
using Brightport.Engine.Animation;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Core;

namespace Brightport.Content.Cameras;

/// <summary>The places in the city at which the camera does something for the hero on foot.</summary>
public static class CameraVolumes
{
    public const string RootName = "CameraVolumes";

    public static void Add(Scene scene)
    {
        var (root, plan) = (scene.Add(RootName), CityPlan.Brightport);
        // The volumes set no layer of their own, whereas the beacon, which is to be seen and not
        // entered, sets its own below.
        root.Layer = Layers.Zone;
        // Volume returns the object it made, so the box can be turned to the stairs' yaw
        // afterwards. At a centre of -1 and a height of 3 it reaches from 2.5 below street level
        // to 0.5 above.
        foreach (var (name, stairs) in Sites.Metro)
            Volume($"{name} Stairs", stairs.Centre.At(-1), stairs.Size.At(3), Stairwell()).LocalAngles =
                Vector3.Up * stairs.Yaw;
        Volume("Alley", new(-84.5f, 2, -222), new(7, 4, 36), Narrows());

        var crane = plan["Crane Quay"].Offset(-30, 0);
        // Both crane boxes share one centre: the warning is 24 wide and the rumble 10, so on a
        // straight way in the beacon turns for 7 metres before the quay shakes.
        Volume("Crane", crane, new(10, 6, 10), Rumble());
        Volume("Crane Warning", crane, new(24, 6, 24), Warning(AddBeacon(root, crane)));
        Volume(
            "Lookout",
            plan["Lighthouse"].Position,
            new(12, 6, 12),
            Lookout(root.AddChild("City Centre", plan["Spire Plaza"].Position))
        );

        SceneObject Volume(string name, Vector3 centre, Vector3 size, CameraEvent action)
        {
            var volume = root.AddChild(name, centre);
            volume.Add(new BoxCollider { IsTrigger = true, Size = size });
            return volume.Add(action).Object;
        }
    }

    private static CameraEvent Stairwell() =>
        new()
        {
            Type = EventType.ConfigMode,
            StringParam0 = "Stairwell",
            RestoreOnExit = true,
        };

    /// <summary>Closer in, so that the walls do not keep pushing the camera.</summary>
    private static CameraEvent Narrows() =>
        new()
        {
            Type = EventType.ConfigParam,
            StringParam0 = "Distance",
            ConfigParamValueType = ConfigValue.Range,
            ConfigParamFloat = 2.8f,
            SmoothFloatParams = true,
            SmoothTimeout = 0.8f,
            RestoreOnExit = true,
        };

    /// <summary>The quay trembles under the cranes, at most twice a minute.</summary>
    private static CameraEvent Rumble() =>
        new()
        {
            Type = EventType.Effect,
            CameraEffect = CameraEffectType.Earthquake,
            RestoreOnTimeout = true,
            RestoreTimeout = 30,
        };

    /// <summary>
    /// The methods are passed by name, as text, and nameof keeps the text in step if Play or Stop
    /// is renamed. The first starts the lamp, the second stops it on leaving.
    /// </summary>
    private static CameraEvent Warning(ClipPlayer beacon) =>
        new()
        {
            Type = EventType.CustomMessage,
            CustomObject = beacon.Object,
            StringParam0 = nameof(beacon.Play),
            StringParam1 = nameof(beacon.Stop),
            RestoreOnExit = true,
        };

    /// <summary>
    /// The sight is a bare object that marks a point, so it has to stay in the scene as long as the
    /// event does.
    /// </summary>
    private static CameraEvent Lookout(SceneObject sight) =>
        new()
        {
            Type = EventType.LookAt,
            LookAtTo = true,
            LookAtToObject = sight,
            RestoreOnExit = true,
            RestoreConfiguration = true,
            RestoreConfigurationName = Config.DefaultMode,
        };

    /// <summary>A lamp on a post that turns while someone is under the cranes.</summary>
    private static ClipPlayer AddBeacon(SceneObject root, Vector3 foot)
    {
        const float Height = 2.6f;
        const float TurnSeconds = 0.8f;
        var post = new MeshBuilder().Paint(Palette.Yellow).Cone(Vector3.Zero, Vector3.Up * Height, 0.12f, 0.07f);
        var lamp = new MeshBuilder().Paint(Palette.Charcoal).Cylinder(Vector3.Zero, Vector3.Up * 0.36f, 0.16f);
        // The glowing cone points along +Z and reaches past the cylinder's radius of 0.16, which
        // makes the turning visible; a plain cylinder would look still.
        lamp.Paint(Palette.Orange.With(Finish.Glow)).Cone(new(0, 0.18f, 0), new(0, 0.18f, 0.3f), 0.1f, 0.2f);

        var beacon = root.AddChild("Beacon", foot);
        beacon.Layer = Layers.Default;
        beacon.Add(new MeshView { Mesh = post.Build("Beacon") });
        beacon.AddChild("Lamp", Vector3.Up * Height).Add(new MeshView { Mesh = lamp.Build("Lamp") });
        // Linear and looped, from 0 to 360 degrees: the end looks like the start, so the lamp
        // turns evenly with no jump. Easing would slow it once a turn. The clip finds its target
        // by the name "Lamp", which must match the child added above.
        var turn = new ClipBuilder("Turn", TurnSeconds, loops: true).Linear();
        return beacon.Add(
            new ClipPlayer { Clip = turn.Turn("Lamp", (0, Vector3.Zero), (TurnSeconds, Vector3.Up * 360)).Build() }
        );
    }
}
