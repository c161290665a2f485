/*
 * Requests a native advert through the bridge and shows the answer. Enabling the panel hides its
 * background and schedules FlushAd, which sends where the background and button lie, with Show as
 * the callback. Show parses the answer, makes this the one panel with a visible background and
 * starts loading the pictures.
 */
namespace Brightport.Game.Ads;

/// <summary>A panel that tells the publisher's side where it lies, and shows the advert that comes back.</summary>
public sealed class Native_Selfad : Component
{
    private const string ButtonFolder = "StreamingAssets/";
    private const float ShortDelay = 0.01f;
    private const float LongDelay = 5;

    /// <summary>
    /// Panels stay here from their first enabling until destroyed, even while disabled, so that
    /// Show can reach the others' backgrounds.
    /// </summary>
    private static readonly HashSet<Native_Selfad> allAd = [];

    public Label Adtext = null!;
    public Image Logo = null!;
    public Image Bg = null!;
    public SceneObject ClickBtn = null!;
    public string Posid = "";
    public int AdIndex;

    /// <summary>The name of the click button's background picture.</summary>
    public string Btnbgname = "";
    public bool After5request;

    /// <summary>
    /// Empty until a request is made with the button on; a later request with the button off sends
    /// the last value again.
    /// </summary>
    private string btnstr = "";

    /// <summary>
    /// The match is exact: "a.PNG" or "a.png?s=1" fails it, and Fetch then loads nothing.
    /// </summary>
    public static bool ImageGeshe(string address) =>
        address.EndsWith(".jpg", StringComparison.Ordinal) || address.EndsWith(".png", StringComparison.Ordinal);

    /// <summary>"x;y;width;height" in screen pixels from the top left.</summary>
    public static string Tran(SceneObject element)
    {
        var rect = element.Require<Box>().ScreenRect;
        // ScreenRect counts up from the bottom, so the top edge is flipped: on a screen 1080 high,
        // a Max.Y of 300 becomes 780. The invariant format keeps a decimal point in every
        // language.
        return FormattableString.Invariant($"{rect.X};{Screen.Height - rect.Max.Y};{rect.Width};{rect.Height}");
    }

    public void FlushAd()
    {
        if (Library.Find<Sprite>($"{ButtonFolder}{Btnbgname}.png") is { } background)
            ClickBtn.Get<Image>()?.Sprite = background;
        Log.Info($"{Screen.Width}x{Screen.Height}");
        if (ClickBtn.IsSwitchedOn)
            btnstr = $"{Tran(ClickBtn)};{Btnbgname}";
        else
            Log.Info("btnstr=null");
        Sole<ADManager>.Current?.showNativeImage(Show, Posid, Tran(Bg.Object), btnstr, AdIndex);
    }

    public void OnAdClick()
    {
        ADManager.Instance.nativeImageBtnClicked();
        Bg.Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        allAd.Add(this);
        Bg.Object.Find("task")?.SetActive(false);
        Bg.Object.SetActive(false);
        if (After5request)
            CallLater(RequestWithButton, LongDelay);
        else if (Sole<ADManager>.Current is { } bridge)
            bridge.setTimeOut(FlushAd, ShortDelay);
        else
            CallLater(FlushAd, ShortDelay);
    }

    protected override void OnDisable() => Sole<ADManager>.Current?.hideNative();

    protected override void OnDestroy() => allAd.Remove(this);

    private void RequestWithButton()
    {
        // FlushAd measures the button only while it is switched on, so it is on just for the call.
        ClickBtn.SetActive(true);
        FlushAd();
        ClickBtn.SetActive(false);
    }

    private void Show(string? description)
    {
        // The answer comes later, when the panel may have stopped running.
        if (string.IsNullOrEmpty(description) || !IsRunning)
            return;
        if (NativeAdvert.Parse(description) is not { } advert)
        {
            Log.Warning($"The description of a native advert is malformed: {description}");
            return;
        }
        foreach (var panel in allAd)
            panel.Bg.Object.SetActive(panel == this);
        Adtext.Text = advert.ButtonText;
        Fetch(advert.Logo, Logo);
        // The icon stands in when the main image is neither .jpg nor .png; if both fail, the
        // background keeps its picture.
        Fetch(ImageGeshe(advert.Image) ? advert.Image : advert.Icon, Bg);
    }

    private void Fetch(string address, Image into)
    {
        if (ImageGeshe(address))
            StartRoutine(WebPicture.Load(address, into));
    }
}
