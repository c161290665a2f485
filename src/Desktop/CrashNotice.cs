/*
 * Words a fault for the player in English and Chinese, as text or as a dialog built on that same
 * text. Both messages pass through Told, which joins a sentence on the progress to one on the
 * report, and its result fills the last placeholder of the outer phrase. CrashWatch also prints
 * the English text of Stopped to the console, so that text must make sense without the dialog's
 * title.
 */
using Brightport.Content.Screens;
using Brightport.Game.Ui;

namespace Brightport.Desktop;

/// <summary>What the player is told of a fault: that it happened, whether the progress was saved, and where the report is.</summary>
internal static class CrashNotice
{
    private static readonly Phrase StopTitle = ("Brightport has to stop", "Brightport 必须停止");
    private static readonly Phrase Stop = (
        "Something went wrong that the game cannot recover from. {0}",
        "游戏出现了无法恢复的错误。{0}"
    );
    private static readonly Phrase AgainTitle = ("Something keeps going wrong", "游戏中有个部分反复出错");
    /// <summary>
    /// {0} takes the failing part and {1} the text from Told, in the order that Repeating passes
    /// them.
    /// </summary>
    private static readonly Phrase Again = (
        "A part of the game ({0}) keeps failing, and may not work as it should. {1}",
        "游戏的一个部分（{0}）反复出错，可能无法正常运行。{1}"
    );
    private static readonly Phrase Saved = ("Your progress was saved.", "你的进度已保存。");
    private static readonly Phrase NotSaved = ("Your progress could not be saved.", "你的进度未能保存。");
    /// <summary>
    /// The line break leads both report sentences because Told joins without a separator.
    /// </summary>
    private static readonly Phrase ReportAt = ("\nA report of it is in {0}", "\n错误报告保存在 {0}");
    private static readonly Phrase NoReport = ("\nNo report of it could be written.", "\n无法写入错误报告。");
    private static readonly Phrase Close = ("Close the game", "关闭游戏");

    public static Phrase Stopped(string? report, bool saved) => Stop.With(Told(report, saved));

    public static Phrase Repeating(string part, string? report, bool saved) => Again.With(part, Told(report, saved));

    /// <summary>The dialog that the run ends with. Returns the object that is destroyed when the player closes it.</summary>
    public static SceneObject ShowStopped(string? report, bool saved) =>
        SaveNotices.ShowDialog(StopTitle, Stopped(report, saved), Close);

    public static SceneObject ShowRepeating(string part, string? report, bool saved) =>
        SaveNotices.ShowDialog(AgainTitle, Repeating(part, report, saved), ("OK", "好的"));

    private static Phrase Told(string? report, bool saved)
    {
        // The pair holds the progress sentence, then the report sentence, each in both languages.
        // They are joined language by language, so a null report after a good save reads "Your
        // progress was saved.", then "No report of it could be written." on the next line.
        var (english, chinese) = (saved ? Saved : NotSaved, report is null ? NoReport : ReportAt.With(report));
        return new(english.English + chinese.English, english.Chinese + chinese.Chinese);
    }
}
