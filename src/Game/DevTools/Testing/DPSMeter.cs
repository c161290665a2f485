using Brightport.Game.Characters;

namespace Brightport.Game.DevTools;

/// <summary>A dummy that cannot be hurt. From its first hit on, it logs the damage of each window of time.</summary>
public sealed class DPSMeter : HitEntity
{
    /// <summary>The window, in seconds.</summary>
    public float Time = 10;

    private float curDmg;
    private float timer;

    public bool TimerStarted { get; private set; }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0
    ) => (curDmg, TimerStarted) = (curDmg + damage, true);

    protected override void OnStep()
    {
        if (!TimerStarted)
            return;
        if (timer < Time)
        {
            timer += Clock.Delta;
            return;
        }
        Log.Info($"Total damage: {curDmg} DPS: {curDmg / Time}");
        (curDmg, timer) = (0, 0);
    }
}
