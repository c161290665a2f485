/*
 * Adds swimming, from treading water to full strokes at a "Forward" of 0.8. "IsOnWater" brings him
 * in from OnFoot; AddAir adds the way in from a fall.
 */
using Brightport.Engine.Animation;
using static Brightport.Engine.Animation.Condition;

namespace Brightport.Content.Clips;

public static partial class HeroAnimator
{
    private static void AddSwimming(StateLayer layer)
    {
        var strokes = new LineBlend("Forward", (0, SwimClips.TreadWater), (Running, SwimClips.Swim));
        var swimming = layer.Add(Swimming, strokes);
        layer[OnFoot].To(Swimming, 0.35f).When("IsOnWater");
        // Checked before the fall, which would also match on the shore.
        swimming.To(Grounded, 0.3f).When(Not("IsOnWater"), "OnGround");
        swimming.To(Airborne, 0.3f).When(Not("IsOnWater"));
    }
}
