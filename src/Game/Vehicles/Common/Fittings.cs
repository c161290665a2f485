namespace Brightport.Game.Vehicles;

/// <summary>Fits pooled parts to a vehicle and takes them off again.</summary>
internal static class Fittings
{
    public static SceneObject Attach(SceneObject template, SceneObject parent)
    {
        var part = PoolManager.Instance.GetFromPool(template, parent.Position, parent.Rotation);
        part.SetParent(parent, keepWorldPose: false);
        part.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        return part;
    }

    public static T Attach<T>(T template, SceneObject parent)
        where T : Component => Attach(template.Object, parent).Require<T>();

    /// <summary>Also forgets the part, since a second return would take it from its next user.</summary>
    public static void Return<T>(ref T? part)
        where T : Component
    {
        var returned = part;
        part = null;
        PoolManager.Instance.ReturnToPool(returned);
    }

    /// <inheritdoc cref="Return{T}"/>
    public static void Return(ref SceneObject? part)
    {
        var returned = part;
        part = null;
        PoolManager.Instance.ReturnToPool(returned);
    }

    public static T MountWeapon<T>(T template, SceneObject mount, HitEntity owner, SceneObject? muzzle = null)
        where T : RangedWeapon
    {
        var weapon = Attach(template, mount);
        if (muzzle.Exists())
            weapon.Muzzle = muzzle;
        weapon.Init();
        weapon.SetWeaponOwner(owner);
        return weapon;
    }

    public static void ReturnWeapon<T>(ref T? weapon)
        where T : RangedWeapon
    {
        weapon?.DeInit();
        Return(ref weapon);
    }

    /// <summary>Fits a vehicle's gun for its driver, unless it has none or one is fitted already.</summary>
    public static void FitGun<TGun, TVehicle>(TGun? template, ref TGun? gun, TVehicle vehicle, HitEntity driver)
        where TGun : Component, IVehicleGun<TVehicle>
        where TVehicle : DrivableVehicle
    {
        if (!template.Exists() || gun.Exists())
            return;
        gun = Attach(template, vehicle.Object);
        gun.Init(vehicle, driver);
    }

    public static void RemoveGun<TGun>(ref TGun? gun)
        where TGun : Component, IVehicleGun
    {
        gun?.DeInit();
        Return(ref gun);
    }
}
