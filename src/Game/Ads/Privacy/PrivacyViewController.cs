/*
 * OnCreate hides the panel, then OnStart either switches the object off or mutes the music and
 * shows the panel. Confirm stores the flag, hides the panel at once and keeps the object active
 * until the accept sound has had time to play. The music comes back through Leave or, if the
 * object is destroyed sooner, through OnDestroy.
 */
namespace Brightport.Game.Ads;

/// <summary>The menu's consent panel. It shows after the benchmark, with the music muted, until it is confirmed.</summary>
public sealed class PrivacyViewController : Component
{
    private const string ConfirmedKey = "PPConfirmed";

    public string m_Link = "";
    public Fader m_CanvasGroup = null!;
    public SoundClip m_AcceptSound = null!;

    public static bool IsConfirmed
    {
        get => BaseProfile.ResolveValue(ConfirmedKey, false);
        set => BaseProfile.StoreValue(value, ConfirmedKey);
    }

    /// <summary>
    /// Only opacity and input change; the object stays active, which lets Leave run after the panel
    /// is hidden.
    /// </summary>
    public void ShowPanel(bool show) => (m_CanvasGroup.Opacity, m_CanvasGroup.Interactable) = (show ? 1 : 0, show);

    public void Confirm()
    {
        IsConfirmed = true;
        ShowPanel(false);
        StartRoutine(Leave());
    }

    public void OpenLink() => Publisher.OpenPage(m_Link);

    public void MuteMusic() => SoundManager.Instance.MusicMuted = true;

    public void UnmuteMusic() => SoundManager.Instance.MusicMuted = false;

    protected override void OnCreate() => ShowPanel(false);

    protected override void OnStart()
    {
        if (IsConfirmed || !PerformanceDetecting.IsDetected)
        {
            Object.SetActive(false);
            return;
        }
        MuteMusic();
        ShowPanel(true);
    }

    protected override void OnDestroy() => UnmuteMusic();

    private IEnumerator<Wait> Leave()
    {
        SoundManager.Instance.PlaySoundAtPosition(m_AcceptSound, Object.Position, SoundManager.SoundType.Sound);
        // The wait is in real seconds, so it ends even while game time is stopped.
        yield return Wait.RealSeconds(m_AcceptSound.Length);
        UnmuteMusic();
        Object.SetActive(false);
    }
}
