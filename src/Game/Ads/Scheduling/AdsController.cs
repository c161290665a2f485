namespace Brightport.Game.Ads;

/// <summary>Schedules adverts, in real seconds. No network stands behind it, so every request succeeds at once.</summary>
public sealed partial class AdsController : Component
{
    private const float RewardFreq = 60;
    private const float StartupAdHold = 90;
    private const float UnPauseDelay = 1;

    public bool InitialyEnableBanner = true;

    private float lastFullscreenTime;
    private bool gamePausedByAds;
    private float unPauseInTime;
    private bool soundWasMuted;
    private bool musicWasMuted;

    public static AdsController? Instance => Sole<AdsController>.Current;

    public bool IsFullscreenReady() => AdsProfiler.AdsEnabled && Clock.RealTime - lastFullscreenTime >= RewardFreq;

    public bool IsRewardReady() => true;

    public void ShowRewardAd(Action<AdsResult> callback) => callback(AdsResult.Finished);

    public void ShowFullscreenAd(Action<AdsResult>? callback) => callback?.Invoke(AdsResult.Finished);

    public void DropFullscreenCountdown() => lastFullscreenTime = Clock.RealTime;

    /// <summary>Shows one of the game's own full-screen panels, at random.</summary>
    public void ShowOfflineFullscreen(Action<AdsResult>? callback)
    {
        if (
            Stage.Find<AdsManager>()?.MainPanel.Object.GetAllBelow<OfflineAdsFullscreen>(includeInactive: true) is
            { Count: > 0 } panels
        )
            Dice.Pick(panels).ShowAd(callback);
        else
            callback?.Invoke(AdsResult.Failed);
    }

    /// <summary>Stops time and all sound. They come back a moment after the release.</summary>
    public void PauseByAds(bool pause)
    {
        if (!pause && gamePausedByAds)
            unPauseInTime = UnPauseDelay;
        if (!pause || gamePausedByAds)
            return;
        var sound = SoundManager.Instance;
        (gamePausedByAds, musicWasMuted, soundWasMuted) = (
            true,
            sound.MusicMuted,
            sound.GameSoundMuted && !GameplayUtils.OnPause
        );
        GameplayUtils.PauseGame(this);
        sound.MusicMuted = true;
    }

    protected override void OnCreate()
    {
        if (!Sole<AdsController>.ClaimForTheRun(this))
            return;
        lastFullscreenTime = Clock.RealTime - RewardFreq + StartupAdHold;
        AdsManager.BannerEnabled = InitialyEnableBanner && AdsProfiler.AdsEnabled;
    }

    protected override void OnFrame()
    {
        if (unPauseInTime > 0 && (unPauseInTime -= Clock.RealDelta) <= 0)
            EndPause();
        if (gamePausedByAds && !GameplayUtils.OnPause)
            GameplayUtils.PauseGame(this);
    }

    private void EndPause()
    {
        gamePausedByAds = false;
        GameplayUtils.ResumeGame(this);
        SoundManager.Instance.MusicMuted = musicWasMuted;
        SoundManager.Instance.GameSoundMuted |= soundWasMuted;
    }
}
