/*
 * Adds the OnFoot group with its three basic states: Grounded, "Strafing" and "Crouching".
 * "Forward" sets the pace and "Turn" or Sideways the direction within it. Later features hang
 * their ways out on the group, so this has to run before them.
 */
using Brightport.Engine.Animation;
using static Brightport.Content.Clips.GroundClips;
using static Brightport.Engine.Animation.Condition;

namespace Brightport.Content.Clips;

public static partial class HeroAnimator
{
    // What "Forward" is at each pace.
    private const float Walking = 0.4f;
    private const float Running = 0.8f;
    private const float Sprinting = 1;

    /// <summary>The "Turn", in radians still to go, at which the turning clips play in full.</summary>
    private const float FullTurn = 0.8f;

    private const string Sideways = "Sideways";

    private static void AddGround(StateMachine machine)
    {
        var onFoot = machine.Base.AddGroup(OnFoot);
        // The blends read Sideways, which follows "StrafeDir" smoothly, so a sudden change of
        // direction does not snap the pose.
        machine.Floats(Sideways).Base.AddBehaviour(() => new SmoothedParameter("StrafeDir", Sideways, 0.1f));

        // At a "Forward" of 0.6 walk and run are mixed equally. Walking has no turning clips, so
        // "Turn" shows less the nearer he is to 0.4.
        var paces = new LineBlend(
            "Forward",
            (0, Turning(TurnLeft, Idle, TurnRight)),
            (Walking, Walk),
            (Running, Turning(RunLeft, Run, RunRight)),
            (Sprinting, Turning(SprintLeft, Sprint, SprintRight))
        );
        var grounded = onFoot.Add(Grounded, paces).AtSpeed("GroundedSpeedMultiplier");
        grounded.To("Strafing").When("Strafe");
        grounded.To("Crouching", 0.2f).When("Crouch");

        var strafing = onFoot.Add("Strafing", StrafeClips.Around(Idle, Sideways, "Forward", Running));
        strafing.AtSpeed("GroundedSpeedMultiplier").To(Grounded, 0.2f).When(Not("Strafe"));

        var crouching = onFoot.Add("Crouching", new LineBlend("Forward", (0, CrouchIdle), (Running, CrouchWalk)));
        crouching.To(Grounded, 0.2f).When(Not("Crouch"));
    }

    /// <summary>
    /// A "Turn" of -0.4 gives half the left clip and half the straight one.
    /// </summary>
    private static LineBlend Turning(Motion left, Motion straight, Motion right) =>
        new("Turn", (-FullTurn, left), (0, straight), (FullTurn, right));
}
