namespace Brightport.Game.Ads.UITemplate;

/// <summary>Schedules adverts, in real seconds. No network stands behind it, so every request succeeds at once.</summary>
public sealed partial class AdsController : Component
{
    private const float RewardFreq = 60;
    private const float StartupAdHold = 90;
    private const float UnPauseDelay = 1;
    private const float FirstAssureAfter = 5;
    private const float AssurePeriod = 10;

    public bool InitialyEnableBanner = true;

    private float lastRewardTime;
    private float lastFullscreenTime;
    private Action<AdsResult>? rewardedCallback;
    private Action<AdsResult>? fullscreenCallback;
    private float NextAssureTime;
    private List<OfflineAdsFullscreen> offlineFullAds = [];

    /// <summary>Whether adverts were enabled when it started.</summary>
    private bool areAdsEnabled;
    private bool gamePausedByAds;

    /// <summary>The time scale to come back to when the pause by an advert ends.</summary>
    private float externalySetTimeScale;
    private float unPauseInTime;
    private bool soundWasMuted;
    private bool musicWasMuted;

    public static AdsController? Instance => Sole<AdsController>.Current;

    public bool IsFullscreenReady() => AdsProfiler.AdsEnabled && Clock.RealTime - lastFullscreenTime >= RewardFreq;

    public bool IsRewardReady() => true;

    /// <summary>Whether adverts were enabled when it started.</summary>
    public bool AreAdsEnabled => areAdsEnabled;

    /// <summary>Real seconds since the last rewarded advert, or since the hold at the start.</summary>
    public float SinceLastReward => Clock.RealTime - lastRewardTime;

    public void ShowRewardAd(Action<AdsResult> callback)
    {
        (rewardedCallback, lastRewardTime) = (callback, Clock.RealTime);
        Take(ref rewardedCallback)?.Invoke(AdsResult.Finished);
    }

    public void ShowFullscreenAd(Action<AdsResult>? callback)
    {
        fullscreenCallback = callback;
        Take(ref fullscreenCallback)?.Invoke(AdsResult.Finished);
    }

    public void DropFullscreenCountdown() => lastFullscreenTime = Clock.RealTime;

    /// <summary>Shows one of the game's own full-screen panels, at random.</summary>
    public void ShowOfflineFullscreen(Action<AdsResult>? callback)
    {
        offlineFullAds =
            Stage.Find<AdsManager>()?.MainPanel.Object.GetAllBelow<OfflineAdsFullscreen>(includeInactive: true) ?? [];
        if (offlineFullAds.Count > 0)
            Dice.Pick(offlineFullAds).ShowAd(callback);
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
        (gamePausedByAds, externalySetTimeScale) = (true, Clock.Scale);
        // Game sounds that a pause has muted were not muted by the player.
        (musicWasMuted, soundWasMuted) = (sound.MusicMuted, sound.GameSoundMuted && !GameplayUtils.OnPause);
        GameplayUtils.PauseGame(this);
        sound.MusicMuted = true;
    }

    protected override void OnCreate()
    {
        if (Sole<AdsController>.Current is { } first && first != this)
            first.offlineFullAds.Clear();
        if (!Sole<AdsController>.ClaimForTheRun(this))
            return;
        lastRewardTime = lastFullscreenTime = Clock.RealTime - RewardFreq + StartupAdHold;
        areAdsEnabled = AdsProfiler.AdsEnabled;
        AdsManager.BannerEnabled = InitialyEnableBanner && areAdsEnabled;
        NextAssureTime = Clock.RealTime + FirstAssureAfter;
    }

    protected override void OnFrame()
    {
        PauseStep();
        if (Clock.RealTime <= NextAssureTime)
            return;
        NextAssureTime = Clock.RealTime + AssurePeriod;
        AdsLoadedAssurer();
    }

    /// <summary>Empties the place of a request's callback, so that it has one outcome at most.</summary>
    private static T? Take<T>(ref T? callback)
        where T : class => Interlocked.Exchange(ref callback, null);

    /// <summary>Ends the pause once its delay has run out; until then, a time scale set meanwhile waits for the end.</summary>
    private void PauseStep()
    {
        if (unPauseInTime > 0 && (unPauseInTime -= Clock.RealDelta) <= 0)
            EndPause();
        if (!gamePausedByAds || Clock.Scale <= 0)
            return;
        externalySetTimeScale = Clock.Scale;
        GameplayUtils.PauseGame(this);
    }

    private void EndPause()
    {
        (unPauseInTime, gamePausedByAds) = (0, false);
        GameplayUtils.ResumeGame(this, externalySetTimeScale);
        SoundManager.Instance.MusicMuted = musicWasMuted;
        SoundManager.Instance.GameSoundMuted |= soundWasMuted;
    }
}
