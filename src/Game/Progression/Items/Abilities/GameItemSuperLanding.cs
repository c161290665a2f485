namespace Brightport.Game.Progression;

/// <summary>Landing unhurt from any height, or the blast of such a landing.</summary>
public sealed class GameItemSuperLanding : GameItemAbility
{
    public bool SuperLandingExplosion;

    private protected override void Switch(bool on)
    {
        if (SuperLandingExplosion)
            Hero.UseSuperLandingExplosion = on;
        else
        {
            Motion.UseSuperheroLandings = on;
            Hero.UpdateOnFallImpact();
        }
    }
}
