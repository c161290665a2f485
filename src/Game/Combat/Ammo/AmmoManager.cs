namespace Brightport.Game.Combat;

/// <summary>Keeps one stock for each type of ammunition, which all of the hero's guns of that type share.</summary>
public sealed class AmmoManager : Component
{
    private readonly List<JointAmmoContainer> ammoContainers = [];
    private bool inited;

    public static AmmoManager Instance => Sole<AmmoManager>.Located;

    public void Init()
    {
        if (inited)
            return;
        inited = true;
        foreach (var container in Object.GetAllBelow(into: ammoContainers))
            container.UpdateAmmo();
    }

    public JointAmmoContainer? GetContainer(AmmoTypes type)
    {
        Init();
        return ammoContainers.Find(container => container.GameItemAmmo.AmmoType == type);
    }

    /// <summary>Opens the item's stock with what was saved, or with one pack if nothing ever was.</summary>
    public void CreateContainer(GameItemAmmo item)
    {
        if (GetContainer(item.AmmoType).Exists())
            return;
        var container = Object.AddChild(item.AmmoType.ToString()).Add(new JointAmmoContainer { GameItemAmmo = item });
        ammoContainers.Add(container);
        if (ShopManager.Instance.HasBIValue(item.ID))
            container.UpdateAmmo();
        else
            container.AddPack();
    }

    public void AddContainer(GameItemAmmo item)
    {
        if (GetContainer(item.AmmoType) is { } container)
            container.AddPackAndSave();
        else
            CreateContainer(item);
    }

    /// <summary>Adds one pack, and saves it at once: a pack that waited for the next reload was lost on quitting.</summary>
    public void AddAmmo(AmmoTypes type)
    {
        if (type == AmmoTypes.None)
            return;
        GetContainer(type)?.AddPackAndSave();
        var hands = PlayerManager.Instance.WeaponController;
        if (hands.CurrentWeapon?.AmmoType == type)
            hands.UpdateAmmoText();
    }

    public void UpdateAmmo(AmmoTypes type) => GetContainer(type)?.UpdateAmmo();
}
