/*
 * Moves what a blast has hit. Throw picks the way by the kind of target: living people are swapped
 * for ragdolls, while corpses and vehicles get an impulse on their bodies. Each kind has its own
 * force multiplier, applied to a force already weakened by distance.
 */
namespace Brightport.Game.Combat;

public sealed partial class Explosion
{
    private const float MinMassToBeExploded = 4.5f;
    private const float LeastVehicleLift = 0.3f;

    /// <summary>Whether what can be hurt is also thrown. Props and corpses always are.</summary>
    public bool ChangeHumanOnRagdoll;

    /// <summary>The impulse at the centre.</summary>
    public float MaxForce = 1000;
    public ForceMultipliers ForceMultipliers = new();

    private static void ExplodeRigidbody(Body? body, Vector3 force, Vector3 torque = default)
    {
        // A body of mass 4.4 stays put, while one of 4.5 is pushed.
        if (!body.Exists() || body.Mass < MinMassToBeExploded)
            return;
        body.AddForce(force, ForceKind.Impulse);
        body.AddTorque(torque, ForceKind.Impulse);
    }

    private void Throw(HitEntity entity, Impact impact)
    {
        switch (entity)
        {
            case Human human:
                ExplodeHuman(human, impact);
                break;
            case HumanoidStatusNPC npc:
                ExplodeNPC(npc, impact);
                break;
            case RagdollStatus:
                ExplodeRagdoll(entity, impact);
                break;
            case VehicleStatus { RootDrivableVehicle: { } vehicle }:
                ExplodeVehicle(vehicle, impact);
                break;
        }
    }

    private void ExplodeHuman(Human human, Impact impact)
    {
        // The damage is dealt before the throw, so a victim whom it has killed isn't thrown here.
        if (human is { IsDead: false, RDExpInvul: false })
            human.ReplaceOnRagdoll(canWakeUp: true, Knock(impact));
    }

    private void ExplodeNPC(HumanoidStatusNPC npc, Impact impact)
    {
        if (npc is { IsDead: false, Ragdollable: true })
            npc.ReplaceOnRagdoll(canWakeUp: true, Knock(impact));
    }

    /// <summary>
    /// The added upward unit is there even at the edge of the range, where the push itself has
    /// fallen to zero.
    /// </summary>
    private Vector3 Knock(Impact impact) => impact.Push * ForceMultipliers.Human + Vector3.Up;

    private void ExplodeRagdoll(Component part, Impact impact) =>
        ExplodeRigidbody(part.Object.GetAbove<Body>(), impact.Push * ForceMultipliers.Ragdoll);

    private void ExplodeVehicle(DrivableVehicle vehicle, Impact impact)
    {
        var body = vehicle.MainRigidbody;
        var force = impact.Force * (vehicle is DrivableTank ? ForceMultipliers.HevyVehicle : ForceMultipliers.Car);
        var lift = Vector3.Up * Dice.Range(LeastVehicleLift, 1);
        // A level axis at right angles to the blast, whose sense depends on whether the push goes
        // up or down. A vertical push gives no roll.
        var roll = Vector3.Cross(impact.Direction, Vector3.Up) * -Scalar.Sign(impact.Direction.Y);
        // The torque grows with the mass but the push doesn't, so a vehicle twice as heavy gains
        // half the speed.
        ExplodeRigidbody(body, (impact.Direction + lift) * force, roll * force * body.Mass);
    }
}
