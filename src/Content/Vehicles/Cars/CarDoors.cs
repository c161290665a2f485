/*
 * Builds the state machines that animate the doors of cars and of a helicopter cabin. Each is made
 * on first use and then shared. For each door, Build adds a swing for getting in and one for
 * getting out, both started by the door's trigger and told apart by a bool. A swing ends in the
 * Slammed state, whose sound marks the closing.
 */
using Brightport.Content.Clips;
using Brightport.Content.Sounds;
using Brightport.Engine.Animation;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;
using static Brightport.Game.Vehicles.CarSpecific;

namespace Brightport.Content.Vehicles;

/// <summary>Swings a car's doors in time with the clips of the people who use them.</summary>
internal static class CarDoors
{
    /// <summary>
    /// Clips find a door by its name, so CarRig names the door objects with these same constants.
    /// </summary>
    public const string Left = "LeftDoor";
    public const string Right = "RightDoor";

    private const string Shut = "Shut";
    private const string Slammed = "Slammed";
    /// <summary>
    /// In degrees about the upright axis; the right door takes the negative, so that the two mirror
    /// each other.
    /// </summary>
    private const float OpenAngle = 66;

    public static StateMachine Machine =>
        field ??= Build(
            "CarDoors",
            EnterInCarAnimatorBool,
            (Left, LeftDoorOpenTrigger, OpenAngle),
            (Right, RightDoorOpenTrigger, -OpenAngle)
        );

    /// <summary>For the one door of a helicopter.</summary>
    public static StateMachine Cabin =>
        field ??= Build(
            nameof(Cabin),
            HelicopterSpecific.EnterAnimatorBool,
            (Left, HelicopterSpecific.OpenCabineTrigger, OpenAngle)
        );

    private static StateMachine Build(
        string name,
        string isGettingIn,
        params (string Name, string Trigger, float Angle)[] doors
    )
    {
        var machine = new StateMachine(name).Bools(isGettingIn);
        var layer = machine.Base;
        // Only the doors that there are, or the rest pose asks for a door that the rig lacks.
        var atRest = doors
            .Aggregate(new ClipBuilder(Shut, 1), (clip, door) => clip.Turn(door.Name, (0, Vector3.Zero)))
            .Build();
        layer.Add(Shut, atRest);
        // Looks the same as Shut but makes the sound of closing, so a car at rest in Shut is
        // silent.
        layer.Add(Slammed, atRest).AddBehaviour(() => new PlaySoundOnAnimation { Sound = VehicleSounds.DoorShut });
        foreach (var (door, trigger, angle) in doors)
        {
            machine.Triggers(trigger);
            AddSwing(layer, $"{door}In", door, angle, CarClips.DoorGettingIn).When(trigger, isGettingIn);
            AddSwing(layer, $"{door}Out", door, angle, CarClips.DoorGettingOut)
                .When(trigger, Condition.Not(isGettingIn));
        }
        return machine;
    }

    private static Transition AddSwing(StateLayer layer, string name, string door, float angle, DoorTimes times)
    {
        var open = Vector3.Up * angle;
        // The door stays fully open between Open and Pulled. The clip is as long as the time at
        // which the door is shut.
        var clip = new ClipBuilder(name, times.Shut).Turn(
            door,
            (times.Unlatched, Vector3.Zero),
            (times.Open, open),
            (times.Pulled, open),
            (times.Shut, Vector3.Zero)
        );
        var swing = layer.Add(name, clip.Build());
        swing.AddBehaviour(() => new PlaySoundOnAnimation { Sound = VehicleSounds.DoorOpen });
        swing.To(Slammed, 0).After(1);
        // Returned without a condition, which Build adds. Restarting lets a new trigger begin the
        // same swing again.
        return layer.To(name, 0).Restarting();
    }
}
