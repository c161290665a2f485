namespace Brightport.Game.Progression;

/// <summary>Gives a new player the super powers that he starts with, each in the first free slot of its kind.</summary>
public sealed class StartingPowers : Component
{
    public GameItemAbility[] Powers = [];

    protected override void OnStart()
    {
        foreach (var power in Powers.Where(power => !ShopManager.Instance.BoughtAlredy(power)))
        {
            ShopManager.Instance.Give(power);
            var slots = power.IsActive ? PlayerAbilityManager.ActiveAbilities : PlayerAbilityManager.PasiveAbilities;
            if (Array.IndexOf(slots, null) is var free and >= 0)
                StuffManager.Instance.EquipAbility(power, free);
        }
    }
}
