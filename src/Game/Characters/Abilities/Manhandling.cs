namespace Brightport.Game.Characters;

/// <summary>What the rope and the kick both do to their victims before they throw them.</summary>
internal static class Manhandling
{
    public static void Provoke(HumanoidStatusNPC victim, Player hero)
    {
        victim.BaseNPC.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        if (controller is not SmartHumanoidController fighter)
            return;
        // Only someone at odds with the hero turns on him for it; a blow that hurts angers anyone, through the hit.
        fighter.AddTarget(hero, false);
        fighter.InitBackToDummyLogic();
    }

    /// <summary>Lays a ragdoll down again that has begun to get up.</summary>
    public static void KeepDown(RagdollWakeUper? wakeUper)
    {
        if (wakeUper.OrNull() is { CurrentState: not RagdollState.Ragdolled } rising)
            rising.SetRagdollWakeUpStatus(false);
    }

    /// <summary>The hips of the ragdoll that a body belongs to, if it does.</summary>
    public static Body? HipsAbove(Body part)
    {
        var bone = part.Object;
        while (bone is { Name: not RagdollPose.HipsName })
            bone = bone.Parent;
        return bone?.Get<Body>();
    }

    /// <summary>Takes a car's brakes off, and throws the rider off a motorcycle.</summary>
    public static void Loosen(Body body, Player hero)
    {
        if (body.Get<DrivableMotorcycle>() is { } bike)
            Unseat(bike, hero);
        else if (body.Get<DrivableCar>() is { } car)
        {
            foreach (var wheel in car.Object.GetAllBelow<Wheel>())
                wheel.BrakeTorque = 0;
        }
    }

    private static void Unseat(DrivableMotorcycle bike, Player hero)
    {
        if (bike.DummyDriver.OrNull() is not { } rider)
            return;
        bike.MainRigidbody.Locks = RotationLocks.None;
        rider.DropRagdoll(hero, bike.Object.Up, false, false, 0);
    }
}
