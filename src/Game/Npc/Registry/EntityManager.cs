/*
 * Keeps one register for the whole run and cleans it whenever Instance is first read in a new
 * scene. Register puts an entity among the living, and OnDeath moves it to the killed, paying the
 * hero if the last hit was his. Searches and alarms read the living set, so an entity that was
 * never registered is not found by them.
 */
namespace Brightport.Game.Npc;

/// <summary>The register of everything that can be hurt. It pays for the hero's kills and spreads alarms.</summary>
public sealed partial class EntityManager
{
    private static readonly EntityManager Only = new();

    private readonly HashSet<HitEntity> enemies = [];
    private readonly HashSet<HitEntity> players = [];
    private readonly HashSet<HitEntity> killedEntities = [];
    private readonly HashSet<RagdollStatus> livingRagdolls = [];
    private Scene? scene;

    private EntityManager() { }

    /// <summary>The hero killed someone, friend or not.</summary>
    public delegate void PlayerKill(HitEntity victim);

    public event PlayerKill? PlayerKillEvent;

    public static EntityManager Instance
    {
        get
        {
            // Cleaning happens only on this path, so code should go through Instance each time and
            // not hold on to the reference across scenes.
            if (Only.scene != Stage.Current)
                Only.EnterScene(Stage.Current);
            return Only;
        }
    }

    /// <summary>
    /// Remote players and destroyed ones are passed over; with no local human left the result is
    /// null.
    /// </summary>
    public HitEntity? Player => players.FirstOrDefault(player => player is Human { Remote: false, IsDestroyed: false });

    public void Register(HitEntity entity)
    {
        enemies.Add(entity);
        // A body that is registered again counts as living, so EntityWasKilled must stop answering
        // true for it.
        killedEntities.Remove(entity);
    }

    public void RegisterPlayer(HitEntity entity) => players.Add(entity);

    public void RegisterLivingRagdoll(RagdollStatus ragdoll) => livingRagdolls.Add(ragdoll);

    public void UnregisterRagdoll(RagdollStatus ragdoll) => livingRagdolls.Remove(ragdoll);

    public bool EntityWasKilled(HitEntity entity) => killedEntities.Contains(entity);

    public void OnDeath(HitEntity entity)
    {
        if (entity.LastHitOwner is Player killer && killer == PlayerManager.Instance.Player)
        {
            // A friend's death earns no experience, but the event below is still raised. The cast
            // drops fractions: 12.9 pays as 12.
            if (!FactionsManager.AreFriends(killer, entity))
                LevelManager.Instance.AddExperience((int)entity.ExperienceForAKill, useVIPmult: true);
            // Listeners run before the sets change, so they still find the victim among the
            // living.
            PlayerKillEvent?.Invoke(entity);
        }
        killedEntities.Add(entity);
        enemies.Remove(entity);
    }

    /// <summary>The nearest entity strictly within the radius.</summary>
    public HitEntity? Find(Vector3 position, float radius, string? ignoreTag)
    {
        // Squares are compared to spare the roots. With radius 10 the bar starts at 100; an entity
        // 6 away lowers it to 36, and one exactly 10 away never passes.
        var (nearest, least) = (default(HitEntity), radius * radius);
        foreach (var entity in enemies)
        {
            var sqrDistance = Vector3.DistanceSquared(entity.Object.Position, position);
            if (sqrDistance < least && IsAbout(entity) && entity.Object.Tag != ignoreTag)
                (nearest, least) = (entity, sqrDistance);
        }
        return nearest;
    }

    private static bool IsAbout(Component entity) => entity.Exists() && entity.Object.IsActive;

    private static bool IsNear(Component entity, Vector3 point, float radius) =>
        IsAbout(entity) && Vector3.Distance(entity.Object.Position, point) <= radius;

    /// <summary>Forgets whatever went with the last scene.</summary>
    private void EnterScene(Scene next)
    {
        scene = next;
        enemies.RemoveWhere(entity => entity.IsDestroyed);
        players.RemoveWhere(entity => entity.IsDestroyed);
        killedEntities.RemoveWhere(entity => entity.IsDestroyed);
        livingRagdolls.RemoveWhere(ragdoll => ragdoll.IsDestroyed);
        // Waiting times between alarms do not carry over into the new scene.
        overallCallers.Clear();
        foreach (var listener in Delegate.EnumerateInvocationList(PlayerKillEvent))
        {
            // Only handlers bound to a living Component stay. Static handlers and those of plain
            // objects go too, and must subscribe again after a scene change.
            if (listener.Target is not Component { IsDestroyed: false })
                PlayerKillEvent -= listener;
        }
    }
}
