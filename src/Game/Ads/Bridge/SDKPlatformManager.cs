namespace Brightport.Game.Ads;

/// <summary>The place to set up a platform's advert kit. No platform needs it.</summary>
public sealed class SDKPlatformManager
{
    private static SDKPlatformManager? instance;

    public static SDKPlatformManager GetInstance() => instance ??= new();

    public void SDKInit() { }
}
