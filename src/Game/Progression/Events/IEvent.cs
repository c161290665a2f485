/*
 * Declares one callback for each kind of happening, with the place, thing or person concerned as
 * arguments. None has a default body, so a method added here must be given one in each
 * implementing class.
 */
namespace Brightport.Game.Progression;

/// <summary>All that quests and achievements get to hear of.</summary>
public interface IEvent
{
    void PlayerDeadEvent(SuicideAchievment.DethType type);

    /// <summary>
    /// The killer may be null, so a listener must test it before reading from it.
    /// </summary>
    void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer);

    /// <summary>
    /// A null relatedTask is allowed too.
    /// </summary>
    void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask);

    void PointReachedEvent(Vector3 position, BaseTask task);

    void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle);

    void GetIntoVehicleEvent(DrivableVehicle vehicle);

    void GetOutVehicleEvent(DrivableVehicle vehicle);

    void PickUpCollectionEvent(string collectionName);

    void GetLevelEvent(int level);

    void GetShopEvent();

    void VehicleDrawingEvent(DrivableVehicle vehicle);

    void BuyItemEvent(GameItem item);
}
