namespace Brightport.Game.World;

/// <summary>A trigger that cares only whether the current hero's own collider is in it.</summary>
public abstract class HeroZone : Component, IEnterListener, IExitListener
{
    private Collider? heroInside;

    public void OnEnter(Collider other)
    {
        if (other != PlayerManager.Instance.Player.Collider)
            return;
        heroInside = other;
        OnHero(isInside: true);
    }

    public void OnExit(Collider other)
    {
        if (other != heroInside)
            return;
        heroInside = null;
        OnHero(isInside: false);
    }

    protected abstract void OnHero(bool isInside);
}
