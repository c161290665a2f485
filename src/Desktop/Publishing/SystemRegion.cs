using System.Runtime.InteropServices;
using Brightport.Engine.Interface;
using Brightport.Game.Ads;

namespace Brightport.Desktop;

/// <summary>The region follows the system's language, as long as the system can draw it.</summary>
public static class SystemRegion
{
    public const string FontAdvice =
        "The system's language is Chinese, but it has no Chinese font, so the game is in English. Install Noto Sans CJK (the package fonts-noto-cjk) to play in Chinese.";

    /// <summary>In the order in which they override one another.</summary>
    private static readonly string[] LanguageVariables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    public static gnhw Detect()
    {
        var language = LanguageVariables
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return Of(
            language ?? (IsChineseWindows() ? "zh" : ""),
            () => Font.Default.MissingFrom("开始游戏") == "",
            Console.Error
        );
    }

    public static gnhw Of(string language, Func<bool> hasChineseFont, TextWriter advice)
    {
        if (!language.StartsWith("zh", StringComparison.OrdinalIgnoreCase))
            return gnhw.EN;
        if (hasChineseFont())
            return gnhw.CN;
        advice.WriteLine(FontAdvice);
        return gnhw.EN;
    }

    /// <summary>The process runs without culture data, so Windows has to be asked.</summary>
    private static bool IsChineseWindows()
    {
        const int PrimaryLanguage = 0x3FF;
        const int Chinese = 4;
        return OperatingSystem.IsWindows() && (GetUserDefaultUILanguage() & PrimaryLanguage) == Chinese;
    }

    [DllImport("kernel32")]
    private static extern ushort GetUserDefaultUILanguage();
}
