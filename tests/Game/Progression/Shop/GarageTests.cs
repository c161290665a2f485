using Brightport.Content.Items;
using Brightport.Content.Vehicles;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;

namespace Brightport.Tests.Game.Progression;

public sealed class GarageTests : ShopTest
{
    private static SceneObject? Parked =>
        PoolManager.Instance.PrefabOf(GarageManager.Instance.MainRespawner.GetControlledObject());

    [Fact]
    public void ANewVehicleWaitsUntilNobodyStandsInTheBay()
    {
        Start();
        var bay = GarageManager.Instance.MainRespawner.Object;
        bay.Position = Hero.Object.Position + Vector3.Right * 15;
        var bystander = Stage.Current.Add("Bystander", bay.Position + Vector3.Up);
        bystander.Layer = Layers.Character;
        bystander.Add(new Body { IsKinematic = true }).Object.Add(new SphereCollider { Radius = 0.4f });
        RunSeconds(0.2f);
        Shop.Give(Item(ItemIds.Of(Cars.Jeep.Name)));
        RunSeconds(2.2f);
        Assert.Null(Parked);

        bystander.Destroy();
        RunSeconds(2.2f);
        Assert.Same(Cars.Jeep.Template, Parked);
    }
}
