/*
 * Builds the state machines that choose an NPC's clips. Quiet gives a peaceful person two states,
 * Idle and Walk, with clips picked by manner. Fighter is built once and shared: AddMovement makes
 * the states on foot and in the air, then DriverStates and CombatStates add theirs around
 * Grounded.
 */
using Brightport.Engine.Animation;
using Brightport.Game.Npc;
using static Brightport.Content.Clips.StreetClips;
using static Brightport.Engine.Animation.Condition;

namespace Brightport.Content.Clips;

/// <summary>The machines that an NPC's controllers lend to its body.</summary>
public static class NpcAnimators
{
    /// <summary>
    /// AddMovement creates the state of this name, and BuildFighter hands the name on, so both must
    /// use this constant.
    /// </summary>
    private const string Grounded = "Grounded";
    private const string Sideways = "Sideways";

    // What "Forward" is at each pace.
    private const float Walking = 0.35f;
    /// <summary>
    /// Also the radius of the strafing circle, so strafing reaches full pace at the same value as
    /// running ahead.
    /// </summary>
    private const float Running = 1;
    private const float Fleeing = 2.2f;

    public static StateMachine Fighter => field ??= BuildFighter();

    /// <summary>
    /// Makes a new machine on every call, although the clips in it are shared. Casual and any
    /// undefined value get Loiter and Stroll.
    /// </summary>
    public static StateMachine Quiet(Manner manner)
    {
        var (idle, walk) = manner switch
        {
            Manner.Brisk => (ReadPhone, Hurry),
            Manner.Graceful => (HandOnHip, Sashay),
            Manner.Elderly => (Stoop, Shuffle),
            Manner.Swaggering => (ArmsFolded, Swagger),
            Manner.Upright => (AtEase, Patrol),
            _ => (Loiter, Stroll),
        };
        var machine = new StateMachine($"{manner} NPC").Bools("Walk");
        machine.Base.Add("Idle", idle).To("Walk", 0.3f).When("Walk");
        machine.Base.Add("Walk", walk).To("Idle", 0.3f).When(Not("Walk"));
        return machine;
    }

    private static StateMachine BuildFighter()
    {
        // OnGround starts true; otherwise the machine could leave for Falling before anything had
        // set it.
        var machine = new StateMachine("Fighting NPC")
            .Floats("Forward", "Turn", "StrafeDir", Sideways)
            .Bool("OnGround", true)
            .Bools("Strafe")
            .Ints("VehicleType")
            .Int("RangedWeaponType", -1)
            .Bools("ForceGet", "DeadInCar")
            .Triggers("StartInCar");
        AddMovement(machine.Base);
        DriverStates.AddTo(machine, Grounded);
        CombatStates.AddCarrying(machine, Grounded);
        CombatStates.AddTo(machine, () => new NPCShootingAssistant(), () => new NPCMeleeHitAssistant());
        return machine;
    }

    private static void AddMovement(StateLayer layer)
    {
        // The strafing blend reads Sideways, so that a sudden change in StrafeDir does not snap
        // the legs across.
        layer.AddBehaviour(() => new SmoothedParameter("StrafeDir", Sideways, 0.1f));
        var onFoot = layer.AddGroup("OnFoot");
        var standing = new LineBlend(
            "Turn",
            (-0.8f, GroundClips.TurnLeft),
            (0, GroundClips.Idle),
            (0.8f, GroundClips.TurnRight)
        );
        // Up to 0.02 the turning blend shows; a Forward of 0.675 lies midway between Walk and
        // Chase.
        var paces = new LineBlend(
            "Forward",
            (0.02f, standing),
            (Walking, GroundClips.Walk),
            (Running, Chase),
            (Fleeing, Bolt)
        );
        onFoot.Add(Grounded, paces).To("Strafing").When("Strafe");
        onFoot
            .Add("Strafing", StrafeClips.Around(GroundClips.Idle, Sideways, "Forward", Running))
            .To(Grounded, 0.2f)
            .When(Not("Strafe"));
        layer[Grounded].To("Squaring").When("DoMelee", Not("IsMoving"));
        var squaring = onFoot.Add("Squaring", SquareUp);
        // Either exit is enough: moving off, or the end of the melee.
        squaring.To(Grounded).When("IsMoving");
        squaring.To(Grounded, 0.3f).When(Not("DoMelee"));
        // Set on the group, so it covers Grounded, Strafing and Squaring alike. Falling sits
        // outside it and returns to Grounded.
        onFoot.To("Falling", 0.3f).When(Not("OnGround"));
        layer.Add("Falling", AirClips.LeapSink).To(Grounded).When("OnGround");
    }
}
