namespace Brightport.Game.Ads;

/// <summary>What a store knows the game by. Whoever packages it for one fills in the empty ones.</summary>
public static class AndroidMainfestConfig
{
    public static string CompanyName { get; set; } = "";
    public static string ProductName { get; set; } = "Brightport";
    public static string PackageName { get; set; } = "";
    public static string AnalyticsKey { get; set; } = "";
    public static string ChineseProductName { get; set; } = "";
    public static string ChinesePackageName { get; set; } = "";
    public static string ChineseAnalyticsKey { get; set; } = "";
}
