/*
 * Holds the equipped abilities in two fixed sets of slots, one for active and one for passive
 * abilities, and mirrors them as item ids in the current loadout. LoadAbilities only fills the
 * slots; EnableEbilities has to follow to switch the loaded abilities on. AddAbility and
 * RemoveAbility switch the ability and save in the same call.
 */
namespace Brightport.Game.Characters;

/// <summary>The abilities in the hero's slots. They are kept with his loadout.</summary>
public static class PlayerAbilityManager
{
    private const string LoadoutKey = "Loadout";
    /// <summary>
    /// Marks a free slot in the saved ids, so no ability may use it as its ID.
    /// </summary>
    private const int EmptySlot = 0;

    public static GameItemAbility?[] ActiveAbilities { get; } = new GameItemAbility?[3];
    public static GameItemAbility?[] PasiveAbilities { get; } = new GameItemAbility?[5];

    private static IEnumerable<GameItemAbility> Equipped =>
        ActiveAbilities.Concat(PasiveAbilities).OfType<GameItemAbility>();

    public static void LoadAbilities()
    {
        var loadout = PlayerStoreProfile.CurrentLoadout;
        Fill(ActiveAbilities, loadout.ActiveSuperpowers);
        Fill(PasiveAbilities, loadout.PasiveSuperpowers);
    }

    public static void EnableEbilities()
    {
        foreach (var ability in Equipped)
            ability.Enable();
    }

    public static void SaveAbilities()
    {
        var loadout = PlayerStoreProfile.CurrentLoadout;
        (loadout.ActiveSuperpowers, loadout.PasiveSuperpowers) = (IdsOf(ActiveAbilities), IdsOf(PasiveAbilities));
        BaseProfile.StoreValue(loadout, LoadoutKey);
    }

    public static void AddAbility(GameItemAbility ability, int slotIndex)
    {
        var slots = SlotsFor(ability);
        // The old ability is still in its slot while it is disabled, so SkinCanBeRemoved counts it
        // unless it is passed as the exception. The index must fit the set: 0 to 2 for active, 0
        // to 4 for passive.
        slots[slotIndex]?.Disable();
        slots[slotIndex] = ability;
        ability.Enable();
        SaveAbilities();
    }

    public static void RemoveAbility(GameItemAbility ability)
    {
        // Matches by ID, so another instance of the same ability also clears the slot. An ability
        // that isn't equipped is still disabled.
        if (GetSlotIndex(ability) is >= 0 and var slot)
            SlotsFor(ability)[slot] = null;
        ability.Disable();
        SaveAbilities();
    }

    public static bool IsAbilityAdded(GameItemAbility ability) => GetSlotIndex(ability) >= 0;

    /// <summary>-1 when it is not equipped.</summary>
    public static int GetSlotIndex(GameItemAbility ability) =>
        Array.FindIndex(SlotsFor(ability), held => held?.ID == ability.ID);

    /// <summary>Whether no equipped ability, other than the one given, needs the skin.</summary>
    public static bool SkinCanBeRemoved(GameItemSkin skin, GameItemAbility? ability = null) =>
        !Equipped.Any(other => other != ability && other.RelatedSkins.Contains(skin));

    private static GameItemAbility?[] SlotsFor(GameItemAbility ability) =>
        ability.IsActive ? ActiveAbilities : PasiveAbilities;

    /// <summary>
    /// Keeps positions: free slots are saved too, so abilities return to the same places.
    /// </summary>
    private static int[] IdsOf(GameItemAbility?[] slots) =>
        Array.ConvertAll(slots, ability => ability?.ID ?? EmptySlot);

    private static void Fill(GameItemAbility?[] slots, int[] ids)
    {
        for (var i = 0; i < slots.Length; i++)
        {
            // A list shorter than the slots yields 0, which equals EmptySlot: ids of [7] for three
            // slots look up 7 and leave the other two empty. Surplus ids are ignored.
            var id = ids.ElementAtOrDefault(i);
            slots[i] = id == EmptySlot ? null : ItemsManager.Instance.GetItem(id) as GameItemAbility;
        }
    }
}
