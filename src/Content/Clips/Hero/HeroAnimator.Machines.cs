/*
 * Adds the hero's states for motorcycles and helicopters. A motorcycle has a full set of states
 * for each side, the right one built from mirrored clips, and each set leads to its own seated
 * state. A helicopter borrows "CarGetIn" and "CarGetOut" from AddCars, and with them "CarSeated",
 * and adds just its own jump. Both tell entering from leaving by WaysOf.
 */
using Brightport.Engine.Animation;
using Brightport.Game.Characters;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Clips;

public static partial class HeroAnimator
{
    /// <summary>
    /// When true, the mirrored states are chosen. It is checked again on getting off, so its value
    /// then decides the side, whichever seated state he is in.
    /// </summary>
    private const string OnItsRight = "CharacterLeftFromVehicle";

    private static void AddMotorcycles(StateLayer layer)
    {
        var (entering, leaving) = WaysOf(VehicleType.Motorbike);
        AddSide("Left", Condition.Not(OnItsRight), clip => clip.Build());
        AddSide("Right", OnItsRight, clip => clip.BuildMirrored());
        // Bailing out has one state for both sides, so it does not check where he is.
        Add("MotoBail", CycleClips.Bail.Build(), 0, "GetOut", leaving, "JumpOut").To(Grounded).After(1);

        void AddSide(string side, Condition isThere, Func<PoseClip, Clip> build)
        {
            // Nothing leads here by a condition; getting on and taking over hand on to it by name.
            var seated = layer.Add($"MotoSeated{side}", build(CycleClips.Sit)).With<SeatPoseStarter>().Name;
            Add(
                    $"MotoGetOn{side}",
                    build(CycleClips.GetOn),
                    0.1f,
                    "GetIn",
                    entering,
                    isThere,
                    Condition.Not("ForceGet")
                )
                .To(seated, 0)
                .After(1);
            Add($"MotoTakeOver{side}", build(CycleClips.TakeOver), 0.1f, "GetIn", entering, isThere, "ForceGet")
                .To(seated, 0)
                .After(1);
            Add($"MotoGetOff{side}", build(CycleClips.GetOff), 0, "GetOut", leaving, isThere, Condition.Not("JumpOut"))
                .With<ExitFinisher>()
                .To(Grounded)
                .After(0.95f);
        }

        State Add(string name, Clip clip, float fadeSeconds, params Condition[] conditions)
        {
            layer.To(name, fadeSeconds).When(conditions);
            return layer.Add(name, clip);
        }
    }

    /// <summary>Its cabin is entered and left like a car's, except in the air.</summary>
    private static void AddHelicopter(StateLayer layer)
    {
        var (entering, leaving) = WaysOf(VehicleType.Copter);
        // "ForceGet" is not checked, so he climbs in the same way whether or not it is set.
        layer.To("CarGetIn", 0.1f).When("GetIn", entering);
        layer.To("CarGetOut", 0).When("GetOut", leaving, Condition.Not("JumpOut"));
        layer.To("CopterJumpOut", 0).When("GetOut", leaving, "JumpOut");
        layer.Add("CopterJumpOut", CarClips.StepOffTheSkid()).To(Grounded, 0).After(1);
    }

    /// <summary>
    /// The cast binds before the addition, so a kind numbered 2 would be entered at 2 and left at
    /// 102. "GetIn" and "GetOut" thus each need the matching value of "VehicleType".
    /// </summary>
    private static (Condition Entering, Condition Leaving) WaysOf(VehicleType kind) =>
        (Condition.Is("VehicleType", (int)kind), Condition.Is("VehicleType", (int)kind + Leaving));
}
