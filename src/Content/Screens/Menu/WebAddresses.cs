namespace Brightport.Content.Screens;

/// <summary>The maker's pages. Whoever publishes the game fills them in; only http and https addresses are opened.</summary>
public static class WebAddresses
{
    public static readonly string PrivacyPolicy = "";
    public static readonly string FirstSocialPage = "";
    public static readonly string SecondSocialPage = "";
    public static readonly string VideoChannel = "";
}
