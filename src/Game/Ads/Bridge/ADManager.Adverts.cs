namespace Brightport.Game.Ads;

public sealed partial class ADManager
{
    private const float NativeImageGap = 3;

    /// <summary>The id of the interstitial asked for every <see cref="Inserttime"/>.</summary>
    private const int TimedInsertId = 3;

    /// <summary>Asks for an interstitial every <see cref="Inserttime"/>, outside the domestic region.</summary>
    public bool HasInsert_Seconds = true;
    public float Inserttime = 60;

    /// <summary>The gap after an interstitial. Most advert types set their own.</summary>
    public int InsertTimeLimit;

    /// <summary>From which enabling on an <see cref="InertEnable"/> asks for its interstitial.</summary>
    public int StartAdtime;

    private float insertTimeCount;
    private float insertcount;
    private float iconFlshTime;
    private Action<string?>? snircb;
    private readonly Dictionary<int, string> insertLines = [];

    public void showInsert(int id)
    {
        if (BeginInsert(id))
            Call("showInsert");
    }

    public void showInsertCloseSize(int size)
    {
        if (BeginInsert(size))
            Call("showInsertSzie", size);
    }

    public void showFullScreenVideo() => Advertise("FullScreenVideo");

    public void showBanner() => Advertise("showBanner");

    public void hideBanner() => Call("hideBanner");

    public void showNative(int x, int y, int size) => Advertise("showNative", x, y, size);

    public void hideNative() => Call("hideNative");

    public void showAd(int index) => Call("showAd", index);

    /// <summary>A request too soon after the last gets no answer, and leaves the last one's answer to its receiver.</summary>
    public void showNativeImage(Action<string?> rcb, string id, string adstr, string btnstr, int index)
    {
        if (!HasAdverts)
            rcb(null);
        else if (iconFlshTime > 0)
            Log.Info($"======iconFlshTime:{iconFlshTime}");
        else
        {
            (snircb, iconFlshTime) = (rcb, NativeImageGap);
            Log.Info(adstr);
            Call("showNativeType", id, adstr, btnstr, index);
        }
    }

    public void nativeImageBtnClicked() => Call("nativeImageBtnClicked_self");

    public void onRetrurnBtnStr(string? description) => Take(ref snircb)?.Invoke(description);

    private void Advertise(string method, params object?[] arguments)
    {
        if (HasAdverts)
            Call(method, arguments);
    }

    private bool BeginInsert(int id)
    {
        if (!HasAdverts || insertTimeCount > 0)
        {
            Log.Info(HasAdverts ? $"==插屏间隔未到=={insertTimeCount}" : "==ggtype == 0==");
            return false;
        }
        insertTimeCount = InsertTimeLimit;
        Log.Info(InsertLine(id));
        return true;
    }

    /// <summary>An interstitial is asked for every minute, by one of a few ids: each id's line is made once.</summary>
    private string InsertLine(int id)
    {
        if (!insertLines.TryGetValue(id, out var line))
            insertLines[id] = line = $"==showInsert=={id}";
        return line;
    }

    private void CountDownGaps()
    {
        insertTimeCount = MathF.Max(0, insertTimeCount - Clock.RealDelta);
        iconFlshTime = MathF.Max(0, iconFlshTime - Clock.RealDelta);
        if (isGuoNei || !HasInsert_Seconds)
            return;
        insertcount += Clock.RealDelta;
        if (insertcount < Inserttime)
            return;
        insertcount = 0;
        showInsert(TimedInsertId);
    }
}
