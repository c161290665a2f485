/*
 * A vehicle as an item, which searches recognise by its prefab: the first argument must be that
 * same object.
 */
namespace Brightport.Game.Progression;

public sealed class GameItemVehicle : GameItem
{
    public SceneObject? VehiclePrefab;

    public override bool SameParametrWithOther(object[] parametrs) =>
        parametrs is [SceneObject vehicle, ..] && vehicle == VehiclePrefab;
}
