namespace Brightport.Game.World;

/// <summary>The zone in which the catapult's button shows.</summary>
public sealed class CatapultButtonsActivator : HeroZone
{
    protected override void OnHero(bool isInside) =>
        PlayerInteractionsManager.Instance.SetCatapultShootButtonsActive(isInside);
}

/// <summary>The catapult's seat.</summary>
public sealed class CatapultPlayerSensor : HeroZone
{
    public Catapult Catapult = null!;

    protected override void OnHero(bool isInside) => Catapult.IsPlayerNear = isInside;
}

/// <summary>The arm's clip swaps its one plain collider for the detailed ones, and back.</summary>
public sealed class ColliderSwitcher : Component
{
    public Collider SimpleCollider = null!;
    public Collider[] ComplexColliders = [];

    public void ActivateComplexColliders() => Switch(complex: true);

    public void ActivateSimpleCollider() => Switch(complex: false);

    private void Switch(bool complex)
    {
        SimpleCollider.Object.SetActive(!complex);
        foreach (var collider in ComplexColliders)
            collider.Object.SetActive(complex);
    }
}
