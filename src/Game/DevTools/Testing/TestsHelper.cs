using Brightport.Game.Ads;
using Brightport.Game.Characters;

namespace Brightport.Game.DevTools;

/// <summary>Hurts or fells an entity on demand, and lets help offers come without a wait.</summary>
public sealed class TestsHelper : Component
{
    public HitEntity? CurrentHitEntity;
    public float Dmg = 100;
    public bool CanWakeUp = true;

    // Designer's switches beside the buttons, which the game itself never reads.
    public bool damage;
    public bool ragdoll;
    public bool adsReset;

    public void SetDamage() => Entity("set damage").OnHit(DamageType.Instant, null, Dmg, Vector3.Zero, Vector3.Zero);

    public void ChangeOnRagdoll()
    {
        if (Entity("change on ragdoll") is not Human human)
            throw new InvalidOperationException("Can't change on ragdoll");
        human.ReplaceOnRagdoll(CanWakeUp, isDrowning: false);
    }

    public void HelpfulAds() => HelpfullAdsManager.Instance?.HelpTimerLength = 0;

    private HitEntity Entity(string purpose) =>
        CurrentHitEntity.OrNull() ?? throw new InvalidOperationException($"Don't have hit entity for {purpose}");
}
