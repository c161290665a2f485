using Brightport.Content.Clips;
using Brightport.Content.Sounds;
using Brightport.Engine.Animation;
using Brightport.Game.Core;
using static Brightport.Game.Vehicles.CarSpecific;

namespace Brightport.Content.Vehicles;

/// <summary>Swings a car's doors in time with the clips of the people who use them.</summary>
internal static class CarDoors
{
    public const string Left = "LeftDoor";
    public const string Right = "RightDoor";

    private const string Shut = "Shut";
    private const string Slammed = "Slammed";
    private const float OpenAngle = 66;

    public static StateMachine Machine => field ??= Build();

    private static StateMachine Build()
    {
        var machine = new StateMachine("CarDoors")
            .Bools(EnterInCarAnimatorBool)
            .Triggers(LeftDoorOpenTrigger, RightDoorOpenTrigger);
        var layer = machine.Base;
        var atRest = new ClipBuilder(Shut, 1).Turn(Left, (0, Vector3.Zero)).Turn(Right, (0, Vector3.Zero)).Build();
        layer.Add(Shut, atRest);
        layer.Add(Slammed, atRest).AddBehaviour(() => new PlaySoundOnAnimation { Sound = VehicleSounds.DoorShut });
        foreach (
            var (door, trigger, angle) in new[]
            {
                (Left, LeftDoorOpenTrigger, OpenAngle),
                (Right, RightDoorOpenTrigger, -OpenAngle),
            }
        )
        {
            AddSwing(layer, $"{door}In", door, angle, CarClips.DoorGettingIn).When(trigger, EnterInCarAnimatorBool);
            AddSwing(layer, $"{door}Out", door, angle, CarClips.DoorGettingOut)
                .When(trigger, Condition.Not(EnterInCarAnimatorBool));
        }
        return machine;
    }

    private static Transition AddSwing(StateLayer layer, string name, string door, float angle, DoorTimes times)
    {
        var open = Vector3.Up * angle;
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
        return layer.To(name, 0).Restarting();
    }
}
