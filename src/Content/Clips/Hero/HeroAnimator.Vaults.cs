using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

public static partial class HeroAnimator
{
    private static void AddVaults(StateLayer layer)
    {
        AddVault(layer, "ClimbLow", VaultClips.VaultLow);
        AddVault(layer, "ClimbMedium", VaultClips.VaultMedium);
    }

    /// <summary>The game waits for the clip's last event, so a vault starts from any state and is left only after it.</summary>
    private static void AddVault(StateLayer layer, string trigger, Clip clip)
    {
        const float margin = 0.01f;
        layer.To(trigger, 0.08f).When(trigger).Restarting();
        layer.Add(trigger, clip).To(Grounded, 0.22f).After(clip.Events[^1].Time / clip.Length + margin);
    }
}
