namespace Brightport.Game.Ads;

/// <summary>Asks whether to watch a video for a pickup. It stays open until the caller or the player closes it.</summary>
public sealed class freeDaoJu1 : dialogclose
{
    public SceneObject? IconName;

    /// <summary>What is on offer, when the caller says.</summary>
    public Image? Picture;
    public Label? Caption;

    private Action? conformcb;

    public void ShowPanel(Action cb, ShopVariables? offered = null)
    {
        conformcb = cb;
        if (offered is { ItemIcon: var icon })
            Picture?.Sprite = icon;
        Caption?.Text = offered?.Name ?? "";
        Object.SetActive(true);
    }

    public void OnBtnClick() => conformcb?.Invoke();

    public void OnClose() => Object.SetActive(false);
}
