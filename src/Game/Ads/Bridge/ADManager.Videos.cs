/*
 * Handles rewarded videos through a single pending request that holds a callback for each outcome.
 * Both showVideo overloads build one and hand it to Request, which settles it at once or calls the
 * publisher's side. The onVideo methods then report what happened, and all but onVideoShow end in
 * Conclude.
 */
namespace Brightport.Game.Ads;

public sealed partial class ADManager
{
    private static readonly Phrase Rewarded = ("Reward for success", "成功获得奖励");
    private static readonly Phrase NoAdvert = ("No advertising for the time being", "暂时无广告");
    private static readonly Phrase ClosedEarly = (
        "No reward for not watching full video",
        "未观看完整视频无法获得奖励"
    );
    private static readonly Phrase WatchItAll = ("Watch the full video for a reward", "观看完整视频可获得奖励");

    private VideoRequest? video;

    /// <summary>
    /// A failure and an early close share falsecb, and nothing is run when the video appears.
    /// </summary>
    public void showVideo(Action? action1, Action? falsecb) => Request(new(action1, falsecb, falsecb, null));

    public void showVideo(ADCallback adc, int index) =>
        Request(
            new(
                () => adc.onVideoComplete(index),
                () => adc.onVideoFailed(index),
                () => adc.onVideoClose(index),
                () => adc.onVideoShow(index)
            )
        );

    public void onVideoComplete()
    {
        // Under any other object name the request is neither granted nor concluded.
        if (Object.Name == nameof(ADManager))
            Conclude(request => request.Completed, Rewarded);
        else
            Log.Info(nameof(ADManager));
    }

    public void onVideoFailed() => Conclude(request => request.Failed, NoAdvert);

    public void onVideoClose() => Conclude(request => request.Closed, ClosedEarly);

    public void onVideoShow()
    {
        // Only reads the request, which stays pending for its outcome.
        video?.Shown?.Invoke();
        androidToast(WatchItAll);
    }

    private void Request(VideoRequest request)
    {
        // Stored before the branches, since the immediate outcomes below look for it here. It
        // replaces a request still pending, whose callbacks are then not run.
        video = request;
        if (!HasAdverts)
            onVideoComplete();
        else if (Publisher.Current is null)
            onVideoFailed();
        else
            Call("showVideo");
    }

    private void Conclude(Func<VideoRequest, Action?> outcome, Phrase toast)
    {
        // An outcome with no request pending brings neither callback nor toast.
        if (Take(ref video) is not { } request)
            return;
        outcome(request)?.Invoke();
        androidToast(toast);
    }

    private sealed record VideoRequest(Action? Completed, Action? Failed, Action? Closed, Action? Shown);
}

/// <summary>What asking for a rewarded video comes to.</summary>
public enum VideoOutlook
{
    /// <summary>A video is shown, and pays when watched to the end.</summary>
    Shown,

    /// <summary>There is none to show, and the request fails.</summary>
    None,

    /// <summary>Adverts are off in this build, and the request is granted with none shown.</summary>
    GrantedWithout,
}
