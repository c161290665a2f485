/*
 * Starts an NPC's way out of a vehicle on "StartInCar", with "VehicleType" choosing between the
 * car states and the motorbike's. The car states go through the local Add, which fits them to the
 * seat by SeatHeight; the motorbike's clip is plain. All go on to the caller's standing state at
 * 1.05 clip lengths, just past the clip's end.
 */
using Brightport.Engine.Animation;
using Brightport.Game.Npc;
using Brightport.Game.Vehicles;
using static Brightport.Engine.Animation.Condition;

namespace Brightport.Content.Clips;

/// <summary>The states in which an NPC leaves a car's seat.</summary>
public static class DriverStates
{
    /// <param name="standing">The state that he goes on to.</param>
    public static void AddTo(StateMachine machine, string standing)
    {
        var layer = machine.Floats(SeatHeight.Parameter).Base;
        // A dead driver without "ForceGet" also meets the condition of "CarGetOut", so the slump
        // has to be listed before it.
        Add("CarSlumpOut", CarClips.SlumpOut, "DeadInCar");
        Add("CarThrownOut", CarClips.ThrownOut, "ForceGet").With<ForceGetOutReset>();
        Add("CarGetOut", CarClips.GetOut, Not("ForceGet"));
        layer.To("Unseated", 0).When("StartInCar", Is("VehicleType", (int)VehicleType.Motorbike)).Restarting();
        layer.Add("Unseated", CycleClips.Unseated.Build()).To(standing).After(1.05f);

        State Add(string name, Func<float, Clip> clipFor, Condition condition)
        {
            layer.To(name, 0).When("StartInCar", Is("VehicleType", (int)VehicleType.Car), condition).Restarting();
            var state = SeatHeight.AddState(layer, name, clipFor);
            state.To(standing).After(1.05f);
            return state;
        }
    }
}
