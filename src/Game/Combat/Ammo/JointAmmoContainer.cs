namespace Brightport.Game.Combat;

/// <summary>The hero's spare rounds of one type. They are saved as the shop's owned count of the ammunition item.</summary>
public class JointAmmoContainer : Component
{
    public GameItemAmmo GameItemAmmo = null!;

    private int ammoCount;

    /// <summary>The shop's count when the two were last in step.</summary>
    private int savedCount;

    public int AmmoCount
    {
        get => GetAmmoCount();
        set => ammoCount = value;
    }

    public virtual int GetAmmoCount() => ammoCount;

    /// <summary>A stock that is something else, such as the hero's stamina, is not the shop's to keep.</summary>
    protected virtual bool IsSaved => true;

    public void AddPack() => ammoCount += GameItemAmmo.ShopVariables.PerStackAmount;

    public void AddPackAndSave()
    {
        AddPack();
        if (IsSaved)
            SaveAmmo();
    }

    /// <summary>Takes over what the shop's count has gained, and keeps rounds that were picked up but are not saved yet.</summary>
    public void UpdateAmmo()
    {
        var owned = ShopManager.Instance.GetBIValue(GameItemAmmo.ID, false);
        (ammoCount, savedCount) = (Math.Max(0, ammoCount + owned - savedCount), owned);
        if (
            Sole<PlayerManager>.Current?.DefaultWeaponController is { CurrentWeapon: RangedWeapon gun } hands
            && gun.AmmoContainer == this
        )
            hands.UpdateAmmoText(gun);
    }

    public void SaveAmmo()
    {
        savedCount = AmmoCount;
        ShopManager.Instance.SetBIValue(GameItemAmmo.ID, savedCount);
    }
}
