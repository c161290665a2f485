namespace Brightport.Game.Progression;

/// <summary>
/// Gives a new player the super powers that he starts with, each in the first free slot of its kind. A player whose
/// loadout was lost gets them back in their slots.
/// </summary>
public sealed class StartingPowers : Component
{
    public GameItemAbility[] Powers = [];

    protected override void OnStart()
    {
        foreach (var power in Powers)
        {
            var isNew = !ShopManager.Instance.BoughtAlredy(power);
            if (isNew)
                ShopManager.Instance.Give(power);
            if ((!isNew && !PlayerStoreProfile.StartedAfresh) || PlayerAbilityManager.IsAbilityAdded(power))
                continue;
            var slots = power.IsActive ? PlayerAbilityManager.ActiveAbilities : PlayerAbilityManager.PasiveAbilities;
            if (Array.IndexOf(slots, null) is var free and >= 0)
                StuffManager.Instance.EquipAbility(power, free);
        }
    }
}
