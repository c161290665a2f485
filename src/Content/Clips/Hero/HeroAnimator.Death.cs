/*
 * Plays the death clip from any state on "Die", then cuts to Grounded on "Reset"; no time limit
 * ends it.
 */
using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

public static partial class HeroAnimator
{
    private static void AddDeath(StateLayer layer)
    {
        layer.To("Death", 0.1f).When("Die");
        layer.Add("Death", FloorClips.Death).To(Grounded, 0).When("Reset");
    }
}
