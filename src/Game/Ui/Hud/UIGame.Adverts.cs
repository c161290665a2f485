namespace Brightport.Game.Ui;

public sealed partial class UIGame
{
    private const float GiftPeriod = 80;
    private const float FirstBannerAfter = 60;
    private const float BannerPeriod = 30;
    private const float PauseInsertDelay = 2;

    /// <summary>The gift-pack panel.</summary>
    public freeDaoJu? Biggift;

    // Real seconds: the banner's run on in a pause.
    private float dttime;
    private float gamekeeptime;
    private float bannerFlushTime;

    private static ADManager? Bridge => Sole<ADManager>.Current;

    protected override void OnEnable()
    {
        Bridge?.hideBanner();
        if (Bridge?.getGGType() == AdvertTypes.International)
            ShowInsert();
    }

    protected override void OnDisable() => Bridge?.hideNative();

    protected override void OnFrame()
    {
        gamekeeptime += Clock.RealDelta;
        bannerFlushTime += Clock.RealDelta;
        WaitForTheGift();
        if (gamekeeptime >= FirstBannerAfter && bannerFlushTime >= BannerPeriod)
        {
            bannerFlushTime = 0;
            Bridge?.showBanner();
        }
    }

    /// <summary>
    /// The wait starts when the card is put away and stands still in a pause, so that a card turned down
    /// does not come straight back, and none waits behind a panel.
    /// </summary>
    private void WaitForTheGift()
    {
        if (Biggift?.IsAside == true && !GameplayUtils.OnPause)
            Biggift.ComeBack();
        if (GameplayUtils.OnPause && Biggift?.Object.IsActive == true)
            Biggift.StepAside();
        if (Biggift?.Object.IsActive != false || GameplayUtils.OnPause)
            return;
        dttime += Clock.RealDelta;
        if (dttime < GiftPeriod)
            return;
        dttime = 0;
        Log.Info("show big gift");
        // The training card stands in the same place.
        if (BaseProfile.SkipTraining)
            Biggift?.ShowRandomLibao();
    }

    private static void PauseInsert()
    {
        if (Bridge?.getGGType() == AdvertTypes.International)
            Bridge.setTimeOut(ShowInsert, PauseInsertDelay);
        else
            ShowInsert();
    }

    private static void ShowInsert() => Bridge?.showInsert(0);
}
