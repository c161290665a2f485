namespace Brightport.Game.Ads;

/// <summary>One kind of help that an advert can earn.</summary>
public class HelpfulAds : Component
{
    public Phrase Message = "";

    private protected static Player Hero => PlayerManager.Instance.Player;

    public virtual HelpfullAdsType HelpType() => HelpfullAdsType.None;

    public virtual void HelpAccepted() { }
}
