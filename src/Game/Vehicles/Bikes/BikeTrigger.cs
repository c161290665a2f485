namespace Brightport.Game.Vehicles;

/// <summary>The volume round a rider: whatever enters it knocks him off.</summary>
public sealed class BikeTrigger : Component, IEnterListener
{
    private DrivableVehicle? bike;

    public void Init()
    {
        Object.SetActive(true);
        bike = Object.GetAbove<DrivableVehicle>();
    }

    public void DeInit() => Object.SetActive(false);

    public void OnEnter(Collider other)
    {
        // The hero, his hit box and a rider whom he is pulling off all hang under the bike.
        if (
            bike.Exists()
            && !other.IsTrigger
            && other.Object.Layer != Layers.CollisionSensor
            && !other.Object.IsWithin(bike.Object)
        )
            bike.Controller?.DropFrom();
    }
}
