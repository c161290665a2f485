namespace Brightport.Game.Combat;

/// <summary>Pays a share of the kill's experience on top, at once.</summary>
public sealed class ExperienceBurstCombo : BaseComboEffect
{
    public float PerKillExpMult = 0.05f;
    public float MaxAdditionalExpMult = 1;

    public override void StartEffect(ComboInfo comboInfo)
    {
        var share = MathF.Min(PerKillExpMult * comboInfo.ComboMultiplier, MaxAdditionalExpMult);
        LevelManager.Instance.AddExperience((int)(share * (comboInfo.LastVictim?.ExperienceForAKill ?? 0)));
    }
}
