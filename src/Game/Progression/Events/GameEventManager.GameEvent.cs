/*
 * Spreads each gameplay event to the current tasks of running quests, to the unfinished
 * achievements, or to both. TellAll reaches both groups, while ByPass and ByByPass reach one each,
 * so the helper that an event method uses decides who hears it. The lists and the rule about which
 * quests are listening stay in the hub, and nothing is stored here.
 */
namespace Brightport.Game.Progression;

public sealed partial class GameEventManager
{
    /// <summary>Passes each event on, to quests first. It walks snapshots, since listeners finish as they are told.</summary>
    public sealed class GameEvent(GameEventManager hub) : IEvent
    {
        public delegate void QwestAction(Qwest qwest);

        public delegate void AchievementAction(Achievement achievement);

        public void PlayerDeadEvent(SuicideAchievment.DethType type)
        {
            // Tasks are told of the death with None whatever the cause was; only achievements
            // receive the real type.
            ByPass(quest => quest.GetCurrentTask()?.PlayerDeadEvent(SuicideAchievment.DethType.None));
            ByByPass(achievement => achievement.PlayerDeadEvent(type));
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
            ByByPass(listener => listener.PickUpCollectionEvent(collectionName));

        public void GetLevelEvent(int level) => ByByPass(listener => listener.GetLevelEvent(level));

        public void GetShopEvent() => ByByPass(listener => listener.GetShopEvent());

        public void VehicleDrawingEvent(DrivableVehicle vehicle) =>
            ByByPass(listener => listener.VehicleDrawingEvent(vehicle));

        public void BuyItemEvent(GameItem item) => ByPass(quest => quest.GetCurrentTask()?.BuyItemEvent(item));

        /// <summary>Serves the running quests; while a timed quest runs, it alone.</summary>
        public void ByPass(QwestAction action)
        {
            foreach (var quest in hub.activeQwests.ToArray())
            {
                // Asked again just before each quest is told, because an earlier one may have
                // changed the answer. If the copy holds A and B and A's task makes B fail, B is no
                // longer active and is skipped.
                if (hub.IsListening(quest))
                    action(quest);
            }
        }

        /// <summary>Serves the achievements that are not done yet.</summary>
        public void ByByPass(AchievementAction action)
        {
            // An achievement that gets done while being told is removed from the hub's list, which
            // would break a walk over the list itself.
            foreach (var achievement in hub.activeAchievements.ToArray())
                action(achievement);
        }

        private void TellAll(Action<IEvent> tell)
        {
            ByPass(quest =>
            {
                // The task is looked up when the quest's turn comes, and a quest without one is
                // skipped. If the event completes the task, the task after it does not hear the
                // same event from this call.
                if (quest.GetCurrentTask() is { } task)
                    tell(task);
            });
            ByByPass(achievement => tell(achievement));
        }
    }
}
