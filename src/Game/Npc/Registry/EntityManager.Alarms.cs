namespace Brightport.Game.Npc;

public sealed partial class EntityManager
{
    /// <summary>The least seconds between two alarms by one disturber, since every shot and hit raises one.</summary>
    private const float CallOverallReloadTime = 2;

    private readonly Dictionary<HitEntity, float> overallCallers = [];

    public void SingleAlarm(HitEntity? disturber, HitEntity? victim)
    {
        if (disturber.Exists())
            (victim.OrNull() as BaseStatusNPC)?.OnStatusAlarm(disturber);
    }

    /// <summary>Rouses the cowards, the police and the victim's friends who are in range and in the hero's sight.</summary>
    public void OverallAlarm(HitEntity? disturber, HitEntity? victim, Vector3 position, float range)
    {
        if (
            !disturber.Exists()
            || (overallCallers.TryGetValue(disturber, out var last) && Clock.Time < last + CallOverallReloadTime)
        )
            return;
        NoteAlarm(disturber);
        foreach (var npc in FindAllClosestNPCs(position, range, onPlayerSignlineOnly: true))
        {
            if (npc == disturber)
                continue;
            if (npc.BaseNPC.SpecificNpcLinks.SmartActionType == ActionType.Coward || npc.Faction == Faction.Police)
                npc.OnStatusAlarm(disturber);
            if (npc != victim && FactionsManager.AreFriends(npc, victim))
                npc.OnStatusAlarm(disturber);
        }
    }

    /// <summary>With the sight test, none in a scene without a hero, such as the first start's street: nobody sees them.</summary>
    public BaseStatusNPC[] FindAllClosestNPCs(Vector3 position, float radius, bool onPlayerSignlineOnly)
    {
        var sight = onPlayerSignlineOnly ? Sole<PlayerManager>.Found : null;
        if (onPlayerSignlineOnly && sight is null)
            return [];
        return
        [
            .. enemies
                .OfType<BaseStatusNPC>()
                .Where(npc => npc.Faction != Faction.Player && IsNear(npc, position, radius))
                .Where(npc => sight is null || sight.OnPlayerSignline(npc, radius)),
        ];
    }

    private void NoteAlarm(HitEntity disturber)
    {
        if (!overallCallers.ContainsKey(disturber))
            PoolManager.Instance.AddBeforeReturnEvent(disturber, _ => overallCallers.Remove(disturber));
        overallCallers[disturber] = Clock.Time;
    }
}
