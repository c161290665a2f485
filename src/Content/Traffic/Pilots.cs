using Brightport.Content.Physics;
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;
using Brightport.Game.World;

namespace Brightport.Content.Traffic;

/// <summary>The templates of what drives the computer's vehicles. Each is placed at its vehicle's front bumper.</summary>
public static class Pilots
{
    private const float EngineVolume = 0.55f;

    /// <summary>A little narrower than a car, so that it does not feel the next lane in a bend.</summary>
    private static readonly Vector3 LookoutSize = new(1.6f, 1.4f, 6);

    /// <summary>The width of the boxes that run along an autopilot's flanks.</summary>
    private const float FlankWidth = 0.6f;

    /// <summary>Paths are planned for people, and a car must begin to turn well before their corners.</summary>
    private const float CornerReach = 5;

    public static TrafficDriver Civilian => field ??= BuildCivilian();
    public static Autopilot Police => field ??= Chaser("Police Autopilot", new Autopilot());

    /// <summary>Closes to within the range of a tank's gun before it pulls up.</summary>
    public static Autopilot Assault => field ??= Chaser("Assault Autopilot", new Autopilot { MaxDistanceToDrop = 12 });

    /// <summary>Gives an autopilot its feelers, its route planner and the sound of its engine.</summary>
    public static T Chaser<T>(string name, T autopilot)
        where T : Autopilot
    {
        var pilot = SceneObject.Template(name);
        AddEngine(pilot);
        autopilot.Triggers = pilot.AddChild("Triggers");
        foreach (var kind in Enum.GetValues<CollisionTrigger.Sensor>())
            autopilot
                .Triggers.AddSensor($"{kind}", Layers.CollisionSensor, new BoxCollider { Size = new(FlankWidth, 1, 1) })
                .Add(new CollisionTrigger { SensorType = kind });
        autopilot.Agent = pilot
            .AddChild("Navigator")
            .Add(new NavigationAgent { CornerReach = CornerReach, Areas = NavigationArea.Ground });
        autopilot.DropPassengersBlockingLayer = Layers.Scenery | LayerMask.Of(Layers.BigDynamic);
        return pilot.Add(autopilot);
    }

    private static TrafficDriver BuildCivilian()
    {
        var pilot = SceneObject.Template("Traffic Driver");
        pilot.Layer = Layers.TrafficSensor;
        pilot.Add(new BoxCollider { Size = LookoutSize, IsTrigger = true });
        return pilot.Add(new TrafficDriver { EngineAudioSource = AddEngine(pilot) });
    }

    private static SoundSource AddEngine(SceneObject pilot) =>
        pilot.AddGameSound(
            new()
            {
                Loops = true,
                NearDistance = 5,
                FarDistance = 55,
            },
            EngineVolume
        );
}
