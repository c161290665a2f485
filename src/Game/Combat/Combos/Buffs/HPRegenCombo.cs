namespace Brightport.Game.Combat;

/// <summary>Gives a share of the hero's full health at once, even beyond his maximum.</summary>
public sealed class HPRegenCombo : BaseComboEffect
{
    public float PerKillHPRegen = 0.05f;
    public float MaxAdditionalHPRegen = 0.5f;

    public override void StartEffect(ComboInfo comboInfo)
    {
        var health = Hero.Health;
        health.Current += MathF.Min(PerKillHPRegen * comboInfo.ComboMultiplier, MaxAdditionalHPRegen) * health.Max;
        health.StatDisplay.OrNull()?.SetCurrent(MathF.Min(health.Current, health.Max));
    }
}
