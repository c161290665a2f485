/*
 * Deletes the values listed by key, then lets the shop, loadout, faction and player info classes
 * clear their own.
 */
namespace Brightport.Game.Core;

public static partial class BaseProfile
{
    /// <summary>
    /// Enum names serve as keys here, so a new member is cleared without another entry.
    /// </summary>
    private static readonly string[] ProgressValues =
    [
        .. Enum.GetNames<StatsList>(),
        .. Enum.GetNames<WeaponNameList>(),
        .. Enum.GetNames<QwestProfileList>(),
        nameof(SkipTraining),
        BuyGameItemTask.PaidStakesKey,
    ];

    /// <summary>Starts the game anew. Settings, achievements, collections and the daily bonus stay.</summary>
    public static void ClearBaseProfileWithoutSystemSettings()
    {
        Array.ForEach(ProgressValues, ClearValue);
        ShopManager.ClearBI();
        PlayerStoreProfile.ClearLoadout();
        FactionsManager.ClearPlayerRelations();
        PlayerInfoManager.ClearPlayerInfo();
    }
}
