namespace Brightport.Game.Progression;

public sealed partial class GameEventManager
{
    /// <summary>Passes each event on, to quests first. It walks snapshots, since listeners finish as they are told.</summary>
    private sealed class GameEvent(GameEventManager hub) : IEvent
    {
        public void PlayerDeadEvent(SuicideAchievment.DethType type)
        {
            TellQuests(task => task.PlayerDeadEvent(SuicideAchievment.DethType.None));
            TellAchievements(achievement => achievement.PlayerDeadEvent(type));
        }

        public void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer) =>
            TellAll(listener => listener.NpcKilledEvent(position, npcFaction, victim, killer));

        public void PickedQwestItemEvent(Vector3 position, QwestPickupType pickupType, BaseTask? relatedTask) =>
            TellAll(listener => listener.PickedQwestItemEvent(position, pickupType, relatedTask));

        public void PointReachedEvent(Vector3 position, BaseTask task) =>
            TellAll(listener => listener.PointReachedEvent(position, task));

        public void PointReachedByVehicleEvent(Vector3 position, BaseTask task, DrivableVehicle vehicle) =>
            TellAll(listener => listener.PointReachedByVehicleEvent(position, task, vehicle));

        public void GetIntoVehicleEvent(DrivableVehicle vehicle) =>
            TellAll(listener => listener.GetIntoVehicleEvent(vehicle));

        public void GetOutVehicleEvent(DrivableVehicle vehicle) =>
            TellAll(listener => listener.GetOutVehicleEvent(vehicle));

        public void PickUpCollectionEvent(string collectionName) =>
            TellAchievements(listener => listener.PickUpCollectionEvent(collectionName));

        public void GetLevelEvent(int level) => TellAchievements(listener => listener.GetLevelEvent(level));

        public void GetShopEvent() => TellAchievements(listener => listener.GetShopEvent());

        public void VehicleDrawingEvent(DrivableVehicle vehicle) =>
            TellAchievements(listener => listener.VehicleDrawingEvent(vehicle));

        public void BuyItemEvent(GameItem item) => TellQuests(listener => listener.BuyItemEvent(item));

        private void TellAll(Action<IEvent> tell)
        {
            TellQuests(tell);
            TellAchievements(tell);
        }

        /// <summary>While a timed quest runs, it alone is told.</summary>
        private void TellQuests(Action<IEvent> tell)
        {
            foreach (var quest in hub.activeQwests.ToArray())
            {
                if (hub.IsListening(quest) && quest.GetCurrentTask() is { } task)
                    tell(task);
            }
        }

        private void TellAchievements(Action<IEvent> tell)
        {
            foreach (var achievement in hub.allAchievements)
            {
                if (!achievement.AchiveParams.isDone)
                    tell(achievement);
            }
        }
    }
}
