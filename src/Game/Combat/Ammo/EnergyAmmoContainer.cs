namespace Brightport.Game.Combat;

/// <summary>A stock that, for the hero, is his stamina.</summary>
public sealed class EnergyAmmoContainer : JointAmmoContainer
{
    public bool IsPlayer;

    public override int GetAmmoCount() =>
        IsPlayer ? (int)PlayerManager.Instance.Player.Stats.Stamina.Current : base.GetAmmoCount();
}
