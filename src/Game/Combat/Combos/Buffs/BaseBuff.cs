namespace Brightport.Game.Combat;

/// <summary>A timed boost that grows with each start, up to a limit.</summary>
public class BaseBuff : BaseFX
{
    public bool DebugLog;
    public int MaxStacks = 1;
    public BaseFX? VFX;

    protected int CurrStacks { get; set; }

    public override void StartEffect()
    {
        if (CurrStacks < MaxStacks)
        {
            CurrStacks++;
            AddStackEffect();
        }
        base.StartEffect();
        VFX.OrNull()?.StartEffect();
    }

    public override void StopEffect()
    {
        CurrStacks = 0;
        ClearStacksEffects();
        base.StopEffect();
        VFX.OrNull()?.StopEffect();
    }

    protected virtual void AddStackEffect() { }

    /// <summary>Also called when nothing was added.</summary>
    protected virtual void ClearStacksEffects() { }

    protected override void OnStart()
    {
        VFX?.EffectDuration = EffectDuration;
        VFX?.StackableDuration = StackableDuration;
    }

    /// <summary>Its timer stops with it, so the boost would otherwise last for good.</summary>
    protected override void OnDisable()
    {
        if (IsActive)
            StopEffect();
    }
}
