/*
 * Turns the hero's kick component and its button on and off together.
 */
namespace Brightport.Game.Progression;

public sealed class GameItemSuperKick : GameItemAbility
{
    public SceneObject? KickButton;

    private protected override void Switch(bool on)
    {
        // Inactive objects are searched as well, or a kick on one could not be found.
        Hero.Object.GetBelow<SuperKick>(includeInactive: true)?.Enabled = on;
        KickButton?.SetActive(on);
    }
}
