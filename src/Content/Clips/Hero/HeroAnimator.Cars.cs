/*
 * Adds the hero's ways into and out of a car, and the seated state between them. The triggers
 * "GetIn" and "GetOut" start them from any state, with "VehicleType" telling the kind of vehicle
 * and, by the added Leaving, the direction. SeatHeight blends each clip to the seat, so its
 * parameter is declared before the states are added.
 */
using Brightport.Engine.Animation;
using Brightport.Game.Characters;
using Brightport.Game.Vehicles;
using static Brightport.Engine.Animation.Condition;

namespace Brightport.Content.Clips;

public static partial class HeroAnimator
{
    /// <summary>Added to "VehicleType" when he leaves.</summary>
    private const int Leaving = 100;

    private static void AddCars(StateMachine machine)
    {
        const string seated = "CarSeated";
        var layer = machine.Floats(SeatHeight.Parameter).Base;
        var (entering, leaving) = WaysOf(VehicleType.Car);
        SeatHeight.AddState(layer, seated, CarClips.Sit).With<SeatPoseStarter>();
        Add("CarGetIn", CarClips.GetIn, 0.1f, "GetIn", entering, Not("ForceGet")).To(seated, 0).After(1);
        Add("CarThrowOut", CarClips.ThrowOut, 0.1f, "GetIn", entering, "ForceGet").To(seated, 0).After(1);
        // "CarSeated" has no way out of its own; these two leave it.
        Add("CarGetOut", CarClips.GetOut, 0, "GetOut", leaving, Not("JumpOut"))
            .With<ExitFinisher>()
            .To(Grounded)
            .After(0.95f);
        Add("CarJumpOut", CarClips.JumpOut, 0, "GetOut", leaving, "JumpOut").To(Grounded).After(1.1f);

        State Add(string name, Func<float, Clip> clipFor, float fadeSeconds, params Condition[] conditions)
        {
            layer.To(name, fadeSeconds).When(conditions);
            return SeatHeight.AddState(layer, name, clipFor);
        }
    }
}
