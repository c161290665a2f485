namespace Brightport.Game.World;

/// <summary>A respawner whose template code can exchange, such as the garage's.</summary>
public sealed class ControlableObjectRespawner : ObjectRespawner
{
    public SceneObject? GetControlledObject() => ControlledObject.OrNull();

    /// <param name="instantReturn">Takes the present object away now instead of waiting for it to go.</param>
    public void SetNewObject(
        SceneObject? newObject,
        RespawnedObjectType newObjectType = RespawnedObjectType.None,
        bool instantReturn = false
    )
    {
        if (!newObject.Exists())
            return;
        if (instantReturn)
            PoolManager.Instance.ReturnToPool(GetControlledObject());
        ObjectPrefab = newObject;
        if (newObjectType != RespawnedObjectType.None)
            ObjectType = newObjectType;
        LostControllTime = Clock.Time - 2 * RespawnTime;
        if (IsRunning)
            OnEnable();
    }

    /// <summary>A vehicle kept here is the hero's own, and wears the colour that the shop sold it in.</summary>
    private protected override void OnSpawned(SceneObject spawned) =>
        spawned.Get<DrivableVehicle>().OrNull()?.PaintInOwnColor();
}
