namespace Brightport.Game.Ads;

/// <summary>It goes as soon as it is clicked, and may grey out instead of hiding.</summary>
public sealed class FreeMoneyManagerImproved : FreeMoneyManager
{
    public bool HideOnDeactivate;

    private Button? button;

    public override void ButtonClick()
    {
        base.ButtonClick();
        Show(false);
    }

    protected override void OnCreate() => button = MoneyButton?.GetBelow<Button>(includeInactive: true);

    protected override void Show(bool isReady)
    {
        if (HideOnDeactivate)
            base.Show(isReady);
        else
            button?.Interactable = isReady;
    }
}
