namespace Brightport.Game.World;

/// <summary>Something that wants to know when the hero is in a trigger.</summary>
public abstract class TriggerActivityRegistrator : Component
{
    public virtual void RegistryActivity() { }

    public virtual void UnregistryActivity() { }
}

/// <summary>The toilet flushes on contact only, so the hero's presence changes nothing.</summary>
public sealed class ToiletButtonTriggerActivityRegistrator : TriggerActivityRegistrator
{
    public ToiletButton Toilet = null!;
}

public sealed class PlayerSensorForRegistrator : HeroZone
{
    public TriggerActivityRegistrator TriggerActivityRegistrator = null!;

    protected override void OnHero(bool isInside)
    {
        if (isInside)
            TriggerActivityRegistrator.RegistryActivity();
        else
            TriggerActivityRegistrator.UnregistryActivity();
    }
}
