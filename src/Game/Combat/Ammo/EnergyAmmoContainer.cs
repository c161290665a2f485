namespace Brightport.Game.Combat;

/// <summary>A stock that, for the hero, is his stamina. It is read from whoever is the hero now.</summary>
public sealed class EnergyAmmoContainer : JointAmmoContainer
{
    public bool IsPlayer;

    protected override bool IsSaved => !IsPlayer;

    public override int GetAmmoCount() =>
        IsPlayer && PlayerManager.Hero?.Get<Player>() is { } hero
            ? (int)hero.Stats.Stamina.Current
            : base.GetAmmoCount();
}
