/*
 * Adds the hero's jump, fall and landings. While he is airborne, "Jump" picks the phase of the
 * leap and "JumpLeg" the leading leg; once "OnGround" is set, the last "Jump" decides how hard he
 * lands. The landing states join the OnFoot group, so AddGround has to run first, and the group's
 * own ways out, such as a new jump, apply during a landing too.
 */
using Brightport.Engine.Animation;
using Brightport.Game.Core;
using static Brightport.Content.Clips.AirClips;
using static Brightport.Content.Clips.LandingClips;
using static Brightport.Engine.Animation.Condition;

namespace Brightport.Content.Clips;

public static partial class HeroAnimator
{
    // Vertical speeds in metres a second. "Jump" keeps the last one after he has landed.
    private const float NoticeableDrop = -3.5f;
    private const float HardDrop = -18;
    internal const float HeroicDrop = -12;

    private static void AddAir(StateLayer layer)
    {
        // Negative "JumpLeg" leads with the left leg and positive with the right; near zero he
        // hops with both arcs mixed in by distance.
        var byLeadingLeg = new LineBlend(
            "JumpLeg",
            (-Walking, Arc(LeftLeapRise, LeftLeapTop, LeapSink)),
            (0, Arc(HopRise, HopTop, HopSink)),
            (Walking, Arc(RightLeapRise, RightLeapTop, LeapSink))
        );
        var airborne = layer.Add(Airborne, byLeadingLeg);
        // Between -1.75 and 1 neither way fires, so losing the ground for a moment on a step or
        // bump leaves him on foot.
        layer[OnFoot].To(Airborne, 0.1f).When(Not("OnGround"), Above("Jump", 1));
        layer[OnFoot].To(Airborne, 0.25f).When(Not("OnGround"), Below("Jump", NoticeableDrop / 2));
        airborne.To(Swimming, 0.3f).When("IsOnWater");
        AddLandings(airborne, layer.GroupNamed(OnFoot));
    }

    /// <summary>
    /// Keys run from falling to rising, in metres a second: at 0.5 the top plays in full, and at
    /// -4.25 it is mixed equally with the sink.
    /// </summary>
    private static LineBlend Arc(Motion rise, Motion top, Motion sink) =>
        new("Jump", (HardDrop, Fall), (-9, sink), (0.5f, top), (8, rise));

    private static void AddLandings(State airborne, StateGroup onFoot)
    {
        // The conditions overlap, so they run from the strictest to none. At -14 he lands
        // heroically if that is switched on; if not, -14 misses HardDrop and gives "LandRunning"
        // or "Land" by his pace. At -2 he goes straight to Grounded.
        const float impact = 0.06f;
        airborne.To("LandHeroic", impact).When("OnGround", Below("Jump", HeroicDrop), "UseSuperheroLandings");
        airborne.To("LandHard", impact).When("OnGround", Below("Jump", HardDrop));
        airborne.To("LandRunning", impact).When("OnGround", Below("Jump", NoticeableDrop), Above("Forward", 0.6f));
        airborne.To("Land", impact).When("OnGround", Below("Jump", NoticeableDrop));
        airborne.To(Grounded, 0.12f).When("OnGround");

        AddLanding(onFoot, Land, TypeOfSound.NormalLanding, freeAfter: 0.12f);
        AddLanding(onFoot, LandHard, TypeOfSound.HardLanding, freeAfter: 0.5f);
        AddLanding(onFoot, LandHeroic, TypeOfSound.HardLanding, freeAfter: 0.55f);
        onFoot
            .Add("LandRunning", LandRunning)
            .Sounding(TypeOfSound.NormalLanding)
            .To(Grounded)
            .After(0.3f)
            .StartingAt(0.32f);
    }

    private static State Sounding(this State state, TypeOfSound sound)
    {
        state.AddBehaviour(() => new PlaySoundTypeOnAnimation { SoundType = sound });
        return state;
    }

    /// <summary>
    /// The state takes the clip's name, which must match the target named in AddLandings. Moving
    /// frees him after the share freeAfter of the clip; standing still, he stays until 0.7.
    /// </summary>
    private static void AddLanding(StateGroup onFoot, Clip clip, TypeOfSound sound, float freeAfter)
    {
        var landing = onFoot.Add(clip.Name, clip).Sounding(sound);
        landing.To(Grounded, 0.2f).When("IsMoving").After(freeAfter);
        landing.To(Grounded, 0.2f).After(0.7f);
    }
}
