namespace Brightport.Game.Ads;

/// <summary>Asks whether to watch a video for a pickup. It stays open until the caller or the player closes it.</summary>
public sealed class freeDaoJu1 : dialogclose
{
    public SceneObject? IconName;

    private Action? conformcb;

    public void ShowPanel(Action cb)
    {
        conformcb = cb;
        Object.SetActive(true);
    }

    public void OnBtnClick() => conformcb?.Invoke();

    public void OnClose() => Object.SetActive(false);
}
