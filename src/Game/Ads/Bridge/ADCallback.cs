namespace Brightport.Game.Ads;

/// <summary>Hears what became of a rewarded video. The number is the one given with the request.</summary>
public interface ADCallback
{
    void onVideoComplete(int i);

    void onVideoFailed(int i);

    void onVideoClose(int i);

    void onVideoShow(int i);
}
