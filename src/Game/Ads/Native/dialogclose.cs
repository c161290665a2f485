namespace Brightport.Game.Ads;

/// <summary>A dialog with an area for a native advert's button, which starts out hidden.</summary>
public class dialogclose : Component
{
    /// <summary>The text within that area.</summary>
    public Label? Proname;

    public void OnAdBtnClick()
    {
        HideAdButton();
        ADManager.Instance.nativeImageBtnClicked();
    }

    protected override void OnEnable() => HideAdButton();

    private void HideAdButton() => Proname?.Object.Parent?.SetActive(false);
}
