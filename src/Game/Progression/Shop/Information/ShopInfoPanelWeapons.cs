/*
 * Shows a weapon's damage, attack speed, armour piercing, damage type and ammunition. ShowInfo
 * takes the Weapon out of the item and leaves the ammunition to ShowAmmo, which also remembers the
 * shop entry that sells it. JumpToAmmoBuying hands that entry to ShopManager, so it depends on an
 * earlier ShowInfo.
 */
namespace Brightport.Game.Progression;

public sealed class ShopInfoPanelWeapons : ShopInfoPanel
{
    private static readonly Phrase PiercingLine = ("Armour piercing: {0:G7}%", "护甲穿透: {0:G7}%");
    private static readonly Phrase DamageLine = ("Damage type: {0}", "伤害类型: {0}");

    public Slider DamageSlider = null!;
    public Slider AttackSpeedSlider = null!;
    public Label DefenceIgnorenceText = null!;
    public Label DamageTypeText = null!;
    public SceneObject AmmoTypeContainer = null!;
    public Label AmmoTypeText = null!;
    public Image AmmoTypeImage = null!;

    /// <summary>
    /// Set together with ammoShopItem by the lookup in ShowAmmo; both stay null until a weapon with
    /// ammunition has been shown.
    /// </summary>
    private ShopCategory? ammoCategory;
    private ShopItem? ammoShopItem;

    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        if (item is not GameItemWeapon { Weapon: var weapon })
        {
            Log.Warning("Пытался показать инфо оружия для неизвестного типа предмета.");
            return;
        }
        ShowBar(DamageSlider, weapon.Damage, GameItemWeapon.MaxDamage);
        // The delay is turned round so that a faster weapon has a fuller bar: at MinAttackDelay it
        // gives 1, at twice that 0.5. A delay of zero or less counts as full, which avoids the
        // division.
        ShowBar(AttackSpeedSlider, weapon.AttackDelay > 0 ? GameItemWeapon.MinAttackDelay / weapon.AttackDelay : 1, 1);
        // A share becomes a percentage: 0.25 reads 25%.
        DefenceIgnorenceText.Text = PiercingLine.With(weapon.DefenceIgnorence * 100);
        var damageType = ShopLabels.Of(weapon.WeaponDamageType);
        Log.Info(damageType.Chinese);
        DamageTypeText.Text = DamageLine.With(damageType);
        ShowAmmo(weapon.AmmoType);
    }

    public void JumpToAmmoBuying() => ShopManager.Instance.JumpTo(ammoCategory, ammoShopItem);

    private void ShowAmmo(AmmoTypes type)
    {
        AmmoTypeContainer.SetActive(type != AmmoTypes.None);
        if (type == AmmoTypes.None)
            return;
        var ammo = ShopManager.Instance.GetShopItemByType<GameItemAmmo>(
            ItemsTypes.PatronContainer,
            [type],
            out ammoCategory,
            out ammoShopItem
        );
        AmmoTypeText.Text = ShopLabels.Of(type);
        AmmoTypeImage.Sprite = ammo?.ShopVariables.ItemIcon;
        // Without a matching item the image is switched off, as it has no sprite to show.
        AmmoTypeImage.Enabled = ammo.Exists();
    }
}
