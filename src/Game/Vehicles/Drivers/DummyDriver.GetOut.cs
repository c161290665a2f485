namespace Brightport.Game.Vehicles;

// The animated way out: an NPC without will or weight plays the clip beside the door, and is then set free.
public sealed partial class DummyDriver
{
    private const float CorpseFallAnimationLength = 1.7f;

    /// <summary>The NPC waits this long, and this high up out of sight, for his clip to put him in a seated pose.</summary>
    private const float PosingTime = 0.13f;
    private const float HidingHeight = 300;

    /// <summary>From then on he stays behind on the road when the vehicle drives off.</summary>
    private const float ClearOfVehicleTime = 0.9f;

    // The shove that topples a rider who is pulled off.
    private const int ShoveSteps = 4;
    private const float HipsShove = 1400;
    private const float HipsLift = 0.05f;
    private const float SpineShove = 2000;

    /// <summary>The seconds that he takes to get out of his own accord.</summary>
    public float GetOutAnimationLength = 2.8f;

    /// <summary>The NPC that is playing the clip.</summary>
    private (BaseNPC Npc, SmartHumanoidController Mind)? puppet;

    /// <param name="force">He is dragged out.</param>
    public void InitOutOfVehicle(bool force, HitEntity? disturber, bool isReplaceOnRagdoll = false)
    {
        if (!IsSeated || !HaveDriver)
            return;
        IsSeated = false;
        if (!vehicle.CurrentDriver.Exists())
            vehicle.ResetDriver();
        StartRoutine(GetOut(force, disturber, isReplaceOnRagdoll));
    }

    private static void SetPuppet(BaseNPC npc, SmartHumanoidController mind, bool isPuppet)
    {
        foreach (var collider in npc.SpecificNpcLinks.ModelColliders)
            collider.IsTrigger = isPuppet;
        npc.NPCRigidbody.IsKinematic = isPuppet;
        if (isPuppet)
            mind.WeaponController.HideWeapon();
        else
            mind.WeaponController.ShowWeapon();
        mind.Object.SetActive(!isPuppet);
    }

    private IEnumerator<Wait> GetOut(bool force, HitEntity? disturber, bool isReplaceOnRagdoll)
    {
        var exit = vehicle.VehiclePoints.Entry(
            force ? VehiclePointsContainer.DraggedOut
            : DriverDead ? VehiclePointsContainer.SlumpedOut
            : VehiclePointsContainer.DriverDoor
        );
        var (npc, body) = SpawnNpc(exit.Position + Vector3.Up * HidingHeight, exit.Rotation);
        StartClip(npc, force);

        yield return Wait.Seconds(PosingTime);
        npc.Object.SetPose(exit.Position, exit.Rotation);
        HideSeatedFigure();

        var length =
            DriverDead ? CorpseFallAnimationLength
            : force ? Rig.ForceGetOutAnimationLength
            : GetOutAnimationLength;
        yield return Wait.Seconds(MathF.Min(length, ClearOfVehicleTime));
        puppet?.Npc.Object.SetParent(null);
        yield return Wait.Seconds(length - ClearOfVehicleTime);
        if (ReleasePuppet())
        {
            var toppled = SetFree(npc, body, force, disturber, isReplaceOnRagdoll);
            for (var step = 0; toppled.Exists() && step < ShoveSteps; step++)
            {
                yield return Wait.Step;
                Shove(toppled);
            }
        }
        Retire();
    }

    private void StartClip(BaseNPC npc, bool force)
    {
        var mind = MakeSmart(npc);
        puppet = (npc, mind);
        npc.WaterSensor?.Reset();
        npc.Object.SetParent(Object.Parent);
        SetPuppet(npc, mind, true);
        mind.AnimationController.StartInCar(vehicle.GetVehicleType(), force, DriverDead);
        npc.NPCAnimator.Enabled = true;

        // Either may go back to the pool in the middle of the clip.
        Pool.AddBeforeReturnEvent(
            npc,
            _ =>
            {
                npc.WaterSensor?.Reset();
                if (puppet?.Npc == npc)
                    ReleasePuppet();
            }
        );
        Pool.AddBeforeReturnEvent(
            vehicle,
            _ =>
            {
                if (puppet?.Npc == npc)
                    Pool.ReturnToPool(this);
            }
        );
    }

    /// <summary>The hit box is still the vehicle's driver, so it must not go to the pool inside the model.</summary>
    private void HideSeatedFigure()
    {
        status?.Object.SetParent(Object, keepWorldPose: false);
        status?.Object.SetActive(false);
        Fittings.Return(ref model);
    }

    private bool ReleasePuppet()
    {
        if (puppet is not var (npc, mind))
            return false;
        puppet = null;
        npc.Object.SetParent(null);
        SetPuppet(npc, mind, false);
        return true;
    }

    private void AbandonGetOut()
    {
        StopRoutines();
        var npc = puppet?.Npc;
        if (ReleasePuppet())
            Pool.ReturnToPool(npc);
    }

    /// <summary>Returns the hips of a living driver who is left lying.</summary>
    private SceneObject? SetFree(
        BaseNPC npc,
        HumanoidStatusNPC body,
        bool force,
        HitEntity? disturber,
        bool isReplaceOnRagdoll
    )
    {
        if (force && disturber.OrNull()?.Faction == Faction.Player)
            FactionsManager.Instance.CommitedACrime();
        if (DriverDead)
        {
            body.ReplaceOnRagdoll(canWakeUp: false);
            return null;
        }

        npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
        if (disturber.Exists())
            Provoke(npc, disturber);
        else
            MakeSmart(npc);

        if (!isReplaceOnRagdoll)
        {
            npc.Object.Angles = new Vector3(0, npc.Object.Angles.Y, 0);
            return null;
        }
        body.ReplaceOnRagdoll(canWakeUp: true);
        return body.GetRagdollHips();
    }

    private void Shove(SceneObject hips)
    {
        hips.Get<Body>()?.AddForce((Object.Up * HipsLift - Object.Forward) * HipsShove);
        hips.Find("spine")?.Get<Body>()?.AddForce(-Object.Forward * SpineShove);
    }
}
