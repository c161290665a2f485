namespace Brightport.Game.Progression;

/// <summary>The place where an available quest is taken on, on foot.</summary>
public sealed class QwestStart : Component, IEnterListener
{
    private const float SettlingSeconds = 0.1f;

    public SceneObject? StoryLook;
    public SceneObject? RepeatableLook;

    private float armedAt;

    public Qwest? Qwest { get; internal set; }

    public void OnEnter(Collider other)
    {
        if (
            Qwest is not { } qwest
            || Clock.Time < armedAt
            || GameEventManager.Instance.TimeQwestActive
            || !other.Get<CharacterSensor>().Exists()
        )
            return;
        PoolManager.Instance.ReturnToPool(this);
        GameEventManager.Instance.StartQwest(qwest);
    }

    /// <summary>A quest that is given up on the spot must not start again under the hero's feet: he has to come back.</summary>
    internal void Offer(Qwest qwest)
    {
        Qwest = qwest;
        armedAt = qwest.GetCurrentTask() is null ? 0 : Clock.Time + SettlingSeconds;
        Object.LocalScale = new Vector3(qwest.AdditionalStartPointRadius + 1);
        StoryLook?.SetActive(!qwest.RepeatableQuest);
        RepeatableLook?.SetActive(qwest.RepeatableQuest);
    }
}
