/*
 * Three button methods hand their page to Visit, which opens it and then reads the stored
 * BonusUsed flag. While the flag is false, Visit adds Bonus to the money, saves the player's
 * values and sets the flag, so the label changes from the paid wording to the plain one.
 */
namespace Brightport.Game.Ads;

/// <summary>Links to the maker's pages. The first visit to any of them is paid for.</summary>
public sealed class FollowUs : Component
{
    private const string BonusKey = "SocialBonus";

    private static readonly Phrase Invitation = ("Follow us", "关注我们");
    private static readonly Phrase PaidInvitation = ("Follow us to get bonuses {0}", "关注我们，获得奖励 {0}");

    public int Bonus = 2000;
    public Label BonusText = null!;
    public string FirstSocialPage = "";
    public string SecondSocialPage = "";
    public string VideoChannel = "";

    public static bool BonusUsed
    {
        get => BaseProfile.ResolveValue(BonusKey, false);
        set => BaseProfile.StoreValue(value, BonusKey);
    }

    public void OpenVkPage() => Visit(FirstSocialPage);

    public void OpenFBPage() => Visit(SecondSocialPage);

    /// <summary>
    /// The parameter is joined with &amp; when the address already holds a ?, and with ? otherwise:
    /// "a?b=1" becomes "a?b=1&amp;sub_confirmation=1".
    /// </summary>
    public void OpenYouTubePage() =>
        Visit($"{VideoChannel}{(VideoChannel.Contains('?') ? '&' : '?')}sub_confirmation=1");

    public void ChangeText() => BonusText.Text = BonusUsed ? Invitation : PaidInvitation.With(Bonus);

    protected override void OnStart() => ChangeText();

    private void Visit(string page)
    {
        Publisher.OpenPage(page);
        if (!BonusUsed)
        {
            PlayerInfoManager.Money += Bonus;
            PlayerInfoManager.PutAllInfoValues();
            BonusUsed = true;
        }
        ChangeText();
    }
}
