/*
 * Puts the selected item on show, on the dummy or on a stand. SetNewItem chooses by the item's
 * type: a weapon becomes a model at the dummy's weapon placeholder, clothes and accessories are
 * written into previewLoadout, an ability may do both that and show a model, and the rest are
 * models at their marker. Writing to previewLoadout does not dress the dummy yet; ShowItem hands
 * it to StuffManager afterwards. The loadout and currentPreviewObject outlive a selection, so
 * ShowItem clears both before it calls SetNewItem.
 */
namespace Brightport.Game.Progression;

public sealed partial class PreviewManager
{
    /// <summary>The dummy's own: only its skin is dressed from, and it is the hero's again at every selection.</summary>
    private readonly Loadout previewLoadout = new()
    {
        Weapons = new[]
        {
            "MeleeWeaponID",
            "AdditionalWeaponID",
            "MainWeaponID",
            "HeavyWeaponID",
            "UniversalWeaponID",
            "SpecialWeaponID",
        }.ToDictionary(key => key, _ => 0),
    };
    /// <summary>
    /// The model that ShowModel copied last, or null if the item had none.
    /// </summary>
    private SceneObject? currentPreviewObject;

    /// <summary>
    /// Builds a new Skin from the hero's instead of sharing the hero's own, as TryOn writes into
    /// it.
    /// </summary>
    public void ResetPreviewLoadout() => previewLoadout.Skin = new(PlayerStoreProfile.CurrentLoadout.Skin);

    public void SetNewItem(GameItem? item)
    {
        switch (item)
        {
            case null:
                break;
            case { Type: ItemsTypes.Weapon }:
                SetNewWeapon(item);
                break;
            case { Type: ItemsTypes.Clothes }:
                SetNewClothes(item);
                break;
            case { Type: ItemsTypes.Accessory }:
                SetNewAccessory(item);
                break;
            case { Type: ItemsTypes.Ability }:
                SetNewAbility(item);
                break;
            // Stands after the four typed cases because clothes, accessories and abilities can be
            // shown without a model, by dressing the dummy.
            case { PreviewVariables.PreviewModel: null }:
                Log.Info("Невозможно отобразить предмет, т.к не задана превью модель!");
                break;
            default:
                ShowDefaultPreview(item);
                break;
        }
    }

    public void SetNewWeapon(GameItem item)
    {
        // The item's offset is left out here, as ShowItem has already applied it to the dummy that
        // holds the weapon.
        if (Expect<GameItemWeapon>(item, "weapon").Exists())
            ShowModel(item, Dummy.PreviewWeaponPlaceholder, Vector3.Zero);
    }

    public void SetNewClothes(GameItem item) => TryOn(Expect<GameItemClothes>(item, "skin"));

    public void SetNewAccessory(GameItem item) => TryOn(Expect<GameItemAccessory>(item, "accessory"));

    public void SetNewAbility(GameItem item)
    {
        if (Expect<GameItemAbility>(item, "ability") is not { } ability)
            return;
        Array.ForEach(ability.RelatedSkins, TryOn);
        if (item.PreviewVariables.PreviewModel.Exists())
            ShowDefaultPreview(item);
    }

    public void ShowDefaultPreview(GameItem item) =>
        ShowModel(item, GetTransform(item.PreviewVariables.ItemPosition), item.PreviewVariables.PositionOffset);

    /// <summary>
    /// An item of the wrong type gives a warning and null, on which the callers show nothing.
    /// </summary>
    private static T? Expect<T>(GameItem item, string kind)
        where T : GameItem
    {
        if (item is not T)
            Log.Warning($"Trying to preview unknown item as {kind}.");
        return item as T;
    }

    private void TryOn(GameItemSkin? skin)
    {
        if (!skin.Exists())
            return;
        // What the hero wears there comes off the dummy in all its places.
        foreach (var slot in skin.OccupiedSlots)
            previewLoadout.Fill(PlayerStoreProfile.CurrentLoadout.SkinIn(slot)?.OccupiedSlots ?? [], 0);
        // Has to follow the clearing above. If the hero's suit fills slots A and B and the new
        // item only A, both go to 0 first and then A gets the new ID; the other way round the new
        // ID would be wiped.
        previewLoadout.Fill(skin.OccupiedSlots, skin.ID);
    }

    private void ShowModel(GameItem item, SceneObject? place, Vector3 offset)
    {
        currentPreviewObject = item.PreviewVariables.PreviewModel?.Copy(place);
        currentPreviewObject?.SetLocalPose(offset, Quaternion.Identity);
        currentPreviewObject?.SetLayerOfTree(ShopObject.Layer);
    }
}
