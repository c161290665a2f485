/*
 * An offline panel whose click opens ExternalLink and leaves the panel showing.
 */
namespace Brightport.Game.Ads;

public sealed class ExternalLinkFullscreen : OfflineAdsFullscreen
{
    public string ExternalLink = "";

    public override void Click() => Publisher.OpenPage(ExternalLink);
}
