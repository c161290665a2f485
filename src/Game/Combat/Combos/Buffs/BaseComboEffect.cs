namespace Brightport.Game.Combat;

public class BaseComboEffect : BaseBuff
{
    /// <summary>The combo's count stands in for the stacks gathered so far.</summary>
    public bool MultAsStackCount;

    /// <summary>Ends the weapon's other effects, and blocks its combos while it lasts.</summary>
    public bool IsFinisher;

    protected static Player Hero => PlayerManager.Instance.Player;

    public virtual void StartEffect(ComboInfo comboInfo)
    {
        if (MultAsStackCount)
            CurrStacks = comboInfo.ComboMultiplier;
        StartEffect();
    }

    public virtual void StopEffect(ComboInfo comboInfo) => StopEffect();

    /// <summary>The factor that the present stacks come to.</summary>
    protected float Boost(float percentPerStack) => 1 + percentPerStack * CurrStacks / 100;
}

/// <summary>Only a show.</summary>
public sealed class EnrageCombo : BaseComboEffect;
