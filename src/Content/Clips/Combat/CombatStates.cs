/*
 * Adds fighting to a state machine as layers over its base states. AddTo declares the missing
 * parameters, then adds Footwork and Arms, and fills them with a state for each blow and a group
 * of states for each gun. Game code steers the layers through parameters alone: a blow is picked
 * by its enum value in Melee, a gun by its value in RangedWeaponType. AddCarrying is a separate
 * step with its own layer, switched by a flag that chosen base states raise. The layers all start
 * from an empty Rest state and return to it.
 */
using Brightport.Content.People;
using Brightport.Engine.Animation;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using static Brightport.Engine.Animation.Condition;

namespace Brightport.Content.Clips;

/// <summary>
/// The layers that make any human machine fight. "Arms" performs the shots and blows over whatever the legs do;
/// "Footwork" adds the rest of the body to a kick, or to a blow dealt from a stand.
/// </summary>
public static class CombatStates
{
    private const string Rest = "Rest";
    private const string GunType = "RangedWeaponType";
    private const string Shoots = "RangedWeaponShoot";
    private const string Reloads = "RangedWeaponRecharge";
    private const string Aims = "Strafe";
    private const string Speed = "MeleeWeaponAttackSpeed";
    private const string HandsFree = "HandsFree";

    private const float RaiseSeconds = 0.1f;
    private const float LowerSeconds = 0.25f;

    /// <summary>A shot's state is left well before its assistant would pull the trigger again.</summary>
    private const float ShotOver = 0.7f;

    /// <summary>
    /// Built once, on first use of the class, and shared by the machines that are given these
    /// layers. Its keys also decide which guns get states, which is why None is left out.
    /// </summary>
    private static readonly Dictionary<RangedWeaponType, (Clip Aim, Clip Shot, Clip Reload)> GunClips =
        Enum.GetValues<RangedWeaponType>()
            .Where(type => type != RangedWeaponType.None)
            .ToDictionary(type => type, type => ClipsOf(GunHolds.Of(type)));

    /// <summary>Declares whichever of its parameters the machine lacks.</summary>
    public static void AddTo(StateMachine machine, Func<ShootingAssistant> shooter, Func<MeleeHitAssistant> striker)
    {
        DeclareParameters(machine);
        var footwork = AddLayer(machine, "Footwork", null);
        var arms = AddLayer(machine, "Arms", new(Bone.Spine.Name) { Steadied = true });
        AddSmash(footwork);
        foreach (
            var blow in Enum.GetValues<MeleeAttackState>()
                .Where(blow => blow is >= 0 and < MeleeAttackState.GroundSmash)
        )
        {
            // The striker is attached in Arms alone, although the same blow also has a state in
            // Footwork; attached to both, it would run twice for one blow.
            AddBlow(arms, blow).AddBehaviour(striker);
            // Relies on the enum's order: from LowKickLeft1 up to GroundSmash, values are kicks,
            // which take the legs even on the move. Lower values are blows of the hands, which use
            // the legs just while standing and give them back once IsMoving is set.
            if (blow >= MeleeAttackState.LowKickLeft1)
                AddBlow(footwork, blow);
            else
                AddBlow(footwork, blow, Not("IsMoving")).To(Rest).When("IsMoving");
        }
        foreach (var type in GunClips.Keys)
            AddGun(arms, type).AddBehaviour(shooter);
    }

    /// <summary>Has long guns carried in both hands during these base states. It goes before the fighting layers.</summary>
    public static void AddCarrying(StateMachine machine, params string[] states)
    {
        var layer = AddLayer(machine.Bools(HandsFree), "Carrying", new(Bone.ShoulderL.Name, Bone.ShoulderR.Name));
        foreach (var state in states)
            machine.Base[state].AddBehaviour(() => new RaisedFlag(HandsFree));
        foreach (var type in GunClips.Keys)
        {
            // A gun whose Carried is null, such as the pistol, has no carrying clip and so gets no
            // state here.
            if (GunHolds.Of(type).BuildCarry() is not { } clip)
                continue;
            layer[Rest].To(clip.Name).When(HandsFree, Is(GunType, (int)type));
            var carrying = layer.Add(clip.Name, clip);
            carrying.To(Rest).When(Not(HandsFree));
            carrying.To(Rest).When(IsNot(GunType, (int)type));
        }
    }

