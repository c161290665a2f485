/*
 * Fills two bars for a power-up, the time left of its effect and of its cooldown, while an item of
 * another kind gets the base panel's part and a warning.
 */
namespace Brightport.Game.Progression;

public sealed class ShopInfoPanelPowerUp : ShopInfoPanel
{
    public Slider RemainingTimeSlider = null!;
    public Slider RemainingCooldownSlider = null!;

    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        if (item is not GameItemPowerUp powerUp)
        {
            Log.Warning("Пытался показать инфо PowerUp'а для неизвестного типа предмета.");
            return;
        }
        ShowBar(RemainingTimeSlider, powerUp.RemainingDuration, powerUp.Capacity);
        ShowBar(RemainingCooldownSlider, powerUp.RemainingCooldawn, powerUp.Cooldawn);
    }
}
