/*
 * Ties the weapon template equipped in a slot to the pooled copy of it that hangs from the
 * placeholder. The template alone decides whether the slot is empty, so after it changes
 * RenewInstance must run for the copy to follow.
 */
namespace Brightport.Game.Combat;

public enum WeaponSlotTypes
{
    None = -1,
    Melee,
    Additional,
    Main,
    Heavy,
    Universal,
}

public sealed class WeaponSlot
{
    public WeaponSlotTypes WeaponSlotType;

    /// <summary>The template that is equipped here, if any.</summary>
    public Weapon? WeaponPrefab;
    public Weapon? WeaponInstance;

    /// <summary>Where in the hand the instance hangs.</summary>
    public SceneObject Placeholder = null!;
    public GameItem? BuyToUnlock;

    /// <summary>
    /// A slot with nothing to buy is open from the start.
    /// </summary>
    public bool Available => BuyToUnlock is not { } key || ShopManager.Instance.BoughtAlredy(key);
    public bool IsEmpty => !WeaponPrefab.Exists();

    internal void RenewInstance()
    {
        PoolManager.Instance.ReturnToPool(WeaponInstance);
        WeaponInstance = WeaponPrefab.Exists() ? PoolManager.Instance.GetFromPool(WeaponPrefab) : null;
        if (WeaponInstance?.Object is not { } held)
            return;
        // Stays hidden, so renewing a slot does not by itself put its weapon on show.
        held.SetActive(false);
        Placeholder.AddChild(held).SetLocalPose(Vector3.Zero, Quaternion.Identity);
        held.LocalScale = Vector3.One;
    }
}
