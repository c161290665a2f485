/*
 * Raises an event with its position, type and RelatedTask when taken, then announces itself and
 * lets the base class remove it; DeInit cuts the link to the task.
 */
namespace Brightport.Game.World;

public sealed class QuestPickUp : PickUp
{
    public const float QuestItemSpawnY = 1;

    public QwestPickupType Type;

    public BaseTask? RelatedTask { get; internal set; }

    public void DeInit() => RelatedTask = null;

    internal override SoundClip? SoundFrom(PickUpManager manager) => manager.QuestItemPickupSound;

    protected override void TakePickUp()
    {
        GameEventManager.Instance.Event.PickedQwestItemEvent(Object.Position, Type, RelatedTask);
        Announce(MessageType.QuestItem, Captions.Of(Type));
        base.TakePickUp();
    }
}
