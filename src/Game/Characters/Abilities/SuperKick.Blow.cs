/*
 * Lands the blow that WindUp has scheduled with CallLater. Kick takes the target remembered at
 * that moment, finds out what kind of thing it is and hands it to one handler. The handlers draw
 * on three shared steps: Hurt deals damage in the player's name, Play makes the sound and Push
 * throws a body. Where remaining health decides the outcome, it is read before Hurt lowers it.
 */
namespace Brightport.Game.Characters;

public sealed partial class SuperKick
{
    /// <summary>Finishes off anyone who is lying down.</summary>
    private const float StompDamage = 1000;

    /// <summary>The push factor chosen for the current target's kind.</summary>
    private float currentMultipler;

    private void Kick()
    {
        // Cleared before the target is checked, so that a target lost during the wind-up still
        // ends the kick state.
        IsInKickState = false;
        if (lastTarget.OrNull() is not { IsActive: true } target)
            return;
        if (target.Get<HitEntity>() is { } victim && victim.DeadByDamage(KickDamage))
            victim.KilledByAbillity = WeaponNameList.SuperKick;

        // The order matters: the wider tests come last, and a bone without an RdStatus falls
        // through to the search for a body above it.
        if (target.Get<Human>() is { } human)
            KickHuman(human, target.Position);
        else if (NpcOf(target) is { } npc)
            KickNpc(npc, target.Position);
        else if (target.Get<RagdollDamageReciever>() is { RdStatus: not null } bone)
            Stomp(bone);
        else if (target.GetAbove<Body>() is { } body)
            KickBody(body);
        else if (target.Get<PseudoDynamicObject>() is { } prop)
            KickProp(prop);
    }

    private static HumanoidStatusNPC? NpcOf(SceneObject target) =>
        target.Get<BodyPartDamageReciever>()?.RerouteEntity as HumanoidStatusNPC ?? target.Get<HumanoidStatusNPC>();

    private void KickHuman(Human human, Vector3 hitPosition)
    {
        // The swap comes first, so that a lethal Hurt finds a ragdoll already there and
        // OnDieSpecific does not ask for another.
        human.ReplaceOnRagdoll(canWakeUp: !human.DeadByDamage(KickDamage), out var ragdoll);
        Hurt(human, KickDamage, hitPosition);
        Push(ragdoll.GetBelow<Body>(), Multipliers.Human);
    }

    private void KickNpc(HumanoidStatusNPC npc, Vector3 hitPosition)
    {
        Manhandling.Provoke(npc, player);
        if (npc.DeadByDamage(KickDamage))
            npc.KilledByAbillity = WeaponNameList.Ability;
        if (npc.Ragdollable)
        {
            // Passes the health that the kick would leave, 150 - 100 = 50 for example; after Hurt
            // the damage would count twice.
            npc.ReplaceOnRagdoll(npc.Health.Current - KickDamage, out var ragdoll);
            Push(ragdoll.OrNull()?.Find(RagdollPose.HipsPath)?.Get<Body>(), Multipliers.Human);
        }
        Hurt(npc, KickDamage, hitPosition);
    }

    private void Stomp(RagdollDamageReciever bone)
    {
        Manhandling.KeepDown(bone.RdStatus?.WakeUper);
        Hurt(bone, StompDamage, bone.Object.Position);
    }

    private void KickBody(Body body)
    {
        if (body.Get<DrivableVehicle>() is { } vehicle)
        {
            Manhandling.Loosen(body, player);
            Play(TypeOfSound.KickCar);
            Push(body, vehicle is DrivableMotorcycle ? Multipliers.Motorcycle : Multipliers.Car);
        }
        else if (Manhandling.HipsAbove(body) is { } hips)
        {
            hips.Object.GetBelow<RagdollWakeUper>()?.DeInitRagdoll(mainObjectDead: true);
            Play(TypeOfSound.KickHumen);
            Push(hips, Multipliers.Ragdoll);
        }
        else
            KickLooseThing(body);
    }

    private void KickProp(PseudoDynamicObject prop)
    {
        // The body is looked up only after the replacement; without one, the sound plays but
        // nothing is pushed.
        prop.ReplaceOnDynamic();
        KickLooseThing(prop.Get<Body>());
    }

    private void KickLooseThing(Body? body)
    {
        Play(TypeOfSound.KickObj);
        Push(body, Multipliers.PDO);
    }

    private void Hurt(HitEntity victim, float damage, Vector3 hitPosition)
    {
        victim.OnHit(DamageType.MeleeHit, player, damage, hitPosition, player.Object.Forward);
        Play(TypeOfSound.KickHumen);
    }

    private void Play(TypeOfSound sound) => PointSoundManager.Instance?.PlaySoundAtPoint(Object.Position, sound);

    private void Push(Body? body, float multiplier)
    {
        currentMultipler = multiplier;
        if (body is null)
            return;
        var force = (Object.Forward * HorizontalPushForce + Object.Up * VerticalPushForce) * currentMultipler;
        // Scaling by mass cancels it out of the acceleration. At the default settings a person
        // gets 700 * 5 = 3500 forward and 250 * 5 = 1250 upward per unit of mass.
        body.AddForceAt(IgnoreMass ? force * body.Mass : force, Object.Position + Code.QEL.Math.UpVector);
        body.AddTorque(-Object.Up);
    }
}
