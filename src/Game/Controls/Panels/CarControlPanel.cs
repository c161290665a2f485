/*
 * Searches for its sticks at each switch, inactive ones included, so none need listing.
 */
namespace Brightport.Game.PlayerInput;

public sealed class CarControlPanel : ControlPanel
{
    public override void SetComponentActiveStatus(bool status)
    {
        foreach (var stick in Object.GetAllBelow<ThumbWidget>(includeInactive: true))
            stick.Enabled = status;
    }
}
