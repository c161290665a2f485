/*
 * Permits wall climbing while enabled, and resets the hero's motion when that ends.
 */
namespace Brightport.Game.Progression;

public sealed class GameItemWallClimb : GameItemAbility
{
    private protected override void Switch(bool on)
    {
        Motion.EnableClimbWalls = on;
        if (!on)
            Motion.Reset();
    }
}
