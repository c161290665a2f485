/*
 * Raises or lowers one flight setting on the hero's animation controller whenever the inherited
 * Enable or Disable calls Switch. The two flags choose the setting, and with neither set the item
 * is flight itself.
 */
namespace Brightport.Game.Progression;

/// <summary>Flight itself, or one of the two protections in flight.</summary>
public sealed class GameItemFly : GameItemAbility
{
    public SceneObject[] FlyButton = [];
    public bool ExplosionInvulnerInFly;
    public bool CollisionInvulnerInFly;

    public override void Disable()
    {
        // Switch(false) runs in here, so the setting is already down when the motion and move
        // state are reset.
        base.Disable();
        Motion.Reset();
        Hero.ResetMoveState();
    }

    private protected override void Switch(bool on)
    {
        if (ExplosionInvulnerInFly)
            Motion.SetExplosionInvulStatus(on);
        else if (CollisionInvulnerInFly)
            Motion.SetCollisionInvulStatus(on);
        else
        {
            Motion.UseSuperFly = Setup.SuperFly = on;
            Show(FlyButton, on);
        }
    }
}
