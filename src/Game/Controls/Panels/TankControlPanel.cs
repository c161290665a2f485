/*
 * Reuses the bike's switching of sticks and buttons, and registers itself for Instance in
 * Announce.
 */
namespace Brightport.Game.PlayerInput;

public sealed class TankControlPanel : BikeControlPanel
{
    public Image ReloadIndicator = null!;

    public static TankControlPanel Instance => Sole<TankControlPanel>.Required;

    internal override void Announce() => Sole<TankControlPanel>.Replace(this);
}
