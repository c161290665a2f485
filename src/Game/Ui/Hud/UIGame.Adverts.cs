namespace Brightport.Game.Ui;

public sealed partial class UIGame
{
    private const float GiftPeriod = 80;
    private const float FirstBannerAfter = 60;
    private const float BannerPeriod = 30;
    private const float PauseInsertDelay = 2;

    /// <summary>The gift-pack panel.</summary>
    public freeDaoJu? Biggift;

    // Real seconds, which run on in a pause.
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
        dttime += Clock.RealDelta;
        gamekeeptime += Clock.RealDelta;
        bannerFlushTime += Clock.RealDelta;
        if (dttime >= GiftPeriod)
            ShowBigGift();
        KeepTheGiftAside();
        if (gamekeeptime >= FirstBannerAfter && bannerFlushTime >= BannerPeriod)
        {
            bannerFlushTime = 0;
            Bridge?.showBanner();
        }
    }

    /// <summary>Every 80 real seconds from the start, in a pause too, whether or not the card is still up: a new pack is chosen.</summary>
    private void ShowBigGift()
    {
        dttime = 0;
        Log.Info("show big gift");
        Biggift?.ShowRandomLibao();
    }

    /// <summary>
    /// Only one question is on screen at a time: the card waits aside while a panel holds the game, and while the
    /// first lesson, which stands in the same corner, is still up.
    /// </summary>
    private void KeepTheGiftAside()
    {
        var isHeld = GameplayUtils.OnPause || TrainingOverlay.IsShown;
        if (Biggift?.IsAside == true && !isHeld)
            Biggift.ComeBack();
        if (isHeld && Biggift?.Object.IsActive == true)
            Biggift.StepAside();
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
