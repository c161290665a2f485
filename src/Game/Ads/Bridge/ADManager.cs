namespace Brightport.Game.Ads;

/// <summary>
/// The one bridge to the publisher's side. Requests and messages are spelled as that side knows them. All its times
/// are real seconds, and every request has at most one outcome.
/// </summary>
public sealed partial class ADManager : Component
{
    private const float LogoSeconds = 2.5f;
    private const int ShortInsertGap = 3;
    private const int UsualInsertGap = 5;

    /// <summary>The publisher's class that takes the calls.</summary>
    public string Calssl = "MainActivity";
    public gnhw Locale_area;
    public bool HasMore;

    /// <summary>Suppresses the start logo and the more-games button.</summary>
    public bool IsApplication;
    public SceneObject? Logoimg;

    /// <summary>Which of the logo's labels is shown.</summary>
    public int GameId;
    public Label[] GameLogoTextArr = [];

    private readonly TimeOuts times = new();

    // The test placeholders under "Canvas_AD/ADTest", where the scene has them. Only the banner's is moved.
    private SceneObject? insertobj;
    private SceneObject? banerobj;
    private SceneObject? videoobj;
    private SceneObject? entergameCenter;
    private SceneObject? native;
    private SceneObject? nativeImg;
    private SceneObject? fullScreenVideo;

    public static ADManager Instance => Sole<ADManager>.Required;

    /// <summary>One of <see cref="AdvertTypes"/>, as last asked.</summary>
    public int ggtype { get; private set; }

    /// <summary>Whether the region is the domestic, Chinese one.</summary>
    public bool isGuoNei => Locale_area != gnhw.EN;

    private bool HasAdverts => ggtype != AdvertTypes.None;

    /// <summary>
    /// What a request for a rewarded video comes to: a build without adverts grants it at once, and one with adverts
    /// fails it where the host has no video to show.
    /// </summary>
    public VideoOutlook Videos =>
        !HasAdverts ? VideoOutlook.GrantedWithout
        : Publisher.Current is { ShowsVideos: true } ? VideoOutlook.Shown
        : VideoOutlook.None;

    public int getGGType()
    {
        var answer = Publisher.Current?.Ask("getGGtype") ?? AdvertTypes.None;
        ggtype = isGuoNei ? answer : AdvertTypes.International;
        Log.Info($"==ggtype=={ggtype}");
        return ggtype;
    }

    /// <summary>Scheduling a waiting action again restarts its delay. That of a destroyed component is dropped.</summary>
    public void setTimeOut(Action acb, float time) => times.Add(acb, time);

    public void logo() => Logoimg?.SetActive(false);

    protected override void OnCreate()
    {
        if (Sole<ADManager>.ClaimForTheRun(this))
            getGGType();
    }

    protected override void OnStart()
    {
        InsertTimeLimit = ggtype switch
        {
            AdvertTypes.Frequent => ShortInsertGap,
            AdvertTypes.Switched or AdvertTypes.International or AdvertTypes.Plain => UsualInsertGap,
            _ => InsertTimeLimit,
        };
        // Its line is made now rather than in the street, a minute in.
        InsertLine(TimedInsertId);
        FindPlaceholders();
        if (banerobj?.Get<Box>() is { } banner)
            banerobj.Position = banerobj.Position with { Y = banner.Size.Y / 2 };
        ShowLogo();
    }

    protected override void OnFrame()
    {
        CountDownGaps();
        times.RunDue();
    }

    /// <summary>Empties the place of a request's callback, so that a repeated message finds nothing to run.</summary>
    private static T? Take<T>(ref T? callback)
        where T : class => Interlocked.Exchange(ref callback, null);

    private void FindPlaceholders()
    {
        var tests = Object.Find("Canvas_AD/ADTest");
        (insertobj, banerobj, videoobj, entergameCenter) = (
            tests?.Find("InsertTest"),
            tests?.Find("bannerTest"),
            tests?.Find("videoTest"),
            tests?.Find("gameCenterDialog")
        );
        (native, nativeImg, fullScreenVideo) = (
            tests?.Find("native"),
            tests?.Find("nativeImg"),
            tests?.Find("InsertVideo")
        );
    }

    private void ShowLogo()
    {
        for (var i = 0; i < GameLogoTextArr.Length; i++)
            GameLogoTextArr[i].Object.SetActive(i == GameId);
        if (IsApplication)
            return;
        Logoimg?.SetActive(isGuoNei);
        CallLater(logo, LogoSeconds);
    }

    private void Call(string method, params object?[] arguments) => Publisher.Current?.Call(Calssl, method, arguments);
}
