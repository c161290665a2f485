using Brightport.Engine.Animation;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Clips;

/// <summary>Fits a state to the seat of the vehicle that the figure is in, by blending a low and a high clip.</summary>
public sealed class SeatHeight : StateBehaviour
{
    public const string Parameter = nameof(SeatHeight);

    private const float Lowest = 0.3f;
    private const float Highest = 1.15f;

    private static readonly Dictionary<Func<float, Clip>, LineBlend> Blends = [];

    public static State AddState(StateGroup group, string name, Func<float, Clip> clipFor)
    {
        var blend = Blends.GetOrMake(
            clipFor,
            _ => new(Parameter, (Lowest, clipFor(Lowest)), (Highest, clipFor(Highest)))
        );
        return group.Add(name, blend).With<SeatHeight>();
    }

    public override void OnEnter(Animator animator, StateInfo state)
    {
        if (animator.Object.GetAbove<DrivableVehicle>()?.VehiclePoints.DriverPosition is { } seat)
            animator.SetFloat(Parameter, seat.LocalPosition.Y);
    }
}
