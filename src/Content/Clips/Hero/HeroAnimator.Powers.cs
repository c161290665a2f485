/*
 * Adds the states of the hero's powers: clinging to walls, gliding, flying, rope travel and single
 * feats. Walls, gliding and flight are entered from named states while a bool holds, and left when
 * it drops; ropes and feats start from any state on a trigger. Most ways out end in Airborne or
 * Grounded, so AddGround, AddSwimming and AddAir have to run first. ByStick, ByFooting and Turning
 * build the blends.
 */
using Brightport.Content.Sounds;
using Brightport.Engine.Animation;
using Brightport.Engine.Audio;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using static Brightport.Content.Clips.ClimbClips;
using static Brightport.Content.Clips.FlightClips;
using static Brightport.Content.Clips.RopeClips;
using static Brightport.Engine.Animation.Condition;

namespace Brightport.Content.Clips;

public static partial class HeroAnimator
{
    private const string OnWall = "OnWall";
    private const string InFlight = "InFlight";
    private const string Hovering = "Hovering";

    private static void AddPowers(StateLayer layer)
    {
        AddWall(layer);
        AddGlide(layer);
        AddFlight(layer);
        AddRopeFlight(layer);
        AddFeat(layer, HeroStates.RopeDrag, "ShootRopeDrag", ByFooting(RopeDragAloft, RopeDrag));
        AddFeat(layer, HeroStates.Fail, "RopeFail", ByFooting(RopeFailAloft, RopeFail));
        AddFeat(layer, "SuperKick", "DoAbility", SuperKickClips.FlyingKick).Playing(BodySounds.Jump);
    }

    private static void AddWall(StateLayer layer)
    {
        var wall = layer
            .Add(OnWall, ByStick(Cling, ClimbUp, ClimbDown, ClimbLeft, ClimbRight))
            .Playing(BodySounds.Landing);
        layer[Airborne].To(OnWall, 0.08f).When("NearWall");
        layer[OnFoot].To(OnWall, 0.08f).When("NearWall");
        wall.To(Grounded).When("OnGround");
        wall.To(Airborne, 0.2f).When(Not("NearWall"));

        // Climbing over starts from any state. With ground underfoot he is released at 0.6 of the
        // clip; otherwise he drops into Airborne at 0.7.
        layer.To("ClimbOver", 0.05f).When("ClimbOver").Restarting();
        var over = layer.Add("ClimbOver", ClimbOver);
        over.To(Grounded, 0.2f).When("OnGround").After(0.6f);
        over.To(Airborne, 0.2f).After(0.7f);
    }

    /// <summary>
    /// A glide begins and ends in Airborne, so landing or taking off from it passes through there.
    /// </summary>
    private static void AddGlide(StateLayer layer)
    {
        var glide = layer.Add("Gliding", Turning(GlideLeft, Glide, GlideRight)).Playing(BodySounds.CloakSnap);
        layer[Airborne].To(glide.Name, 0.3f).When("Gliding");
        glide.To(Airborne, 0.2f).When(Not("Gliding"));
    }

    private static void AddFlight(StateLayer layer)
    {
        var flight = layer.AddGroup(InFlight);
        var hover = flight.Add(Hovering, ByStick(Hover, HoverAhead, HoverBack, HoverLeft, HoverRight));
        var sprint = flight
            .Add("Boosting", Turning(FlySprintLeft, FlySprint, FlySprintRight))
            .Playing(BodySounds.Boost);
        hover.To(sprint.Name, 0.25f).When("Sprint");
        sprint.To(Hovering, 0.35f).When(Not("Sprint"));

        // OnWall and "Gliding" are left out: from those he reaches flight by way of Airborne.
        foreach (var name in (ReadOnlySpan<string>)[OnFoot, Airborne, Swimming])
            layer[name].To(InFlight, 0.3f).When("IsFlying");
        // The landing has to come before the plain exit, whose condition is also met on the
        // ground.
        flight.To(Grounded, 0.25f).When(Not("IsFlying"), "OnGround");
        flight.To(Airborne, 0.3f).When(Not("IsFlying"));
    }

    /// <summary>
    /// The rope is held by "Flying", not by the "IsFlying" of free flight. The exits belong to the
    /// group, so they cut short the shot as well as the flight, and "Flying" must be true by the
    /// time the shot starts.
    /// </summary>
    private static void AddRopeFlight(StateLayer layer)
    {
        var rope = layer.AddGroup("OnRope");
        layer.To("RopeShot", 0.08f).When("ShootRopeFly").Restarting();
        rope.Add("RopeShot", RopeShot).To("RopeFlight").After(0.95f);
        rope.Add("RopeFlight", RopeFlight).Playing(BodySounds.RopeTaut);
        // Listed before the general exit, so that a rope ending at a wall leads to clinging and
        // not to a fall.
        rope.To(OnWall, 0.1f).When(Not("Flying"), "NearWall");
        rope.To(Airborne, 0.2f).When(Not("Flying"));
    }

    /// <summary>A clip that its trigger starts from any state, and that gives way to whatever carries him then.</summary>
    private static State AddFeat(StateLayer layer, string name, string trigger, Motion motion)
    {
        const float over = 0.8f;
        layer.To(name, 0.08f).When(trigger).Restarting();
        var feat = layer.Add(name, motion);
        // A wall takes him at any moment; the other ways wait for 0.8 of the clip. The last has no
        // condition and catches what is left, so it must stay last.
        feat.To(OnWall).When("NearWall");
        feat.To(InFlight, 0.2f).When("IsFlying").After(over);
        feat.To(Grounded, 0.2f).When("OnGround").After(over);
        feat.To(Airborne, 0.2f).After(over);
        return feat;
    }

    /// <summary>
    /// The bool "OnGround" serves as the blend's number: false is 0 and plays the aloft clip, true
    /// is 1 and plays the standing one.
    /// </summary>
    private static LineBlend ByFooting(Motion aloft, Motion standing) => new("OnGround", (0, aloft), (1, standing));

    /// <summary>
    /// Sideways is the first axis and "Forward" the second. A clip plays in full at 0.8, the
    /// running pace, so (0.8, 0) is wholly the right one.
    /// </summary>
    private static PlaneBlend ByStick(Motion still, Motion ahead, Motion back, Motion left, Motion right) =>
        new(
            Sideways,
            "Forward",
            (0, 0, still),
            (0, Running, ahead),
            (0, -Running, back),
            (-Running, 0, left),
            (Running, 0, right)
        );

    private static State Playing(this State state, SoundClip clip)
    {
        state.AddBehaviour(() => new PlaySoundOnAnimation { Sound = clip });
        return state;
    }
}