    private static (Clip, Clip, Clip) ClipsOf(GunHold hold) => (hold.BuildAim(), hold.BuildShot(), hold.BuildReload());

    /// <summary>
    /// Names that the machine already has are skipped, so its own parameters are kept. The two
    /// speeds start at 1, because a speed of 0 would leave blows and shots standing still.
    /// </summary>
    private static void DeclareParameters(StateMachine machine)
    {
        string[] Lacking(params string[] names) => [.. names.Where(name => !machine.Has(name))];
        machine.Bools(Lacking("DoMelee", "DoSmash", "IsMoving", Aims, Shoots, Reloads));
        machine.Ints(Lacking("Melee", "MeleeWeaponType", GunType));
        foreach (var speed in Lacking(Speed, "ShootSpeed"))
            machine.Float(speed, 1);
    }

    private static StateLayer AddLayer(StateMachine machine, string name, BoneMask? mask)
    {
        var layer = machine.AddLayer(name, mask);
        layer.Add(Rest);
        return layer;
    }

    private static void AddSmash(StateLayer layer)
    {
        const string name = nameof(MeleeAttackState.GroundSmash);
        layer.To(name).When("DoSmash");
        layer.Add(name, Blows.Of(MeleeAttackState.GroundSmash)).To(Rest, LowerSeconds).After(0.85f);
    }

    private static State AddBlow(StateLayer layer, MeleeAttackState blow, params Condition[] only)
    {
        const float fade = 0.08f;
        // DoSmash shuts out the other blows, so that a smash wins when both are asked for at once.
        Condition[] asked = ["DoMelee", Not("DoSmash"), Is("Melee", (int)blow), .. only];
        var state = layer.Add($"{blow}", Blows.Of(blow)).AtSpeed(Speed);
        layer.To(state.Name, fade).When(asked);
        // The same blow can start afresh once half of it has played, which lets quick repeats
        // chain without waiting for the return to Rest at 95%.
        state.To(state.Name, fade).When(asked).After(0.5f);
        state.To(Rest, LowerSeconds).After(0.95f);
        return state;
    }

    /// <summary>Returns the shooting state. A click too short to outlast the raising of the gun still fires it.</summary>
    private static State AddGun(StateLayer layer, RangedWeaponType type)
    {
        // From Rest, a trigger pull goes through the raising state, and aiming goes straight to
        // the aim. Shots then fall back to the aim, and the aim to Rest once Aims is off.
        var (aimClip, shotClip, reloadClip) = GunClips[type];
        var gun = layer.AddGroup($"{type}");
        var aim = gun.Add(aimClip.Name, aimClip);
        var raise = gun.Add($"Raise{type}", aimClip);
        var shot = gun.Add(shotClip.Name, shotClip).AtSpeed("ShootSpeed");
        var reload = gun.Add(reloadClip.Name, reloadClip);

        layer[Rest].To(raise.Name, RaiseSeconds).When(Is(GunType, (int)type), Shoots);
        layer[Rest].To(aim.Name).When(Is(GunType, (int)type), Aims);
        gun.To(Rest).When(IsNot(GunType, (int)type));
        gun.To(reload.Name).When(Reloads);

        // After counts in parts of the clip, so the seconds are divided by its length: 0.1 s of a
        // 2 s aim is 0.05. The way on asks for no trigger, so letting go early cannot cancel the
        // shot.
        raise.To(shot.Name, 0).After(RaiseSeconds / aimClip.Length);
        aim.To(shot.Name, 0.03f).When(Shoots);
        aim.To(Rest, LowerSeconds).When(Not(Aims)).After(0.2f);
        shot.To(shot.Name, 0.03f).When(Shoots).After(ShotOver);
        shot.To(aim.Name, 0.05f).After(ShotOver);
        reload.To(shot.Name, 0.05f).When(Shoots);
        // The reload plays to its end even if the flag drops sooner, unless a shot cuts it short.
        reload.To(aim.Name).When(Not(Reloads)).After(1);
        return shot;
    }
}
